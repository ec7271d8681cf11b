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
        Assert.InRange(files.Sum(text => text.Length), 1_000_000, 6_000_000);
        Assert.Contains(files, text => text.Contains("""INF The last, with {braces} and "quotes"."""));
    }
}
