using SkiaSharp;

namespace Pondpaw.App.Art;

/// <summary>The water's surface, over the creatures: a few faint glints of sun, too brief and too still for a cat to hunt.</summary>
public sealed class SurfaceRenderer() : SceneryRenderer(EffectArt.Sheet)
{
    private const int Glints = 9;
    private const float GlintSeconds = 2.6f;

    private protected override void Draw(SKCanvas canvas, Cutout[] cutouts, float opacity)
    {
        for (int glint = 0; glint < Glints; glint++)
        {
            double clock = (World.Time.Now / GlintSeconds) + ((double)glint / Glints);
            int turn = (int)clock;
            Vector2 at = new Vector2(Grain.At(turn, glint, 1), Grain.At(turn, glint, 2)) * World.Camera.ViewSize * 0.42f;
            float shine = MathF.Pow(MathF.Sin(MathF.PI * (float)(clock - turn)), 4);
            cutouts[EffectArt.Glint].Draw(canvas, at, 15, 0.35f + (0.35f * shine), 0.45f * shine * opacity);
        }
    }
}
