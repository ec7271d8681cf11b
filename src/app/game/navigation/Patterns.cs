namespace Pondpaw.App.Gameplay;

/// <summary>
/// The seven waypoint loops, as (x, z) for a square window. They keep clear of its edges, since every creature shifts
/// its copy a little and swings wide in the turns.
/// </summary>
public static class Patterns
{
    private const float Reach = 2.25f;

    // Long runs from bank to bank that cross all over the pond.
    private static readonly Vector2[] Straight =
    [
        new(-2.3f, 1.9f), new(2.3f, 0.6f), new(-2.1f, -2.1f), new(0.5f, 2.2f),
        new(2.2f, -2), new(-2.3f, -0.3f), new(2.1f, 2.1f), new(-0.3f, -2.2f),
    ];

    private static readonly Vector2[] ZigZag = ThereAndBack(6, i => i % 2 == 0 ? 2.15f : 0.4f);

    // One W over the whole pond, there and back.
    private static readonly Vector2[] WideZigZag =
    [
        new(-2.4f, 2), new(-1.2f, -1.9f), new(0, 1.9f), new(1.2f, -1.9f),
        new(2.4f, 2), new(1.2f, -1.9f), new(0, 1.9f), new(-1.2f, -1.9f),
    ];

    private static readonly Vector2[] Wave = ThereAndBack(13, i => 1.55f - (0.42f * MathF.Cos(i * MathF.Tau / 6)));

    /// <summary>The pattern holder.</summary>
    public static Node Holder()
    {
        Node[] patterns =
        [
            Pattern("Straight", Straight),
            Pattern("Zig-zag", ZigZag),
            Pattern("Wide zig-zag", WideZigZag),
            Pattern("Circle", Ring(Vector2.Zero, Reach, 8)),
            Pattern("Circle with a loop", Transposed([.. Ring(Vector2.Zero, Reach, 8), .. Ring(new(0, Reach - 1.45f), 1.45f, 6)])),
            Pattern("Wave", Wave),
            Pattern("Wavy ring", Ring(Vector2.Zero, 1, 30).Select((way, i) => way * (1.9f + (0.35f * MathF.Cos(i * MathF.Tau / 5))))),
        ];
        return new("FishPattern") { Children = { patterns }, Components = { new FishPattern(patterns) } };
    }

    private static Node Pattern(string name, IEnumerable<Vector2> waypoints) =>
        new(name) { Children = { waypoints.Select(point => new Node { LocalPosition = new(point.X, 0, point.Y) }) } };

    /// <summary>From left to right through the upper half, and the same way turned about, back through the lower half.</summary>
    private static Vector2[] ThereAndBack(int count, Func<int, float> heightOf)
    {
        float spacing = 2 * Reach / (count - 1);
        Vector2[] there = [.. Enumerable.Range(0, count).Select(i => new Vector2((i * spacing) - Reach, heightOf(i)))];
        return [.. there, .. there.Select(point => -point)];
    }

    /// <summary>Clockwise from the top.</summary>
    private static IEnumerable<Vector2> Ring(Vector2 centre, float radius, int count) =>
        from i in Enumerable.Range(0, count)
        let way = Angles.Direction(360f * i / count)
        select centre + (new Vector2(way.X, way.Z) * radius);

    /// <summary>Mirrored in the diagonal: what ran across runs up and down, and clockwise becomes anticlockwise.</summary>
    private static IEnumerable<Vector2> Transposed(Vector2[] points) => points.Select(point => new Vector2(point.Y, point.X));
}
