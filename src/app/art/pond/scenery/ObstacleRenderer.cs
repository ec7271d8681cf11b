using SkiaSharp;

namespace Pondpaw.App.Art;

/// <summary>An obstacle. It comes up out of the water when it is placed, rocks if it floats, and dips under a touch.</summary>
public sealed class ObstacleRenderer(ObstacleArt art) : SceneryRenderer(art.Sheet)
{
    private const float RiseSeconds = 0.4f;

    private float touched = -10;

    protected override void OnCreate()
    {
        base.OnCreate();
        Listen(Node.GetAbove<Gameplay.Obstacle>().eClicked, _ => touched = Age);
    }

    private protected override void Draw(SKCanvas canvas, Cutout[] cutouts, float opacity)
    {
        float risen = Ease.OutCubic(Ease.Progress(Age, 0, RiseSeconds));
        float sinceTouch = Age - touched;
        float dip = MathF.Exp(-5 * sinceTouch) * MathF.Sin(16 * sinceTouch) * (art.Floats ? 0.09f : 0.025f);
        float afloat = art.Floats ? 1 : 0;
        float own = Node.Position.X / 7;
        double now = World.Time.Now;
        Vector2 drift = 0.025f * afloat * new Vector2(Swing(now, 7, own), Swing(now, 5.3f, own));
        cutouts[0].Draw(canvas, drift, 3 * afloat * Swing(now, 11, own), 0.9f + (0.1f * risen) - dip, opacity * risen);
    }
}
