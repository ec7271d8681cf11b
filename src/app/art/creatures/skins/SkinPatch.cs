using SkiaSharp;

namespace Pondpaw.App.Art;

/// <summary>A part's place on a baked picture, and a ribbon that hugs its pixels, since every pixel inside a mesh costs time.</summary>
internal sealed class SkinPatch
{
    /// <summary>Art units between rungs: close enough for a bend to look round.</summary>
    private const float RungSpacing = 17;

    private const uint FaintestAlpha = 2;

    private readonly (float Y, float Left, float Right)[] rungs;
    private readonly Vector2 origin;
    private readonly float density;

    /// <param name="area">The pixels that hold the part.</param>
    /// <param name="origin">The pixel at which the part's origin lies.</param>
    /// <param name="density">Pixels per art unit.</param>
    public SkinPatch(ReadOnlySpan<uint> pixels, int stride, SKRectI area, Vector2 origin, float density)
    {
        (this.origin, this.density) = (origin, density);
        var spans = new List<(float Y, float Left, float Right)>();
        for (int y = area.Top; y < area.Bottom; y++)
        {
            ReadOnlySpan<uint> row = pixels.Slice((y * stride) + area.Left, area.Width);
            int first = row.IndexOfAnyExceptInRange(0u, (FaintestAlpha << 24) - 1);
            if (first >= 0)
                spans.Add((y + 0.5f, area.Left + first - 0.5f, area.Left + row.LastIndexOfAnyExceptInRange(0u, (FaintestAlpha << 24) - 1) + 1.5f));
        }

        rungs = spans.Count == 0 ? [] : Enclose(spans, (int)MathF.Ceiling(spans.Count / density / RungSpacing), area);
    }

    /// <param name="shift">Moves the patch on the picture, to a copy of the part that has the same shape.</param>
    public void AddTo<TPlacement>(Mesh mesh, in TPlacement placement, SKColor tint, Vector2 shift = default)
        where TPlacement : struct, IPlacement
    {
        for (int i = 0; i < rungs.Length; i++)
        {
            (float y, float left, float right) = rungs[i];
            Matrix3x2 section = placement.Section((y - origin.Y) / density);
            mesh.AddRung(Place(left, section), Place(right, section), new Vector2(left, y) + shift, new Vector2(right, y) + shift, tint, i > 0);
        }
    }

    // Each band starts as the trapezium between its first and last row, and is widened until no row sticks out.
    private static (float Y, float Left, float Right)[] Enclose(List<(float Y, float Left, float Right)> spans, int bands, SKRectI area)
    {
        int RowOf(int rung) => rung * (spans.Count - 1) / bands;
        var rungs = new (float Y, float Left, float Right)[bands + 1];
        rungs[0] = spans[0];
        for (int band = 0; band < bands; band++)
        {
            var (top, bottom) = (spans[RowOf(band)], spans[RowOf(band + 1)]);
            (float left, float right) = (0, 0);
            for (int row = RowOf(band) + 1; row < RowOf(band + 1); row++)
            {
                float t = (spans[row].Y - top.Y) / (bottom.Y - top.Y);
                left = Math.Max(left, float.Lerp(top.Left, bottom.Left, t) - spans[row].Left);
                right = Math.Max(right, spans[row].Right - float.Lerp(top.Right, bottom.Right, t));
            }

            rungs[band] = (top.Y, Math.Min(rungs[band].Left, top.Left - left), Math.Max(rungs[band].Right, top.Right + right));
            rungs[band + 1] = (bottom.Y, bottom.Left - left, bottom.Right + right);
        }

        rungs[0].Y--;
        rungs[^1].Y++;

        // Widening must not reach into a neighbour's pixels.
        return [.. rungs.Select(rung => (rung.Y, Math.Max(rung.Left, area.Left), Math.Min(rung.Right, area.Right)))];
    }

    private Vector2 Place(float x, Matrix3x2 section) => Vector2.Transform(new((x - origin.X) / density, 0), section);
}
