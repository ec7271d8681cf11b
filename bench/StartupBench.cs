/*
 * Times seven starts one after another, each with a data folder of its own, and prints the median.
 * The game runs as a separate process, so TimeOneStart learns of its progress by reading the log
 * file again and again, then kills it.
 */
namespace Pondpaw.Bench;

/// <summary>Starts the game's own program on an empty data folder, and times it until its log tells of the first frame.</summary>
internal static class StartupBench
{
    private const int Starts = 7;

    /// <summary>
    /// Of seven sorted times the median is at index 7 * 50 / 100 = 3, the fourth.
    /// </summary>
    public static void Run(SKSizeI size) => Figures.Print("startup_ms", Enumerable.Range(0, Starts).Median(_ => TimeOneStart(size)));

    private static double TimeOneStart(SKSizeI size)
    {
        using var data = new TemporaryFolder();
        var watch = Stopwatch.StartNew();
        using Process game = Programs.Start(typeof(DesktopGame).Assembly, "--data-dir", data.Root, "--size", $"{size.Width}x{size.Height}");
        while (!LogOf(data).Contains("The first frame is on the screen", StringComparison.Ordinal))
        {
            // This wait is also the pause between two looks at the log.
            if (game.WaitForExit(milliseconds: 3))
                throw new StartupException("The game ended before its first frame.");
        }

        watch.Stop();
        game.Kill();
        // Kill does not wait for the end, and the data folder is deleted only after the process
        // has gone.
        game.WaitForExit();
        return watch.Elapsed.TotalMilliseconds;
    }

    private static string LogOf(DataFolder data)
    {
        var log = new FileInfo(data.PathOf("logs/pondpaw.log"));
        if (!log.Exists)
            return "";

        // Sharing for reading and writing lets the log be opened while the game still has it open
        // to write.
        using var reader = new StreamReader(log.Open(FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
