using SkiaSharp;

namespace Pondpaw.App.Art;

/// <summary>The decorations of the game screen and of its settings panel.</summary>
public static class GameScreenArt
{
    private static readonly SKColor Rose = 0xFFF2707A;

    /// <summary>The ribbon of water that a title stands on. It is dark with a light edge, to show on every pond.</summary>
    public static Sprite TitleWave { get; } = new DrawnSprite(DrawTitleWave) { Size = new(580, 190), Bleed = 24 };

    /// <summary>Makes a card a speech bubble that points up.</summary>
    public static Sprite CardTip { get; } =
        new DrawnSprite((canvas, _) => canvas.Shape("M0 18Q6 16 15 3Q18-1 21 3Q30 16 36 18Z", Brush.Fill(Palette.TealLight)))
        { Size = new(36, 18) };

    /// <summary>Scattered around the portrait on the score card.</summary>
    public static Sprite Confetti { get; } = new DrawnSprite(DrawConfetti);

    /// <summary>Floats on both sides of a portrait.</summary>
    public static Sprite Hearts { get; } = new DrawnSprite(DrawHearts) { Size = new(360, 156) };

    /// <summary>The dark water that a creature's thumbnail is shown on.</summary>
    public static Sprite Pool { get; } =
        new DrawnSprite((canvas, area) => canvas.Box(area, 11, Brush.Downwards(area, 0xFF17587E, 0xFF0B3550)));

    /// <summary>A ring in parts, of which the first few are lit.</summary>
    public static Sprite HoldRing(int lit, int parts) => new DrawnSprite((canvas, area) =>
    {
        const float Gap = 26;
        for (int part = 0; part < parts; part++)
        {
            using SKPaint paint = Brush.Line(part < lit ? Palette.Orange : Palette.SandDark, 8);
            canvas.DrawArc(SKRect.Inflate(area, -5, -5), -90 + (Gap / 2) + (part * 360f / parts), (360f / parts) - Gap, false, paint);
        }
    })
    { Size = new(68) };

    /// <summary>A picture that fills its shape, with its corners cut round.</summary>
    public static Sprite Rounded(DrawnSprite picture) => new DrawnSprite((canvas, area) =>
    {
        using var corners = new SKRoundRect(area, 11);
        canvas.ClipRoundRect(corners, antialias: true);
        picture.Draw(canvas, area);
        canvas.Box(area, 11, Brush.Line(Palette.Deep.Faded(0.18f), 2));
    });

    private static void DrawTitleWave(SKCanvas canvas, SKRect area)
    {
        const string Ribbon = "M78 22C150 2 210 28 290 18S440 4 502 20C548 32 574 60 574 95S548 158 502 168"
            + "C430 188 370 162 290 172S140 186 78 170C32 158 6 130 6 95S32 34 78 22Z";
        canvas.Translate(0, 7);
        canvas.Shape(Ribbon, Brush.Soft(Palette.Deep.Faded(0.45f), 7));
        canvas.Translate(0, -7);
        canvas.Shape(Ribbon, Brush.Downwards(area, Palette.TealLight, Palette.TealDark, Palette.TealDark.Scaled(0.8f)));
        canvas.Shape(Ribbon, Brush.Line(Palette.Cream, 5));
        ReadOnlySpan<(float, float, float)> bubbles = [(52, 104, 9), (74, 134, 5), (40, 78, 4), (528, 82, 10), (508, 52, 5), (540, 114, 4)];
        foreach ((float x, float y, float radius) in bubbles)
            canvas.Oval(x, y, radius, radius, Brush.Line(Palette.White.Faded(0.35f), 2));
    }

    private static void DrawConfetti(SKCanvas canvas, SKRect area)
    {
        SKColor[] colors = [Palette.Gold, Palette.TealLight, Palette.Orange, Rose];
        canvas.Translate(area.MidX, 78);
        for (int piece = 0; piece < 22; piece++)
        {
            canvas.Save();
            canvas.RotateDegrees((piece % 2 * 180) - 48 + (piece / 2 * 9.6f));
            canvas.Translate(88 + (piece * 7 % 3 * 9), 0);
            canvas.RotateDegrees(piece * 67);
            canvas.Box(piece % 5 == 0 ? new(-3, -3, 3, 3) : new(-5, -2, 5, 2), 3, Brush.Fill(colors[piece / 2 % colors.Length]));
            canvas.Restore();
        }
    }

    private static void DrawHearts(SKCanvas canvas, SKRect area)
    {
        ReadOnlySpan<(float, float, float, float)> hearts =
            [(66, 50, 46, -16), (28, 96, 26, -26), (80, 118, 20, -8), (296, 42, 34, 18), (290, 104, 44, 12), (336, 72, 20, 26)];
        foreach ((float x, float y, float size, float tilt) in hearts)
        {
            using var filter = SKColorFilter.CreateBlendMode(size > 30 ? Rose : Palette.Gold, SKBlendMode.Modulate);
            using var tint = new SKPaint { ColorFilter = filter };
            canvas.SaveLayer(tint);
            canvas.RotateDegrees(tilt, x, y);
            Icons.Heart.Draw(canvas, SKRect.Create(x - (size / 2), y - (size / 2), size, size));
            canvas.Restore();
        }
    }
}
