/*
 * Sends creatures around the pond and checks their routes, rests, bends, sounds and memory use.
 * The constructor sets up a playfield and a spawner, Spawn makes one creature with chosen options,
 * and Follow moves the world step by step while a Journey records each creature. The limits are
 * ranges, not exact values, because they describe behaviour over minutes of game time. Window
 * sizes are set before the creatures are spawned, except where the change itself is tested.
 */
using Pondpaw.App.Gameplay;

namespace Pondpaw.Tests.Gameplay;

public sealed class TravelTests : IDisposable
{
    private readonly GameRun run = new();
    private readonly FishManager spawner;

    public TravelTests()
    {
        run.Add(Playfield.Whole());
        spawner = run.Add(Playfield.Spawner()).Get<FishManager>();
    }

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(800, 1280)]
    [InlineData(800, 800)]
    public void EveryTypeSpeedAndMovementKeepsTravellingItsLoopMostlyInView(int width, int height)
    {
        run.Resize(width, height);
        // Three types, five speeds and four movements give 60 creatures, which all travel in the
        // same world at the same time.
        Journey[] journeys =
        [
            .. from type in Enumerable.Range(0, 3)
               from speed in Enumerable.Range(0, 5)
               from movement in Enumerable.Range(0, 4)
               select new Journey(Spawn(type, speed, movement)),
        ];

        Follow(journeys, seconds: 240);

        Assert.All(journeys, journey =>
        {
            Assert.InRange(journey.ShareInView, 0.85, 1);
            Assert.InRange(journey.LongestLeg, 0, 25);
            // Within the 240 seconds every distinct waypoint of the loop must have been
            // approached, so a creature that skips one fails even if it never stops.
            Assert.Equal(journey.LoopLength, journey.WaypointsVisited);
        });
    }

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(800, 1280)]
    [InlineData(2560, 800)]
    public void EveryPatternCoversThePond(int width, int height)
    {
        run.Resize(width, height);
        Vector2 view = run.World.Camera.ViewSize;

        Assert.All(run.Get<FishPattern>().listPattern, pattern =>
        {
            Vector3[] points = [.. pattern.Children.Select(waypoint => waypoint.Position)];
            Vector3 extent = points.Aggregate(Vector3.Max) - points.Aggregate(Vector3.Min);
            Assert.All(points, point => Assert.True(run.IsInView(point)));
            // The smaller of the two shares counts, so a loop has to span at least 60 % of the
            // view in both directions. One 90 % wide but 40 % high would fail.
            Assert.InRange(Math.Min(extent.X / view.X, extent.Z / view.Y), 0.6, 1);
        });
    }

    [Fact]
    public void CreaturesStayInViewWhenTheWindowNarrowsAroundThem()
    {
        run.Resize(2560, 800);
        Wanderer[] creatures = [.. Enumerable.Range(0, 3).Select(type => Spawn(type, speed: 2, Movement.Straight))];
        run.Advance(10);
        run.Resize(800, 1280);
        // The creatures get 20 seconds to return from water that is now out of view. The journeys
        // begin after that, so the way back does not lower their share.
        run.Advance(20);

        Journey[] journeys = [.. creatures.Select(creature => new Journey(creature))];
        Follow(journeys, seconds: 60);

        Assert.All(journeys, journey => Assert.True(journey is { ShareInView: > 0.75, LongestLeg: < 20 }, journey.ToString()));
    }

    /// <summary>
    /// The limit is the longest rest in seconds. With 0 the accepted range shrinks to exactly 0, so
    /// such a creature must never rest; this includes a koi with speed 9, which lies outside the 0
    /// to 4 used above.
    /// </summary>
    [Theory]
    [InlineData(CreatureType.Koi, 2, Movement.Circular, 0)]
    [InlineData(CreatureType.Koi, 2, Movement.Dart, 2.5)]
    [InlineData(CreatureType.Koi, 9, Movement.Dart, 0)]
    [InlineData(CreatureType.Crab, 0, Movement.Circular, 2)]
    [InlineData(CreatureType.Crab, 4, Movement.ZigZag, 3)]
    [InlineData(CreatureType.Shrimp, 1, Movement.Circular, 1.2)]
    [InlineData(CreatureType.Shrimp, 4, Movement.Straight, 4.5)]
    public void RestsLastUpToTheirLimit(int type, int speed, int movement, double limit)
    {
        var journey = new Journey(Spawn(type, speed, movement));

        Follow([journey], seconds: 200);

        // The longest rest seen must come close to the limit but barely pass it: for 2.5 seconds
        // the range is 2 to 2.625. The 200 seconds give rests of varying length enough chances to
        // get near it.
        Assert.InRange(journey.LongestRest, limit * 0.8, limit * 1.05);
    }

    [Fact]
    public void AKoiBendsTowardsTheSideOfItsTurn()
    {
        Wanderer koi = Spawn(CreatureType.Koi, speed: 2, Movement.ZigZag);
        Node bone = koi.Node.GetBelow<FishRotBone>().Node;
        List<(float Turn, float Bend)> samples = [];
        for (int i = 0; i < 300; i++)
        {
            float before = koi.Node.Yaw;
            run.Advance(0.1);
            // Each sample pairs the turn of a tenth of a second with the bend at its end. The
            // bone's angle is -90 when the koi is straight, so adding 90 makes the sign show the
            // side.
            samples.Add((Angles.Turn(before, koi.Node.Yaw), bone.LocalEulerAngles.Z + 90));
        }

        Assert.All(samples, sample => Assert.InRange(sample.Bend, -40, 40));
        // Average throws on an empty sequence, so the koi must also have made sharp turns to both
        // sides within the 30 seconds.
        Assert.InRange(samples.Where(sample => sample.Turn > 8).Average(sample => sample.Bend), 15, 40);
        Assert.InRange(samples.Where(sample => sample.Turn < -8).Average(sample => sample.Bend), -40, -15);
    }

    [Fact]
    public void ALoopStartsAtTheNearestWaypointAndSharpTurnsAreSometimesHeard()
    {
        Wanderer crab = Spawn(CreatureType.Crab, speed: 4, Movement.Straight);
        Vector3 nearest = crab.fishNavAgent.Waypoints.MinBy(waypoint => Vector3.Distance(waypoint, crab.Node.Position));
        // The agent's waypoint is compared on the navigation surface, so the raw position is
        // sampled first and the height is set to that of the pond.
        Assert.Equal(run.World.Navigation.Sample(nearest, 10), crab.Waypoint with { Y = PondSurface.Height });

        // Every turn of this pattern is a sharp one.
        for (int turn = 0; turn < 100; turn++)
        {
            Vector3 waypoint = crab.Waypoint;
            run.Until(() => crab.Waypoint != waypoint);
        }

        // Of 100 sharp turns 12 to 38 may be heard, a range centred on 25. At a chance of one in
        // four it reaches three standard deviations to each side, which keeps random failures
        // rare.
        Assert.InRange(run.Sounds.Count(sound => sound == "FishSwim"), 12, 38);
    }

    [Fact]
    public void ANavigatorCanBeSentToThePointerWhereThereIsSurface()
    {
        FishNavAgent navigator = Spawn(CreatureType.Koi, speed: 0, Movement.Straight).fishNavAgent;

        run.TapWorld(new(1.5f, 0, -1.5f));
        Assert.Equal(0, Vector3.Distance(new(1.5f, PondSurface.Height, -1.5f), navigator.OnPointerUp().waypoint), 0.001);

        run.Tap(Vector2.One);
        // A pointer in the corner of the screen finds no surface, and the answer is then the
        // default value instead of a waypoint.
        Assert.Equal(default, navigator.OnPointerUp());
    }

    [Fact]
    public void TheSimulationAllocatesNothing()
    {
        for (int type = 0; type < 3; type++)
        {
            for (int style = 0; style < 7; style++)
                Spawn(type, speed: 4, Movement.Dart, style);
        }

        // The driver's record of sounds and the mixer's list of voices must be at their full size.
        run.Sounds.Capacity = 10_000;
        // A minute of play lets buffers and lists grow to their working size before the
        // measurement, which then tolerates not a single byte over 1200 frames.
        run.Advance(60);

        long before = GC.GetAllocatedBytesForCurrentThread();
        // The world is updated directly, so the driver's own work for each frame does not count.
        for (int frame = 0; frame < 1200; frame++)
            run.World.Update(Driver.FrameSeconds);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private Wanderer Spawn(int type, int speed, int movement, int style = 1)
    {
        // This call sets the options for the creatures to come. With numFish at 0 the one wanted
        // here is made by CreateFish, which has to follow.
        spawner.CreateFishMan(type, color: 0, movement, speed, numFish: 0, size: 0, style);
        return (Wanderer)spawner.CreateFish().fishBase;
    }

    private void Follow(Journey[] journeys, int seconds)
    {
        // Every physics step is observed, as Journey requires. At 240 seconds that means 240 /
        // GameTime.Step updates for all journeys together, not for each one.
        for (int step = 0; step < seconds / GameTime.Step; step++)
        {
            run.World.Update(GameTime.Step);
            foreach (Journey journey in journeys)
                journey.Observe(run);
        }

        // Only the driver's own step fails a run in which game code threw.
        run.Step();
    }
}
