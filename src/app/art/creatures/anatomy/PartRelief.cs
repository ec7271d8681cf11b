using SkiaSharp;

namespace Pondpaw.App.Art;

/// <summary>A part's outline blown up into a rounded body, kept on a grid from which a skin of any resolution can be painted.</summary>
internal sealed class PartRelief
{
    /// <summary>How far the grid reaches beyond the outline, which bounds the width of a painted contour.</summary>
    private const float Margin = 9;
    private const float Far = 99;
    private const int Relaxations = 48;
    private const float OverRelaxation = 1.85f;

    private readonly float step;
    private readonly Vector2 corner;
    private readonly int columns;
    private readonly int rows;

    // The slope's x and y, and the distance inside the outline.
    private readonly Vector3[] form;

    // The way to the nearest groove, and its length.
    private readonly Vector3[] furrow;

    public PartRelief(SKRect bounds, Vector2[] outline, Vector2[][] grooves)
    {
        step = Math.Clamp(bounds.Width / 16, 1.2f, 2.6f);

        // A column lies exactly on the axis, or a thin feeler would fall between two.
        corner = new(MathF.Floor((bounds.Left - Margin) / step) * step, bounds.Top - Margin);
        columns = (int)((bounds.Right + Margin - corner.X) / step) + 2;
        rows = (int)((bounds.Bottom + Margin - corner.Y) / step) + 2;
        form = new Vector3[columns * rows];
        furrow = new Vector3[columns * rows];

        Vector2[] loop = [.. outline, outline[0]];
        for (int row = 0; row < rows; row++)
            Measure(row, loop, grooves);
        Inflate();
    }

    public Texel Sample(BodyPart part, Vector2 point, float pixel)
    {
        Vector2 cell = Vector2.Clamp((point - corner) / step, Vector2.Zero, new(columns - 1.001f, rows - 1.001f));
        (Vector3 shape, Vector3 groove) = (Blend(form, cell), Blend(furrow, cell));
        (Vector2 slope, float depth) = (shape.AsVector2(), Math.Max(shape.Z, 0.05f));

        // The height that a round tube has at this slope and this distance from its edge.
        Vector3 normal = Vector3.Normalize(new(slope, MathF.Sqrt(depth * ((2 * slope.Length()) + depth))));

        // The blended way is exact beside a groove but also shrinks to nothing halfway between two; the blended length does neither.
        float toGroove = Math.Max(groove.AsVector2().Length(), groove.Z - (0.7f * step));
        return new(part, point, pixel, shape.Z, normal, toGroove, groove.AsVector2());
    }

    private static Vector2 WayTo(Vector2[] line, Vector2 point, Vector2 best)
    {
        for (int i = 1; i < line.Length; i++)
        {
            (Vector2 start, Vector2 run) = (line[i - 1] - point, line[i] - line[i - 1]);
            Vector2 way = start + (run * Math.Clamp(-Vector2.Dot(start, run) / (run.LengthSquared() + 1e-6f), 0, 1));
            if (way.LengthSquared() < best.LengthSquared())
                best = way;
        }

        return best;
    }

    private static bool Encloses(Vector2[] loop, Vector2 point)
    {
        bool inside = false;
        for (int i = 1; i < loop.Length; i++)
        {
            (Vector2 a, Vector2 b) = (loop[i - 1], loop[i]);
            if (a.Y > point.Y != b.Y > point.Y && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y)))
                inside = !inside;
        }

        return inside;
    }

    private void Measure(int row, Vector2[] loop, Vector2[][] grooves)
    {
        for (int column = 0; column < columns; column++)
        {
            Vector2 point = corner + (step * new Vector2(column, row));
            var way = new Vector2(Far);
            form[(row * columns) + column].Z = WayTo(loop, point, way).Length() * (Encloses(loop, point) ? 1 : -1);
            foreach (Vector2[] groove in grooves)
                way = WayTo(groove, point, way);
            furrow[(row * columns) + column] = new(way, way.Length());
        }
    }

    // A membrane under even pressure. It is held a little outside the outline, so that the grid's stairs do not show in the light.
    private void Inflate()
    {
        float[] height = new float[form.Length];
        int[] free = [.. Enumerable.Range(columns, form.Length - (2 * columns)).Where(i => form[i].Z > -2 * step)];
        for (int round = 0; round < Relaxations; round++)
        {
            foreach (int i in free)
            {
                float balanced = (height[i - 1] + height[i + 1] + height[i - columns] + height[i + columns] + 1) / 4;
                height[i] += OverRelaxation * (balanced - height[i]);
            }
        }

        foreach (int i in free)
            (form[i].X, form[i].Y) = ((height[i - 1] - height[i + 1]) * step / 2, (height[i - columns] - height[i + columns]) * step / 2);
    }

    private Vector3 Blend(Vector3[] grid, Vector2 cell)
    {
        (int column, int row) = ((int)cell.X, (int)cell.Y);
        (int i, float x) = ((row * columns) + column, cell.X - column);
        return Vector3.Lerp(Vector3.Lerp(grid[i], grid[i + 1], x), Vector3.Lerp(grid[i + columns], grid[i + columns + 1], x), cell.Y - row);
    }
}
