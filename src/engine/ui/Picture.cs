using SkiaSharp;

namespace Pondpaw.Engine.UI;

/// <summary>Shows a sprite, or without one a plain colour. A sprite that has a size of its own keeps its shape.</summary>
public class Picture(Sprite? sprite = null) : Widget
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Multiplies the sprite's colours.</summary>
    public SKColor Color { get; set; } = SKColors.White;

    private Vector2 OwnSize => Sprite?.Size ?? default;

    protected override float MeasureWidth() =>
        OwnSize == default ? base.MeasureWidth() : Height is { } height ? height * OwnSize.X / OwnSize.Y : OwnSize.X;

    protected override float MeasureHeight(float width) =>
        OwnSize == default ? base.MeasureHeight(width) : (Width ?? Math.Min(width, OwnSize.X)) * OwnSize.Y / OwnSize.X;

    protected override void Draw(Painter painter)
    {
        if (Sprite is null)
            painter.FillRect(Bounds, Color);
        else
            painter.DrawSprite(Sprite, AreaOf(Sprite), Color);
    }

    private protected SKRect AreaOf(Sprite shown) => shown.Size == default ? Bounds : Bounds.AspectFit(new(shown.Size.X, shown.Size.Y));
}
