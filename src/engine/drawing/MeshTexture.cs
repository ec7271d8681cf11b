using SkiaSharp;

namespace Pondpaw.Engine;

/// <summary>A baked picture made ready for a <see cref="Mesh"/>. It owns the picture.</summary>
public sealed class MeshTexture : IDisposable
{
    private readonly SKShader shader;

    public MeshTexture(SKImage image)
    {
        Image = image;
        shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Painter.Smooth);
        Paint = new() { Shader = shader };
    }

    public SKImage Image { get; }

    internal SKPaint Paint { get; }

    public void Dispose()
    {
        Paint.Dispose();
        shader.Dispose();
        Image.Dispose();
    }
}
