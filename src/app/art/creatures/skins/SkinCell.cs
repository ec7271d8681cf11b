namespace Pondpaw.App.Art;

/// <summary>Where a point lies on a skin that is divided into scales or plates.</summary>
/// <param name="Offset">From the cell's centre, in cell widths.</param>
/// <param name="Rim">The distance to the cell's own free edge, in cell widths.</param>
/// <param name="Tuck">The distance to where it slips under a neighbour, in cell widths.</param>
/// <param name="Chance">A number from 0 to 1 that is the cell's own.</param>
internal readonly record struct SkinCell(Vector2 Offset, float Rim, float Tuck, float Chance)
{
    private const float ScaleRadius = 0.6f;

    /// <summary>A koi's head, which has no scales, ends about here.</summary>
    private const float Nape = 84;

    /// <summary>Scales that overlap from head to tail and wrap round the body. None on the head.</summary>
    public static SkinCell? Scale(in Texel texel, float size)
    {
        Vector2 at = Wrapped(texel) / size;
        float tuck = 1;
        for (int row = (int)MathF.Ceiling((at.Y - ScaleRadius - 0.5f) * 2); ; row++)
        {
            float stagger = (row & 1) / 2f, column = MathF.Round(at.X - stagger);
            Vector2 offset = at - new Vector2(column + stagger, row / 2f);
            float rim = ScaleRadius - offset.Length();
            if (rim >= 0)
                return row < 0 ? null : new(offset, rim, tuck, Shading.Hash((int)column, row));
            tuck = Math.Min(tuck, -rim);
        }
    }

    /// <summary>A koi's skin unrolled, from its nape. It shrinks towards the tail, as the scales do.</summary>
    public static Vector2 Wrapped(in Texel texel)
    {
        (float x, float y) = (texel.Point.X, texel.Point.Y - Nape);
        float halfWidth = Math.Abs(x) + Math.Max(texel.Edge, 0.1f), taper = 1 + (y / 900);
        return new(MathF.Asin(0.92f * x / halfWidth) * float.Lerp(halfWidth, 54, 0.35f) * taper, (y * taper) - (x * x / 170));
    }

    /// <summary>Uneven plates that lie side by side.</summary>
    public static SkinCell Plate(Vector2 point, float size)
    {
        Vector2 at = point / size, nearest = new(9), second = new(9);
        (int left, int top, float chance) = ((int)MathF.Floor(at.X) - 1, (int)MathF.Floor(at.Y) - 1, 0);
        for (int i = 0; i < 9; i++)
        {
            (int x, int y) = (left + (i % 3), top + (i / 3));
            float own = Shading.Hash(x, y);
            Vector2 offset = at - new Vector2(x + 0.15f + (0.7f * (own * 64 % 1)), y + 0.15f + (0.7f * (own * 4096 % 1)));
            if (offset.LengthSquared() < nearest.LengthSquared())
                (second, nearest, chance) = (nearest, offset, own);
            else if (offset.LengthSquared() < second.LengthSquared())
                second = offset;
        }

        float seam = (second.LengthSquared() - nearest.LengthSquared()) / (2 * Vector2.Distance(nearest, second));
        return new(nearest, seam, seam, chance);
    }
}
