/*
 * Follows one creature and gathers figures about its trip. Observe has to be called once after
 * each physics step, because it adds one GameTime.Step to its times on every call. The properties
 * sum up what was seen so far, and ShareInView needs at least one observation to be a number.
 */
using Pondpaw.App.Gameplay;

namespace Pondpaw.Tests.Gameplay;

/// <summary>What one creature does over many physics steps. Times are seconds.</summary>
internal sealed class Journey(Wanderer creature)
{
    // A creature turns away a little before a waypoint.
    private const float CloseEnough = 0.7f;

    private readonly HashSet<Vector3> visited = [];
    private Vector3 target;
    private int steps, stepsInView;
    private double leg, rest;

    public double ShareInView => (double)stepsInView / steps;

    /// <summary>The longest time spent on the way to one waypoint.</summary>
    public double LongestLeg { get; private set; }

    public double LongestRest { get; private set; }

    /// <summary>
    /// Waypoints at equal positions count once, as they do in the visited set, so the two counts
    /// can be compared.
    /// </summary>
    public int LoopLength => creature.fishNavAgent.Waypoints.Distinct().Count();

    public int WaypointsVisited => visited.Count;

    public void Observe(Driver run)
    {
        Vector3 position = creature.Node.Position;
        steps++;
        stepsInView += run.IsInView(position) ? 1 : 0;

        bool sameLeg = creature.Waypoint == target;
        target = creature.Waypoint;
        // A new waypoint sets both clocks back to zero. Resting counts towards the leg as well.
        leg = sameLeg ? leg + GameTime.Step : 0;
        rest = sameLeg && creature.holdUpdate ? rest + GameTime.Step : 0;
        (LongestLeg, LongestRest) = (Math.Max(LongestLeg, leg), Math.Max(LongestRest, rest));

        IReadOnlyList<Vector3> loop = creature.fishNavAgent.Waypoints;
        for (int i = 0; i < loop.Count; i++)
        {
            Vector3 onSurface = run.World.Navigation.Sample(loop[i], 10)!.Value;
            // Height is taken out of the comparison, so the distance is measured across the pond.
            if (Vector3.Distance(onSurface with { Y = position.Y }, position) < CloseEnough)
                visited.Add(loop[i]);
        }
    }

    public override string ToString() =>
        $"Type {creature.aType}, speed {creature.aSpeed}, movement {creature.aMove}: {ShareInView:P0} in view, {LongestLeg:0.0} s a leg";
}
