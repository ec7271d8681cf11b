using SkiaSharp;

namespace Pondpaw.App.Art;

/// <summary>
/// A baked picture on a mesh that hugs it, so that few transparent pixels are filled. All scenery is drawn this one
/// way, and cutouts of one sheet that follow each other go to the graphics card in a single call.
/// </summary>
internal sealed class Cutout : IDisposable
{
    // A fully opaque paint, like an unturned matrix, would be given a shader program of its own to compile.
    private const float MostOpacity = 0.999f;
    private const float LeastTurn = 0.002f;

    [ThreadStatic]
    private static SKPaint? paint;

    private readonly SKShader sheet;
    private readonly SKPoint origin;
    private readonly float density;
    private readonly SKVertices mesh;
    private (SKPoint[] Strip, SKPoint[] Texels, ushort[] Triangles) bendable;

    /// <param name="strip">A triangle strip in units around the picture's origin.</param>
    /// <param name="origin">The pixel of the sheet at that origin.</param>
    public Cutout(SKShader sheet, SKPoint[] strip, SKPoint origin, float density)
    {
        (this.sheet, this.origin, this.density) = (sheet, origin, density);
        mesh = SKVertices.CreateCopy(SKVertexMode.Triangles, strip, Texels(strip), null, Triangles(strip));
    }

    public void Draw(SKCanvas canvas, Vector2 at = default, float degrees = 0, float scale = 1, float opacity = 1)
    {
        if (opacity > 0 && scale > 0)
            Draw(canvas, mesh, at, degrees, scale, opacity);
    }

    /// <summary>Draws the part of the picture under a triangle strip, with the strip's corners moved to new places.</summary>
    public void DrawBent(SKCanvas canvas, SKPoint[] strip, SKPoint[] moved, float opacity)
    {
        if (bendable.Strip != strip)
            bendable = (strip, Texels(strip), Triangles(strip));
        using var bent = SKVertices.CreateCopy(SKVertexMode.Triangles, moved, bendable.Texels, null, bendable.Triangles);
        Draw(canvas, bent, default, 0, 1, opacity);
    }

    /// <summary>Only for a cutout that has its sheet to itself.</summary>
    public void Dispose()
    {
        mesh.Dispose();
        sheet.Dispose();
    }

    private static ushort[] Triangles(SKPoint[] strip) =>
        [.. Enumerable.Range(0, strip.Length - 2).SelectMany(first => Enumerable.Range(first, 3)).Select(index => (ushort)index)];

    private SKPoint[] Texels(SKPoint[] strip) => [.. strip.Select(point => origin + new SKPoint(point.X * density, point.Y * density))];

    private void Draw(SKCanvas canvas, SKVertices vertices, Vector2 at, float degrees, float scale, float opacity)
    {
        paint ??= new();
        paint.Shader = sheet;
        paint.ColorF = new(1, 1, 1, Math.Min(opacity, MostOpacity));
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(degrees + LeastTurn));
        canvas.Save();
        canvas.Concat(new SKMatrix(cos * scale, -sin * scale, at.X, sin * scale, cos * scale, at.Y, 0, 0, 1));
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
        canvas.Restore();
        paint.Shader = null;
    }
}
