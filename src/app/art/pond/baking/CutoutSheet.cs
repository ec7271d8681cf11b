/*
 * Turns drawings into textured meshes. Bake renders each drawing to its own image, outlines the
 * visible pixels with Hull, lets Pack place the outlines' boxes and copies the images onto one
 * sheet. Each cutout then gets its outline as a triangle strip and the shared shader. Positions
 * are pixels from a picture's middle until StripAcross scales them to units. BakeRing needs no
 * outline or packing, and its cutout has a sheet to itself.
 */
using SkiaSharp;

namespace Pondpaw.App.Art;

/// <summary>Bakes drawings into cutouts that share one texture.</summary>
internal static class CutoutSheet
{
    private const int HullSides = 8;
    private const int Gutter = 3;

    public static Cutout[] Bake(float density, params IReadOnlyList<Artwork> artworks)
    {
        SKImage[] images = [.. artworks.Select(artwork => artwork.Bake(density))];
        // The hulls are worked out here and not lazily, because the images are disposed of while
        // the sheet is drawn.
        SKPoint[][] hulls = [.. images.Select(Hull)];
        (SKPointI[] origins, SKSizeI size) = Pack([.. hulls.Select(Bounds)]);
        using SKImage sheet = Painter.Bake(size.Width, size.Height, canvas =>
        {
            foreach ((SKImage image, SKPointI origin) in images.Zip(origins))
            {
                // The halves are whole-number divisions as in Hull, so a picture of odd size still
                // lines up with its mesh.
                canvas.DrawImage(image, origin.X - (image.Width / 2), origin.Y - (image.Height / 2), SKSamplingOptions.Default);
                image.Dispose();
            }
        });
        SKShader shader = Raster.Clamped(sheet);
        return [.. hulls.Zip(origins, (hull, origin) => new Cutout(shader, StripAcross(hull, 1 / density), origin, density))];
    }

    /// <summary>A cutout of a drawing that lies between a hole and its reach, on a mesh that leaves the hole out.</summary>
    public static Cutout BakeRing(float density, Artwork artwork, float holeRadius)
    {
        const int Sides = 16;
        // Pushes the corners out by about 2%, so that the middles of the 16 straight sides still
        // touch the reach.
        float outer = artwork.Reach / MathF.Cos(MathF.PI / Sides);
        using SKImage image = artwork.Bake(density);
        SKPoint[] strip =
            [.. Enumerable.Range(0, 2 * (Sides + 1)).Select(i => Inks.Polar(i % 2 == 0 ? holeRadius : outer, i / 2 * 360f / Sides))];
        return new(Raster.Clamped(image), strip, new(image.Width / 2, image.Height / 2), density);
    }

    /// <summary>A convex outline around the visible pixels, measured from the picture's middle.</summary>
    private static SKPoint[] Hull(SKImage image)
    {
        using SKPixmap pixels = image.PeekPixels();
        var middle = new Vector2(image.Width / 2, image.Height / 2);
        // The middle counts as visible, so an empty picture gives a small octagon instead of
        // making Max fail.
        List<Vector2> rowEnds = [default];
        for (int y = 0; y < image.Height; y++)
        {
            ReadOnlySpan<uint> row = pixels.GetPixelSpan<uint>().Slice(y * image.Width, image.Width);
            int first = row.IndexOfAnyExceptInRange(0u, Raster.Faintest);
            int last = row.LastIndexOfAnyExceptInRange(0u, Raster.Faintest);
            if (first >= 0)
                rowEnds.AddRange(new Vector2(first, y) - middle, new Vector2(last, y) - middle);
        }

        Vector2[] normals = [.. Enumerable.Range(0, HullSides).Select(side => (Vector2)Inks.Polar(1, side * 360f / HullSides))];
        float[] reach = [.. normals.Select(normal => rowEnds.Max(end => Vector2.Dot(end, normal)) + 2)];
        return [.. Enumerable.Range(0, HullSides).Select(side =>
        {
            int next = (side + 1) % HullSides;
            (Vector2 a, Vector2 b) = (normals[side], normals[next]);
            // Solves dot(p, a) = reach[side] and dot(p, b) = reach[next] for the corner p where
            // two neighbouring sides meet.
            var crossing = new Vector2((reach[side] * b.Y) - (reach[next] * a.Y), (reach[next] * a.X) - (reach[side] * b.X));
            return (SKPoint)(crossing / ((a.X * b.Y) - (a.Y * b.X)));
        })];
    }

    private static SKRectI Bounds(SKPoint[] hull) => SKRectI.Inflate(
        new((int)hull.Min(p => p.X), (int)hull.Min(p => p.Y), (int)hull.Max(p => p.X), (int)hull.Max(p => p.Y)), Gutter, Gutter);

    /// <summary>
    /// Zigzags between both ends of the outline: eight corners come out as 0, 7, 1, 6, 2, 5, 3, 4.
    /// </summary>
    private static SKPoint[] StripAcross(SKPoint[] hull, float scale) =>
        [.. Enumerable.Range(0, hull.Length).Select(i => (SKPoint)((Vector2)hull[i % 2 == 0 ? i / 2 : ^((i + 1) / 2)] * scale))];

    /// <summary>Lays the pictures out in rows, the tallest first, and tells where each one's origin comes to lie.</summary>
    private static (SKPointI[] Origins, SKSizeI Size) Pack(SKRectI[] bounds)
    {
        // Aims at a square with a fifth to spare, but no narrower than the widest box. Four boxes
        // of 100 by 100 give 219, so two rows of two.
        int width = Math.Max(bounds.Max(box => box.Width), (int)Math.Sqrt(1.2 * bounds.Sum(box => box.Width * box.Height)));
        var origins = new SKPointI[bounds.Length];
        (int x, int top, int bottom) = (0, 0, 0);
        foreach ((int index, SKRectI box) in bounds.Index().OrderByDescending(entry => entry.Item.Height))
        {
            if (x + box.Width > width)
                (x, top) = (0, bottom);
            origins[index] = new(x - box.Left, top - box.Top);
            (x, bottom) = (x + box.Width, Math.Max(bottom, top + box.Height));
        }

        return (origins, new(width, bottom));
    }
}
