using SkiaSharp;

namespace Pondpaw.App.Art;

/// <summary>Bakes a large, mostly empty drawing into a cutout whose mesh covers only the cells with something in them.</summary>
internal static class SparseCutout
{
    private const float CellUnits = 0.14f;

    /// <param name="area">The part of the drawing to keep, in units.</param>
    public static Cutout Bake(float density, SKRect area, Action<SKCanvas> draw)
    {
        SKRectI pixels = SKRectI.Round(SKMatrix.CreateScale(density, density).MapRect(area));
        using SKImage image = Painter.Bake(pixels.Width, pixels.Height, canvas =>
        {
            canvas.Translate(-pixels.Left, -pixels.Top);
            canvas.Scale(density);
            draw(canvas);
        });

        using SKRegion filled = FilledCells(image, Math.Max((int)(CellUnits * density), 1));
        using SKRegion.RectIterator boxes = filled.CreateRectIterator();
        List<SKPoint> strip = [];
        SKPoint Corner(int x, int y) => new((x + pixels.Left) / density, (y + pixels.Top) / density);
        while (boxes.Next(out SKRectI box))
        {
            // Repeating the first and the last corner links the boxes by triangles of no area.
            (SKPoint first, SKPoint last) = (Corner(box.Left, box.Top), Corner(box.Right, box.Bottom));
            strip.AddRange(first, first, Corner(box.Right, box.Top), Corner(box.Left, box.Bottom), last, last);
        }

        return new(Raster.Clamped(image), [.. strip], new(-pixels.Left, -pixels.Top), density);
    }

    private static SKRegion FilledCells(SKImage image, int cell)
    {
        using SKPixmap pixmap = image.PeekPixels();
        ReadOnlySpan<uint> pixels = pixmap.GetPixelSpan<uint>();
        var filled = new SKRegion();
        for (int top = 0; top < image.Height; top += cell)
        {
            for (int left = 0; left < image.Width; left += cell)
            {
                var box = new SKRectI(left, top, Math.Min(left + cell, image.Width), Math.Min(top + cell, image.Height));
                bool visible = false;
                for (int y = top; y < box.Bottom && !visible; y++)
                    visible = pixels.Slice((y * image.Width) + left, box.Width).ContainsAnyExceptInRange(0u, Raster.Faintest);
                if (visible)
                    filled.Op(box, SKRegionOperation.Union);
            }
        }

        return filled;
    }
}
