using SkiaSharp;

namespace Pondpaw.App.Art;

/// <summary>A leaf, a blade or a petal: folded along its middle, so that one half catches more light than the other.</summary>
/// <param name="Widest">Where along its length it is widest, from 0 to 1.</param>
internal readonly record struct Leaf(float Length, float Width, SKColor Base, SKColor Tip, float Widest = 0.45f)
{
    private const int Steps = 22;

    /// <summary>How far the tip bends to one side, as a part of the length.</summary>
    public float Curl { get; init; }

    /// <summary>From 1 for a pointed tip down to about 0.4 for a round one.</summary>
    public float Sharpness { get; init; } = 0.85f;

    /// <summary>The veins on each side of the midrib.</summary>
    public int Veins { get; init; }

    /// <summary>How high it stands over what it shades; 0 for no shadow.</summary>
    public float Lift { get; init; } = 0.02f;

    public SKColor Shade { get; init; } = 0x70031408;

    /// <summary>A point of the leaf: <paramref name="along"/> from 0 to 1, <paramref name="across"/> from -1 to 1.</summary>
    public SKPoint At(SKPoint root, float degrees, float along, float across = 0)
    {
        float swell = MathF.Pow(MathF.Max(MathF.Sin(MathF.PI * MathF.Pow(along, MathF.Log(0.5f) / MathF.Log(Widest))), 0), Sharpness);
        return root + Inks.Polar(along * Length, degrees) + Inks.Polar(Curl * Length * along * along, degrees + 90)
            + Inks.Polar(across * swell * Width / 2, degrees + 90 + float.RadiansToDegrees(MathF.Atan(2 * Curl * along)));
    }

    public void Draw(SKCanvas canvas, SKPoint root, float degrees)
    {
        Leaf leaf = this;
        IEnumerable<SKPoint> Side(float across) => Inks.Trace(Steps, t => leaf.At(root, degrees, Ease.InOutSine(t), across));

        using SKPath outline = Inks.Polyline(Side(-1).Concat(Side(1).Reverse()));
        if (Lift > 0)
        {
            canvas.Save();
            canvas.Translate(0.6f * Lift, 0.8f * Lift);
            canvas.FillShape(outline, Shade, 0.7f * Lift);
            canvas.Restore();
        }

        canvas.FillShape(outline, Inks.Linear(root, At(root, degrees, 1), Base, Inks.Mix(Base, Tip, 0.65f), Tip));
        float shaded = MathF.Sin(float.DegreesToRadians(degrees + 127)) > 0 ? 1 : -1;
        using SKPath half = Inks.Polyline(Side(0).Concat(Side(shaded).Reverse()));
        canvas.FillShape(half, Shade.WithAlpha((byte)(Shade.Alpha * 0.3f)));

        SKColor pale = Inks.Mix(Tip, SKColors.White, 0.45f);
        canvas.Line(Side(-shaded), pale.WithAlpha(110), Math.Min(0.007f, Width / 10));
        for (int vein = -Veins; Veins > 0 && vein <= Veins; vein++)
            canvas.Line(Side(vein / (Veins + 0.7f)), pale.WithAlpha(vein == 0 ? (byte)130 : (byte)65), 0.007f);
    }
}
