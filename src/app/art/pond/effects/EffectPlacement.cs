using SkiaSharp;

namespace Pondpaw.App.Art;

internal static class EffectPlacement
{
    /// <summary>A canvas matrix at a node's place that takes on neither the size nor the heading of the creature carrying it.</summary>
    public static SKMatrix Upright(Node node) =>
        World.Current.Camera.WorldToCanvas.PreConcat(SKMatrix.CreateScaleTranslation(1, -1, node.Position.X, node.Position.Z));
}
