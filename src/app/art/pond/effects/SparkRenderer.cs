using SkiaSharp;

namespace Pondpaw.App.Art;

/// <summary>A golden, twinkling star of a catch burst, which comes and goes with its material's opacity.</summary>
public sealed class SparkRenderer() : SceneryRenderer(EffectArt.Sheet)
{
    private protected override void Draw(SKCanvas canvas, Cutout[] cutouts, float opacity)
    {
        canvas.SetMatrix(EffectPlacement.Upright(Node));
        float own = Node.LocalEulerAngles.Y / 57;

        // Gold that only fades turns muddy over blue water, so the star mostly shrinks away instead.
        float size = (1 + (0.22f * Swing(Age, 0.45f, own))) * 0.8f * MathF.Sqrt(opacity);
        cutouts[EffectArt.Spark].Draw(canvas, default, (360 * own) + (110 * Age), size, Math.Min(3 * opacity, 1));
    }
}
