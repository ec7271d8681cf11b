/*
 * Shares a width among children that either keep their preferred width or grow. Measure adds up
 * the fixed widths, the gaps and the shares, and SlotWidth turns what is spare into one child's
 * slot. Height measuring and arranging both go through the two, so a child is measured at the
 * width it will be given.
 */
using SkiaSharp;

namespace Pondpaw.Engine.UI;

/// <summary>Lines its active children up from left to right, each placed in the row's height by its anchor.</summary>
public class Row(string name = "") : Widget(name)
{
    public float Spacing { get; set; }

    /// <summary>Where the children stand when none of them grows: 0 at the left, 1 at the right.</summary>
    public float Alignment { get; set; } = 0.5f;

    /// <summary>
    /// Growing children count with their preferred width here; the other callers leave them at 0,
    /// because they are paid from the spare width.
    /// </summary>
    protected override float MeasureWidth() => Measure(countsGrowing: true).Width;

    protected override float MeasureHeight(float width)
    {
        (float taken, float shares) = Measure(countsGrowing: false);
        float highest = 0;
        foreach (Widget child in ActiveChildren)
            highest = Math.Max(highest, child.OuterHeightIn(SlotWidth(child, width - taken, shares), fills: true));
        return highest;
    }

    protected override void ArrangeChildren(SKRect inner)
    {
        (float taken, float shares) = Measure(countsGrowing: false);
        // Growing children use up the spare width, so only a row without them has any left to
        // align.
        float x = inner.Left + (shares > 0 ? 0 : (inner.Width - taken) * Alignment);
        foreach (Widget child in ActiveChildren)
        {
            float width = SlotWidth(child, inner.Width - taken, shares);
            Place(child, SKRect.Create(x, inner.Top, width, inner.Height), fillsWidth: true);
            x += width + Spacing;
        }
    }

    /// <summary>
    /// With 90 spare, children that grow by 1 and 2 get 30 and 60. When the fixed children already
    /// overflow the row, growing ones get 0. A slot includes the child's margin.
    /// </summary>
    private static float SlotWidth(Widget child, float spare, float shares) =>
        child.Grow > 0 ? Math.Max(0, spare) * child.Grow / shares : child.PreferredWidth + child.Margin.Horizontal;

    private (float Width, float Shares) Measure(bool countsGrowing)
    {
        // Starts one gap below zero because each child adds a gap before itself; an empty row is
        // brought back to 0 on return.
        float width = -Spacing, shares = 0;
        foreach (Widget child in ActiveChildren)
        {
            shares += child.Grow;
            width += Spacing + (child.Grow > 0 && !countsGrowing ? 0 : child.PreferredWidth + child.Margin.Horizontal);
        }

        return (Math.Max(width, 0), shares);
    }
}
