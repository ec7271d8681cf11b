/*
 * Draws a cat's body and tail as two separate sprites, each on its own field of 100 by 100 and
 * painted from back to front, so the order of the shapes decides what covers what. Shades scaled
 * from one fur colour keep the two parts matching.
 */
using SkiaSharp;

namespace Pondpaw.App.Art;

/// <summary>The body and the tail that go with the ginger <see cref="CatArt.Face"/>.</summary>
public static class SittingCatArt
{
    private static readonly SKColor Fur = 0xFFF5A04C;
    private static readonly SKColor Stripes = 0xFFD9772B;
    private static readonly SKColor Chest = 0xFFFFF0D9;

    public static DrawnSprite Body { get; } = new((canvas, area) =>
    {
        canvas.Oval(50, 93, 49, 6, Brush.Fill(Palette.SandDark));
        canvas.Shape("M34 14H66C74 32 90 48 90 70C90 88 76 94 50 94S10 88 10 70C10 48 26 32 34 14Z",
            Brush.Downwards(area, Fur.Scaled(0.86f), Fur, Fur.Scaled(0.94f)));
        canvas.Oval(50, 54, 17, 30, Brush.Fill(Chest));
        canvas.Shape("M19 50L27 53M14 62L24 64M13.5 74L22 74M81 50L73 53M86 62L76 64M86.5 74L78 74", Brush.Line(Stripes, 3));
        foreach (float x in (ReadOnlySpan<float>)[39, 61])
        {
            // The legs come after the chest and cover its sides, leaving a strip of it visible
            // between x 46.5 and 53.5.
            canvas.Box(new(x - 7.5f, 58, x + 7.5f, 93), 7.5f, Brush.Fill(Fur.Scaled(1.03f)));
            canvas.Oval(x, 91, 9, 5.5f, Brush.Fill(Chest));
        }
    })
    { Size = new(100) };

    /// <summary>It grows from its bottom-left corner.</summary>
    public static DrawnSprite Tail { get; } = new((canvas, _) =>
    {
        canvas.Shape("M10 90C50 92 62 70 56 48S58 16 72 14", Brush.Line(Fur.Scaled(0.94f), 16));
        // This retraces the last stretch of the tail to the same end point and at the same width,
        // so the pale tip hides the fur beneath.
        canvas.Shape("M63 18Q67 14.7 72 14", Brush.Line(Chest, 16));
        canvas.Shape("M37 80L42 89M50 66L61 69M49 47L60 44", Brush.Line(Stripes, 4));
    })
    { Size = new(100) };
}
