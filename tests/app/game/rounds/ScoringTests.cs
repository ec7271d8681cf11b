/*
 * Checks what each kind of touch is worth and that no touch is counted twice or lost. A Match
 * supplies screen points for a creature's centre or edge, an obstacle or open water, and Scored
 * lists the points in the order they were given. Many tests turn on one rule: the first miss
 * shortly after a catch is forgiven and scores nothing, so they either wait for that to lapse or
 * use it on purpose.
 */
using Pondpaw.App.Gameplay;
using static Pondpaw.App.Gameplay.FishBase;

namespace Pondpaw.Tests.Gameplay;

public sealed class ScoringTests
{
    [Theory]
    [InlineData(CreatureType.Koi)]
    [InlineData(CreatureType.Crab)]
    [InlineData(CreatureType.Shrimp)]
    public void EachTouchScoresExactlyOnce(int type)
    {
        using Match match = new Match(new() { type = type, numFish = 2 }).Begin();

        match.Touch(match.WaitFor(COLIDER_CENTER));
        match.Touch(match.WaitFor(COLIDER_EDGE));
        // Lets the forgiveness after the catch lapse, so that the water touch below scores its
        // point.
        match.Run.Advance(0.2);
        match.Touch(match.AnObstacle());
        match.Touch(match.OpenWater());

        Assert.Equal([100, 50, 5, 1], match.Scored);
        Assert.Equal(2, match.Model.FishCaught);
        // An obstacle gives points but is still reported as a failed attempt on a fish.
        Assert.Equal(["success", "success", "fail", "fail"], match.Reported("tap_fish", "tap_result"));
        Assert.Equal(
            ["TapDirectHit", "TapOkHit", "TapObstacle", "TapMiss"],
            match.Run.Sounds.Where(sound => sound.StartsWith("Tap", StringComparison.Ordinal)));
    }

    [Fact]
    public void TwoFingersCatchTwoCreaturesAtOnce()
    {
        using Match match = new Match(new() { numFish = 1 }).Begin();
        // A numFish of 1 stands for two creatures; both centres must be touchable in the same
        // frame for a double touch.
        match.Run.Until(() => match.Creatures.Count(fish => match.SpotOn(fish, COLIDER_CENTER) is not null) == 2);

        match.Touch([.. match.Creatures.Select(fish => match.SpotOn(fish, COLIDER_CENTER)!.Value)]);

        Assert.Equal([100, 100], match.Scored);
    }

    [Fact]
    public void ACreatureThatSwimsOnUnderAPawIsStillCaught()
    {
        using Match match = new Match(new() { speed = 4 }).Begin();
        Vector2 spot = match.WaitFor(COLIDER_CENTER);

        match.Run.Press(spot);
        // Handles the press without letting time pass, so the creature is still under the finger
        // when it goes down.
        match.Run.World.Update(0);
        // Waits until the spot no longer hits a fish, so the release alone could not make the
        // catch.
        match.Run.Until(() => match.Run.World.Input.HitTest(spot)?.FindAbove<Fish>() is null);
        match.Run.Release(spot);
        match.Run.Step();

        Assert.Equal([100], match.Scored);
    }

    [Fact]
    public void OnlyTheFirstMissRightAfterACatchIsForgiven()
    {
        using Match match = new Match().Begin();

        match.Touch(match.WaitFor(COLIDER_CENTER));
        match.Touch(match.OpenWater());
        Assert.Equal([100], match.Scored);

        match.Touch(match.OpenWater());
        Assert.Equal([100, 1], match.Scored);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AToeOnTheWaterBesideACatchIsForgivenWhicheverLiftsFirst(bool waterFirst)
    {
        using Match match = new Match().Begin();
        (Vector2 creature, Vector2 water) = (match.WaitFor(COLIDER_CENTER), match.OpenWater());

        match.Touch(waterFirst ? [water, creature] : [creature, water]);
        // By now the forgiveness is used up or lapsed, so the single point comes from the touch
        // below and the toe beside the catch gave none.
        match.Run.Advance(0.15);
        match.Touch(match.OpenWater());

        Assert.Equal([100, 1], match.Scored);
    }

    [Theory]
    [InlineData(CreatureType.Koi)]
    [InlineData(CreatureType.Crab)]
    public void OfTwoCatchesInTheFrameThatWinsARoundTheSecondDoesNotReachTheNext(int type)
    {
        using Match match = new Match(new() { type = type, numFish = 1 }).Begin();
        match.Run.Until(() => match.Creatures.Count(fish => match.SpotOn(fish, COLIDER_CENTER) is not null) == 2);
        // Calls the game directly instead of touching, so that no time passes and both creatures
        // stay where they were found. 190 times 5 gives 950.
        for (int touch = 0; touch < 190; touch++)
            match.Game.OnWaterClicked(Points.Obstacle);

        match.Touch([.. match.Creatures.Select(fish => match.SpotOn(fish, COLIDER_CENTER)!.Value)]);

        // The first catch makes 1050 and ends the round; the second is neither added to it nor
        // carried into round 2.
        Assert.Equal(["1|1050"], match.Reported("round_end", "tap_hits", "points_round_total"));
        Assert.Equal((2, 0, 1), (match.Game.round, match.Game.roundPoint, match.Model.FishCaught));
        Assert.Single(match.Run.World.Scenes.All<ParentParticle>());
    }

    [Theory]
    [InlineData(CreatureType.Koi, 100)]
    [InlineData(CreatureType.Crab, 1)]
    [InlineData(CreatureType.Shrimp, 1)]
    public void ASecondTapCatchesALeapingKoiAgainButNoOtherCreature(int type, int second)
    {
        using Match match = new Match(new() { type = type }).Begin();
        match.Touch(match.WaitFor(COLIDER_CENTER));
        // After this wait a tap that misses scores 1 instead of being forgiven, which tells a miss
        // from a touch that was lost.
        match.Run.Advance(0.15);

        // Found by name and not through WaitFor, because a caught creature may no longer answer to
        // touch and the tap must land on it all the same.
        Node centre = match.Creatures[0].Node.AllBelow<Node>().First(node => node.Name == COLIDER_CENTER);
        match.Touch(match.Run.World.Camera.WorldToScreen(centre.Position));

        Assert.Equal([100, second], match.Scored);
    }

    [Fact]
    public void TouchesScoreNothingDuringAPause()
    {
        using Match match = new Match().Begin();
        match.Game.Pause(true);

        match.Touch(match.WaitFor(COLIDER_CENTER));
        match.Touch(match.AnObstacle());
        match.Touch(match.OpenWater());
        Assert.Empty(match.Scored);

        match.Game.Pause(false);
        match.Touch(match.OpenWater());
        // The point also shows that the touch on a creature during the pause left no forgiveness
        // behind.
        Assert.Equal([1], match.Scored);
    }
}
