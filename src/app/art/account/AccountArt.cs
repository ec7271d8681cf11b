/*
 * Draws the account screens' pictures from vector paths, in fixed units that the sprite scales.
 * Pond and Envelope each supply a foreground to Peeking, which puts the cat's face behind it and
 * the paws on top. Both foregrounds must therefore have their upper edge at Ledge. Initial stands
 * apart and makes a small icon on a grid of 24 units.
 */
using SkiaSharp;

namespace Pondpaw.App.Art;

/// <summary>The pictures of the sign-in and sign-up screens: a cat that peeks over something.</summary>
internal static class AccountArt
{
    private const float Middle = 200;

    /// <summary>The height of the edge that the cat's paws lie on.</summary>
    private const float Ledge = 96;

    /// <summary>
    /// The outline's top is written out as 96, so it must move together with Ledge. WatchedPond
    /// also places its koi in these units, round (200, 158).
    /// </summary>
    private const string Pool = "M200 96C290 96 392 104 392 150C392 192 300 204 204 204C100 204 8 196 8 152C8 106 110 96 200 96Z";

    /// <summary>A cat at the edge of a little pond.</summary>
    public static Sprite Pond(int coat) => Peeking(coat, canvas =>
    {
        // The reeds come first so that the water covers their feet.
        DrawReeds(canvas);
        // The line is centred on the outline and the water then hides its inner half, which leaves
        // a rim 5 units wide.
        canvas.Shape(Pool, Brush.Line(Palette.SandDark, 10));
        canvas.Shape(Pool, Brush.Downwards(new(0, Ledge, 0, 204), Palette.TealDark, Palette.TealLight));
        // The ripples fade outwards: radii 16, 30 and 46 get opacities of 0.44, 0.30 and 0.14. A
        // radius above 60 would make the opacity negative.
        foreach (float radius in (ReadOnlySpan<float>)[16, 30, 46])
            canvas.Oval(Middle + 4, 156, radius, radius * 0.42f, Brush.Line(Palette.White.Faded(0.6f - (radius / 100)), 2));
        DrawPad(canvas, 42, 146);
        DrawPad(canvas, 358, 140);
    });

    /// <summary>A cat behind an envelope that has an icon on its seal.</summary>
    public static Sprite Envelope(int coat, DrawnSprite seal) => Peeking(coat, canvas =>
    {
        var paper = new SKRect(108, Ledge, 292, 200);
        // The shadow goes under the paper and shows 4 units below its bottom edge.
        canvas.Box(paper with { Top = Ledge + 6, Bottom = 204 }, 12, Brush.Soft(Palette.Deep.Faded(0.2f), 3));
        canvas.Box(paper, 12, Brush.Fill(Palette.White));
        canvas.Shape("M113 195L178 146M287 195L222 146", Brush.Line(Palette.TealPale, 3));
        canvas.Shape("M113 101L200 162L287 101", Brush.Line(Palette.Mist, 3));
        canvas.Box(paper, 12, Brush.Line(Palette.Mist, 3));
        // The disc hides the tip of the flap at y 162. The icon is a square of 28 units centred on
        // it, whose corners lie about 20 from the middle and so within the radius of 23.
        canvas.Oval(Middle, 160, 23, 23, Brush.Fill(Palette.Teal));
        seal.Draw(canvas, SKRect.Create(Middle - 14, 146, 28, 28));
        ReadOnlySpan<(float, float, float)> bubbles =
            [(72, 150, 13), (52, 112, 8), (80, 78, 5), (326, 130, 10), (348, 92, 14), (322, 56, 6)];
        foreach ((float x, float y, float radius) in bubbles)
        {
            canvas.Oval(x, y, radius, radius, Brush.Fill(Palette.TealPale));
            canvas.Oval(x - (radius / 3), y - (radius / 3), radius / 4, radius / 4, Brush.Fill(Palette.White));
        }
    });

    /// <summary>An icon: a capital letter cut out of a disc.</summary>
    public static Sprite Initial(char letter) => new DrawnSprite((canvas, _) =>
    {
        // This runs while drawing, so a letter other than A, F or G throws when the picture is
        // drawn.
        string strokes = letter switch
        {
            'A' => "M7.8 16.6L12 6.6L16.2 16.6M9.4 13.6H14.6",
            'F' => "M15.6 7H9.4V17.2M9.4 12.2H14.6",
            'G' => "M15.4 8.1A5.2 5.2 0 1 0 17 12.4H12.8",
            _ => throw new ArgumentOutOfRangeException(nameof(letter)),
        };
        SKPaint eraser = Brush.Line(Palette.White, 2.5f);
        // Clear makes the covered pixels transparent whatever the paint's colour, so the disc has
        // to be drawn before the strokes.
        eraser.BlendMode = SKBlendMode.Clear;
        canvas.Oval(12, 12, 11.5f, 11.5f, Brush.Fill(Palette.White));
        canvas.Shape(strokes, eraser);
    })
    { Size = new(24) };

    /// <summary>
    /// The face reaches down to y 120, so the foreground hides its lowest 24 units. The paws must
    /// come last to lie over the edge.
    /// </summary>
    private static DrawnSprite Peeking(int coat, Action<SKCanvas> drawForeground) => new((canvas, _) =>
    {
        CatArt.Face(coat).Draw(canvas, SKRect.Create(Middle - 62, -4, 124, 124));
        drawForeground(canvas);
        ClubArt.DrawPaw(canvas, coat, Middle - 44, Ledge);
        ClubArt.DrawPaw(canvas, coat, Middle + 44, Ledge);
    })
    { Size = new(400, 212) };

    private static void DrawPad(SKCanvas canvas, float x, float y)
    {
        using SKPaint green = Brush.Downwards(new(0, y - 12, 0, y + 12), 0xFF8CCB63, 0xFF4C9F4A);
        // The sweep of 325 degrees leaves a notch of 35, from 15 to 50 degrees clockwise from the
        // right, and useCenter cuts it to the middle.
        canvas.DrawArc(new(x - 22, y - 12, x + 22, y + 12), startAngle: 50, sweepAngle: 325, useCenter: true, green);
    }

    private static void DrawReeds(SKCanvas canvas)
    {
        canvas.Shape("M58 120Q56 84 44 56M70 116Q72 76 78 44M82 112Q88 90 102 76M326 114Q324 90 312 72M340 118Q342 86 350 60",
            Brush.Line(0xFF5FAE54, 4));
        canvas.Shape("M46 61L39 44M77 50L80 30M349 64L354 47", Brush.Line(0xFF9A6238, 9));
    }
}
