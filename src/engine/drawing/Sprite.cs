using SkiaSharp;

namespace Pondpaw.Engine;

/// <summary>A picture that widgets and renderers can show.</summary>
public abstract class Sprite
{
    /// <summary>The picture's own size. A sprite without one takes whatever shape it is given.</summary>
    public Vector2 Size { get; init; }

    /// <summary>How far a shadow or a glow reaches beyond the picture's rectangle, in the units it is drawn in.</summary>
    public float Bleed { get; init; }

    /// <summary>
    /// The pixels for showing the sprite, bleed included, at a size in units. The sprite or the painter keeps owning them.
    /// </summary>
    public abstract SKImage Render(Painter painter, Vector2 size, float pixelsPerUnit);
}
