/*
 * Plays real rounds and saves the whole window at chosen moments. The first test keeps one visit
 * going from play through the settings tabs to the score card, so each picture depends on the
 * steps before it. The second plays against a FakeBackend, whose settings include a share address,
 * to get the other score card.
 */
using Pondpaw.Tests.Gameplay;

namespace Pondpaw.Tests.Pictures;

/// <summary>Draws the game, the three settings tabs and the score card in both layouts into docs/pictures.</summary>
public sealed class GamePictures
{
    [Fact(Explicit = true)]
    public void DrawPlayAndSettings()
    {
        using Visit visit = new Visit().Playing();
        GameRun run = visit.Run;
        run.ApplySettings("Mixed", "POND", "Border", "Blue pebbles", "ROUND", "Slow");
        run.AwaitPlay().WinRound();
        run.Advance(14);
        run.CatchCreature();
        run.Advance(0.55);
        Sheets.SaveWindow(run, "game.jpg");

        run.Tap("Settings");
        run.Tap("Orange");
        Sheets.SaveWindow(run, "settings-fish.jpg");
        run.Tap("POND");
        Sheets.SaveWindow(run, "settings-pond.jpg");
        run.Tap("ROUND");
        Sheets.SaveWindow(run, "settings-round.jpg");

        run.HoldExit();
        run.Advance(2);
        Sheets.SaveWindow(run, "score-card.jpg");
    }

    [Fact(Explicit = true)]
    public void DrawScoreCardWithLink()
    {
        // Declared before the visit, so it is disposed after it and still answers while the game
        // shuts down.
        using var backend = new FakeBackend();
        using Visit visit = new Visit(settings: backend.Settings).Playing();
        visit.Run.WinRound();
        visit.Run.HoldExit();
        visit.Run.Advance(2);
        Sheets.SaveWindow(visit.Run, "score-card-share.jpg");
    }
}
