using SkiaSharp;

namespace Pondpaw.App.Controls;

/// <summary>Paints for the screens' vector art. That art is baked once, so these are made for the moment and not kept.</summary>
public static class Brush
{
    public static SKPaint Fill(SKColor color) => new() { IsAntialias = true, Color = color };

    public static SKPaint Line(SKColor color, float width) => new()
    {
        IsAntialias = true,
        Color = color,
        IsStroke = true,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    public static SKPaint Soft(SKColor color, float blur) =>
        new() { IsAntialias = true, Color = color, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) };

    /// <summary>An even gradient from the top of a rectangle to its bottom.</summary>
    public static SKPaint Downwards(SKRect area, params SKColor[] colors) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(new(0, area.Top), new(0, area.Bottom), colors, SKShaderTileMode.Clamp),
    };

    /// <summary>Draws SVG path data, and is done with the paint.</summary>
    public static void Shape(this SKCanvas canvas, string pathData, SKPaint paint)
    {
        using SKPath path = SKPath.ParseSvgPathData(pathData);
        using (paint)
            canvas.DrawPath(path, paint);
    }

    /// <summary>Draws a rectangle with round corners, and is done with the paint. A large radius gives a pill or a disc.</summary>
    public static void Box(this SKCanvas canvas, SKRect area, float radius, SKPaint paint)
    {
        radius = Math.Min(radius, Math.Min(area.Width, area.Height) / 2);
        using (paint)
            canvas.DrawRoundRect(area, radius, radius, paint);
    }

    /// <summary>Draws an ellipse, and is done with the paint.</summary>
    public static void Oval(this SKCanvas canvas, float x, float y, float radiusX, float radiusY, SKPaint paint)
    {
        using (paint)
            canvas.DrawOval(x, y, radiusX, radiusY, paint);
    }
}
