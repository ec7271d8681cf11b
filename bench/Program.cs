using Pondpaw.App.Services;

namespace Pondpaw.Bench;

/// <summary>Measures the game in its real window, and prints one "name value" a line.</summary>
internal static class Program
{
    private static int Main()
    {
        try
        {
            using var data = new TemporaryFolder();
            using var game = new DesktopGame(new() { DataFolder = data.Root, Size = new(1280, 800), VerticalSync = false, Seed = 1 });

            // The game logs a fault and goes on, but the figures of such a run are worthless.
            List<Exception> faults = [];
            game.World.Faulted.Add(faults.Add);
            game.World.Services.Get<IAnalyticsService>().EnableCollection();
            game.Show();

            new PondBench(game).Run();
            return faults.Count == 0 ? 0 : Fail(faults[0].ToString());
        }
        catch (Exception exception) when (exception is StartupException or SettingsException)
        {
            return Fail(exception.Message);
        }
    }

    private static int Fail(string reason)
    {
        Console.Error.WriteLine(reason);
        return 1;
    }
}
