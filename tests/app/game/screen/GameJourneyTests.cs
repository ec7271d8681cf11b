/*
 * Walks through the whole game screen as a player would, from the first hints to the score card
 * and a restart, tapping labels and waiting for texts to appear. Visit prepares a cat and opens
 * the screen, and records the states the view passes through; GameRun does the tapping and the
 * waiting. One journey covers a guest who later joins, the other a start with nothing prepared by
 * the test.
 */
using Pondpaw.App.Gameplay;
using static Pondpaw.App.Gameplay.GameState;

namespace Pondpaw.Tests.Gameplay;

public sealed class GameJourneyTests
{
    [Fact]
    public void AGuestPlaysUntilTheSecondTimeOutThenJoinsInASecondGameAndHoldsTheExit()
    {
        using var visit = new Visit(firstUse: true);
        GameRun run = visit.Run;
        List<int> states = Visit.Watch(visit.View.eSetState);
        run.Until(() => run.Shows("ROUND 1"));

        run.Tap("NEXT");
        // Paging through the hints is not enough: the game stays paused and the cat counts as new
        // until the last hint is closed.
        Assert.True(visit.Game.paused && visit.Cat.FirstUse);
        run.Tap("LET’S PLAY");
        run.Until(() => !visit.Game.paused);
        Assert.False(visit.Cat.FirstUse);
        Assert.True(visit.View.imgTime.IsShown);

        run.WinRound();
        // Taken before the two time-outs, which add no points, so the card must show this same
        // score.
        int score = visit.Game.gamePoint;
        run.ApplySettings("Red", "POND", "Solid black", "ROUND", "Jumbo", "Meow 1");
        run.Until(() => run.Shows("ROUND 2"));
        run.AwaitPlay();
        Assert.Contains("StartRound6", run.Sounds);
        // The stored values are positions in the option tables: "Red" is 3, "Solid black" 4,
        // "Jumbo" 2 and "Meow 1" 2.
        Assert.Equivalent(new { color = 3, pondColor = 4, size = 2, catCall = 2 }, visit.StoredSettings);

        // Two untouched rounds of 61 seconds make about 122.
        Assert.InRange(run.Until(() => visit.View.currentState == GameOver, 130), 121, 123);
        run.WaitFor("DONE");
        GameOverPanel card = visit.View.gameOverPanel;
        Assert.Equal(("Biscuit", $"{score}", "3"), (card.txName.Text, card.txScore.Text, card.txNumRound.Text));
        run.LeaveScoreCard();
        // A win or a first time-out leads through NextRound, while applied settings replay the
        // round through RoundTitle.
        Assert.Equal([Hints, Playing, NextRound, Playing, RoundTitle, Playing, NextRound, Playing, GameOver], states);

        states.Clear();
        visit.Again();
        Assert.Equal(("0", "00:00"), (visit.View.score.Text, visit.View.time.Text));
        run.Until(() => run.Shows("ROUND 1"));
        run.AwaitPlay();
        Assert.Equal(1, visit.TapWater());

        run.ApplySettings("Crab");
        run.Tap("SIGN UP FOR FREE");
        run.JoinAsGuest();
        // The choice is made again after joining, since the first attempt led to the offer instead
        // of being applied.
        run.Tap("Crab");
        Assert.True(visit.Game.paused && visit.View.imgUnlimitedTime.IsShown);
        run.Tap("APPLY");
        // Long enough for the two time-outs that would end a guest's game.
        run.AwaitPlay().Advance(125);
        Assert.IsType<Crab>(run.Get<FishBase>());

        run.HoldExit();
        run.LeaveScoreCard(enjoys: true);
        Assert.Equal([RoundTitle, Playing, RoundTitle, Playing, NextRound, Playing, NextRound, Playing, GameOver, EnjoyPrompt], states);
        Assert.Equal(CreatureType.Crab, visit.StoredSettings.type);

        run.Restart();
        // Both finished games were counted, and the count is read back after the restart.
        Assert.Equal(2, GameData.Instance.user.Enjoy);
    }

    [Fact]
    public void TheGameCanBePlayedAndLeftOnAnEmptyDataFolder()
    {
        using var run = new GameRun();
        run.Start("Game").AwaitPlay().CatchCreature();
        Assert.True(run.Host.KeepAwake);

        run.ApplySettings("Shrimp");
        run.Tap("SIGN UP FOR FREE");
        run.JoinFromPromo();
        run.WaitFor("APPLY");
        Assert.True(run.Get<GameView>().imgUnlimitedTime.IsShown);
        run.Tap("Close");
        run.Until(() => !run.Get<Game>().paused);

        run.HoldExit();
        Assert.True(run.Shows("Your cat"));
        run.LeaveScoreCard();
    }
}
