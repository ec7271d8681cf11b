/*
 * Checks the game screen around the pond: the clock, the settings panel, the membership offer, the
 * held exit button and what follows a finished game. Visit opens the screen, Playing waits for the
 * round to run, and Again starts another game, so that state left over from the last one would
 * show. The timings rest on three lengths: a full hold takes about 4.5 seconds, its confirmation
 * one more, and an untouched round 61.
 */
using Pondpaw.App.Gameplay;

namespace Pondpaw.Tests.Gameplay;

public sealed class GameScreenTests
{
    [Fact]
    public void TheTimeReadsAsMinutesAndSeconds()
    {
        using var visit = new Visit();
        // Minutes are not turned into hours and may grow to three digits, as 6000 seconds shows.
        foreach ((int seconds, string text) in new[] { (59, "00:59"), (125, "02:05"), (3600, "60:00"), (6000, "100:00") })
        {
            visit.Run.Get<GameScreen>().ChangeTime(seconds);
            Assert.Equal(text, visit.View.time.Text);
        }
    }

    [Fact]
    public void OnlyTheTwoButtonsTakeTouchesFromThePond()
    {
        using Visit visit = new Visit().Playing();
        visit.Run.Press(visit.Exit);
        // Long enough for the hold to be complete and its confirmation to show, which must not
        // block the pond either.
        visit.Run.Advance(5);

        // Samples the screen every 10 units across 1280 by 800 and keeps only hits on widgets, so
        // hits on the pond are left out.
        IEnumerable<string> blockers =
            from x in Enumerable.Range(0, 128)
            from y in Enumerable.Range(0, 80)
            let hit = visit.Run.World.Input.HitTest(new(x * 10, y * 10))
            where hit is Widget
            select hit.Name;
        Assert.Equal(["Settings", "Exit"], blockers.Distinct());
    }

    [Fact]
    public void SettingsAndExitAreIgnoredWhileATitleShows()
    {
        using var visit = new Visit();
        // The first title opens the game; the second comes from applying the settings at the end
        // of the first pass, which replays the round.
        for (int title = 0; title < 2; title++)
        {
            visit.Run.Advance(1.2);
            Assert.Equal(GameState.RoundTitle, visit.View.currentState);
            visit.Run.Tap(visit.Gear);
            visit.Run.Press(visit.Exit);
            // Longer than a full hold and its confirmation, so a press accepted during the title
            // would have ended the game.
            visit.Run.Advance(7);
            visit.Run.Release(visit.Exit);
            Assert.Equal((GameState.Playing, false, false), (visit.View.currentState, visit.Settings.isMenuActive, visit.Game.paused));
            visit.Run.ApplySettings();
        }
    }

    [Theory]
    [InlineData(4.4, false)]
    [InlineData(4.6, true)]
    public void TheExitEndsTheGameOneSecondAfterAFullHold(double seconds, bool ends)
    {
        using Visit visit = new Visit().Playing();
        MenuHold hold = visit.View.menuHold;
        visit.Run.Press(visit.Exit);
        // One picture is shown for each full second of the hold.
        foreach (int step in new[] { 0, 1, 2, 3 })
        {
            visit.Run.Advance(1);
            Assert.Same(hold.images[step], Assert.Single(hold.images, image => image.IsShown));
        }

        // Four seconds have gone in the loop, so this adds 0.4 or 0.6 and lands just short of or
        // just past the full hold.
        visit.Run.Advance(seconds - 4);
        visit.Run.Release(visit.Exit);
        visit.Run.Advance(0.8);
        // Letting go after a full hold does not call the exit off: the confirmation stays and the
        // game is still in play.
        Assert.Equal((ends, false, GameState.Playing), (hold.ConfirmDialog.IsShown, hold.imgHold.IsShown, visit.View.currentState));

        visit.Run.Advance(0.2);
        Assert.Equal(ends ? GameState.GameOver : GameState.Playing, visit.View.currentState);
        Assert.Equal((0, ends ? 1 : 0), (visit.Game.gamePoint, visit.Run.Analytics.Named("end_game").Count));
    }

    [Fact]
    public void TheHoldFollowsItsFirstFingerAndOutlastsARoundsEnd()
    {
        using Visit visit = new Visit().Playing();
        visit.Run.Advance(59);
        visit.Run.Press(visit.Exit, finger: 1);
        // 59 and 3 seconds pass the 61 of an untouched round, so round 2 begins while the finger
        // is still down.
        visit.Run.Advance(3);
        visit.Run.Tap(visit.Exit);
        visit.Run.Tap(visit.Gear);
        Assert.Equal((2, false), (visit.Game.round, visit.Settings.isMenuActive));

        // With the 3 seconds already held this comes to about 5.5: the full hold plus the
        // confirmation, not started over by the second finger's tap.
        Assert.InRange(visit.Run.Until(() => visit.View.currentState == GameState.GameOver), 2.3, 2.6);
    }

