/*
 * Plays three of the older game-screen pieces on a simulated run: a countdown, a loading ring and
 * a game-over title. Each test puts the piece's node into the running world, moves time on by
 * seconds or frames, and reads what is then shown.
 */
using Pondpaw.App.Gameplay;

namespace Pondpaw.Tests.Gameplay;

public sealed class OlderGamePartsTests
{
    [Fact]
    public void TheCountdownRunsFromFiveEveryTime()
    {
        using var run = new GameRun();
        ResettingRound countdown = OlderGameLayouts.Countdown();
        run.Add(new UiCanvas()).Add(countdown.Node);
        List<string> seen = [];
        countdown.eFinishedCountdown.Add(() => seen.Add("done"));

        for (int pass = 0; pass < 2; pass++)
        {
            seen.Clear();
            countdown.StartCountDown();
            // The half second puts each reading in the middle of a digit's second, not on the
            // change. Seven readings cover five digits and leave room for the end.
            run.Advance(0.5);
            for (int second = 0; second < 7; second++, run.Advance(1))
                seen.AddRange(run.Texts.Where(text => text.Length == 1));
            Assert.Equal(["5", "4", "3", "2", "1", "done"], seen);
        }
    }

    [Fact]
    public void TheLoadingRingTurnsFiveDegreesAFrameAndStartsOver()
    {
        using var run = new GameRun();
        Node ring = run.Add(new UiCanvas()).Add(OlderGameLayouts.LoadingBar().Node);
        // 71 frames at 5 degrees make 355; two more make 365, which must read as 5.
        run.Step(71);
        Assert.Equal(355, ring.LocalEulerAngles.Z);
        run.Step(2);
        Assert.Equal(5, ring.LocalEulerAngles.Z);
    }

    [Fact]
    public void TheGameOverTitleLeadsHomeOnlyOnceItIsStarted()
    {
        using var visit = new Visit();
        GameOverText title = OlderGameLayouts.GameOverTitle(visit.View);
        visit.View.Node.Add(title.Node);
        // Waiting first proves that adding the node alone starts nothing.
        visit.Run.Advance(4);
        Assert.False(visit.Run.Shows("GAME OVER"));

        title.startRound();
        visit.Run.Until(() => visit.Run.Shows("GAME OVER"));
        visit.Run.Until(() => AppManager.instance.currentAppState == AppManager.AppState.Menu);
    }
}
