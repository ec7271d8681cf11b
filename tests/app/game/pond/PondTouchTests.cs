/*
 * Sends presses, releases and cancels to a lone Pond and checks which of them count as touches of
 * water or obstacles. The constructor builds a running pond with an interface control floating
 * above it, and collects the points that eClicked reports. Presses on a control are kept from the
 * pond partly through the static flag MyUtils.pointerOverObject, so several tests check that the
 * flag neither lingers nor costs a later touch.
 */
using Pondpaw.App.Gameplay;

namespace Pondpaw.Tests.Gameplay;

public sealed class PondTouchTests : IDisposable
{
    /// <summary>
    /// Lets one finger stay on the control while taps are made with another.
    /// </summary>
    private const int OtherFinger = 1;

    private readonly GameRun run = new();
    private readonly List<int> points = [];
    private readonly Pond pond;
    private readonly Vector2 water;
    private readonly Vector2 control;

    public PondTouchTests()
    {
        pond = run.Add(PondScene.Pond()).Get<Pond>();
        pond.eClicked.Add(points.Add);
        pond.CreatePond(1, 0);
        // A paused pond ignores touches, so it has to be running before a test taps it.
        pond.UnPause();

        var corner = new Vector3(-3.5f, 1, 2.7f);
        run.Add(new Node("Control") { LocalPosition = corner }.With(new CapsuleCollider { Radius = 0.2f }, new PointerUtil()));
        run.Step();
        (water, control) = (run.World.Camera.WorldToScreen(default), run.World.Camera.WorldToScreen(corner));
    }

    /// <summary>
    /// Worked out on each use, because the first obstacle's place depends on the layout the pond
    /// chose.
    /// </summary>
    private Vector2 OnObstacle => run.World.Camera.WorldToScreen(pond.listObstacle[0].Node.Position);

    private int Splashes => run.Sounds.Count(name => name == nameof(SoundManager.SoundType.WaterSplash));

    public void Dispose() => run.Dispose();

    [Fact]
    public void WaterGivesAPointASplashAndARippleThatRunsOut()
    {
        List<Vector3> reported = [];
        Pond.pClicked.Add(reported.Add);
        var place = new Vector3(0.4f, 0, -0.2f);
        run.TapWorld(place);

        Ripple ripple = Assert.Single(pond.listRipple);
        Assert.Equal([1], points);
        Assert.Equal(1, Splashes);
        // pClicked reports the place on the screen, not in the world, so the tapped point is
        // projected before comparing.
        Assert.Equal(run.World.Camera.WorldToScreen(place), Assert.Single(reported).AsVector2());
        Assert.InRange(Vector3.Distance(place, ripple.Node.Position with { Y = 0 }), 0, 0.001);

        Assert.Equal(3.1, run.Until(() => ripple.IsDestroyed), 0.04);
        Assert.Empty(pond.listRipple);
    }

    [Fact]
    public void AnObstacleGivesFivePointsAndLeavesTheWaterAlone()
    {
        run.Tap(OnObstacle);
        Assert.Equal([5], points);
        Assert.Empty(pond.listRipple);
        Assert.Equal(0, Splashes);

        run.Tap(water);
        Assert.Equal([5, 1], points);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void FingersThatLiftInOneFrameEachCountForThemselves(bool onObstacle, bool waterFirst)
    {
        Vector2 other = onObstacle ? OnObstacle : control;
        // The array order decides which finger lifts first. Both presses and releases are queued
        // before the one Step below, so the pond meets them in a single frame.
        foreach ((int finger, Vector2 point) in (waterFirst ? new[] { water, other } : [other, water]).Index())
        {
            run.Press(point, finger);
            run.Release(point, finger);
        }

        run.Step();
        // Sorted because the lifting order varies. An obstacle adds its 5 to the water's 1; the
        // control adds nothing.
        Assert.Equal(onObstacle ? [1, 5] : [1], points.Order());
        Assert.False(MyUtils.pointerOverObject);
    }

    [Fact]
    public void AFingerHeldOnAControlNeitherSwallowsAWaterTouchNorBecomesOne()
    {
        run.Press(control, OtherFinger);
        run.Step(5);
        run.Tap(water);
        // The finger lifts over water but went down on the control, so its release must score
        // nothing.
        run.Release(water, OtherFinger);
        run.Step();
        Assert.Equal([1], points);
    }

    [Fact]
    public void ACancelledPressOfAControlCostsNoLaterTouch()
    {
        run.Press(control, OtherFinger);
        run.Step();
        // A cancel ends the press without a release, so whatever the press had set must be undone
        // by the cancel itself.
        run.World.Input.Enqueue(new PointerEvent(OtherFinger, PointerAction.Cancel, control));
        run.Step(5);
        run.Tap(water);
        Assert.Equal([1], points);
    }

    [Fact]
    public void TheFlagAloneStandsOneReleaseDown()
    {
        // Raised with no finger on a control: the next release uses the flag up and scores
        // nothing, and the one after counts again.
        MyUtils.pointerOverObject = true;
        run.Tap(water);
        Assert.Empty(points);

        run.Tap(water);
        Assert.Equal([1], points);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APausedPondOrAnOpenMenuIgnoresTouchesButNotTheFirstOneAfter(bool menu)
    {
        MyUtils.isMenuActive = menu;
        if (!menu)
            pond.Pause();
        run.Tap(water);
        // A flag left standing would cost the next tap its point, so it has to be gone by the time
        // touches count again.
        MyUtils.pointerOverObject = true;
        run.Tap(water);
        Assert.Equal((0, 0, 0), (points.Count, pond.listRipple.Count, Splashes));

        MyUtils.isMenuActive = false;
        pond.UnPause();
        run.Tap(water);
        Assert.Equal([1], points);
    }

    [Fact]
    public void EndClearsThePondOnce()
    {
        run.Tap(water);
        pond.End();
        // The second call must do nothing, which the single "end" in the log confirms.
        pond.End();
        run.Tap(water);

        Assert.Equal([1], points);
        Assert.Empty(pond.Node.AllBelow<Obstacle>());
        Assert.Empty(pond.Node.AllBelow<Ripple>());
        Assert.Single(run.Log, "end");
    }
}
