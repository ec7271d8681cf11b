namespace Pondpaw.App.Gameplay;

/// <summary>A creature's way through the pond: it hands out the corners of a path to each waypoint of a loop, round and round.</summary>
/// <param name="objDestination">A marker that shows where the creature is heading.</param>
public sealed class FishNavAgent(Node objDestination) : Component
{
    private const float WidestOffset = 0.5f;
    private const float SurfaceSearchRadius = 10;
    private const float RayLength = 300;

    private readonly List<Vector3> listDestinations = [];
    private readonly List<Vector3> listCornerPath = new(3);
    private FishPattern fishPattern = null!;
    private int destinationIndex = -1;
    private int cornerIndex;

    public NavAgent navMeshAgent { get; private set; } = null!;

    public int fType { get; private set; }

    public int fSpeed { get; private set; }

    /// <summary>The last point that a path was computed to.</summary>
    public Vector3 rd { get; private set; }

    /// <summary>The creature's own copy of its pattern.</summary>
    public IReadOnlyList<Vector3> Waypoints => listDestinations;

    /// <param name="pattern">The movement option.</param>
    public void InitFishAgent(FishPattern fp, int startingPos, int pattern, int speed, int type)
    {
        (fishPattern, fSpeed, fType) = (fp, speed, type);
        SetPattern(pattern);
    }

    public ObjDestination NextDestination()
    {
        if (++cornerIndex < listCornerPath.Count)
            return new(listCornerPath[cornerIndex], Vector3.Zero);

        if (++destinationIndex >= listDestinations.Count)
            destinationIndex = 0;
        return Towards(GetWaypoint());
    }

    public void SetObjDestination(Vector3 pos) => objDestination.Position = pos;

    /// <summary>The current waypoint, moved onto the navigation surface.</summary>
    public Vector3 GetWaypoint()
    {
        if (listDestinations.Count == 0)
            return Vector3.Zero;

        Vector3 waypoint = listDestinations[Math.Max(destinationIndex, 0)];
        return World.Navigation.Sample(waypoint, SurfaceSearchRadius) ?? waypoint;
    }

    /// <summary>Plans a new path and returns its first corner. Where there is no path, the way is straight.</summary>
    public Vector3 GetPath(Vector3 rawDestination)
    {
        rd = rawDestination;
        navMeshAgent.CalculatePath(rawDestination, listCornerPath);
        if (listCornerPath.Count == 0)
            listCornerPath.Add(rawDestination);
        else
            listCornerPath.RemoveAt(0);
        cornerIndex = 0;
        return listCornerPath[0];
    }

    public Node GetZigZagPattern(int rndPat) => fishPattern.listPattern[rndPat == 0 ? 1 : 2];

    public Node GetCircularPattern(int rndPat) => fishPattern.listPattern[rndPat == 0 ? 3 : 4];

    public Node GetWavyPattern(int rndPat) => fishPattern.listPattern[rndPat == 0 ? 5 : 6];

    /// <summary>Starts a path to the point under the pointer; all zero when there is no surface there.</summary>
    public ObjDestination OnPointerUp() =>
        World.Colliders.Raycast(World.Camera.RayOrigin(World.Input.PointerPosition), PondSurface.Layer, RayLength) is { } hit
        && World.Navigation.Sample(hit.Point, SurfaceSearchRadius) is { } point
            ? Towards(point)
            : default;

    protected override void OnCreate() => navMeshAgent = Node.Get<NavAgent>();

    private ObjDestination Towards(Vector3 waypoint) => new(GetPath(waypoint), waypoint);

    private void SetPattern(int pattern)
    {
        int variant = World.Random.Index(2);
        Node chosen = pattern switch
        {
            Movement.Straight => fishPattern.listPattern[0],
            Movement.ZigZag => GetZigZagPattern(variant),
            _ => GetCircularPattern(variant),
        };

        // The shift keeps creatures on one pattern from swimming in single file.
        var offset = new Vector3(World.Random.Range(-WidestOffset, WidestOffset), 0, World.Random.Range(-WidestOffset, WidestOffset));
        listDestinations.Clear();
        foreach (Node waypoint in chosen.Children)
            listDestinations.Add(waypoint.Position + offset);
        destinationIndex = NearestWaypoint() - 1;
    }

    private int NearestWaypoint()
    {
        Vector3 here = Node.Position;
        int nearest = 0;
        for (int i = 1; i < listDestinations.Count; i++)
        {
            if (Vector3.Distance(here, listDestinations[i]) < Vector3.Distance(here, listDestinations[nearest]))
                nearest = i;
        }

        return nearest;
    }

    /// <param name="subWaypoint">The next corner of the path.</param>
    /// <param name="waypoint">Where the path ends, when this is its first corner; otherwise zero.</param>
    public readonly record struct ObjDestination(Vector3 subWaypoint, Vector3 waypoint);
}
