using SkiaSharp;

namespace Pondpaw.Desktop;

/// <summary>A window's size in the system's coordinates and in pixels, which differ on dense displays.</summary>
internal readonly record struct WindowMetrics(SKSizeI Size, SKSizeI Pixels)
{
    /// <summary>The game's screen point for a position in the system's coordinates, which run down from the top-left corner.</summary>
    public Vector2 ToScreen(float x, float y) => new(x * Pixels.Width / Size.Width, Pixels.Height - (y * Pixels.Height / Size.Height));

    /// <summary>The game's screen point for a touch, whose coordinates run from 0 to 1 across the window.</summary>
    public Vector2 TouchToScreen(float x, float y) => ToScreen(x * Size.Width, y * Size.Height);

    public SDL_Rect ToWindow(SKRectI pixels) => new()
    {
        x = pixels.Left * Size.Width / Pixels.Width,
        y = pixels.Top * Size.Height / Pixels.Height,
        w = pixels.Width * Size.Width / Pixels.Width,
        h = pixels.Height * Size.Height / Pixels.Height,
    };
}
