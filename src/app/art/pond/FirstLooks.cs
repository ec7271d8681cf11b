/*
 * Paints the floor as one flat colour and each obstacle as a square, while the renderers derived
 * from PlainRenderer draw nothing.
 */
using Pondpaw.App.Gameplay;
using SkiaSharp;

namespace Pondpaw.App.Art;

public sealed class FloorRenderer : Renderer
{
    public override bool CoversView => true;

    /// <summary>
    /// Clear replaces what the canvas already holds, so anything drawn before the floor is lost.
    /// </summary>
    protected override void Draw(Painter painter) => painter.Canvas.Clear(Material.Color);
}

public abstract class PlainRenderer : Renderer
{
    protected override void Draw(Painter painter)
    {
    }
}

public sealed class SurfaceRenderer : PlainRenderer;

public sealed class RippleRenderer : PlainRenderer;

public sealed class SplashRenderer : PlainRenderer;

public sealed class SparkRenderer : PlainRenderer;

public sealed class BorderRenderer(PondBorder.borderPosition corner, int variant) : PlainRenderer
{
    public override string ToString() => $"{corner}{variant}";
}

public sealed class ObstacleRenderer(ObstacleArt art) : Renderer
{
    /// <summary>
    /// Takes just the first outline entry's radius: 0.6 gives a square from -0.6 to 0.6 around the
    /// origin.
    /// </summary>
    protected override void Draw(Painter painter) =>
        painter.FillRect(SKRect.Inflate(default, art.Outline[0].Radius, art.Outline[0].Radius), SKColors.Green);
}

public sealed record ObstacleArt(string Name, (Vector2 Start, Vector2 End, float Radius)[] Outline)
{
    /// <summary>
    /// Repeat yields one shared instance eight times, not eight copies.
    /// </summary>
    public static IReadOnlyList<ObstacleArt> All { get; } = [.. Enumerable.Repeat(new ObstacleArt("Pad", [(default, default, 0.6f)]), 8)];
}
