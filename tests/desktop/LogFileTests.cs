/*
 * Checks the log on a real folder: its size under a flood, and what becomes of an error that
 * cannot be written. Lines go in through the static Log while a LogFile is open. Each test closes
 * the LogFile before it looks at the result.
 */
using Pondpaw.Desktop;

namespace Pondpaw.Tests.Desktop;

public sealed class LogFileTests
{
    [Fact]
    public void AFloodOfLinesStaysBoundedAndKeepsTheNewest()
    {
        using var folder = new TemporaryFolder();
        using (new LogFile(folder, alsoToConsole: false))
        {
            for (int line = 0; line < 1200; line++)
                Log.Error(new string('x', 10_000));
            Log.Info("""The last, with {braces} and "quotes".""");
        }

        string[] files = [.. Directory.GetFiles(folder.PathOf("logs")).Select(File.ReadAllText)];
        // 12 million characters went in. The sum is taken over all the files in the folder, so it
        // holds however the log is divided among them.
        Assert.InRange(files.Sum(text => text.Length), 1_000_000, 6_000_000);
        Assert.Contains(files, text => text.Contains("""INF The last, with {braces} and "quotes"."""));
    }

    [Fact]
    public void AnErrorThatAFullDiskRefusesGoesToTheErrorStream()
    {
        Assert.SkipUnless(File.Exists("/dev/full"), "It takes a device that is always full.");
        using var folder = new TemporaryFolder();
        // Every write to this device fails for lack of space, and the link puts it where the log
        // file belongs.
        File.CreateSymbolicLink(Path.Combine(folder.CreateFolder("logs"), "pondpaw.log"), "/dev/full");
        (TextWriter errors, var heard) = (Console.Error, new StringWriter());
        Console.SetError(heard);

        using (new LogFile(folder, alsoToConsole: false))
        {
            Log.Info("All is well.");
            Log.Error("The cats were not saved.");
        }

        // Put back before the assertion, so that a failure there cannot leave later tests writing
        // to this buffer. The Info line must be missing from it, as only errors are worth the
        // error stream.
        Console.SetError(errors);
        Assert.Equal("pondpaw: The cats were not saved.", heard.ToString().Trim());
    }
}
