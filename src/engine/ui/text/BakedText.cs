using SkiaSharp;

namespace Pondpaw.Engine.UI;

/// <summary>Text kept as a picture between its changes, so that it costs one quad and scales with a panel for nothing.</summary>
internal sealed class BakedText : IDisposable
{
    private SKImage? image;
    private (SKSize Size, float Density) bakedFor;

    /// <param name="draw">Draws the text in the widget's space; only what falls inside <paramref name="area"/> is kept.</param>
    public void Draw(Painter painter, SKRect area, Action<SKCanvas> draw)
    {
        float density = painter.Density;
        if (image is null || bakedFor != (area.Size, density))
            Bake(area, density, draw);

        var destination = SKRect.Create(area.Left, area.Top, image!.Width / density, image.Height / density);
        painter.DrawImage(image, SKRect.Create(image.Width, image.Height), painter.SnapToPixels(destination, image));
    }

    /// <summary>Drops the picture; the next drawing bakes a new one.</summary>
    public void Dispose()
    {
        image?.Dispose();
        image = null;
    }

    private void Bake(SKRect area, float density, Action<SKCanvas> draw)
    {
        Dispose();
        bakedFor = (area.Size, density);
        image = Painter.Bake((int)MathF.Ceiling(area.Width * density), (int)MathF.Ceiling(area.Height * density), canvas =>
        {
            canvas.Scale(density);
            canvas.Translate(-area.Left, -area.Top);
            draw(canvas);
        });
    }
}
