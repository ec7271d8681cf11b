using Pondpaw.App.Gameplay;

namespace Pondpaw.Tests.Support;

/// <summary>What an owner and a cat do on the game screen, by pointer alone.</summary>
public static class GameSteps
{
    /// <summary>Waits for the round title to end, and reads the hints if they follow.</summary>
    public static GameRun AwaitPlay(this GameRun run)
    {
        run.Until(() => run.World.Scenes.Find<Game>() is { fishMan: not null });
        if (run.Get<GameView>().currentState == GameState.Hints)
        {
            run.Tap("NEXT");
            run.Tap("LET’S PLAY");
        }

        run.Until(() => run.Get<GameView>().currentState == GameState.Playing);
        return run;
    }

    /// <summary>Taps the first creature that can be reached.</summary>
    public static void CatchCreature(this GameRun run)
    {
        GameModel model = run.Get<Game>().model;
        int before = model.FishCaught;
        for (int tries = 0; model.FishCaught == before; tries++)
        {
            if (tries > 600)
                throw new DriverException("No creature could be caught.");

            run.Step(10);
            Vector2[] targets =
                [.. run.World.Scenes.All<FishBase>().Select(creature => run.World.Camera.WorldToScreen(creature.Node.Position))];
            if (Array.FindIndex(targets, point => CanBeTapped(run, point)) is >= 0 and var index)
                run.Tap(targets[index]);
        }
    }

    public static void WinRound(this GameRun run)
    {
        Game game = run.Get<Game>();
        for (int round = game.round; game.round == round;)
            run.CatchCreature();
    }

    /// <summary>Opens the settings panel, taps what is named, and applies.</summary>
    public static void ApplySettings(this GameRun run, params string[] taps)
    {
        run.Tap("Settings");
        run.TapEach(taps);
        run.Tap("APPLY");
    }

    /// <summary>Holds the exit button until the score card shows.</summary>
    public static void HoldExit(this GameRun run)
    {
        Vector2 exit = run.WaitFor("Exit").ScreenCenter;
        run.Press(exit);
        run.Until(() => run.Get<GameView>().currentState == GameState.GameOver);
        run.Release(exit);
        run.WaitFor("DONE");
    }

    /// <summary>Closes the score card, answers the enjoy prompt if it follows, and waits for the home screen.</summary>
    public static void LeaveScoreCard(this GameRun run, bool enjoys = false)
    {
        run.Tap("DONE");
        run.Until(() => !run.Get<GameView>().panelGameOver.Active);
        if (run.Get<GameView>().panelEnjoy.Active)
            run.Tap(enjoys ? "YES!" : "NOT REALLY");
        run.Until(() => run.World.Scenes.CurrentName == nameof(AppManager.AppState.Menu));
    }

    private static bool CanBeTapped(GameRun run, Vector2 point) =>
        point is { X: > 0, Y: > 0 } && point.X < run.Host.PixelSize.Width && point.Y < run.Host.PixelSize.Height
        && run.World.Input.HitTest(point)?.FindAbove<FishBase>() is not null;
}
