using SkiaSharp;

namespace Pondpaw.Engine.UI;

/// <summary>
/// A window on a higher content, scrolled by drag and by wheel. The scroll position is the content's own y, which is
/// held between its ends: setting a large y shows the end, a negative one the start.
/// </summary>
public class ScrollView : Widget, IDraggable, IWheelTarget
{
    private const float UnitsPerNotch = 64;
    private const float Friction = 4;

    private Pointer? dragging;
    private float dragY;
    private float lastScroll;
    private float velocity;

    public ScrollView(Widget content, string name = "")
        : base(name)
    {
        (Clips, BlocksInput) = (true, true);
        content.Anchor = Anchor.AcrossTop;
        Content = Add(content);
        Attach(new EveryFrame(Glide));
    }

    public Widget Content { get; }

    /// <summary>How far the content is scrolled, from 0 to <see cref="Range"/>.</summary>
    public float Scroll
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = new(0, value);
    }

    /// <summary>How much higher the content is than the view, as of the last layout.</summary>
    public float Range { get; private set; }

    /// <summary>Scrolls just so far that a widget of the content is in view, or with <paramref name="centred"/> in the middle.</summary>
    public void Reveal(Widget widget, bool centred = false)
    {
        FindAbove<UiCanvas>()?.Layout();
        SKRect view = PixelBounds, item = widget.PixelBounds;
        float pixels = centred ? item.MidY - view.MidY : Math.Min(item.Top - view.Top, 0) + Math.Max(item.Bottom - view.Bottom, 0);
        if (view.Height > 0)
            Scroll = Math.Clamp(Scroll + (pixels * Bounds.Height / view.Height), 0, Range);
        velocity = 0;
    }

    public bool BeginDrag(Pointer pointer)
    {
        if (Range <= 0 || dragging is not null)
            return false;

        (dragging, dragY, lastScroll, velocity) = (pointer, FromScreen(pointer.PressPosition).Y, Scroll, 0);
        return true;
    }

    public void OnDrag(Pointer pointer)
    {
        float y = FromScreen(pointer.Position).Y;
        Scroll += dragY - y;
        dragY = y;
    }

    public void EndDrag(Pointer pointer) => dragging = null;

    public void OnWheel(float notches)
    {
        Scroll -= notches * UnitsPerNotch;
        velocity = 0;
    }

    protected override float MeasureHeight(float width) => Content.OuterHeightIn(width, fills: true);

    protected override void ArrangeChildren(SKRect inner)
    {
        Range = Math.Max(0, MeasureHeight(inner.Width) - inner.Height);
        Scroll = Math.Clamp(Scroll, 0, Range);
        base.ArrangeChildren(inner);
    }

    private void Glide()
    {
        float delta = World.Current.Time.Delta;
        if (dragging is not null && delta > 0)
        {
            velocity = float.Lerp(velocity, (Scroll - lastScroll) / delta, 0.5f);
        }
        else if (velocity != 0)
        {
            Scroll += velocity * delta;
            velocity = Math.Abs(velocity) < 20 || Scroll <= 0 || Scroll >= Range ? 0 : velocity * MathF.Exp(-Friction * delta);
        }

        lastScroll = Scroll;
    }
}
