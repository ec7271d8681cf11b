using SkiaSharp;

namespace Pondpaw.App.Art;

/// <summary>Draws cutouts from a sheet that bakes in the background, and fades them in if it had to do without at first.</summary>
public abstract class SceneryRenderer : Renderer
{
    private readonly BakedArt<Cutout[]> sheet;
    private Arrival arrival;
    private double born;

    private protected SceneryRenderer(BakedArt<Cutout[]> sheet) => this.sheet = sheet;

    /// <summary>Seconds since the renderer came to life.</summary>
    protected float Age => (float)(World.Time.Now - born);

    /// <summary>A swing from -1 to 1 and back that takes <paramref name="seconds"/>.</summary>
    internal static float Swing(double time, float seconds, float offset = 0) => (float)Math.Sin(Math.Tau * ((time / seconds) + offset));

    protected override void OnCreate() => born = World.Time.Now;

    protected sealed override void Draw(Painter painter)
    {
        Cutout[]? cutouts = sheet.ForFrame(painter);
        float opacity = arrival.Opacity(cutouts is not null) * Material.Color.Alpha;
        if (cutouts is not null && opacity > 0.01f)
            Draw(painter.Canvas, cutouts, opacity);
    }

    private protected abstract void Draw(SKCanvas canvas, Cutout[] cutouts, float opacity);
}
