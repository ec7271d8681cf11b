using SkiaSharp;

namespace Pondpaw.App.Art;

/// <summary>
/// A picture of the whole view with fewer pixels than the window has. What lies deep under water is soft anyway, and
/// stretching it costs far less than working out every pixel.
/// </summary>
internal sealed class SoftLayer : IDisposable
{
    private readonly SKPaint opaque = new() { BlendMode = SKBlendMode.Src };
    private SKSurface? surface;
    private SKCanvas canvas = null!;
    private (SKSizeI Pixels, GRContext? Gpu) made;

    /// <summary>A canvas in world units, with its origin in the middle of the view and y down.</summary>
    public SKCanvas Begin(Painter painter, Vector2 view, float density)
    {
        var pixels = new SKSizeI((int)MathF.Ceiling(view.X * density), (int)MathF.Ceiling(view.Y * density));
        if (surface is null || made != (pixels, painter.Gpu))
        {
            surface?.Dispose();
            surface = painter.CreateSurface(pixels.Width, pixels.Height);
            (canvas, made) = (surface.Canvas, (pixels, painter.Gpu));
        }

        canvas.SetMatrix(SKMatrix.CreateScaleTranslation(pixels.Width / view.X, pixels.Height / view.Y, pixels.Width / 2f, pixels.Height / 2f));
        return canvas;
    }

    /// <summary>Covers the window with what was drawn.</summary>
    public void Show(Painter painter, Camera camera)
    {
        painter.Canvas.SetMatrix(SKMatrix.CreateScale((float)camera.PixelWidth / made.Pixels.Width, (float)camera.PixelHeight / made.Pixels.Height));
        surface!.Draw(painter.Canvas, 0, 0, Painter.Smooth, opaque);
    }

    public void Dispose()
    {
        surface?.Dispose();
        opaque.Dispose();
    }
}
