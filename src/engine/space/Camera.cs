using SkiaSharp;

namespace Pondpaw.Engine;

/// <summary>
/// The orthographic view straight down on the x–z plane, centred on the origin. Screen points are pixels from the
/// window's bottom-left corner.
/// </summary>
public sealed class Camera(IWindow window)
{
    /// <summary>The world units that the window's shorter side shows.</summary>
    public const float ShortSide = 6;

    private const float Altitude = 10;

    public int PixelWidth => window.PixelSize.Width;

    public int PixelHeight => window.PixelSize.Height;

    public float PixelsPerUnit => Math.Min(PixelWidth, PixelHeight) / ShortSide;

    /// <summary>The visible extent along x and z.</summary>
    public Vector2 ViewSize => PixelSize / PixelsPerUnit;

    /// <summary>From a world point's (x, z) to canvas pixels, which run down from the top-left corner.</summary>
    public SKMatrix WorldToCanvas => SKMatrix.CreateScaleTranslation(PixelsPerUnit, -PixelsPerUnit, PixelWidth / 2f, PixelHeight / 2f);

    private Vector2 PixelSize => new(PixelWidth, PixelHeight);

    public Vector2 WorldToScreen(Vector3 point) => (new Vector2(point.X, point.Z) * PixelsPerUnit) + (PixelSize / 2);

    /// <summary>Where the ray through a screen point starts; it runs straight down.</summary>
    public Vector3 RayOrigin(Vector2 screenPoint)
    {
        Vector2 flat = (screenPoint - (PixelSize / 2)) / PixelsPerUnit;
        return new(flat.X, Altitude, flat.Y);
    }
}
