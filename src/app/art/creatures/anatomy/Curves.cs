namespace Pondpaw.App.Art;

/// <summary>
/// Smooth curves from rows of x, y pairs. A curve is drawn towards its points without touching them, except for a
/// point given twice, which is a sharp corner.
/// </summary>
internal static class Curves
{
    private const int Roundings = 2;

    public static Vector2[] Closed(params float[] pairs) => Rounded(Points(pairs));

    /// <summary>A closed curve from its right half.</summary>
    public static Vector2[] Symmetric(params float[] pairs) => Rounded([.. Points(pairs), .. Mirrored(Points(pairs)).Reverse()]);

    /// <summary>An open line and its mirror image.</summary>
    public static Vector2[][] Pair(params float[] pairs)
    {
        Vector2[] points = Points(pairs);
        Vector2[] line = [points[0], .. Rounded(points, closed: false), points[^1]];
        return [line, Mirrored(line)];
    }

    public static Vector2[] Circle(float radius) =>
        [.. Enumerable.Range(0, 32).Select(i => radius * new Vector2(MathF.Cos(i * MathF.Tau / 32), MathF.Sin(i * MathF.Tau / 32)))];

    private static Vector2[] Points(float[] pairs) => [.. pairs.Chunk(2).Select(pair => new Vector2(pair))];

    private static Vector2[] Mirrored(Vector2[] points) => [.. points.Select(point => point with { X = -point.X })];

    private static Vector2[] Rounded(Vector2[] points, bool closed = true)
    {
        for (int round = 0; round < Roundings; round++)
        {
            var cut = new List<Vector2>();
            for (int i = 0; i < (closed ? points.Length : points.Length - 1); i++)
            {
                (Vector2 from, Vector2 to) = (points[i], points[(i + 1) % points.Length]);
                cut.AddRange(Vector2.Lerp(from, to, 0.25f), Vector2.Lerp(from, to, 0.75f));
            }

            points = [.. cut];
        }

        return points;
    }
}