    [Fact]
    public void ATimeOutDuringTheConfirmationEndsTheGameOnceAndTheNextGameStartsClean()
    {
        using Visit visit = new Visit().Playing();
        // The hold is complete at about 121.5 seconds and would end the game at 122.5, so the
        // second time-out at 122 falls within the confirmation.
        visit.Run.Advance(117);
        visit.Run.Press(visit.Exit, finger: 1);
        visit.Run.Advance(7);
        Assert.Equal("True", Assert.Single(visit.Run.Analytics.Named("end_game"))["timed_out"]);
        visit.Run.LeaveScoreCard();

        // The finger was never lifted, so a hold carried over into the new game would have time to
        // run its course here.
        visit.Again().Playing().Run.Advance(7);
        Assert.False(visit.View.menuHold.IsBusy);
        Assert.Equal(1, visit.TapWater());
    }

    [Fact]
    public void AGameThatIsLeftUnderTheOfferLeavesNothingBehind()
    {
        using Visit visit = new Visit().Playing();
        visit.Run.ApplySettings("Crab");
        visit.Run.Tap("SIGN UP FOR FREE");
        // The menu flag is static and outlives the game, and while it stands the pond ignores
        // touches, so the next game has to clear it.
        Assert.True(visit.View.isPopPremium && MyUtils.isMenuActive);

        visit.Again().Playing();
        Assert.Equal(1, visit.TapWater());
        visit.Run.Tap("Settings");
        visit.Run.WaitFor("APPLY");
        Assert.True(visit.Game.paused);
    }

    [Fact]
    public void TheRoundStaysPausedUnderTheOfferAndDecliningItLeadsBackToTheSettings()
    {
        using Visit visit = new Visit().Playing();
        visit.Run.ApplySettings("Flashy");
        visit.Run.Tap("SIGN UP FOR FREE");
        visit.Run.Advance(3);
        // The settings panel has given way to the offer, so the pause must not depend on the panel
        // being open.
        Assert.True(visit.Game.paused && !visit.Settings.isMenuActive);

        visit.Run.Tap("No thanks");
        visit.Run.WaitFor("APPLY");
        Assert.True(visit.Game.paused);
        visit.Run.Tap("Close");
        // Play resumes about one second after the panel is closed.
        Assert.InRange(visit.Run.Until(() => !visit.Game.paused), 0.9, 1.1);
    }

    [Fact]
    public void ACloseOfTheSettingsResumesOnceAndNeverUnderAPanelThatIsOpenAgain()
    {
        using Visit visit = new Visit().Playing();
        List<bool> opened = [];
        visit.View.ePopUpMenu.Add((open, _) => opened.Add(open));
        visit.Run.Tap("Settings");
        visit.Run.Advance(1);
        visit.Run.Tap(new Vector2(30, 400));
        visit.Run.Advance(0.5);
        visit.Run.Tap(visit.Exit);
        // Opened again half a second into the first close, before its one-second delay is over, so
        // that close must not resume the game.
        visit.View.OpenSettingPanel();
        visit.Run.Advance(2);
        Assert.True(visit.Game.paused && visit.Run.CanReach("APPLY"));

        visit.Run.Tap("Exit");
        visit.Run.Advance(2);
        // Two openings and a single close: the close that was overtaken is not reported.
        Assert.Equal([true, true, false], opened);
        // The tuple is evaluated from left to right, so the zero is read before the tap and shows
        // that no earlier tap reached the pond.
        Assert.Equal((0, 1), (visit.Game.gamePoint, visit.TapWater()));
    }

    /// <summary>
    /// The question comes with the 5th and 10th game but not with the 1st or 100th, and the count
    /// stops at 100.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false)]
    [InlineData(4, 5, true)]
    [InlineData(9, 10, true)]
    [InlineData(99, 100, false)]
    [InlineData(100, 100, false)]
    public void AFinishedGameIsCountedOnTheCurrentOwnerRecord(int before, int after, bool asks)
    {
        using Visit visit = new Visit().Playing();
        List<bool> answers = Visit.Watch(visit.View.eEndEnjoy);
        // Replaces the user after the screen has opened, so a count kept on the earlier object
        // would be lost.
        GameData.Instance.user = new() { Enjoy = before };
        GameData.Instance.SaveUser();
        visit.Run.HoldExit();
        visit.Run.LeaveScoreCard();

        Assert.Equal(asks ? [false] : Array.Empty<bool>(), answers);
        // The count is checked after a restart to show that it was saved and not only changed in
        // memory.
        visit.Run.Restart();
        Assert.Equal(after, GameData.Instance.user.Enjoy);
    }

    [Fact]
    public void AYesStartsTheReviewWhichOutlivesTheScreen()
    {
        using Visit visit = new Visit(settings: [("Stage", "true")]).Playing();
        // Makes this the second finished game, one of those after which the player is asked.
        GameData.Instance.user.Enjoy = 1;
        visit.Run.HoldExit();
        visit.Run.LeaveScoreCard(enjoys: true);
        // The score card and prompt have been left by now, so the request has to go on without
        // them.
        visit.Run.Until(() => visit.Run.Log.Any(line => line.Contains("In-App Review Request", StringComparison.Ordinal)));
    }

    [Fact]
    public void TheOfferStateLeadsOnToTheScoreCard()
    {
        using Visit visit = new Visit().Playing();
        // Sets the state directly, without a locked option being chosen first, and declining must
        // then lead to the score card instead of the settings.
        visit.View.setGameState(GameState.MembershipOffer);
        visit.Run.Tap("No thanks");
        visit.Run.WaitFor("DONE");
    }
}
