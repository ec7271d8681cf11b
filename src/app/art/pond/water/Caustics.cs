using SkiaSharp;

namespace Pondpaw.App.Art;

/// <summary>
/// The net of light that small waves throw on the floor, as a looping film of tiles. It is made by bending a grid of
/// rays through the waves and counting where they land.
/// </summary>
internal sealed class Caustics
{
    public const int Side = 256;

    private const int Wrap = Side - 1;
    private const int Frames = 48;
    private const double LoopSeconds = 7.5;
    private const int Rays = 384;
    private const int Waves = 30;

    // How far the waves bend a ray, in texels: enough to bring the light just past its focus.
    private const float Bend = 2.05f;

    // A tile holds three frames in a row, one in each channel, so that a single look-up blends two neighbours.
    private readonly SKShader[] tiles;

    private Caustics()
    {
        Vector4[] swings = Swings();
        var frames = new float[Frames][];
        for (int frame = 0; frame < Frames; frame++)
            frames[frame] = Expose(swings, MathF.Tau * frame / Frames);

        tiles = [.. Enumerable.Range(0, Frames / 2).Select(tile =>
        {
            (float[] red, float[] green, float[] blue) = (frames[2 * tile], frames[(2 * tile) + 1], frames[((2 * tile) + 2) % Frames]);
            using SKImage image = Raster.Square(Side, (x, y) => new(red[(y * Side) + x], green[(y * Side) + x], blue[(y * Side) + x], 1));
            return Raster.Tiled(image);
        })];
    }

    public static BakedArt<Caustics> Film { get; } = new(_ => new(), Side);

    /// <summary>The tile for a moment, and the share that each of its channels has in the light.</summary>
    public (SKShader Tile, Vector3 Shares) At(double time)
    {
        double place = time / LoopSeconds % 1 * tiles.Length;
        float between = 2 * (float)(place % 1);
        return (tiles[(int)place], between < 1 ? new(1 - between, between, 0) : new(0, 2 - between, between - 1));
    }

    /// <summary>Where each ray is bent to at the start of the loop (X, Y) and a quarter of it later (Z, W).</summary>
    private static Vector4[] Swings()
    {
        var dice = new Dice(11);
        var swings = new Vector4[Rays * Rays];
        var turn = new Vector2[Rays];
        for (int wave = 0; wave < Waves; wave++)
        {
            // A whole number of crests fits the tile both ways, so that it repeats without a seam.
            Vector2 crests = Vector2.Round(Inks.Polar(dice.Range(4.5f, 9.5f), wave * 137.5f));
            Vector2 slope = Vector2.Normalize(crests) * Bend * 5 / crests.Length();
            float phase = dice.Range(0, MathF.Tau);
            for (int i = 0; i < Rays; i++)
                turn[i] = new(MathF.Cos(phase + (MathF.Tau * i / Rays)), MathF.Sin(phase + (MathF.Tau * i / Rays)));
            (int across, int down) = ((int)crests.X + Rays, (int)crests.Y + Rays);
            for (int i = 0; i < swings.Length; i++)
            {
                Vector2 at = turn[((i % Rays * across) + (i / Rays * down)) % Rays];
                swings[i] += new Vector4(slope.X * at.X, slope.Y * at.X, slope.X * at.Y, slope.Y * at.Y);
            }
        }

        return swings;
    }

    private static float[] Expose(Vector4[] swings, float phase)
    {
        const float Spacing = (float)Side / Rays;
        (float sin, float cos) = MathF.SinCos(phase);
        var light = new float[Side * Side];
        for (int i = 0; i < swings.Length; i++)
        {
            float x = Side + (i % Rays * Spacing) + (swings[i].X * cos) + (swings[i].Z * sin);
            float y = Side + (i / Rays * Spacing) + (swings[i].Y * cos) + (swings[i].W * sin);
            (int left, int top) = ((int)x, (int)y);
            (float right, float lower) = (x - left, y - top);
            light[((top & Wrap) * Side) + (left & Wrap)] += (1 - right) * (1 - lower);
            light[((top & Wrap) * Side) + ((left + 1) & Wrap)] += right * (1 - lower);
            light[(((top + 1) & Wrap) * Side) + (left & Wrap)] += (1 - right) * lower;
            light[(((top + 1) & Wrap) * Side) + ((left + 1) & Wrap)] += right * lower;
        }

        // The lines of light keep a fine core within a wider glow.
        float[] core = Blur(light, 1);
        float[] glow = Blur(Blur(core, 2), 3);
        for (int i = 0; i < light.Length; i++)
            light[i] = 1 - MathF.Exp(-0.33f * MathF.Max((float.Lerp(core[i], glow[i], 0.5f) * Spacing * Spacing) - 0.45f, 0));
        return light;
    }

    private static float[] Blur(float[] light, int reach) => SmearAndTranspose(SmearAndTranspose(light, reach), reach);

    private static float[] SmearAndTranspose(float[] light, int reach)
    {
        var smeared = new float[light.Length];
        for (int i = 0; i < light.Length; i++)
        {
            (int x, int row) = (i & Wrap, i & ~Wrap);
            float beside = light[row + ((x + reach) & Wrap)] + light[row + ((x - reach) & Wrap)];
            smeared[(x * Side) + (i / Side)] = (light[i] / 2) + (beside / 4);
        }

        return smeared;
    }
}
