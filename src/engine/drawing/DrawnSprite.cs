using SkiaSharp;

namespace Pondpaw.Engine;

/// <summary>Vector art, baked when it is first shown at a size and therefore sharp on any display.</summary>
/// <param name="draw">
/// Draws into the rectangle it is given: one of the sprite's own <see cref="Sprite.Size"/> where it has one, and
/// otherwise one of the size at which it is shown.
/// </param>
public sealed class DrawnSprite(Action<SKCanvas, SKRect> draw) : Sprite
{
    /// <summary>Draws the art straight onto a canvas, for composing it into another drawing.</summary>
    public void Draw(SKCanvas canvas, SKRect destination)
    {
        Vector2 own = Size == default ? new(destination.Width, destination.Height) : Size;
        int saved = canvas.Save();
        canvas.Translate(destination.Left, destination.Top);
        canvas.Scale(destination.Width / own.X, destination.Height / own.Y);
        draw(canvas, SKRect.Create(own.X, own.Y));
        canvas.RestoreToCount(saved);
    }

    public override SKImage Render(Painter painter, Vector2 size, float pixelsPerUnit)
    {
        SKSizeI pixels = PixelsFor(size, pixelsPerUnit);
        return painter.Baked.Find(this, pixels) ?? painter.Baked.Keep(this, pixels, Bake(size, pixels));
    }

    /// <summary>True when the art is baked for that size. Until then each call tries to have it baked on another thread.</summary>
    internal bool BakeInBackground(Painter painter, Vector2 size)
    {
        SKSizeI pixels = PixelsFor(size, painter.Density);
        if (painter.Baked.Find(this, pixels) is not null)
            return true;

        Order(painter.Baked, size, pixels);
        return false;
    }

    private void Order(BakeCache cache, Vector2 size, SKSizeI pixels) => cache.Order(this, pixels, () => Bake(size, pixels));

    private SKSizeI PixelsFor(Vector2 size, float pixelsPerUnit) =>
        new((int)MathF.Round((size.X + (2 * Bleed)) * pixelsPerUnit), (int)MathF.Round((size.Y + (2 * Bleed)) * pixelsPerUnit));

    private SKImage Bake(Vector2 size, SKSizeI pixels) => Painter.Bake(pixels.Width, pixels.Height, canvas =>
    {
        Vector2 outer = size + new Vector2(2 * Bleed);
        canvas.Scale(pixels.Width / outer.X, pixels.Height / outer.Y);
        Draw(canvas, SKRect.Create(Bleed, Bleed, size.X, size.Y));
    });
}
