/*
 * Adds a scroll bar and two edge fades to ScrollView. The constructor creates them once, and
 * ArrangeChildren sizes, fades and places them from Range and Scroll on each arrangement.
 */
using SkiaSharp;

namespace Pondpaw.App.Controls;

/// <summary>The theme's scroll view: the list fades out where there is more, and a slim bar shows where one is in it.</summary>
public sealed class ScrollList : ScrollView
{
    private const float BarWidth = 6;
    private const float FadeHeight = 22;

    private static readonly Sprite TopFade = Fade(Palette.Cream, Palette.Cream.Faded(0));
    private static readonly Sprite BottomFade = Fade(Palette.Cream.Faded(0), Palette.Cream);

    private readonly Widget above, below;
    private readonly Widget track;
    private readonly Widget thumb;

    public ScrollList(Widget content, string name = "")
        : base(content, name)
    {
        // Reserves 12 units on the right, so the content keeps 6 clear of the bar.
        Padding = new(Right: BarWidth + 6);
        above = Add(new Widget { Anchor = Anchor.AcrossTop, Height = FadeHeight, Background = TopFade });
        below = Add(new Widget { Anchor = Anchor.AcrossBottom, Height = FadeHeight, Background = BottomFade });
        thumb = new() { Anchor = Anchor.AcrossTop, Background = Surfaces.Box(Palette.Teal.Faded(0.7f), Surfaces.Round) };
        track = Add(new Widget { Anchor = Anchor.DownRight, Width = BarWidth, Background = Surfaces.Box(Palette.Sand, Surfaces.Round) });
        track.Add(thumb);
    }

    protected override void ArrangeChildren(SKRect inner)
    {
        base.ArrangeChildren(inner);
        // With nothing to scroll, the extras are hidden and the method returns before it would
        // divide by a Range of zero.
        track.Active = above.Active = below.Active = Range > 0;
        if (!track.Active)
            return;

        // The thumb's share of the track equals the visible share of the content, but is at least
        // 32: a height of 286 with a Range of 286 gives 143.
        float length = Math.Max(32, inner.Height * inner.Height / (inner.Height + Range));
        (thumb.Height, thumb.AnchoredPosition) = (length, new(0, -(inner.Height - length) * Scroll / Range));
        (above.Alpha, below.Alpha) = (Math.Min(1, Scroll / FadeHeight), Math.Min(1, (Range - Scroll) / FadeHeight));
        // The track is placed in the full bounds to reach the reserved padding, while the fades
        // keep to the content's area.
        Place(track, Bounds);
        Place(above, inner);
        Place(below, inner);
    }

    private static DrawnSprite Fade(SKColor top, SKColor bottom) =>
        new((canvas, area) => canvas.Box(area, 0, Brush.Downwards(area, top, bottom)));
}
