/*
 * Checks path finding on a flat rectangular surface, and how an agent moves towards its
 * destination. FindPath fills the shared corners list, replacing what the previous call left
 * there, so the calls in a test can reuse it.
 */
namespace Pondpaw.Tests.Engine;

public sealed class NavigationTests : IDisposable
{
    private readonly Driver run = new(Settings.Load(null));
    private readonly List<Vector3> corners = [];

    public void Dispose() => run.Dispose();

    [Fact]
    public void PathsGetOntoTheSurfaceAndEndOnIt()
    {
        Node ground = run.Add(new Node { LocalPosition = new(0, -1, 0) }.With(new NavSurface { Size = new(8, 4) }));
        Navigation navigation = run.World.Navigation;

        // The surface spans x from -4 to 4 and z from -2 to 2 at height -1. A start above or below
        // it is kept as given, while the target is brought to the surface's height.
        navigation.FindPath(new(1, -2, 1), new(-3, 0, 0), corners);
        Assert.Equal([new(1, -2, 1), new(-3, -1, 0)], corners);

        navigation.FindPath(new(6, 0, 1), new(0, 0, 9), corners);
        // A start outside first goes to the nearest edge point, and a target outside is pulled in
        // to z = 2. From z = 9 that is 7 away, hence found within 7 but not within 6.9.
        Assert.Equal([new(6, 0, 1), new(4, -1, 1), new(0, -1, 2)], corners);
        Assert.Equal(new Vector3(0, -1, 2), navigation.Sample(new(0, -1, 9), 7));
        Assert.Null(navigation.Sample(new(0, -1, 9), 6.9f));

        ground.Active = false;
        navigation.FindPath(Vector3.Zero, Vector3.One, corners);
        Assert.Empty(corners);
    }

    [Fact]
    public void AnAgentWalksAtItsOwnHeightFacingItsWayAndStandsWhenStoppedOrThere()
    {
        NavAgent agent = run.Attach(new NavAgent { Speed = 2, Acceleration = 100, AngularSpeed = 900, Destination = new(5, -3, 0) });

        run.Advance(1);
        // At acceleration 100 full speed takes 0.02 s, so one second covers nearly 2 units.
        Assert.Equal(2, agent.Node.Position.X, 0.05);
        Assert.Equal(90, agent.Node.Yaw, 0.01);

        agent.IsStopped = true;
        run.Advance(1);
        Assert.Equal(2, agent.Node.Position.X, 0.05);

        agent.IsStopped = false;
        run.Advance(3);
        // The destination lies at height -3, but the agent stays at 0.
        Assert.Equal(0, Vector3.Distance(new(5, 0, 0), agent.Node.Position), 0.001);
        Assert.Equal(90, agent.Node.Yaw, 0.01);
    }
}
