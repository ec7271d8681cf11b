using SkiaSharp;

namespace Pondpaw.App.Art;

/// <summary>
/// A baked picture on a mesh that hugs it, so that few transparent pixels are filled. All scenery is drawn this one
/// way, and cutouts of one sheet that follow each other go to the graphics card in a single call.
/// </summary>
internal sealed class Cutout
{
    // A fully opaque paint, like an unturned matrix, would be given a shader program of its own to compile.
    private const float MostOpacity = 0.999f;
    private const float LeastTurn = 0.01f;

    [ThreadStatic]
    private static SKPaint? paint;

    private readonly SKShader sheet;
    private readonly SKVertices mesh;

    /// <param name="strip">A triangle strip in units around the picture's origin.</param>
    /// <param name="origin">The pixel of the sheet at that origin.</param>
    public Cutout(SKShader sheet, SKPoint[] strip, SKPoint origin, float density)
    {
        this.sheet = sheet;
        SKPoint[] texels = [.. strip.Select(point => origin + new SKPoint(point.X * density, point.Y * density))];
        ushort[] triangles = [.. Enumerable.Range(0, strip.Length - 2).SelectMany(first => Enumerable.Range(first, 3)).Select(index => (ushort)index)];
        mesh = SKVertices.CreateCopy(SKVertexMode.Triangles, strip, texels, null, triangles);
    }

    public void Draw(SKCanvas canvas, Vector2 at = default, float degrees = 0, float scale = 1, float opacity = 1)
    {
        if (opacity <= 0 || scale <= 0)
            return;

        paint ??= new();
        paint.Shader = sheet;
        paint.ColorF = new(1, 1, 1, Math.Min(opacity, MostOpacity));
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(degrees + LeastTurn));
        canvas.Save();
        canvas.Concat(new SKMatrix(cos * scale, -sin * scale, at.X, sin * scale, cos * scale, at.Y, 0, 0, 1));
        canvas.DrawVertices(mesh, SKBlendMode.Modulate, paint);
        canvas.Restore();
    }
}
