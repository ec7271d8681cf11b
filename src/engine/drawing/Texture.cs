using SkiaSharp;
using static SkiaSharp.SKEncodedOrigin;

namespace Pondpaw.Engine;

/// <summary>A picture of fixed pixels, such as a photo.</summary>
public sealed class Texture : Sprite
{
    // Decoding needs four bytes a pixel; a file that claims more than this is refused rather than tried.
    private const long MostDecodedPixels = 64_000_000;

    public Texture(SKImage image)
    {
        Image = image;
        Size = new(image.Width, image.Height);
    }

    public SKImage Image { get; }

    public int Width => Image.Width;

    public int Height => Image.Height;

    /// <summary>Decodes a picture file upright, scaled down to fit <paramref name="maxSide"/>. None when it is no picture.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> file, int maxSide = 4096)
    {
        using SKData data = SKData.CreateCopy(file);
        using SKCodec? codec = SKCodec.Create(data);
        if (codec is null)
            return null;

        float scale = Math.Min(1, (float)maxSide / Math.Max(codec.Info.Width, codec.Info.Height));
        SKSizeI decoded = codec.GetScaledDimensions(Math.Min(1, 2 * scale));
        if ((long)decoded.Width * decoded.Height > MostDecodedPixels)
            return null;

        using var bitmap = new SKBitmap(new SKImageInfo(decoded.Width, decoded.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;

        using SKImage image = SKImage.FromBitmap(bitmap);
        return Upright(image, codec.EncodedOrigin, MathF.Round(codec.Info.Width * scale), MathF.Round(codec.Info.Height * scale));
    }

    /// <summary>JPEG has no transparency, so the picture is laid on white.</summary>
    public byte[] EncodeJpeg(int quality)
    {
        using SKImage opaque = Painter.Bake(Width, Height, canvas =>
        {
            canvas.Clear(SKColors.White);
            canvas.DrawImage(Image, 0, 0, SKSamplingOptions.Default);
        });
        using SKData data = opaque.Encode(SKEncodedImageFormat.Jpeg, quality);
        return data.ToArray();
    }

    /// <summary>A copy, scaled down where a side is longer than <paramref name="maxSide"/>.</summary>
    public Texture CopyWithin(int maxSide)
    {
        float scale = Math.Min(1, (float)maxSide / Math.Max(Width, Height));
        return Upright(Image, TopLeft, MathF.Round(Width * scale), MathF.Round(Height * scale));
    }

    /// <summary>The largest square in the middle of the picture.</summary>
    public Texture CenterSquare()
    {
        int side = Math.Min(Width, Height);
        return new(Painter.Bake(side, side, canvas =>
            canvas.DrawImage(Image, (side - Width) / 2, (side - Height) / 2, SKSamplingOptions.Default)));
    }

    public override SKImage Render(Painter painter, Vector2 size, float pixelsPerUnit) => Image;

    private static Texture Upright(SKImage image, SKEncodedOrigin origin, float width, float height)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        bool sideways = origin >= LeftTop;
        bool flipX = origin is TopRight or BottomRight or RightTop or RightBottom;
        bool flipY = origin is BottomRight or BottomLeft or RightBottom or LeftBottom;
        (float outWidth, float outHeight) = sideways ? (height, width) : (width, height);
        return new(Painter.Bake((int)outWidth, (int)outHeight, canvas =>
        {
            canvas.Scale(flipX ? -1 : 1, flipY ? -1 : 1, outWidth / 2, outHeight / 2);
            if (sideways)
                canvas.Concat(new SKMatrix(0, 1, 0, 1, 0, 0, 0, 0, 1));
            canvas.DrawImage(image, SKRect.Create(width, height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }));
    }
}
