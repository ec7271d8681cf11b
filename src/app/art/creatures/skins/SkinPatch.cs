using SkiaSharp;

namespace Pondpaw.App.Art;

/// <summary>A part's place on a baked picture, and a ribbon that hugs its pixels, since every pixel inside a mesh costs time.</summary>
internal sealed class SkinPatch
{
    /// <summary>The highest pixel value whose alpha, which is the top byte, is too low to be seen.</summary>
    private const uint Invisible = 0x03ffffff;

    private readonly (float Y, float Left, float Right)[] rungs;
    private readonly Vector2 origin;
    private readonly float density;

    /// <param name="area">The pixels that hold the part.</param>
    /// <param name="origin">The pixel at which the part's origin lies.</param>
    /// <param name="density">Pixels per art unit.</param>
    public SkinPatch(ReadOnlySpan<uint> pixels, int stride, SKRectI area, Vector2 origin, float density, int bands)
    {
        (this.origin, this.density) = (origin, density);
        var spans = new List<(float Y, float Left, float Right)>();
        for (int y = area.Top; y < area.Bottom; y++)
        {
            ReadOnlySpan<uint> row = pixels.Slice((y * stride) + area.Left, area.Width);
            (int first, int last) = (row.IndexOfAnyExceptInRange(0u, Invisible), row.LastIndexOfAnyExceptInRange(0u, Invisible));
            if (first >= 0)
                spans.Add((y + 0.5f, area.Left + first - 0.5f, area.Left + last + 1.5f));
        }

        int[] rows = spans.Count == 0 ? [] : [.. Enumerable.Range(0, bands + 1).Select(rung => rung * (spans.Count - 1) / bands)];
        float[] left = LeftHull([.. spans.Select(span => span.Left)], rows, area.Left);
        float[] right = LeftHull([.. spans.Select(span => -span.Right)], rows, -area.Right);

        // The first and the last rung lie a pixel further out, where filtering has faded the part to nothing.
        rungs = [.. rows.Select((row, i) => (spans[row].Y + (i == 0 ? -1 : i == bands ? 1 : 0), left[i], -right[i]))];
    }

    /// <param name="shift">Moves the patch on the picture, to a copy of the part that has the same shape.</param>
    public void AddTo<TPlacement>(Mesh mesh, in TPlacement placement, SKColor tint, Vector2 shift = default)
        where TPlacement : struct, IPlacement
    {
        for (int i = 0; i < rungs.Length; i++)
        {
            (float y, float left, float right) = rungs[i];
            Matrix3x2 section = placement.Section((y - origin.Y) / density);
            Vector2 leftTexel = new Vector2(left, y) + shift, rightTexel = new Vector2(right, y) + shift;
            mesh.AddRung(Place(left, section), Place(right, section), leftTexel, rightTexel, tint, i > 0);
        }
    }

    /// <summary>A line through the rungs that no row's edge lies left of, and that stays right of a limit.</summary>
    private static float[] LeftHull(float[] edges, int[] rows, float limit)
    {
        float[] hull = [.. rows.Select(row => edges[row])];
        for (int band = 1; band < rows.Length; band++)
        {
            // The band's side starts as the line between its first and last row, and moves out until no row sticks out.
            (int first, int last) = (rows[band - 1], rows[band]);
            (float shift, float leftmost) = (0, Math.Min(edges[first], edges[last]));
            for (int row = first + 1; row < last; row++)
            {
                shift = Math.Max(shift, float.Lerp(edges[first], edges[last], (float)(row - first) / (last - first)) - edges[row]);
                leftmost = Math.Min(leftmost, edges[row]);
            }

            // Beyond the limit lie a neighbour's pixels; an upright side never gets there.
            bool fits = Math.Min(edges[first], edges[last]) - shift >= limit;
            hull[band - 1] = Math.Min(hull[band - 1], fits ? edges[first] - shift : leftmost);
            hull[band] = fits ? edges[last] - shift : leftmost;
        }

        return hull;
    }

    private Vector2 Place(float x, Matrix3x2 section) => Vector2.Transform(new((x - origin.X) / density, 0), section);
}
