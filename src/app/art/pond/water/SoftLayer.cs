using SkiaSharp;

namespace Pondpaw.App.Art;

/// <summary>
/// A picture of the whole view with fewer pixels than the window has, of which each frame renews only one band. What
/// lies deep under water is soft and slow, and stretching it costs far less than working out every pixel every time.
/// </summary>
internal sealed class SoftLayer : IDisposable
{
    private const int Bands = 4;

    // Bands that are further apart in time than this would show their seams.
    private const double LongestGap = 0.04;

    private readonly SKPaint opaque = new() { BlendMode = SKBlendMode.Src };
    private SKSurface? surface;
    private SKCanvas canvas = null!;
    private (SKSizeI Pixels, GRContext? Gpu) made;
    private double lastDrawn;
    private int band;

    /// <summary>A canvas in world units, with its origin in the middle of the view and y down, clipped to what is due.</summary>
    /// <param name="whole">The picture has changed all over, so that no band of it may stay.</param>
    public SKCanvas Begin(Painter painter, float density, bool whole)
    {
        (Vector2 view, double now) = (World.Current.Camera.ViewSize, World.Current.Time.Now);
        var pixels = new SKSizeI((int)MathF.Ceiling(view.X * density), (int)MathF.Ceiling(view.Y * density));
        if (surface is null || made != (pixels, painter.Gpu))
        {
            surface?.Dispose();
            surface = painter.CreateSurface(pixels.Width, pixels.Height);
            (canvas, made, whole) = (surface.Canvas, (pixels, painter.Gpu), true);
        }

        canvas.Save();
        band = (band + 1) % Bands;
        if (!whole && now - lastDrawn <= LongestGap)
            canvas.ClipRect(new SKRectI(0, pixels.Height * band / Bands, pixels.Width, pixels.Height * (band + 1) / Bands));
        lastDrawn = now;
        canvas.Translate(pixels.Width / 2f, pixels.Height / 2f);
        canvas.Scale(pixels.Width / view.X, pixels.Height / view.Y);
        return canvas;
    }

    /// <summary>Ends the drawing and covers the window with the picture.</summary>
    public void Show(Painter painter)
    {
        Camera camera = World.Current.Camera;
        canvas.Restore();
        painter.Canvas.ResetMatrix();
        painter.Canvas.Scale((float)camera.PixelWidth / made.Pixels.Width, (float)camera.PixelHeight / made.Pixels.Height);
        surface!.Draw(painter.Canvas, 0, 0, Painter.Smooth, opaque);
    }

    public void Dispose()
    {
        surface?.Dispose();
        opaque.Dispose();
    }
}
