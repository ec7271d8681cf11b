namespace Pondpaw.Engine;

/// <summary>Plans paths from where its node is. Given a destination, it also walks the node there, at the node's own height.</summary>
public sealed class NavAgent : Component
{
    private Vector3 velocity;

    /// <summary>The top speed in units a second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>In units a second, each second; for braking too.</summary>
    public float Acceleration { get; set; } = 8;

    /// <summary>How fast the node turns to face its way, in degrees a second.</summary>
    public float AngularSpeed { get; set; } = 120;

    /// <summary>Where to walk in a straight line, such as the next corner of a path; with none the agent stands.</summary>
    public Vector3? Destination { get; set; }

    /// <summary>A stopped agent brakes and stands, but keeps its destination.</summary>
    public bool IsStopped { get; set; }

    /// <inheritdoc cref="Navigation.FindPath"/>
    public void CalculatePath(Vector3 destination, List<Vector3> corners) =>
        World.Navigation.FindPath(Node.Position, destination, corners);

    protected override void OnPhysicsStep()
    {
        velocity += Limit(WantedVelocity() - velocity, Acceleration * GameTime.Step);
        if (velocity.LengthSquared() < 1e-6f)
            return;

        Node.Position += velocity * GameTime.Step;
        float widestTurn = AngularSpeed * GameTime.Step;
        Node.Yaw += Math.Clamp(Angles.Turn(Node.Yaw, Angles.YawOf(velocity)), -widestTurn, widestTurn);
    }

    private static Vector3 Limit(Vector3 vector, float length) => vector.Length() > length ? Vector3.Normalize(vector) * length : vector;

    // Never faster than it can brake from in the way that is left, or it would swing about the destination.
    private Vector3 WantedVelocity()
    {
        if (IsStopped || Destination is not { } destination)
            return Vector3.Zero;

        Vector3 way = (destination - Node.Position) with { Y = 0 };
        return Limit(way / GameTime.Step, Math.Min(Speed, MathF.Sqrt(Acceleration * way.Length())));
    }
}
