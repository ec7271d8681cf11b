using System.Runtime.InteropServices;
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

    /// <param name="pixels">Row by row, multiplied by their alpha, with red in the lowest byte and alpha in the highest.</param>
    public MeshTexture(int width, int height, ReadOnlySpan<uint> pixels)
        : this(SKImage.FromPixelCopy(new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), MemoryMarshal.AsBytes(pixels)))
    {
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
