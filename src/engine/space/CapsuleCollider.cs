namespace Pondpaw.Engine;

/// <summary>Everything within a radius of a line; a disc when the line's two ends are the same.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector2 Start { get; init; }

    public Vector2 End { get; init; }

    public required float Radius { get; init; }

    protected internal override bool Contains(Vector2 local)
    {
        Vector2 line = End - Start;
        float along = line == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(local - Start, line) / line.LengthSquared(), 0, 1);
        return Vector2.Distance(local, Start + (line * along)) <= Radius;
    }
}
