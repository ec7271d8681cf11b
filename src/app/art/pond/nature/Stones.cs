/*
 * Shapes stones as functions that give Relief the depth, height and colour at a point. Planes
 * picks a ring of directions with distances once per stone, and Inside turns such a ring into a
 * depth that is positive within the outline. Rock cuts facets into its top with a second ring. The
 * shapes are worked out in units of the radius, and depth and height are multiplied by it at the
 * end.
 */
using SkiaSharp;

namespace Pondpaw.App.Art;

/// <summary>Weathered rocks and water-worn pebbles. Each seed gives another one.</summary>
internal static class Stones
{
    private static readonly SKColor[] Minerals = [0xff8d9296, 0xff9c9486, 0xff737d86, 0xffa8a398, 0xff857a70, 0xff7f8a86];
    private static readonly Vector3 DarkMoss = Inks.Rgb(0xff35591f);
    private static readonly Vector3 LightMoss = Inks.Rgb(0xff86ab3c);
    private static readonly Vector3 Lichen = Inks.Rgb(0xffd3d4b8);

    /// <param name="moss">From 0 for a bare rock to 1 for one that is all but overgrown.</param>
    public static Artwork Rock(int seed, float radius, float moss)
    {
        var dice = new Dice(seed);
        Vector3[] sides = Planes(dice, 7, 0.76f, 1.02f);
        Vector3[] facets = Planes(dice, 7, 0.08f, 0.6f);
        Vector3 mineral = Inks.Rgb(Minerals[seed % Minerals.Length]);
        return Relief.Of(radius * 1.2f, point =>
        {
            Vector2 p = point / radius;
            float inside = Inside(sides, p, 0.22f);
            // The margin of 0.06 allows for noise of up to 1.2 at its weight of 0.05; points
            // farther out skip it. The += keeps the roughened depth for what follows.
            if (inside < -0.06f || (inside += 0.05f * Grain.Rough(p * 3, seed, 2)) <= 0)
                return new(-1);

            float top = 0.56f;
            // Each facet slopes down from the plateau of 0.56, starting at distance Z: with Z =
            // 0.1, a point 0.6 out along it gets 0.56 - 0.37 * 0.5 = 0.375.
            foreach (Vector3 facet in facets)
                top = Grain.SoftMin(top, 0.56f + ((0.3f + (0.7f * facet.Z)) * (facet.Z - Vector2.Dot(p, facet.AsVector2()))), 0.04f);
            float rough = Grain.Rough(p * 3.5f, seed + 9, 4);
            float fine = Grain.At(point.X * 75, point.Y * 75, seed);
            float patches = Grain.Rough(p * 1.5f, seed + 20, 4);
            // With moss at 0 the noise has to exceed 0.8 before anything grows; with moss at 1 it
            // has to fall below -0.5 to leave a bare patch. The second factor keeps the rim free.
            float overgrown = Grain.Step(0, 0.24f, patches + (0.07f * fine) + (1.3f * moss) - 0.8f) * Grain.Step(0.02f, 0.14f, inside);
            float wet = 1 - Grain.Step(0.03f, 0.13f, inside + (0.05f * rough));

            Vector3 color = mineral * (1 + (0.16f * rough) + (0.06f * fine) - (0.12f * patches));
            color = Vector3.Lerp(color, Lichen, 0.55f * Grain.Step(0.46f, 0.54f, Grain.Rough(p * 6, seed + 31, 2) - (0.3f * patches)));
            color = Vector3.Lerp(color, Vector3.Lerp(DarkMoss, LightMoss, 0.5f + (0.5f * rough) + (0.25f * fine)), overgrown);
            float height = Grain.SoftMin(MathF.Sqrt(inside) * 1.15f, top, 0.06f) + (0.022f * rough)
                + (overgrown * (0.02f + (0.005f * fine)));
            return new(inside * radius, height * radius, color * (1 - (0.35f * wet)), (0.05f + (0.2f * wet)) * (1 - overgrown));
        });
    }

    public static Artwork Pebble(int seed, float radius, SKColor color)
    {
        var dice = new Dice(seed);
        Vector3[] sides = Planes(dice, 6, 0.95f, 1.2f);
        Vector2 narrow = Inks.Polar(1, dice.Range(0, 180));
        float squeeze = dice.Range(0.05f, 0.4f);
        float veinAt = dice.Range(-0.5f, 3);
        return Relief.Of(radius * 1.15f, point =>
        {
            Vector2 p = point / radius;
            // Stretching the coordinate along narrow thins the pebble that way: a squeeze of 0.4
            // divides its width by 1.4.
            p += narrow * squeeze * Vector2.Dot(p, narrow);
            float inside = Inside(sides, p, 0.6f);
            if (inside <= 0)
                return new(-1);

            float mottle = Grain.Rough(p * 2.5f, seed);
            float vein = 1 - Grain.Step(0.02f, 0.09f, MathF.Abs(Vector2.Dot(p, sides[0].AsVector2()) - veinAt + (0.12f * mottle)));
            float height = 0.5f * MathF.Sqrt(1 - MathF.Exp(-3 * inside));
            return new(inside * radius, height * radius, Inks.Rgb(color) * (1 + (0.13f * mottle) + (0.22f * vein)), 0.05f);
        });
    }

    /// <summary>Directions all the way round, each with a distance in Z.</summary>
    private static Vector3[] Planes(Dice dice, int count, float nearest, float farthest)
    {
        float start = dice.Range(0, 360);
        // The jitter is at most a quarter of the spacing: with seven sides, neighbours stay about
        // 26 to 77 degrees apart, so the ring closes.
        Vector2 Direction(int side) => Inks.Polar(1, start + ((side + dice.Range(-0.25f, 0.25f)) * 360 / count));
        return [.. Enumerable.Range(0, count).Select(side => new Vector3(Direction(side), dice.Range(nearest, farthest)))];
    }

    /// <summary>
    /// The directions have length 1, so each term is the distance to one side's line. The soft
    /// minimum favours the nearest and rounds the corners, more so with a larger rounding.
    /// </summary>
    private static float Inside(Vector3[] sides, Vector2 point, float rounding)
    {
        float inside = 1.2f - point.Length();
        foreach (Vector3 side in sides)
            inside = Grain.SoftMin(inside, side.Z - (point.X * side.X) - (point.Y * side.Y), rounding);
        return inside;
    }
}
