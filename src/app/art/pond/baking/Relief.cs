/*
 * Draws a shape that a function describes as if it were a lit solid. Of samples the function at
 * the centre of each pixel of a square, then Shade turns a sample and its four neighbours' heights
 * into a premultiplied colour. The samples must all exist before shading starts, since a slope is
 * taken from both sides of a pixel.
 */
using SkiaSharp;

namespace Pondpaw.App.Art;

/// <summary>Shades a solid thing from its shape, in the light that the whole pond shares: high, from the top left.</summary>
internal static class Relief
{
    private static readonly Vector3 ToSun = Vector3.Normalize(new(-0.45f, -0.6f, 0.75f));
    private static readonly Vector3 Halfway = Vector3.Normalize(ToSun + Vector3.UnitZ);
    private static readonly Vector3 Sunlight = new(0.86f, 0.80f, 0.68f);
    private static readonly Vector3 Skylight = new(0.30f, 0.37f, 0.45f);

    /// <param name="Inside">The distance from the outline; negative outside, where the rest does not matter.</param>
    public readonly record struct Spot(float Inside, float Height = 0, Vector3 Color = default, float Gloss = 0);

    public static Artwork Of(float reach, Func<Vector2, Spot> spotAt) => new(reach, canvas =>
    {
        float density = canvas.TotalMatrix.MapVector(1, 0).Length;
        // The extra pixel makes room for a border that stays clear, because a pixel there lacks a
        // neighbour on one side.
        int half = (int)MathF.Ceiling(reach * density) + 1;
        int side = 2 * half;
        var spots = new Spot[side * side];
        for (int i = 0; i < spots.Length; i++)
            spots[i] = spotAt(new Vector2((i % side) - half + 0.5f, (i / side) - half + 0.5f) / density);

        using SKImage image = Raster.Square(side, (x, y) =>
            x == 0 || y == 0 || x == side - 1 || y == side - 1 ? default : Shade(spots, (y * side) + x, side, density));
        canvas.DrawImage(image, SKRect.Inflate(default, half / density, half / density), Painter.Smooth);
    });

    private static Vector4 Shade(Spot[] spots, int at, int side, float density)
    {
        Spot spot = spots[at];
        // Coverage fades over the last pixel inside the outline: at density 100, an Inside of
        // 0.004 covers 0.4.
        float cover = Math.Min(spot.Inside * density, 1);
        if (cover <= 0)
            return default;

        var downhill = new Vector2(spots[at - 1].Height - spots[at + 1].Height, spots[at - side].Height - spots[at + side].Height);
        // The heights compared are two pixels apart, so z is that distance in units; an equal rise
        // tilts the normal by 45 degrees.
        var normal = Vector3.Normalize(new(downhill, 2 / density));
        Vector3 light = (Skylight * (0.6f + (0.4f * normal.Z))) + (Sunlight * Math.Max(Vector3.Dot(normal, ToSun), 0));
        float glint = spot.Gloss * MathF.Pow(Math.Max(Vector3.Dot(normal, Halfway), 0), 30);
        // Clamping comes before the coverage, so no colour channel exceeds alpha.
        return new Vector4(Vector3.Min((spot.Color * light) + new Vector3(glint), Vector3.One), 1) * cover;
    }
}
