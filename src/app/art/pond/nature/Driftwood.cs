/*
 * Works out a branch point by point: SpotAt measures a point against each tapering limb in Limbs,
 * merges the limbs into one depth, height and grain, then adds colour, moss and a knot hole.
 * Branch passes that function to Relief. ObstacleArt builds the touchable outline from Limbs too,
 * so moving a limb moves picture and outline together.
 */
namespace Pondpaw.App.Art;

/// <summary>A forked, sun-bleached branch.</summary>
internal static class Driftwood
{
    private const int Seed = 77;

    private static readonly Vector3 Heartwood = Inks.Rgb(0xff5a3d28);
    private static readonly Vector3 Bleached = Inks.Rgb(0xffc9ad88);
    private static readonly Vector3 Moss = Inks.Rgb(0xff6b9334);
    private static readonly Vector2 Knot = new(-0.27f, 0.15f);

    /// <summary>The trunk and its side branches, each tapering from its start to its end.</summary>
    public static IReadOnlyList<(Vector2 Start, Vector2 End, float Radius, float EndRadius)> Limbs { get; } =
    [
        (new(-0.72f, 0.36f), new(0.78f, -0.24f), 0.2f, 0.12f),
        (new(-0.05f, 0.06f), new(0.36f, -0.58f), 0.11f, 0.055f),
        (new(0.12f, 0.06f), new(0.5f, 0.3f), 0.08f, 0.05f),
    ];

    public static Artwork Branch { get; } = Relief.Of(0.95f, SpotAt);

    private static Relief.Spot SpotAt(Vector2 point)
    {
        var warp = new Vector2(Grain.At(point.X * 2.5f, point.Y * 2.5f, Seed), Grain.At(point.X * 3, point.Y * 3, Seed + 1));
        Vector2 bent = point + (0.045f * warp);
        (float inside, float height, float grain) = (-1, -1, 0);
        foreach ((Vector2 start, Vector2 end, float startRadius, float endRadius) in Limbs)
        {
            float length = Vector2.Distance(start, end);
            Vector2 axis = (end - start) / length;
            float along = Vector2.Dot(bent - start, axis);
            float across = Vector2.Dot(bent - start, new(-axis.Y, axis.X));
            // The lerp runs on past the end, so the trunk's radius is 0.16 halfway and would reach
            // 0 only at 2.5 lengths; fromEnds is what cuts the limb off.
            float radius = float.Lerp(startRadius, endRadius, along / length);
            if (MathF.Abs(across) > radius)
                continue;

            // The fibres part around the knot, and break off at different lengths at both ends.
            float parting = MathF.Exp(-Vector2.DistanceSquared(point, Knot) * 45) * MathF.Tanh((point.Y - Knot.Y) * -30);
            // Scaling by the start radius makes the fibres converge with the taper: halfway along
            // the trunk, 0.08 off the axis counts as 0.1.
            float fibre = (across / radius * startRadius) + (0.05f * parting);
            float fromEnds = MathF.Min(along, length - along) + 0.04f + (0.05f * Grain.At(fibre * 26, 0, Seed)) - (1.5f * across * across);
            float round = MathF.Sqrt((radius * radius) - (across * across)) * MathF.Sqrt(Ease.Progress(fromEnds, 0, 0.07f));
            inside = MathF.Max(inside, MathF.Min(radius - MathF.Abs(across), fromEnds));
            float streaks = (0.6f * Grain.At(along * 2.5f, fibre * 34, Seed)) + (0.4f * Grain.At(along * 6, fibre * 85, Seed));
            // This has to come before height is updated, because it weighs the limb against those
            // already merged, and the higher one shows its grain.
            grain = float.Lerp(grain, streaks, Grain.Step(-0.02f, 0.02f, round - height));
            // Negating both sides turns the soft minimum into a soft maximum.
            height = -Grain.SoftMin(-height, -round, 0.03f);
        }

        if (inside <= 0)
            return new(-1);

        float hole = 1 - Grain.Step(0.025f, 0.06f, ((point - Knot) * new Vector2(0.75f, 1)).Length());
        float mossy = Grain.Step(0.22f, 0.36f, Grain.Rough(point * 4.5f, Seed + 3, 4) - (0.2f * point.X));
        Vector3 color = Vector3.Lerp(Heartwood, Bleached, Grain.Step(-0.85f, 0.45f, grain)) * (1 - (0.7f * hole));
        color = Vector3.Lerp(color, Moss * (1 + (0.25f * Grain.At(point.X * 70, point.Y * 70, Seed))), 0.85f * mossy);
        // Goes from 0 at the rim to 1 at a depth of 0.05, so the colour starts at 0.55 of its
        // brightness there.
        float dry = Grain.Step(0, 0.05f, inside);
        height = (0.8f * height) + (0.007f * grain * (1 - mossy)) - (0.04f * hole);
        return new(inside, height, color * (0.55f + (0.45f * dry)), 0.15f * (1 - dry));
    }
}
