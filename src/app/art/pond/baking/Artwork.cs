using SkiaSharp;

namespace Pondpaw.App.Art;

/// <summary>A drawing in world units around its own origin, with y down the canvas.</summary>
/// <param name="Reach">How far from the origin anything is drawn, shadows included.</param>
internal sealed record Artwork(float Reach, Action<SKCanvas> Draw)
{
    public SKImage Bake(float density)
    {
        int half = (int)MathF.Ceiling(Reach * density) + 2;
        return Painter.Bake(2 * half, 2 * half, canvas =>
        {
            canvas.Translate(half, half);
            canvas.Scale(density);
            Draw(canvas);
        });
    }

    /// <summary>The same drawing over its own shadow, which falls away from the light and softens with the distance.</summary>
    public Artwork Shadowed(float distance, byte opacity) => Filtered(distance * 2.3f, () =>
        SKImageFilter.CreateDropShadow(0.6f * distance, 0.8f * distance, distance / 2, distance / 2, Inks.Shadow.WithAlpha(opacity)));

    /// <summary>The same drawing under a veil of a translucent colour.</summary>
    public Artwork Tinted(SKColor veil) =>
        Filtered(0, () => SKImageFilter.CreateColorFilter(SKColorFilter.CreateBlendMode(veil, SKBlendMode.SrcATop)));

    public Artwork Blurred(float sigma) => Filtered(3 * sigma, () => SKImageFilter.CreateBlur(sigma, sigma));

    /// <summary>The same drawing with the pale line where the water's surface meets it.</summary>
    public Artwork Wetted() =>
        Filtered(0.06f, () => SKImageFilter.CreateDropShadow(-0.006f, -0.008f, 0.018f, 0.018f, Inks.Foam.WithAlpha(130)));

    /// <summary>Draws it as a part of another drawing.</summary>
    public void Place(SKCanvas canvas, float x, float y, float degrees = 0, float scale = 1)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        Draw(canvas);
        canvas.Restore();
    }

    private Artwork Filtered(float spread, Func<SKImageFilter> create) => new(Reach + spread, canvas =>
    {
        using SKImageFilter filter = create();
        using var paint = new SKPaint { ImageFilter = filter };
        canvas.SaveLayer(SKRect.Inflate(default, Reach + spread, Reach + spread), paint);
        Draw(canvas);
        canvas.Restore();
    });
}
