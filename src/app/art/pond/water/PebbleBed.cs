/*
 * Bakes a square tile of sand and pebbles that WaterShader repeats over the floor and multiplies
 * into the water's colour. Bake paints the sand, then DrawPebbles stamps stones where Scatter has
 * placed them. Both steps read Drift, so the sand darkens in the same spots where stones lie thick
 * and opaque. Whatever is drawn has to meet itself at opposite edges, or seams show across the
 * pond.
 */
using SkiaSharp;

namespace Pondpaw.App.Art;

/// <summary>The bottom of the pond as a repeating tile: drifts of pebbles on rippled sand, in greys for the water to colour.</summary>
internal sealed record PebbleBed(SKShader Tile, int Side)
{
    /// <summary>The width of the tile in the units that it is designed in.</summary>
    public const float Units = 8;

    private const float StampRadius = 0.36f;
    private const int SandSide = 320;

    private static readonly SKColor[] Tones =
        [0xff909090, 0xffa89c8c, 0xff7c8084, 0xff9aa29c, 0xff88807c, 0xffb4aea4, 0xff8c9296, 0xffa08c80];

    // From the largest stones down to grit: the radii, and how many places are tried.
    private static readonly (float Least, float Most, int Tries)[] Sizes =
        [(0.25f, 0.34f, 26), (0.16f, 0.24f, 420), (0.1f, 0.16f, 3200), (0.05f, 0.09f, 6000)];

    public static BakedArt<PebbleBed> Sharp { get; } = new(density => Bake(density, 0.008f), 56, 128);

    public static BakedArt<PebbleBed> OutOfFocus { get; } = new(density => Bake(density, 0.064f), 40);

    private static PebbleBed Bake(float density, float blur)
    {
        // Cutting to whole pixels is why the canvas scales by side / Units and not by density:
        // 56.3 gives 450 pixels at 56.25 per unit, which 8 units fill exactly.
        int side = (int)(Units * density);
        using SKImage image = Painter.Bake(side, side, canvas =>
        {
            canvas.Scale(side / Units);
            using SKImage sand = Raster.Square(SandSide, (x, y) => new(new Vector3(SandAt(new Vector2(x, y) / SandSide)), 1));
            using SKShader tiledSand = Raster.Tiled(sand).WithLocalMatrix(SKMatrix.CreateScale(Units / SandSide, Units / SandSide));
            using var paint = new SKPaint { Shader = tiledSand };
            canvas.DrawPaint(paint);
            DrawPebbles(canvas, density, blur);
        });
        return new(Raster.Tiled(image), side);
    }

    /// <summary>How thickly pebbles lie at a place of the tile, whose sides run from 0 to 1.</summary>
    private static float Drift(Vector2 at) =>
        Grain.Step(-0.5f, 0.2f, Grain.At(at.X * 4, at.Y * 4, 8, 4) + (0.45f * Grain.At(at.X * 9, at.Y * 9, 5, 9)));

    private static float SandAt(Vector2 at)
    {
        float meander = (1.3f * Grain.At(at.X * 6, at.Y * 6, 1, 6)) + (0.35f * Grain.At(at.X * 17, at.Y * 17, 2, 17));
        // As 15 and 27 are whole, crossing the tile adds full turns to the sine.
        float ripples = MathF.Sin(MathF.Tau * ((at.X * 15) + (at.Y * 27) + meander));
        float grit = Grain.At(at.X * 200, at.Y * 200, 3, 200);
        // WaterShader leaves the colour as it is at 0.5 and darkens it below. Before grit, bare
        // sand stays within 0.46 to 0.54, and a full drift sinks to 0.33 without ripples.
        return float.Lerp(0.5f + (0.04f * ripples), 0.33f, Drift(at)) + (0.018f * grit);
    }

    private static void DrawPebbles(SKCanvas canvas, float density, float blur)
    {
        Artwork Pebble(int seed) => Stones.Pebble(seed, StampRadius, Tones[seed % Tones.Length]).Shadowed(0.075f, 150).Blurred(blur);
        SKImage[] stamps = [.. Enumerable.Range(0, 3 * Tones.Length).Select(seed => Pebble(seed).Bake(density))];
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest);
        var dice = new Dice(4);
        using var paint = new SKPaint();
        // Scatter lists the largest sizes first, so going backwards lets big stones lie over grit.
        // It also throws all its dice before the first stamp is picked.
        foreach ((Vector2 at, float radius) in Scatter(dice).AsEnumerable().Reverse())
        {
            SKImage stamp = dice.Pick(stamps);
            float half = stamp.Width / density / 2 * radius / StampRadius * 1.22f;

            // Stones out on the sand are half sunk in it.
            paint.ColorF = new(1, 1, 1, float.Lerp(0.6f, 1, Drift(at / Units)));
            // A stone over one edge must come in at the opposite one: a centre at x 7.9 is also
            // drawn at -0.1.
            for (int copy = 0; copy < 9; copy++)
            {
                Vector2 center = at + (Units * new Vector2((copy % 3) - 1, (copy / 3) - 1));
                canvas.DrawImage(stamp, SKRect.Create(center.X - half, center.Y - half, 2 * half, 2 * half), sampling, paint);
            }
        }

        Array.ForEach(stamps, stamp => stamp.Dispose());
    }

    private static List<(Vector2 At, float Radius)> Scatter(Dice dice)
    {
        List<(Vector2 At, float Radius)> laid = [];
        foreach ((float least, float most, int tries) in Sizes)
        {
            for (int attempt = 0; attempt < tries; attempt++)
            {
                var at = new Vector2(dice.Range(0, Units), dice.Range(0, Units));
                float radius = dice.Range(least, most);
                // Bare sand still gets a stray stone in 1.2% of tries, a drift of 0.5 takes about
                // 26%, and a full drift takes each one.
                bool wanted = dice.Range(0, 1) < 0.012f + MathF.Pow(Drift(at / Units), 2);
                if (wanted && !laid.Exists(other => Touch(at - other.At, 0.88f * (radius + other.Radius))))
                    laid.Add((at, radius));
            }
        }

        return laid;
    }

    /// <summary>
    /// Distance is measured to the nearest repeat of the tile, so stones at 0.1 and 7.9 count as
    /// 0.2 apart.
    /// </summary>
    private static bool Touch(Vector2 apart, float distance) =>
        (apart - (Units * Vector2.Round(apart / Units))).LengthSquared() < distance * distance;
}
