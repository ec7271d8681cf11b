/*
 * Measures its children twice over: MeasureHeight counts them all at their own height, while
 * ArrangeChildren leaves the growing ones out to learn what room they can share.
 */
using SkiaSharp;

namespace Pondpaw.Engine.UI;

/// <summary>Stacks its active children from the top down. A child without a width is as wide as the column.</summary>
public class Column(string name = "") : Widget(name)
{
    public float Spacing { get; set; }

    protected override float MeasureHeight(float width) => Measure(width, countsGrowing: true).Height;

    protected override void ArrangeChildren(SKRect inner)
    {
        (float taken, float shares) = Measure(inner.Width, countsGrowing: false);
        float y = inner.Top;
        foreach (Widget child in ActiveChildren)
        {
            // With 200 high, 80 taken and shares 1 and 3, the growing children get 30 and 90.
            float height = child.Grow > 0
                ? Math.Max(0, inner.Height - taken) * child.Grow / shares
                : child.OuterHeightIn(inner.Width, fills: true);
            Place(child, SKRect.Create(inner.Left, y, inner.Width, height), fillsWidth: true, fillsHeight: true);
            y += height + Spacing;
        }
    }

    private (float Height, float Shares) Measure(float width, bool countsGrowing)
    {
        // Starting one gap below zero leaves gaps only between children: two of 30 with spacing 10
        // make 70. The Max below turns an empty column's negative height into 0.
        float height = -Spacing, shares = 0;
        foreach (Widget child in ActiveChildren)
        {
            shares += child.Grow;
            height += Spacing + (child.Grow > 0 && !countsGrowing ? 0 : child.OuterHeightIn(width, fills: true));
        }

        return (Math.Max(height, 0), shares);
    }
}
