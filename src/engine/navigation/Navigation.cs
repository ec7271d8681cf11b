namespace Pondpaw.Engine;

/// <summary>Answers questions about the live <see cref="NavSurface"/>, of which a world has one at most. Nothing here allocates.</summary>
public sealed class Navigation
{
    internal NavSurface? Surface { get; set; }

    /// <summary>The point of the surface that is nearest to <paramref name="point"/>; none when it is farther than the limit.</summary>
    public Vector3? Sample(Vector3 point, float maxDistance) =>
        Surface?.NearestPoint(point) is { } nearest && Vector3.Distance(point, nearest) <= maxDistance ? nearest : null;

    /// <summary>
    /// Fills <paramref name="corners"/> with a path: its start, the place where it gets onto the surface if it starts
    /// beside it, and the surface point nearest to its destination. Without a surface there is no path.
    /// </summary>
    public void FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        if (Surface is null)
            return;

        Vector3 entry = Surface.NearestPoint(from);
        Vector3 end = Surface.NearestPoint(to);
        corners.Add(from);
        if (entry with { Y = from.Y } != from && entry != end)
            corners.Add(entry);
        corners.Add(end);
    }
}
