/*
 * Follows rounds and whole games through winning, timing out, skipping, pausing and ending. Each
 * test starts a Match, plays it with touches and simulated seconds, then compares the game's
 * counters with the analytics events it reported. A round is won at 1000 points or times out after
 * 61 seconds without a touch; game points carry over between rounds, while round points start
 * again at zero.
 */
using Pondpaw.App.Gameplay;

namespace Pondpaw.Tests.Gameplay;

public sealed class RoundTests
{
    [Fact]
    public void ARoundIsWonAtAThousandPointsEvenInItsLastSeconds()
    {
        using Match match = new Match(new() { type = CreatureType.Crab, numFish = 3 }).Begin();
        // Nine catches at 100 and 99 misses at 1 make 999, one point short of the win.
        for (int caught = 0; caught < 9; caught++)
            match.Touch(match.WaitFor(FishBase.COLIDER_CENTER));
        // A miss right after a catch is forgiven, so without this wait the first of the 99 would
        // score nothing and the total would be 998.
        match.Run.Advance(0.2);
        for (int miss = 0; miss < 99; miss++)
            match.Touch(match.OpenWater());
        Assert.Equal((1, 999), (match.Game.round, match.Game.roundPoint));

        // One second remains of the 61 since the last touch, so the next point must win the round
        // before it can time out.
        match.Run.Advance(60);
        match.Touch(match.OpenWater());

        Assert.Equal((2, 0, 1000), (match.Game.round, match.Game.roundPoint, match.Game.gamePoint));
        Assert.Equal(["False|9|100|1000"], match.Reported("round_end", "timed_out", "tap_hits", "tap_misses", "points_round_total"));
    }

    [Fact]
    public void ARoundTimesOutAfter61SecondsWithoutATouchAndAPauseStopsTheClocks()
    {
        using Match match = new Match().Begin();
        int shownTime = 0;
        match.Game.eChangeTime.Add(seconds => shownTime = seconds);

        match.Run.Advance(30.5);
        match.Game.Pause(true);
        match.Run.Advance(100);
        Assert.Equal((1, 30), (match.Game.round, shownTime));

        match.Game.Pause(false);
        // 30.5 and 40 seconds make more than 61 without a touch, yet the round is still running:
        // the untouched time starts afresh after a pause.
        match.Run.Advance(40);
        match.Touch(match.OpenWater());
        Assert.Equal(61, match.Run.Until(() => match.Game.round == 2, 70), 0.05);
        // 30.5 + 40 + 61 gives 131.5 seconds, reported as 131; the 100 paused seconds are left
        // out.
        Assert.Equal(["131|True"], match.Reported("round_end", "time_elapsed", "timed_out"));
    }

    [Theory]
    [InlineData(false, 1, 0)]
    [InlineData(true, 0, 4)]
    public void OnlyAMembersGameOutlastsTheSecondTimeOut(bool member, int gamesOver, int round)
    {
        using Match match = new Match(member: member).Begin();

        // Time for three time-outs of 61 seconds, 183 in all, which brings a member to round 4; a
        // guest's game is over by then and its round reads 0.
        match.Run.Advance(190);

        Assert.Equal((gamesOver, round), (match.GamesOver, match.Game.round));
        Assert.Equal(member ? [] : ["True|3|0|0|0"], match.Reported("end_game"));
    }

    [Fact]
    public void AGameEndsOnceAndNothingRevivesIt()
    {
        using var match = new Match();
        // Before Begin there is no game to end, so neither this nor the skip may report a game
        // over or start a round.
        Exit();
        match.Game.SkipRound();
        Assert.Equal((0, 0), (match.GamesOver, match.Game.round));

        match.Begin();
        Exit();
        Exit();
        match.Game.Pause(false);
        // Longer than a round lasts untouched, so a round still running would time out and add a
        // second round_end.
        match.Run.Advance(70);

        Assert.Equal(1, match.GamesOver);
        Assert.Single(match.Reported("round_end"));
        Assert.Equal(["False|1|0|0|0"], match.Reported("end_game"));
        Assert.Empty(match.Run.World.Scenes.All<Fish>());

        void Exit()
        {
            match.Game.SendEndRoundEvent();
            match.Game.End();
        }
    }

    [Fact]
    public void ASkippedRoundIsPlayedAgainWithTheNewSettings()
    {
        GameSetting settings =
            new() { color = 6, speed = 2, movement = 3, size = 1, numFish = 4, style = 1, pondStyle = 1, pondColor = 6, catCall = 2 };
        using Match match = new Match(settings).Begin();
        Fish koi = match.Creatures[0];
        match.Touch(match.WaitFor(FishBase.COLIDER_CENTER, koi));

        match.Model.SelectedType = CreatureType.Shrimp;
        match.Game.SkipRound();
        match.Run.Step(2);

        // A skip keeps the round number and the game's points and clears only the round's points.
        Assert.Equal((1, 0, 100), (match.Game.round, match.Game.roundPoint, match.Game.gamePoint));
        Assert.IsType<Shrimp>(Assert.Single(match.Creatures).fishBase);
        Assert.Equal(
            [
                "1|Mixed|Fast|Dart|X-Large|5|Realistic|No Border_GradBlue|Fish|Meow 1|random",
                "1|Mixed|Fast|Dart|X-Large|5|Realistic|No Border_GradBlue|Shrimp|Meow 1|user",
            ],
            match.Reported("round_start"));
        // The setting is "Mixed", so the event has to name the koi's own colour, one of the first
        // six in the table.
        Assert.Equal([match.Model.colors[..6][koi.fishColor]], match.Reported("tap_fish", "fish_color"));
    }

    [Fact]
    public void RoundsLeaveNothingBehind()
    {
        using Match match = new Match(new() { numFish = 2, style = 5 }).Begin();

        // The first pass is the baseline, so that anything built once on first use is not mistaken
        // for a leak.
        Census first = PlayAndSkip();
        PlayAndSkip();

        Assert.Equal(first, PlayAndSkip());

        Census PlayAndSkip()
        {
            match.Touch(match.WaitFor(FishBase.COLIDER_EDGE));
            match.Game.SkipRound();
            // Gives short-lived things such as ripples, which last about three seconds, time to go
            // before counting.
            match.Run.Advance(7);
            return Census.Of(match.Run.World);
        }
    }
}
