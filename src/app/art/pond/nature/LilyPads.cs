/*
 * Draws a round floating leaf with a slit, as translucent layers over one gradient. Pad's local
 * Edge turns a fraction of the way round and a part of the radius into a point. Outline, veins,
 * blotches and drops are placed through it, so they follow the same wavy shape.
 */
using SkiaSharp;

namespace Pondpaw.App.Art;

/// <summary>The floating leaves of water lilies.</summary>
internal static class LilyPads
{
    /// <summary>
    /// Half the opening of the slit: the rim runs from 9 to 351 degrees past the notch's direction,
    /// which leaves 18 degrees open.
    /// </summary>
    private const float NotchDegrees = 9;
    private const int Veins = 15;

    private static readonly (SKColor Heart, SKColor Blade, SKColor Rim)[] Greens =
    [
        (0xffa5d466, 0xff55a447, 0xff2f7a3c),
        (0xff86c56c, 0xff3f9450, 0xff246a43),
        (0xffc3dc70, 0xff7fb546, 0xff5c8a35),
    ];

    /// <param name="notch">The direction of the slit, in degrees.</param>
    public static Artwork Pad(int seed, float radius, float notch, int drops = 0) => new Artwork(radius * 1.08f, canvas =>
    {
        // The blotches take their numbers from the dice before the drops do, so changing the
        // number of drops leaves the blotches as they are.
        var dice = new Dice(seed);
        (SKColor heart, SKColor blade, SKColor rim) = Greens[seed % Greens.Length];
        SKPoint Edge(float t, float part = 1)
        {
            // Pulls the rim in by 9% at both lips of the slit, which rounds them.
            float lobes = 1 - (0.09f * MathF.Exp(-70 * Math.Min(t, 1 - t)));
            float waves = 1 + (0.035f * Grain.At(t * 6, 0, seed)) + (0.005f * MathF.Cos(t * Veins * MathF.Tau));
            return Inks.Polar(radius * part * lobes * waves, notch + float.Lerp(NotchDegrees, 360 - NotchDegrees, t));
        }

        SKPoint[] edge = [Inks.Polar(0.05f * radius, notch), .. Inks.Trace(180, t => Edge(t)), Inks.Polar(0.05f * radius, notch)];
        using SKPath outline = Inks.Polyline(edge);
        canvas.FillShape(outline, Inks.Radial(default, radius, (0, heart), (0.5f, blade), (1, Inks.Mix(blade, rim, 0.75f))));

        canvas.Save();
        canvas.ClipPath(outline, antialias: true);
        for (int vein = 0; vein < Veins; vein++)
            DrawVein(canvas, (vein + 0.5f) / Veins, radius, Edge);
        for (int blotch = 0; blotch < 14; blotch++)
        {
            SKColor tone = blotch % 2 == 0 ? heart : rim;
            SKPoint at = Edge(dice.Range(0, 1), dice.Range(0.3f, 1));
            canvas.Disc(at, radius * dice.Range(0.15f, 0.4f), (0, tone.WithAlpha(45)), (1, tone.WithAlpha(0)));
        }

        canvas.FillShape(
            outline, Inks.Linear(Inks.Polar(radius, 233), Inks.Polar(radius, 53), 0x38ffffe0, 0x00ffffe0, 0x0003231c, 0x4803231c));
        canvas.Line(edge, rim.WithAlpha(150), radius * 0.07f);
        // Shifted by about 0.0086, more than half its width, this line falls outside the clip on
        // the lower right and shows only along the upper left.
        canvas.Line(edge.Select(point => point + new SKPoint(0.005f, 0.007f)), heart.WithAlpha(200), 0.012f);
        canvas.Restore();

        canvas.Disc(default, radius * 0.09f, (0, 0xd0eaf5b0), (1, 0x00eaf5b0));
        for (int drop = 0; drop < drops; drop++)
            DrawDrop(canvas, Edge(dice.Range(0.08f, 0.92f), dice.Range(0.3f, 0.8f)), drop == 0 ? 0.06f : dice.Range(0.018f, 0.04f));
    }).Shadowed(0.02f, 130);

    private static void DrawVein(SKCanvas canvas, float at, float radius, Func<float, float, SKPoint> edge)
    {
        const float Fork = 0.55f;
        const float Gap = 1f / Veins;

        // The blade puckers beside each vein.
        using SKPath pucker = Inks.Polyline([default, edge(at, 1), edge(at + (0.4f * Gap), 1)]);
        canvas.FillShape(pucker, 0x22052a18, radius * 0.025f);
        canvas.Line([default, edge(at, Fork)], 0x58e6f7b4, radius * 0.016f);
        // The branches end 0.27 of a gap to either side, which leaves 0.46 of a gap between the
        // tips of neighbouring veins.
        foreach (float side in (float[])[-0.27f, 0.27f])
            canvas.Line(
                Inks.Trace(6, t => edge(at + (side * Gap * MathF.Sqrt(t)), float.Lerp(Fork, 0.95f, t))), 0x40e6f7b4, radius * 0.01f);
    }

    private static void DrawDrop(SKCanvas canvas, SKPoint at, float radius)
    {
        // Drawn first, so that the opaque body covers all but a crescent: the shadow reaches 1.55
        // radii towards 53 degrees and only 0.85 the other way.
        canvas.Disc(at + Inks.Polar(radius * 0.35f, 53), radius * 1.2f, (0.6f, 0x60032012), (1, 0x00032012));
        canvas.Disc(at, radius, (0, 0xff6ab45e), (0.8f, 0xff4f9c55), (1, 0xff2f7544));
        canvas.Disc(at + Inks.Polar(radius * 0.35f, 53), radius * 0.6f, (0, 0xc0dcf7b8), (1, 0x00dcf7b8));
        canvas.Dot(at + Inks.Polar(radius * 0.45f, 233), radius * 0.22f, 0xf0ffffff);
    }
}
