/*
 * Draws the vector pieces that the splash pictures are put together from. Ring, Forepaw and
 * SpeechBubble are each created once and shared by their users, while Letter makes a new sprite
 * for every call. Within a sprite the order of drawing matters: shadows and outlines go first, so
 * that the shapes after them cover their inner part.
 */
using SkiaSharp;

namespace Pondpaw.App.Art;

/// <summary>The pieces of the logo and of the pictures around it.</summary>
internal static class LogoArt
{
    private static readonly SKColor Outline = 0xFF08485C;

    public static Sprite Ring { get; } = new DrawnSprite((canvas, _) =>
    {
        canvas.Oval(150, 150, 144, 144, Brush.Line(Palette.White.Faded(0.8f), 3));
        canvas.Oval(150, 150, 136, 136, Brush.Line(Palette.White.Faded(0.2f), 8));
    })
    { Size = new(300) };

    /// <summary>A forepaw hooked over an edge.</summary>
    public static Sprite Forepaw { get; } = new DrawnSprite((canvas, _) =>
    {
        canvas.Box(new(2, 5, 46, 42), 18, Brush.Soft(Palette.Deep.Faded(0.4f), 2));
        canvas.Box(new(2, 0, 46, 38), 18, Brush.Downwards(new(0, 0, 48, 38), 0xFFF5A04C, 0xFFFFE2B8, 0xFFFFF0D9));
        canvas.Shape("M17 26V36M31 26V36", Brush.Line(0xFFD9A06B, 2.4f));
    })
    { Size = new(48, 44), Bleed = 4 };

    /// <summary>A speech bubble whose tail points down to the left.</summary>
    public static Sprite SpeechBubble { get; } = new DrawnSprite((canvas, area) =>
    {
        canvas.Box(area with { Top = 8, Bottom = area.Bottom + 5 }, 30, Brush.Soft(Palette.Deep.Faded(0.4f), 5));
        canvas.Box(area, 30, Brush.Fill(Palette.Cream));
        // Moving the origin to the bottom edge lets the tail keep its shape and place at any
        // height of the bubble. What is drawn after this is shifted too.
        canvas.Translate(0, area.Bottom);
        canvas.Shape("M6 -26Q4 -2 -16 8Q14 10 34 -6Z", Brush.Fill(Palette.Cream));
    })
    { Bleed = 20 };

    /// <summary>One fat, outlined letter, as wide as it stands in a word.</summary>
    public static Sprite Letter(char letter, float size, SKColor color)
    {
        var style = new TextStyle(FontWeight.ExtraBold, size, color);
        var face = new ShapedLine(letter.ToString(), style);
        return new DrawnSprite((canvas, _) =>
        {
            var edge = new ShapedLine(letter.ToString(), style with { Color = Outline });
            // The outline is the letter stamped 16 times around an ellipse whose centre lies 0.03
            // of the size lower, which makes it thicker below. At size 108 the stamps reach 5.4 to
            // either side, about 4.9 up and 11.3 down.
            for (int step = 0; step < 16; step++)
            {
                (float sin, float cos) = MathF.SinCos(step * MathF.Tau / 16);
                edge.Draw(canvas, cos * size * 0.05f, size * ((sin * 0.075f) + 0.03f));
            }

            face.Draw(canvas, 0, 0);
        })
        { Size = new(face.Width, style.LineHeight), Bleed = MathF.Ceiling(size * 0.08f) };
    }
}
