using SkiaSharp;

namespace Pondpaw.App.Controls;

/// <summary>The theme's scroll view: a slim bar at its right shows that there is more, and where one is in it.</summary>
public sealed class ScrollList : ScrollView
{
    private const float BarWidth = 6;

    private readonly Widget track;
    private readonly Widget thumb;

    public ScrollList(Widget content, string name = "")
        : base(content, name)
    {
        Padding = new(Right: BarWidth + 6);
        thumb = new() { Anchor = Anchor.AcrossTop, Background = Surfaces.Box(Palette.Teal.Faded(0.7f), Surfaces.Round) };
        track = Add(new Widget { Anchor = Anchor.DownRight, Width = BarWidth, Background = Surfaces.Box(Palette.Sand, Surfaces.Round) });
        track.Add(thumb);
    }

    protected override void ArrangeChildren(SKRect inner)
    {
        base.ArrangeChildren(inner);
        track.Active = Range > 0;
        if (!track.Active)
            return;

        float length = Math.Max(32, inner.Height * inner.Height / (inner.Height + Range));
        (thumb.Height, thumb.AnchoredPosition) = (length, new(0, -(inner.Height - length) * Scroll / Range));
        Place(track, Bounds);
    }
}
