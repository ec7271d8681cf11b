using SkiaSharp;

namespace Pondpaw.App.Art;

/// <summary>A golden, twinkling star of a catch burst, as opaque as its material.</summary>
public sealed class SparkRenderer() : SceneryRenderer(EffectArt.Sheet)
{
    private protected override void Draw(SKCanvas canvas, Cutout[] cutouts, float opacity)
    {
        canvas.SetMatrix(EffectPlacement.Upright(Node));
        float own = Node.LocalEulerAngles.Y / 57;
        float size = (1 + (0.22f * Swing(Age, 0.45f, own))) * float.Lerp(1.15f, 0.6f, Ease.Progress(Age, 0.4f, 2));
        cutouts[EffectArt.Spark].Draw(canvas, default, (360 * own) + (110 * Age), size, opacity);
    }
}
