/*
 * Divides the width into equal columns and stacks cells of a fixed height. Measuring and arranging
 * both start from the count of active children, so the height asked for matches the rows that are
 * placed.
 */
using SkiaSharp;

namespace Pondpaw.Engine.UI;

/// <summary>Lays its active children out in equal cells, row by row. A last row that is not full is centred.</summary>
public class Grid(string name = "") : Widget(name)
{
    public required int Columns { get; set; }

    public required float CellHeight { get; set; }

    public float Spacing { get; set; }

    /// <summary>
    /// Adding Columns - 1 rounds the division up: 7 children in 3 columns take 9 / 3 = 3 rows. The
    /// gap after the last row is taken off, and without children the result is 0 instead of
    /// -Spacing.
    /// </summary>
    protected override float MeasureHeight(float width) =>
        Math.Max(0, ((CountCells() + Columns - 1) / Columns * (CellHeight + Spacing)) - Spacing);

    protected override void ArrangeChildren(SKRect inner)
    {
        // One extra gap makes the columns divide evenly: width 320 with spacing 10 and 3 columns
        // gives a pitch of 110, so cells of 100.
        float pitch = (inner.Width + Spacing) / Columns;
        int count = CountCells(), index = 0;
        foreach (Widget child in ActiveChildren)
        {
            (int row, int column) = Math.DivRem(index++, Columns);
            // Half the empty cells of the row: 7 children in 3 columns leave 2 empty in row 2, so
            // its child moves in by one cell. Full rows come out at 0 or below and stay put.
            float indent = Math.Max(0, ((row + 1) * Columns) - count) / 2f;
            float left = inner.Left + ((column + indent) * pitch), top = inner.Top + (row * (CellHeight + Spacing));
            Place(child, SKRect.Create(left, top, pitch - Spacing, CellHeight), fillsWidth: true, fillsHeight: true);
        }
    }

    private int CountCells()
    {
        int count = 0;
        foreach (Widget _ in ActiveChildren)
            count++;
        return count;
    }
}
