/*
 * Gathers the small steps that baked art is drawn with: points on a circle, colour blending,
 * gradients, paths, and canvas extensions that fill or stroke them. Shaders and paths that are
 * returned belong to the caller, while the canvas extensions release the paints they make. A curve
 * can pass from Trace, which yields its points lazily, through Polyline into a fill.
 */
using SkiaSharp;

namespace Pondpaw.App.Art;

/// <summary>Short ways to put paint on a canvas while scenery is baked. They allocate, so they are not for every frame.</summary>
internal static class Inks
{
    public static readonly SKColor Shadow = 0xff02101a;
    public static readonly SKColor Foam = 0xffdff8ff;

    /// <summary>
    /// Angles run clockwise from the right where y points down: a radius of 2 at 90 degrees gives
    /// about (0, 2).
    /// </summary>
    public static SKPoint Polar(float radius, float degrees)
    {
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(radius * cos, radius * sin);
    }

    public static Vector3 Rgb(SKColor color) => new Vector3(color.Red, color.Green, color.Blue) / 255;

    /// <summary>
    /// Both alphas are ignored and the result is opaque, so transparency has to be added
    /// afterwards. Black to white at 0.25 gives a grey of about 64.
    /// </summary>
    public static SKColor Mix(SKColor from, SKColor to, float part)
    {
        Vector3 mixed = Vector3.Lerp(Rgb(from), Rgb(to), Math.Clamp(part, 0, 1));
        return (SKColor)new SKColorF(mixed.X, mixed.Y, mixed.Z);
    }

    public static SKShader Linear(SKPoint from, SKPoint to, params SKColor[] colors) =>
        SKShader.CreateLinearGradient(from, to, colors, SKShaderTileMode.Clamp);

    /// <summary>
    /// Stops are fractions of the radius, in rising order. Clamping extends the first colour
    /// inwards, so a first stop at 0.6 leaves a plain core.
    /// </summary>
    public static SKShader Radial(SKPoint center, float radius, params (float At, SKColor Color)[] stops) =>
        SKShader.CreateRadialGradient(
            center, radius, [.. stops.Select(stop => stop.Color)], [.. stops.Select(stop => stop.At)], SKShaderTileMode.Clamp);

    public static SKPath Polyline(IEnumerable<SKPoint> points, bool closed = true)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(points.ToArray(), closed);
        return builder.Detach();
    }

    /// <summary>The points of a curve whose parameter runs from 0 to 1.</summary>
    public static IEnumerable<SKPoint> Trace(int steps, Func<float, SKPoint> curve) =>
        Enumerable.Range(0, steps + 1).Select(i => curve((float)i / steps));

    /// <summary>
    /// The blur is a Gaussian sigma; at zero no filter is made and the edge stays crisp.
    /// </summary>
    public static void FillShape(this SKCanvas canvas, SKPath path, SKColor color, float blur = 0)
    {
        using SKMaskFilter? soft = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        using var paint = new SKPaint { IsAntialias = true, Color = color, MaskFilter = soft };
        canvas.DrawPath(path, paint);
    }

    /// <summary>Fills with a shader, and disposes of it.</summary>
    public static void FillShape(this SKCanvas canvas, SKPath path, SKShader shader)
    {
        // The shader is gone after this call, so one shader cannot serve two shapes.
        using (shader)
        using (var paint = new SKPaint { IsAntialias = true, Shader = shader })
            canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// Round caps reach half the width beyond the end points, which the reach of a drawing has to
    /// allow for.
    /// </summary>
    public static void Line(this SKCanvas canvas, IEnumerable<SKPoint> points, SKColor color, float width)
    {
        using SKPath path = Polyline(points, closed: false);
        using var paint = new SKPaint { IsAntialias = true, Color = color, IsStroke = true, StrokeWidth = width };
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        canvas.DrawPath(path, paint);
    }

    public static void Dot(this SKCanvas canvas, SKPoint center, float radius, SKColor color)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        canvas.DrawCircle(center, radius, paint);
    }

    /// <summary>A disc whose colours run from its middle to its edge.</summary>
    public static void Disc(this SKCanvas canvas, SKPoint center, float radius, params (float At, SKColor Color)[] stops)
    {
        using SKShader shader = Radial(center, radius, stops);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawCircle(center, radius, paint);
    }
}
