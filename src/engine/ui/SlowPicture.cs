using SkiaSharp;

namespace Pondpaw.Engine.UI;

/// <summary>
/// A picture for vector art that takes too long to bake within a frame, and that can be drawn on any thread. In a window it
/// shows the sprite before, or nothing, until the new one is ready. A headless picture is taken once, so it waits.
/// </summary>
public sealed class SlowPicture(Sprite? sprite = null) : Picture(sprite)
{
    private Sprite? shown;

    protected override void Draw(Painter painter)
    {
        if (IsReady(painter, Sprite))
            shown = Sprite;
        if (shown is not null && IsReady(painter, shown))
            painter.DrawSprite(shown, AreaOf(shown), Color);
    }

    private bool IsReady(Painter painter, Sprite? candidate)
    {
        if (painter.Gpu is null || candidate is not DrawnSprite art)
            return true;

        SKRect area = AreaOf(art);
        return art.BakeInBackground(painter, new(area.Width, area.Height));
    }
}
