using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pondpaw.App.Art;

/// <summary>Pictures that are worked out pixel by pixel.</summary>
internal static class Raster
{
    /// <summary>The highest value of a pixel that is too transparent to be worth drawing.</summary>
    public const uint Faintest = 0x03ffffff;

    /// <param name="colorAt">Gives a pixel's premultiplied colour from its column and row.</param>
    public static SKImage Square(int side, Func<int, int, Vector4> colorAt)
    {
        var pixels = new uint[side * side];
        for (int i = 0; i < pixels.Length; i++)
        {
            Vector4 color = (Vector4.Clamp(colorAt(i % side, i / side), Vector4.Zero, Vector4.One) * 255) + new Vector4(0.5f);
            pixels[i] = (uint)color.X | ((uint)color.Y << 8) | ((uint)color.Z << 16) | ((uint)color.W << 24);
        }

        return SKImage.FromPixelCopy(new(side, side, SKColorType.Rgba8888, SKAlphaType.Premul), MemoryMarshal.AsBytes(pixels.AsSpan()));
    }

    public static SKShader Clamped(SKImage image) => image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Painter.Smooth);

    public static SKShader Tiled(SKImage image) => image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Painter.Smooth);
}
