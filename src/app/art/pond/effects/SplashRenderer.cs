using SkiaSharp;

namespace Pondpaw.App.Art;

/// <summary>The splash of a catch: a crown of water, flying drops and a ring. It keeps its size and heading on any creature.</summary>
public sealed class SplashRenderer() : SceneryRenderer(EffectArt.Sheet)
{
    private const int Drops = 14;

    private protected override void Draw(SKCanvas canvas, Cutout[] cutouts, float opacity)
    {
        canvas.SetMatrix(EffectPlacement.Upright(Node));
        DrawSplash(canvas, cutouts, Age, opacity);
    }

    internal static void DrawSplash(SKCanvas canvas, Cutout[] cutouts, float age, float opacity)
    {
        RippleRenderer.DrawRings(canvas, cutouts, Ease.Progress(age, 0, 1.5f), 1.45f, opacity);

        float outer = Ease.Progress(age, 0, 0.55f);
        float inner = Ease.Progress(age, 0.1f, 0.7f);
        cutouts[EffectArt.Crown].Draw(canvas, default, 0, 0.5f + (1.2f * Ease.OutCubic(outer)), opacity * (1 - Ease.InOutSine(outer)));
        cutouts[EffectArt.Crown].Draw(canvas, default, 100, 1.1f * Ease.OutCubic(inner), 0.8f * opacity * (1 - inner));

        for (int drop = 0; drop < Drops; drop++)
        {
            // Seen from above, a drop grows as it rises and shrinks as it falls back.
            float vigour = drop * 0.37f % 1;
            float flight = Ease.Progress(age, 0, 0.5f + (0.3f * vigour));
            Vector2 at = Inks.Polar(0.35f + ((0.65f + (0.55f * vigour)) * Ease.OutQuad(flight)), drop * 137.5f);
            cutouts[EffectArt.Drop].Draw(canvas, at, 0, 4 * flight * (1 - flight) * (1.15f - (0.55f * vigour)), opacity);
        }
    }
}
