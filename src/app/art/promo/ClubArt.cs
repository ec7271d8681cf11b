using SkiaSharp;

namespace Pondpaw.App.Art;

/// <summary>The still pictures of the membership offer.</summary>
internal static class ClubArt
{
    /// <summary>The height in <see cref="Audience"/> of the edge that the cats look over.</summary>
    private const float Ledge = 124;

    private static readonly SKColor[] Confetti = [Palette.Gold, Palette.TealLight, Palette.Orange, 0xFFF7A3A0];

    /// <summary>The band behind the club's name.</summary>
    public static Sprite Ribbon { get; } = new DrawnSprite((canvas, area) =>
    {
        canvas.Box(area with { Top = area.Top + 8, Bottom = area.Bottom + 3 }, Surfaces.Round, Brush.Soft(Palette.Deep.Faded(0.35f), 4));
        canvas.Box(area, Surfaces.Round, Brush.Fill(Palette.Cream));
        canvas.Box(SKRect.Inflate(area, -5, -5), Surfaces.Round, Brush.Downwards(area, Palette.TealLight, Palette.TealDark));
    })
    { Bleed = 14 };

    /// <summary>Rounds the corners of a picture on a card. The bleed covers an edge that falls between pixels.</summary>
    public static Sprite PictureCorners { get; } = new DrawnSprite((canvas, area) =>
    {
        using var window = new SKRoundRect(area, 20);
        canvas.ClipRoundRect(window, SKClipOperation.Difference, antialias: true);
        canvas.DrawColor(Palette.Cream);
    })
    { Bleed = 3 };

    /// <summary>Three cats looking over the top of the video.</summary>
    public static Sprite Audience { get; } = new DrawnSprite((canvas, _) =>
    {
        DrawOnlooker(canvas, coat: 0, x: 300, chin: 95, size: 108, tilt: 0);
        DrawOnlooker(canvas, coat: 1, x: 78, chin: Ledge + 2, size: 104, tilt: 9);
        DrawOnlooker(canvas, coat: 2, x: 522, chin: Ledge + 2, size: 104, tilt: -9);
    })
    { Size = new(600, 150) };

    /// <summary>A cat in a crown, in a shower of confetti.</summary>
    public static Sprite CrownedCat { get; } = new DrawnSprite((canvas, _) =>
    {
        DrawConfetti(canvas);
        CatArt.Portrait().Draw(canvas, SKRect.Create(125, 22, 150, 150));
        canvas.RotateDegrees(8, 200, 100);
        canvas.Shape(
            "M174 62L168 28L186 42L200 18L214 42L232 28L226 62Q200 68 174 62Z",
            Brush.Downwards(new(0, 18, 0, 66), Palette.Gold.Scaled(1.15f), Palette.Gold.Scaled(0.92f)));
        foreach ((float x, float y) in (ReadOnlySpan<(float, float)>)[(168, 27), (200, 17), (232, 27)])
            canvas.Oval(x, y, 5, 5, Brush.Fill(Palette.Gold));
        canvas.Oval(200, 52, 5, 6, Brush.Fill(Palette.Red));
    })
    { Size = new(400, 174) };

    /// <summary>A front paw that lies on an edge at the height <paramref name="ledge"/>.</summary>
    public static void DrawPaw(SKCanvas canvas, int coat, float x, float ledge)
    {
        canvas.Oval(x, ledge + 7, 16, 14, Brush.Soft(Palette.Deep.Faded(0.4f), 2));
        canvas.Oval(x, ledge + 3, 16, 14, Brush.Fill(CatArt.Coats[coat].Muzzle));
        string toes = FormattableString.Invariant($"M{x - 5} {ledge + 8}v7M{x + 5} {ledge + 8}v7");
        canvas.Shape(toes, Brush.Line(Palette.Slate.Faded(0.6f), 1.6f));
    }

    private static void DrawOnlooker(SKCanvas canvas, int coat, float x, float chin, float size, float tilt)
    {
        canvas.Save();
        canvas.RotateDegrees(tilt, x, chin);
        CatArt.Face(coat).Draw(canvas, SKRect.Create(x - (size / 2), chin - (0.86f * size), size, size));
        canvas.Restore();
        if (chin < Ledge)
            return;

        DrawPaw(canvas, coat, x - 34, Ledge);
        DrawPaw(canvas, coat, x + 34, Ledge);
    }

    private static void DrawConfetti(SKCanvas canvas)
    {
        var dice = new Dice(4);
        for (int piece = 0; piece < 44; piece++)
        {
            // The golden angle spreads the pieces evenly around the portrait.
            Vector2 at = new Vector2(200, 90) + ((Vector2)Inks.Polar(MathF.Sqrt((piece + 8) / 52f), piece * 137.5f) * new Vector2(188, 80));
            float half = dice.Range(3, 5);
            canvas.Save();
            canvas.Translate(at);
            canvas.RotateDegrees(dice.Range(0, 180));
            (float left, float radius) = piece % 3 == 0 ? (-half, half) : (-2.2f * half, 1.5f);
            canvas.Box(new(left, -half, half, half), radius, Brush.Fill(Confetti[piece % Confetti.Length]));
            canvas.Restore();
        }
    }
}
