/*
 * Finds what lies under a point by testing each live collider; colliders add and remove themselves
 * as their liveness changes.
 */
namespace Pondpaw.Engine;

/// <summary>The live colliders of a world.</summary>
public sealed class Colliders
{
    internal List<Collider> Live { get; } = [];

    /// <summary>The highest collider of a layer straight below <paramref name="origin"/>.</summary>
    public RayHit? Raycast(Vector3 origin, string layer, float maxDistance = float.PositiveInfinity)
    {
        RayHit? nearest = null;
        foreach (Collider collider in Live)
        {
            if (collider.Layer != layer)
                continue;

            Vector3 point = origin with { Y = collider.Node.Position.Y };
            float distance = origin.Y - point.Y;
            // Skips planes above the origin or out of reach. Before the first hit the last
            // comparison is with null and so false; at equal heights the earlier collider wins.
            if (distance < 0 || distance > maxDistance || point.Y <= nearest?.Point.Y)
                continue;

            Vector3 local = collider.Node.ToLocal(point);
            if (collider.Contains(new(local.X, local.Z)))
                nearest = new(collider, point);
        }

        return nearest;
    }
}
