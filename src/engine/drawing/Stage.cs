/*
 * Asks the smoothed motions to blend by the step fraction, then sorts and draws the renderers, and
 * has the motions restored last, so sorting and drawing both fall between blend and restore.
 */
using SkiaSharp;

namespace Pondpaw.Engine;

/// <summary>Draws the world's renderers in order of height.</summary>
internal sealed class Stage
{
    public List<Renderer> Renderers { get; } = [];

    public List<SmoothMotion> Smoothed { get; } = [];

    public void RememberPoses() => Smoothed.ForEach(static motion => motion.Remember());

    public void Draw(Painter painter, Camera camera, float stepFraction)
    {
        foreach (SmoothMotion motion in Smoothed)
            motion.Blend(stepFraction);

        SortByHeight();
        // The list now ascends, so the last covering renderer hides all before it: if 1 and 3 of
        // five cover, only 3 and 4 are drawn.
        int lowest = Renderers.FindLastIndex(static renderer => renderer.CoversView);
        SKCanvas canvas = painter.Canvas;
        if (lowest < 0)
            canvas.Clear(SKColors.Black);

        for (int i = Math.Max(lowest, 0); i < Renderers.Count; i++)
        {
            // Restoring to this count also undoes saves that a renderer left open.
            int saved = canvas.Save();
            canvas.SetMatrix(camera.WorldToCanvas.PreConcat(Renderers[i].LocalToGround()));
            World.Current.Guard(static draw => draw.Renderer.Draw(draw.Painter), (Renderer: Renderers[i], Painter: painter));
            canvas.RestoreToCount(saved);
        }

        Smoothed.ForEach(static motion => motion.Restore());
    }

    private void SortByHeight()
    {
        // Each height is read once, so keys hold still during the sort.
        foreach (Renderer renderer in Renderers)
            renderer.SortKey = renderer.DrawHeight;
        Renderers.SortNearlySorted(static renderer => renderer.SortKey);
    }
}
