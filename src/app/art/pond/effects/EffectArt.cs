/*
 * Paints the pictures for water and catch effects and bakes them into one array of cutouts, from
 * which renderers pick by the index constants. The rings have a texture of their own, on a mesh
 * with a hole, while the other four pictures share a sheet. Each drawing works in units around its
 * middle and has to stay within the reach given beside it in Sheet.
 */
using SkiaSharp;

namespace Pondpaw.App.Art;

/// <summary>The pictures that ripples, splashes, sparks and the glints on the surface are made of.</summary>
internal static class EffectArt
{
    /// <summary>
    /// The indexes follow the order in Sheet, the rings first and then the arguments of
    /// CutoutSheet.Bake, so both must change together.
    /// </summary>
    public const int Rings = 0;
    public const int Crown = 1;
    public const int Drop = 2;
    public const int Spark = 3;
    public const int Glint = 4;

    private const float RingsHole = 0.64f;

    // The side of a wave that faces away from the light. It is what shows on a white floor.
    private static readonly SKColor Trough = 0xff0a3a5c;

    public static BakedArt<Cutout[]> Sheet { get; } = new(
        density =>
        [
            CutoutSheet.BakeRing(density, new(1, DrawRings), RingsHole),
            .. CutoutSheet.Bake(density, new(0.8f, DrawCrown), new(0.09f, DrawDrop), new(0.24f, DrawSpark), new(0.14f, DrawGlint)),
        ],
        150,
        290);

    /// <summary>A train of three waves, the outermost the strongest, each brightest where it faces the light.</summary>
    private static void DrawRings(SKCanvas canvas)
    {
        int side = (int)(2 * canvas.TotalMatrix.ScaleX);
        var (crest, trough) = (new Vector4(Inks.Rgb(Inks.Foam), 1), new Vector4(Inks.Rgb(Trough), 1));
        using SKImage image = Raster.Square(side, (x, y) =>
        {
            Vector2 point = (new Vector2(x + 0.5f, y + 0.5f) * 2 / side) - Vector2.One;
            float radius = point.Length();
            // The waves grow towards 0.93 and fade out before the reach of 1. The last factor is
            // zero at RingsHole, so the inner edge of the mesh does not show as a cut.
            float strength = Grain.Step(RingsHole - 0.05f, 0.93f, radius) * (1 - Grain.Step(0.95f, 0.995f, radius))
                * Grain.Step(RingsHole, RingsHole + 0.03f, radius);
            // Crests lie 0.125 apart, at 0.925, 0.8 and 0.675, with troughs halfway between.
            float wave = MathF.Cos((radius - 0.925f) * MathF.Tau / 0.125f);
            // The small addend avoids dividing by zero at the middle. Squared below, the value
            // lifts a crest from 0.4 across the light's axis to 0.85 along it, on both sides.
            float facing = Vector2.Dot(point, new(0.6f, 0.8f)) / (radius + 0.001f);
            return strength * (wave > 0 ? crest * wave * wave * (0.4f + (0.45f * facing * facing)) : trough * -wave * 0.36f);
        });
        canvas.DrawImage(image, new SKRect(-1, -1, 1, 1), Painter.Smooth);
    }

    /// <summary>The wall of water that a splash throws up, breaking into fingers and beads.</summary>
    private static void DrawCrown(SKCanvas canvas)
    {
        const int Fingers = 17;
        var dice = new Dice(9);
        // Kept as an array because the rim and the beads at the tips both read it; a lazy sequence
        // would roll new lengths.
        float[] reach = [.. Enumerable.Range(0, Fingers).Select(_ => dice.Range(0.06f, 0.2f))];
        SKPoint[] rim = [.. Inks.Trace(Fingers * 14, t =>
        {
            // Zero between fingers and one in mid-finger, so fingers of different length meet at
            // 0.47. The remainder below wraps t = 1, which would index finger 17, to finger 0.
            float peak = 1 - MathF.Abs(MathF.Cos(t * Fingers * MathF.PI));
            return Inks.Polar(0.47f + (reach[(int)(t * Fingers) % Fingers] * MathF.Pow(peak, 1.4f)), t * 360);
        })];
        using SKPath wall = Inks.Polyline(rim);
        canvas.Line(rim, Trough.WithAlpha(45), 0.035f);
        canvas.FillShape(
            wall, Inks.Radial(default, 0.66f, (0.42f, 0x009fe0f5), (0.6f, 0x70b5eafa), (0.72f, 0xd8eafaff), (1, SKColors.White)));
        canvas.Line(rim, 0xe0ffffff, 0.014f);
        for (int finger = 0; finger < Fingers; finger++)
            canvas.Dot(Inks.Polar(0.47f + reach[finger], (finger + 0.5f) * 360 / Fingers), dice.Range(0.014f, 0.026f), SKColors.White);
        for (int bubble = 0; bubble < 60; bubble++)
            canvas.Dot(Inks.Polar(dice.Range(0.28f, 0.46f), dice.Range(0, 360)), dice.Range(0.005f, 0.014f), 0xb0ffffff);
    }

    private static void DrawDrop(SKCanvas canvas)
    {
        canvas.Disc(new(0.008f, 0.01f), 0.07f, (0.6f, Trough.WithAlpha(90)), (1, Trough.WithAlpha(0)));
        canvas.Disc(default, 0.052f, (0, 0xc0a8e2f8), (0.7f, 0xe8cff2ff), (1, SKColors.White));
        canvas.Dot(new(-0.015f, -0.019f), 0.015f, SKColors.White);
    }

    private static void DrawSpark(SKCanvas canvas)
    {
        // The clear last stop keeps its golden hue, so the glow does not darken as it fades.
        canvas.Disc(default, 0.2f, (0, 0xb0ffc93c), (0.45f, 0x48ffb020), (1, 0x00ffb020));
        using SKPath star = Star(0.17f, 3.2f);
        canvas.FillShape(star, Inks.Radial(default, 0.17f, (0.1f, SKColors.White), (0.4f, 0xffffe066), (1, 0xffff9f1a)));
    }

    private static void DrawGlint(SKCanvas canvas)
    {
        canvas.Disc(default, 0.07f, (0, Inks.Foam.WithAlpha(150)), (1, Inks.Foam.WithAlpha(0)));
        using SKPath star = Star(0.1f, 5.6f);
        canvas.FillShape(star, Inks.Radial(default, 0.1f, (0, SKColors.White), (1, Inks.Foam.WithAlpha(40))));
    }

    /// <summary>
    /// A circle whose coordinates are raised to a power, which leaves four tips on the axes and
    /// pulls in the diagonals. With a pinch of 3.2, a coordinate at 45 degrees falls from 0.71 to
    /// 0.33 of the radius. The 48 steps land on each tip.
    /// </summary>
    private static SKPath Star(float radius, float pinch) => Inks.Polyline(Inks.Trace(48, t =>
    {
        SKPoint round = Inks.Polar(1, t * 360);
        float Pinched(float value) => MathF.CopySign(radius * MathF.Pow(MathF.Abs(value), pinch), value);
        return new(Pinched(round.X), Pinched(round.Y));
    }));
}
