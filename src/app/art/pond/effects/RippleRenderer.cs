using Pondpaw.App.Gameplay;
using SkiaSharp;

namespace Pondpaw.App.Art;

/// <summary>Rings that spread from a touch, slowing and fading, and a smaller echo where the water closes again.</summary>
public sealed class RippleRenderer() : SceneryRenderer(EffectArt.Sheet)
{
    private protected override void Draw(SKCanvas canvas, Cutout[] cutouts, float opacity)
    {
        DrawRings(canvas, cutouts, Ease.Progress(Age, 0, Ripple.timeLive), 1, opacity);
        DrawRings(canvas, cutouts, Ease.Progress(Age, 0.22f, 1.5f), 0.48f, opacity * Ease.Progress(Age, 0.22f, 0.3f));
    }

    /// <param name="life">From 0 at the touch to 1 when the rings have run out.</param>
    internal static void DrawRings(SKCanvas canvas, Cutout[] cutouts, float life, float reach, float opacity)
    {
        // The last, widest rings cost the most pixels and can no longer be seen.
        const float Unseen = 0.12f;
        float spread = float.Lerp(0.2f, 1, float.Lerp(life, Ease.OutQuart(life), 0.65f));
        cutouts[EffectArt.Rings].Draw(canvas, scale: reach * spread, opacity: opacity * (Ease.InQuad(1 - life) - Unseen));
    }
}
