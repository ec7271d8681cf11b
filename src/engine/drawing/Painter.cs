using SkiaSharp;

namespace Pondpaw.Engine;

/// <summary>
/// What drawing code draws with. Without a graphics card, filling pixels and compiling shader programs are the whole
/// cost of a frame, so the way to draw is to bake a picture once and then place it.
/// </summary>
public sealed class Painter : IDisposable
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    // A colour that is animated passes through a new tint in every frame.
    private const int MostTints = 256;

    private readonly SKPaint imagePaint = new();
    private readonly Dictionary<SKColor, SKColorFilter> tints = [];

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>The graphics context of the window; none in a headless run.</summary>
    public GRContext? Gpu { get; set; }

    /// <summary>The opacity that the enclosing widgets leave; <see cref="DrawImage"/> and <see cref="FillRect"/> apply it.</summary>
    public float Opacity { get; internal set; } = 1;

    /// <summary>Pixels per canvas unit, for baking what a widget shows.</summary>
    public float Density { get; internal set; } = 1;

    internal BakeCache Baked { get; } = new();

    /// <summary>Bakes a picture on the processor: right for vector art, and safe on any thread.</summary>
    public static SKImage Bake(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(PixelInfo(width, height));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            draw(canvas);
        }

        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>A surface to draw into, on the graphics card where there is one: right for shaders.</summary>
    public SKSurface CreateSurface(int width, int height) =>
        Gpu is null ? SKSurface.Create(PixelInfo(width, height)) : SKSurface.Create(Gpu, true, PixelInfo(width, height));

    /// <summary>Draws a sprite at the current <see cref="Density"/>. A tint multiplies its colours and its opacity.</summary>
    public void DrawSprite(Sprite sprite, SKRect destination, SKColor? tint = null)
    {
        if (destination.Width <= 0 || destination.Height <= 0)
            return;

        SKImage image = sprite.Render(this, new(destination.Width, destination.Height), Density);
        destination.Inflate(sprite.Bleed, sprite.Bleed);
        DrawImage(image, SKRect.Create(image.Width, image.Height), SnapToPixels(destination, image), tint);
    }

    public void DrawImage(SKImage image, SKRect source, SKRect destination, SKColor? tint = null)
    {
        SKColor color = tint ?? SKColors.White;
        imagePaint.ColorF = new(1, 1, 1, Opacity * color.Alpha / 255);
        imagePaint.ColorFilter = TintFilter(color.WithAlpha(255));
        Canvas.DrawImage(image, source, destination, Smooth, imagePaint);
    }

    public void FillRect(SKRect rectangle, SKColor color)
    {
        imagePaint.ColorFilter = null;
        imagePaint.Color = color.WithAlpha((byte)(color.Alpha * Opacity));
        Canvas.DrawRect(rectangle, imagePaint);
    }

    public void Dispose()
    {
        Baked.Dispose();
        imagePaint.Dispose();
        DropTints();
    }

    internal void BeginFrame(SKCanvas canvas)
    {
        (Canvas, Opacity) = (canvas, 1);
        Baked.Trim();
        if (tints.Count > MostTints)
            DropTints();
    }

    /// <summary>Lays an image that is about to be drawn at its own size exactly on the pixels, where it stays sharp.</summary>
    internal SKRect SnapToPixels(SKRect destination, SKImage image)
    {
        SKMatrix m = Canvas.TotalMatrix;
        SKRect pixels = m.MapRect(destination);
        if (m.SkewX != 0 || m.ScaleX != Density || m.ScaleY != Density
            || Math.Abs(pixels.Width - image.Width) > 1 || Math.Abs(pixels.Height - image.Height) > 1)
            return destination;

        return SKRect.Create(
            (MathF.Round(pixels.Left) - m.TransX) / Density,
            (MathF.Round(pixels.Top) - m.TransY) / Density,
            image.Width / Density,
            image.Height / Density);
    }

    private static SKImageInfo PixelInfo(int width, int height) =>
        new(Math.Max(width, 1), Math.Max(height, 1), SKColorType.Rgba8888, SKAlphaType.Premul);

    private void DropTints()
    {
        foreach (SKColorFilter tint in tints.Values)
            tint.Dispose();
        tints.Clear();
    }

    private SKColorFilter? TintFilter(SKColor color)
    {
        if (color == SKColors.White)
            return null;

        if (!tints.TryGetValue(color, out SKColorFilter? filter))
            tints[color] = filter = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
        return filter;
    }
}
