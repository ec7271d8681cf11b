/*
 * Draws a cat's face in one of several coats, either alone or as a portrait in a rimmed disc, and
 * cuts photos to the same disc. All coordinates lie on a 100 by 100 square that is symmetrical
 * about x = 50. DrawFace paints from back to front and leaves the mirrored parts to OnBothSides;
 * DrawPortrait adds a backdrop and a body and then reuses DrawFace at a smaller scale.
 */
using SkiaSharp;

namespace Pondpaw.App.Controls;

/// <summary>The cat of the illustrations, and the stand-in for a cat without a photo.</summary>
public static class CatArt
{
    private const string Head = "M50 27C70 27 85 38 86 56C87 75 70 86 50 86S13 75 14 56C15 38 30 27 50 27Z";

    private static readonly SKColor Pink = 0xFFF7A3A0;
    private static readonly SKColor Dark = 0xFF1E2530;

    /// <summary>
    /// Must stay above Faces and Portraits, whose initializers read it, since static fields are
    /// initialized in textual order. Both lookups take the remainder before Math.Abs, so -4 gives
    /// coat 1 and even int.MinValue cannot overflow.
    /// </summary>
    internal static readonly Coat[] Coats =
    [
        new(Fur: 0xFFF5A04C, Stripes: 0xFFD9772B, Muzzle: 0xFFFFF0D9, Iris: 0xFF7FC456, Backdrop: 0xFFBFE9EE),
        new(Fur: 0xFF566170, Stripes: 0xFF3D4653, Muzzle: 0xFFE9EDF0, Iris: 0xFFFFCB45, Backdrop: 0xFFFFE3A3),
        new(Fur: 0xFFF7EBDA, Stripes: 0xFFC9A98A, Muzzle: 0xFFFFFFFF, Iris: 0xFF58B4EA, Backdrop: 0xFFF9C5BE),
    ];

    private static readonly DrawnSprite[] Faces =
        [.. Coats.Select(coat => new DrawnSprite((canvas, _) => DrawFace(canvas, coat)) { Size = new(100) })];

    private static readonly DrawnSprite[] Portraits =
        [.. Coats.Select(coat => new DrawnSprite((canvas, _) => DrawPortrait(canvas, coat)) { Size = new(100) })];

    /// <summary>A cat's head on nothing. Any number picks a coat.</summary>
    public static DrawnSprite Face(int coat = 0) => Faces[Math.Abs(coat % Coats.Length)];

    /// <summary>A cat in a coloured disc. Any number picks a coat.</summary>
    public static DrawnSprite Portrait(int coat = 0) => Portraits[Math.Abs(coat % Coats.Length)];

    /// <summary>A square photo cut to the same disc as a <see cref="Portrait"/>.</summary>
    public static DrawnSprite Portrait(Texture photo) => new((canvas, area) =>
    {
        // The clip is lifted before the rim is drawn, so the rim's outer edge at 49.5 is not cut
        // off at the disc's radius of 48.
        ClipToDisc(canvas);
        canvas.DrawImage(photo.Image, area, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        canvas.Restore();
        DrawRim(canvas);
    })
    { Size = new(100) };

    private static void DrawPortrait(SKCanvas canvas, Coat coat)
    {
        ClipToDisc(canvas);
        canvas.DrawColor(coat.Backdrop);
        // The body reaches below the square, down to 138, and the disc's clip trims it.
        canvas.Oval(50, 104, 27, 34, Brush.Fill(coat.Fur.Scaled(0.92f)));
        canvas.Oval(50, 98, 12, 20, Brush.Fill(coat.Muzzle));
        // Shrinks the head about a point near its middle, which brings the chin from 86 up to 80
        // and leaves the chest in view. The Restore below undoes this scale along with the clip.
        canvas.Scale(0.8f, 0.8f, 50, 56);
        DrawFace(canvas, coat);
        canvas.Restore();
        DrawRim(canvas);
    }

    private static void ClipToDisc(SKCanvas canvas)
    {
        // A square with sides of 96 and a corner radius of 48 is a circle. The Save stays open on
        // return, so every caller has to call Restore.
        using var disc = new SKRoundRect(new(2, 2, 98, 98), 48);
        canvas.Save();
        canvas.ClipRoundRect(disc, antialias: true);
    }

    private static void DrawRim(SKCanvas canvas) => canvas.Oval(50, 50, 47.5f, 47.5f, Brush.Line(Palette.White, 4));

    private static void DrawFace(SKCanvas canvas, Coat coat)
    {
        // The ears come before the head, which covers their lower ends. The brushes are made
        // inside the callback because it runs twice and each drawing call disposes its paint.
        OnBothSides(canvas, () =>
        {
            canvas.Shape("M17 48Q13 26 18 12Q19.5 9 23 11Q36 17 45 30Z", Brush.Fill(coat.Fur.Scaled(0.95f)));
            canvas.Shape("M22 38Q20 26 23 18Q31 22 36 30Z", Brush.Fill(Pink));
        });
        canvas.Shape(Head, Brush.Downwards(new(0, 27, 100, 86), coat.Fur.Scaled(1.04f), coat.Fur, coat.Fur.Scaled(0.93f)));
        canvas.Shape("M50 58C58 58 67 66 67 75C67 83 57 86 50 86S33 83 33 75C33 66 42 58 50 58Z", Brush.Fill(coat.Muzzle));
        canvas.Shape("M50 30V41", Brush.Line(coat.Stripes, 3.4f));
        OnBothSides(canvas, () =>
        {
            canvas.Shape("M41.5 31L43 39M16.5 54L22 55.5M16.5 62L22 61.5", Brush.Line(coat.Stripes, 3));
            canvas.Oval(35, 54, 8.6f, 9, Brush.Fill(Dark));
            canvas.Oval(35, 54.4f, 7.4f, 7.6f, Brush.Fill(coat.Iris));
            canvas.Oval(35.5f, 54, 5.2f, 6.6f, Brush.Fill(Dark));
            canvas.Shape("M50 69Q50 75 45 75Q42 75 41 72.5", Brush.Line(Dark.Faded(0.8f), 1.4f));
            canvas.Shape("M30 68Q16 65 4 67M30 72Q17 72 6 77", Brush.Line(Palette.White, 1.1f));
        });
        // The glints are not mirrored: both sit to the left of their pupil, as if lit from one
        // side. The pupils are at 35.5 and, mirrored, at 64.5.
        foreach (float x in (ReadOnlySpan<float>)[35.5f, 64.5f])
        {
            canvas.Oval(x - 2, 51, 2.3f, 2.3f, Brush.Fill(Palette.White));
            canvas.Oval(x + 2.4f, 57.2f, 1.1f, 1.1f, Brush.Fill(Palette.White.Faded(0.8f)));
        }

        canvas.Shape("M46.5 63.5H53.5Q55.5 64 54 66L51 69Q50 69.8 49 69L46 66Q44.5 64 46.5 63.5Z", Brush.Fill(0xFFE9737A));
    }

    private static void OnBothSides(SKCanvas canvas, Action drawLeft)
    {
        drawLeft();
        canvas.Save();
        // Maps x to 100 - x, so an ear corner at 17 is drawn again at 83.
        canvas.Scale(-1, 1, 50, 0);
        drawLeft();
        canvas.Restore();
    }

    internal sealed record Coat(SKColor Fur, SKColor Stripes, SKColor Muzzle, SKColor Iris, SKColor Backdrop);
}
