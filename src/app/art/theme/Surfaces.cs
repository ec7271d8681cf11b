using SkiaSharp;

namespace Pondpaw.App.Controls;

/// <summary>The backgrounds of cards and controls. They take the shape they are given; the white ones are meant to be tinted.</summary>
public static class Surfaces
{
    /// <summary>A corner radius that makes a pill or a disc of any rectangle.</summary>
    public const float Round = 1000;

    private const float CardRadius = 32;

    private static readonly Dictionary<(SKColor Fill, float Radius, SKColor Edge, float EdgeWidth), Sprite> Boxes = [];

    public static Sprite Card { get; } = new DrawnSprite((canvas, area) =>
    {
        canvas.Box(area with { Top = area.Top + 14, Bottom = area.Bottom + 8 }, CardRadius, Brush.Soft(Palette.Deep.Faded(0.5f), 9));
        canvas.Box(area with { Top = area.Top + 1 }, CardRadius, Brush.Fill(Palette.Cream));
    })
    { Bleed = 32 };

    /// <summary>The teal wave at the top of a card.</summary>
    public static Sprite CardHeader { get; } = new DrawnSprite(DrawHeader);

    public static Sprite ButtonFace { get; } =
        new DrawnSprite((canvas, area) =>
            canvas.Box(area, Round, Brush.Downwards(area, Palette.White, Palette.White, Palette.White.Scaled(0.93f))));

    /// <summary>The edge under a button's face: tinted with the face's colour, it comes out as a darker shade of it.</summary>
    public static Sprite ButtonLip { get; } = new DrawnSprite((canvas, area) =>
    {
        canvas.Box(area with { Top = area.Top + 8, Bottom = area.Bottom + 2 }, Round, Brush.Soft(SKColors.Black.Faded(0.22f), 2.5f));
        canvas.Box(area, Round, Brush.Fill(Palette.White.Scaled(0.7f)));
    })
    { Bleed = 10 };

    public static Sprite ButtonGloss { get; } = new DrawnSprite((canvas, area) =>
    {
        var shine = new SKRect(area.Left + (area.Height * 0.16f), area.Top + 3, area.Right - (area.Height * 0.16f),
            area.Top + (area.Height * 0.55f));
        canvas.Box(shine, Round, Brush.Downwards(shine, Palette.White.Faded(0.6f), Palette.White.Faded(0.04f)));
    });

    /// <summary>A list or a bubble that floats over a card.</summary>
    public static Sprite Floating { get; } = new DrawnSprite((canvas, area) =>
    {
        canvas.Box(area with { Top = area.Top + 6, Bottom = area.Bottom + 4 }, 16, Brush.Soft(Palette.Deep.Faded(0.35f), 6));
        canvas.Box(area, 16, Brush.Fill(Palette.White));
    })
    { Bleed = 22 };

    /// <summary>A box with round corners and, when given a width, an edge. Asking twice gives the same sprite.</summary>
    public static Sprite Box(SKColor fill, float radius, SKColor edge = default, float edgeWidth = 0)
    {
        if (!Boxes.TryGetValue((fill, radius, edge, edgeWidth), out Sprite? box))
            Boxes[(fill, radius, edge, edgeWidth)] = box = NewBox(fill, radius, edge, edgeWidth);
        return box;
    }

    /// <summary>The outline that shows which control has the keyboard.</summary>
    public static Sprite FocusRing(float radius) => Box(SKColors.Transparent, radius, Palette.Gold, 3);

    private static DrawnSprite NewBox(SKColor fill, float radius, SKColor edge, float edgeWidth) => new((canvas, area) =>
    {
        SKRect middle = SKRect.Inflate(area, -edgeWidth / 2, -edgeWidth / 2);
        canvas.Box(middle, radius, Brush.Fill(fill));
        if (edgeWidth > 0)
            canvas.Box(middle, radius, Brush.Line(edge, edgeWidth));
    });

    private static void DrawHeader(SKCanvas canvas, SKRect area)
    {
        using var corners = new SKRoundRect(area with { Bottom = area.Bottom + (2 * CardRadius) }, CardRadius);
        canvas.ClipRoundRect(corners, antialias: true);
        canvas.Shape(Wave(area, area.Bottom - 9, phase: 2.2f), Brush.Fill(Palette.TealLight.Faded(0.3f)));
        canvas.Shape(Wave(area, area.Bottom - 14, phase: 0), Brush.Downwards(area, Palette.TealLight, Palette.TealDark));
        ReadOnlySpan<(float, float, float)> bubbles = [(0.17f, 18, 5), (0.2f, 33, 3), (0.8f, 56, 4), (0.83f, 16, 7)];
        foreach ((float x, float y, float radius) in bubbles)
            canvas.Oval(area.Width * x, y, radius, radius, Brush.Fill(Palette.White.Faded(0.12f)));
    }

    private static string Wave(SKRect area, float level, float phase) =>
        "M0 0" + string.Concat(Enumerable.Range(0, 81).Select(step =>
            FormattableString.Invariant(
                $"L{area.Width * step / 80:F1} {level - (7 * MathF.Sin((step * MathF.Tau / 40) + phase)):F2}"))) + "V0Z";
}
