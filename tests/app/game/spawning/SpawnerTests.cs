/*
 * Checks when, where and as what creatures enter the pond. The first test lets a match run in time
 * and catches a creature, the second asks the spawner directly for sixty, and the last builds
 * templates without a match.
 */
using Pondpaw.App.Gameplay;

namespace Pondpaw.Tests.Gameplay;

public sealed class SpawnerTests
{
    [Fact]
    public void CreaturesComeTwoSecondsApartUpToTheChosenNumberAndTheCaughtAreReplaced()
    {
        using Match match = new Match(new() { numFish = 2 }).Begin();
        // The setting is an index, so 2 means three creatures. One is there at the start, the
        // second follows two seconds later, and ten more seconds must not bring a fourth.
        Assert.Single(match.Creatures);
        Assert.Equal(2, match.Run.Until(() => match.Creatures.Count == 2), 0.04);
        match.Run.Advance(10);
        Assert.Equal(3, match.Creatures.Count);

        Fish caught = match.Creatures[0];
        match.Touch(match.WaitFor(FishBase.COLIDER_EDGE, caught));
        match.Run.Until(() => caught.IsDestroyed, 5);
        // One more step lets the replacement appear before the list is read.
        match.Run.Step();

        Assert.DoesNotContain(caught, match.Creatures);
        Assert.Equal(3, match.Creatures.DistinctBy(fish => fish.fishBase.Node.Position.Y).Count());
    }

    [Fact]
    public void CreaturesStartOutsideThePresentViewFacingInEachAtItsOwnDepth()
    {
        using Match match = new Match(new() { color = 6 }).Begin();
        match.Run.Resize(800, 1280);

        Node[] spawned = [.. Enumerable.Range(0, 60).Select(_ => match.Game.fishMan!.CreateFish().fishBase.Node)];

        Assert.All(spawned, creature =>
        {
            // The view reaches 3 units sideways and 4.8 lengthways from the centre, in the 800 to
            // 1280 ratio of the resized window. The larger overshoot must be 1.5, so a creature
            // starts just outside one edge; three units ahead of it is already in view.
            Assert.Equal(1.5, Math.Max(Math.Abs(creature.Position.X) - 3, Math.Abs(creature.Position.Z) - 4.8), 0.001);
            Assert.True(match.Run.IsInView(creature.Position + (creature.Forward * 3)));
        });
        Assert.Equal(10, match.Creatures.Take(10).DistinctBy(fish => fish.fishBase.Node.Position.Y).Count());
        // The match had one creature before these sixty, so skipping nine starts at the eleventh.
        // The first ten have depths of their own, and later ones share -1.
        Assert.All(spawned.Skip(9), creature => Assert.Equal(-1, creature.Position.Y));
        // Colour 6 mixes, so all of the six plain colours should turn up.
        Assert.Equal([0, 1, 2, 3, 4, 5], match.Creatures.Select(fish => fish.fishColor).Distinct().Order());
    }

    /// <summary>
    /// A style or type beyond the known ones, such as 7 or 3, ends at the plain shrimp, even when
    /// the type is Koi.
    /// </summary>
    [Theory]
    [InlineData(CreatureType.Koi, 0, typeof(KoiFish), typeof(FishBodyOld))]
    [InlineData(CreatureType.Crab, 6, typeof(Crab), typeof(CrabBodyBlinking))]
    [InlineData(CreatureType.Shrimp, 0, typeof(Shrimp), typeof(ShrimpBodyFlaming))]
    [InlineData(CreatureType.Koi, 7, typeof(Shrimp), typeof(ShrimpBody))]
    [InlineData(3, 2, typeof(Shrimp), typeof(ShrimpBody))]
    public void TypeAndStyleChooseTheTemplate(int type, int style, Type behaviour, Type body)
    {
        Node creature = CreatureTemplates.For(type, style)();

        Assert.IsType(behaviour, creature.Get<FishBase>());
        Assert.IsType(body, creature.Get<CreatureBody>());
    }
}
