/*
 * Plays laps through the game and prints how much memory, how many objects and how many event
 * handlers the later laps added. Measure calls AfterLaps twice on the same visitor, first for the
 * warm-up and then for the fifty laps that count, and subtracts the first reading from the second.
 * A lap is Play followed by VisitTheOtherScreens; it must start and end on the home screen, or the
 * next lap finds no PLAY button.
 */
using static Pondpaw.App.Core.AppManager;

namespace Pondpaw.Bench;

/// <summary>
/// Fifty laps through every screen, with two hours of play between them in all, each round with other settings. What is
/// alive at the end is compared with what was alive after a few laps of warming up.
/// </summary>
internal sealed class SoakBench(Visitor visitor)
{
    private const int WarmUpLaps = 10, Laps = 50, RoundsPerLap = 3;
    /// <summary>
    /// 7200 seconds / 50 laps / 3 rounds = 48 seconds a round. The warm-up laps come on top of the
    /// two hours.
    /// </summary>
    private const double SecondsPerRound = 2 * 3600.0 / Laps / RoundsPerLap;

    private readonly Paw paw = new(visitor.World);
    private readonly Dice dice = new(seed: 1);

    public static void Run(SKSizeI size)
    {
        using var visitor = new Visitor(size) { Pace = Pace.Unseen };
        visitor.SettleIn();
        // SettleIn ends in a running game, while a lap starts from the home screen.
        visitor.LeaveGame();
        new SoakBench(visitor).Measure();
    }

    private void Measure()
    {
        (long heap, long resident, Census before) = AfterLaps(WarmUpLaps);
        (long heapAfter, long residentAfter, Census after) = AfterLaps(Laps);
        Figures.Print("soak_growth_kib", (heapAfter - heap) / 1024);
        Figures.Print("soak_resident_growth_mib", (residentAfter - resident) >> 20);
        Figures.Print("soak_object_growth", after.Nodes + after.Components - before.Nodes - before.Components);
        Figures.Print("soak_handler_growth", after.Subscriptions - before.Subscriptions);
        Figures.PrintPeakMemory("soak_peak_mib");
    }

    private (long Heap, long Resident, Census Census) AfterLaps(int laps)
    {
        for (int lap = 0; lap < laps; lap++)
        {
            Play();
            VisitTheOtherScreens();
        }

        visitor.Advance(10);
        // The tuple is filled from left to right, so the forced collection is over before the
        // working set and the census are read.
        return (GC.GetTotalMemory(forceFullCollection: true), Environment.WorkingSet, Census.Of(visitor.World));
    }

    private void Play()
    {
        visitor.Tap("PLAY");
        visitor.Until(() => visitor.CanReach("START") || visitor.CanReach("Settings"));
        // PLAY can lead to a screen with START or straight into the game, so the wait above
        // accepts either.
        if (visitor.CanReach("START"))
            visitor.Tap("START");
        visitor.Until(() => visitor.World.Scenes.Find<Game>() is { paused: false });
        visitor.TapEach("Settings", "POND", "ROUND", "Close");
        visitor.Advance(1);
        for (int round = 0; round < RoundsPerLap; round++)
        {
            Game game = visitor.StartRound(ChooseAtRandom);
            // Each pass lasts one second of game time, half after a touch on the water and half
            // after a try at a catch.
            for (int second = 0; second < SecondsPerRound; second++)
            {
                paw.TouchWater();
                visitor.Advance(0.5);
                paw.Catch(game.fishMan?.Creatures ?? []);
                visitor.Advance(0.5);
            }
        }

        visitor.LeaveGame();
    }

    private void ChooseAtRandom(GameModel model)
    {
        // The names are asked for option by option, so each index is drawn for the model as the
        // earlier options have left it. The fixed seed of the dice repeats the same choices in the
        // next run.
        foreach (GameOption option in GameOption.All)
            option.Write(model, dice.Index(option.Names(model).Length));
    }

    private void VisitTheOtherScreens()
    {
        visitor.TapEach("ABOUT", "Close", "Edit");
        visitor.FillInCat();
        visitor.TapEach("Do it later");
        visitor.Await(AppState.Menu);
        visitor.JumpTo(AppState.OnBoarding);
        visitor.Advance(2);
        visitor.JumpTo(AppState.Titling);
        // LeaveGame first waits for a game that is not paused, so this step relies on the titling
        // screen leading into play.
        visitor.LeaveGame();
        visitor.JumpTo(AppState.Splash);
        visitor.TapEach("SIGN OUT", "YES");
        visitor.Await(AppState.Membership);
        visitor.JumpTo(AppState.NotificationPrompt);
        visitor.TapEach("NO THANKS", "SIGN UP FOR FREE", "Close", "No thanks, take me to sign-in");
        visitor.TapEach("Sign up or play as a guest", "SIGN UP WITH EMAIL", "Back", "Back", "SIGN IN WITH EMAIL");
        // Signs the member in again after the SIGN OUT above, which brings the lap back to the
        // home screen.
        visitor.SubmitSignIn();
        visitor.Await(AppState.Menu);
    }
}
