/*
 * Runs the benches named on the command line, or the whole table of them, in a window of the given
 * size. Main sorts the arguments into names and size, then either measures one bench in this
 * process or starts this same program again for each name and waits for it. The exit code is 0 for
 * success and 1 for a failure reported by Fail.
 */
namespace Pondpaw.Bench;

/// <summary>Measures the game in its real window, and prints one "name value" a line. docs/performance.md explains the figures.</summary>
internal static class Program
{
    private static readonly Dictionary<string, Action<SKSizeI>> Benches = new()
    {
        ["startup"] = StartupBench.Run,
        ["pond"] = PondBench.Run,
        ["tour"] = TourBench.Run,
        ["soak"] = SoakBench.Run,
    };

    private static int Main(string[] args)
    {
        SKSizeI size = new(1280, 800);
        // The filter writes size as it goes; of several sizes the last one wins.
        string[] names = [.. args.Where(arg => !TryReadSize(arg, ref size))];
        if (names is [])
            names = [.. Benches.Keys];
        if (!names.All(Benches.ContainsKey))
            return Fail($"Give any of {string.Join(", ", Benches.Keys)}, or none for all, and a size such as 1920x1080.");

        try
        {
            using SpareDisplay? display = SpareDisplay.StartIfNeeded(size);
            // A child gets one name and inherits DISPLAY, so it passes this branch and measures.
            // Max goes on after a failed bench and returns the highest exit code.
            if (display is not null || names.Length > 1)
                return names.Max(name => RunInOwnProcess(name, size));

            Benches[names[0]](size);
            return 0;
        }
        catch (Exception exception) when (exception is StartupException or SettingsException or DriverException)
        {
            return Fail($"{exception.Message} {exception.InnerException}");
        }
    }

    // No bench may find code compiled, art baked or memory taken by the one before.
    private static int RunInOwnProcess(string name, SKSizeI size)
    {
        using Process bench = Programs.Start(typeof(Program).Assembly, name, $"{size.Width}x{size.Height}");
        bench.WaitForExit();
        return bench.ExitCode;
    }

    private static bool TryReadSize(string text, ref SKSizeI size)
    {
        // "1920x1080" gives 1920 and 1080. A bench name fails here and leaves size untouched, and
        // ushort keeps out negative numbers and those above 65535.
        if (text.Split('x') is not [var across, var down] || !ushort.TryParse(across, out ushort width)
            || !ushort.TryParse(down, out ushort height))
            return false;

        size = new(width, height);
        return true;
    }

    private static int Fail(string reason)
    {
        Console.Error.WriteLine(reason);
        return 1;
    }
}
