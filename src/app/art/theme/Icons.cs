/*
 * Turns short SVG path strings into white sprites on a shared 24-unit grid. Most icons go through
 * Drawn, which strokes one path and may fill a second; Solid passes it the same path for both, and
 * Paw and Gear draw by hand. All of them end in Icon, which fixes the size, so coordinates in any
 * path are grid units.
 */
using SkiaSharp;

namespace Pondpaw.App.Controls;

/// <summary>White icons on a grid of 24 units, to be tinted by the picture that shows them.</summary>
public static class Icons
{
    /// <summary>
    /// Circles are written as two half arcs, since SVG leaves out an arc that ends where it starts.
    /// The pupil goes from (9.2, 12) by 5.6 to the right and back again, which gives a radius of
    /// 2.8 around (12, 12).
    /// </summary>
    private const string EyeShape =
        "M2.5 12Q6.5 5.5 12 5.5T21.5 12Q17.5 18.5 12 18.5T2.5 12ZM9.2 12a2.8 2.8 0 1 0 5.6 0a2.8 2.8 0 1 0-5.6 0";
    /// <summary>
    /// A circle of radius 9 around the centre. Strings can be appended to it as long as they begin
    /// with their own M.
    /// </summary>
    private const string Ring = "M3 12a9 9 0 1 0 18 0a9 9 0 1 0-18 0";

    public static readonly DrawnSprite Close = Drawn("M6.5 6.5L17.5 17.5M17.5 6.5L6.5 17.5", width: 3);
    public static readonly DrawnSprite Back = Drawn("M14.5 5.5L8 12L14.5 18.5", width: 3);
    public static readonly DrawnSprite Forward = Drawn("M9.5 5.5L16 12L9.5 18.5", width: 3);
    public static readonly DrawnSprite Down = Drawn("M5.5 9L12 15.5L18.5 9", width: 3);
    public static readonly DrawnSprite Check = Drawn("M5 12.5L10 17.5L19 7", width: 3.2f);
    public static readonly DrawnSprite Plus = Drawn("M12 5V19M5 12H19", width: 3);
    public static readonly DrawnSprite Eye = Drawn(EyeShape);
    /// <summary>
    /// The appended M starts a separate line, which crosses the eye from bottom left to top right.
    /// </summary>
    public static readonly DrawnSprite EyeOff = Drawn(EyeShape + "M4.5 20L19.5 4");
    public static readonly DrawnSprite Mail =
        Drawn("M5 5.5H19Q21 5.5 21 7.5V16.5Q21 18.5 19 18.5H5Q3 18.5 3 16.5V7.5Q3 5.5 5 5.5ZM4 7.5L12 13.5L20 7.5");
    public static readonly DrawnSprite Key = Drawn("M3.5 15.5a4.5 4.5 0 1 0 9 0a4.5 4.5 0 1 0-9 0M11.3 12.2L20 3.5M16.5 7L19.5 10");
    public static readonly DrawnSprite Person = Drawn("M8 8a4 4 0 1 0 8 0a4 4 0 1 0-8 0M4.5 20.5Q5 15 12 15T19.5 20.5");
    /// <summary>
    /// The string is split in the middle of the lens: its starting point ends the first part and
    /// its arcs are the second.
    /// </summary>
    public static readonly DrawnSprite Camera = Drawn(
        "M5 7H7.5L9 4.5H15L16.5 7H19Q21.5 7 21.5 9.5V17Q21.5 19.5 19 19.5H5Q2.5 19.5 2.5 17V9.5Q2.5 7 5 7ZM8.5 13"
        + "a3.5 3.5 0 1 0 7 0a3.5 3.5 0 1 0-7 0");
    public static readonly DrawnSprite Gallery = Drawn(
        "M5.5 4H18.5Q21 4 21 6.5V17.5Q21 20 18.5 20H5.5Q3 20 3 17.5V6.5Q3 4 5.5 4ZM3.5 17L9 11.5L14 16.5L16.5 14L20.5 18",
        "M14 9a1.7 1.7 0 1 0 3.4 0a1.7 1.7 0 1 0-3.4 0");
    public static readonly DrawnSprite Share = Drawn("M12 15V3.5M7.5 8L12 3.5L16.5 8M4.5 13V18Q4.5 20.5 7 20.5H17Q19.5 20.5 19.5 18V13");
    public static readonly DrawnSprite Copy = Drawn(
        "M11 8.5H18Q20.5 8.5 20.5 11V18Q20.5 20.5 18 20.5H11Q8.5 20.5 8.5 18V11Q8.5 8.5 11 8.5ZM4.5 15Q3.5 14.5 3.5 13V6"
        + "Q3.5 3.5 6 3.5H13Q14.5 3.5 15 4.5");
    public static readonly DrawnSprite Pencil = Drawn("M4 20L5 15.5L16 4.5Q17.5 3 19 4.5L19.5 5Q21 6.5 19.5 8L8.5 19ZM14.5 6L18 9.5");
    /// <summary>
    /// The stem is stroked and the dot above it is filled, hence the two separate paths.
    /// </summary>
    public static readonly DrawnSprite Info = Drawn(Ring + "M12 11.5V16.5", "M10.6 7.8a1.4 1.4 0 1 0 2.8 0a1.4 1.4 0 1 0-2.8 0");
    public static readonly DrawnSprite Clock = Drawn(Ring + "M12 7V12L15.5 14");
    public static readonly DrawnSprite Infinity =
        Drawn("M12 12C9 6.5 2.5 7 2.5 12S9 17.5 12 12S21.5 7 21.5 12S15 17.5 12 12Z", width: 2.5f);
    public static readonly DrawnSprite Exit =
        Drawn("M10 4H6.5Q4 4 4 6.5V17.5Q4 20 6.5 20H10M10 12H20.5M16.5 7.5L21 12L16.5 16.5", width: 2.4f);
    /// <summary>
    /// Each t mirrors the control point before it, so the three arcs of 6 units go up, down and up
    /// again between x = 3 and 21.
    /// </summary>
    public static readonly DrawnSprite Waves = Drawn("M3 6.5q3-3 6 0t6 0t6 0M3 12q3-3 6 0t6 0t6 0M3 17.5q3-3 6 0t6 0t6 0", width: 2.4f);
    public static readonly DrawnSprite Sliders = Drawn("M4 6H20M4 12H20M4 18H20M9 3.8V8.2M15.5 9.8V14.2M8 15.8V20.2", width: 2.4f);
    public static readonly DrawnSprite Bell =
        Solid("M12 3.5Q17.5 3.5 17.5 10Q17.5 14.5 20 17H4Q6.5 14.5 6.5 10Q6.5 3.5 12 3.5ZM10.3 20.3Q12 22.3 13.7 20.3Z");
    public static readonly DrawnSprite Star = Solid("M12 3L14.7 8.8L21 9.6L16.4 14L17.6 20.3L12 17.2L6.4 20.3L7.6 14L3 9.6L9.3 8.8Z");
    public static readonly DrawnSprite Crown = Solid("M3.5 8L8.3 12L12 5.5L15.7 12L20.5 8L18.7 18H5.3Z");
    public static readonly DrawnSprite Heart =
        Solid("M12 20C2 13.5 2.5 7 6 5.3C8.5 4.1 11 5.5 12 8C13 5.5 15.5 4.1 18 5.3C21.5 7 22 13.5 12 20Z");
    /// <summary>
    /// The shackle's ends reach y = 11, just past the body's top edge at 10, so no gap shows
    /// between them. The keyhole lies inside the body's outline and is left open by the fill rule
    /// in Drawn.
    /// </summary>
    public static readonly DrawnSprite Lock = Drawn(
        "M8 11V8a4 4 0 0 1 8 0V11",
        "M7 10H17Q19.5 10 19.5 12.5V18.5Q19.5 21 17 21H7Q4.5 21 4.5 18.5V12.5Q4.5 10 7 10ZM10.3 15.5a1.7 1.7 0 1 0 3.4 0"
        + "a1.7 1.7 0 1 0-3.4 0",
        2.4f);
    /// <summary>
    /// An empty string skips the strokes, so only the fill is drawn, with the eye as a hole in it.
    /// </summary>
    public static readonly DrawnSprite Fish = Drawn(
        "",
        "M22.5 12Q19 6 13.5 6Q9 6 6.5 10.3Q4.5 7.5 1.5 7Q3.2 12 1.5 17Q4.5 16.5 6.5 13.7Q9 18 13.5 18Q19 18 22.5 12Z"
        + "M16 11a1.2 1.2 0 1 0 2.4 0a1.2 1.2 0 1 0-2.4 0");

    public static readonly DrawnSprite Paw = Icon(canvas =>
    {
        canvas.Shape(
            "M12 11.5C15 11.5 16 14 17.7 15.7C20 18.3 18.3 21.3 15.5 21C14 20.8 13.2 20.3 12 20.3S10 20.8 8.5 21"
            + "C5.7 21.3 4 18.3 6.3 15.7C8 14 9 11.5 12 11.5Z",
            Brush.Fill(Palette.White));
        // The four toes mirror each other about x = 12: 4 pairs with 20, and 8.9 with 15.1.
        foreach ((float x, float y) in (ReadOnlySpan<(float, float)>)[(4, 10.8f), (8.9f, 6), (15.1f, 6), (20, 10.8f)])
            canvas.Oval(x, y, 2.4f, 3.1f, Brush.Fill(Palette.White));
    });

    public static readonly DrawnSprite Gear = Icon(canvas =>
    {
        // The thick stroke covers radii from 3.3 to 7.5 and leaves the gear's hole in the middle.
        // The teeth begin 5 units from the centre, so they overlap it without a seam.
        canvas.Oval(12, 12, 5.4f, 5.4f, Brush.Line(Palette.White, 4.2f));
        for (int tooth = 0; tooth < 8; tooth++)
        {
            canvas.Box(new(10, 1.8f, 14, 7), 1.1f, Brush.Fill(Palette.White));
            // The turns add up, so each tooth lands 45 degrees after the last, and eight of them
            // bring the canvas back to where it began.
            canvas.RotateDegrees(45, 12, 12);
        }
    });

    /// <summary>An icon of strokes and of filled shapes, whose inner outlines are holes.</summary>
    public static DrawnSprite Drawn(string strokes, string? fills = null, float width = 2) => Icon(canvas =>
    {
        if (strokes.Length > 0)
            canvas.Shape(strokes, Brush.Line(Palette.White, width));
        if (fills is null)
            return;

        using SKPath path = SKPath.ParseSvgPathData(fills);
        using SKPaint paint = Brush.Fill(Palette.White);
        // With the even-odd rule a point inside two outlines counts as outside, whichever way the
        // outlines run. The default winding rule would fill an inner outline that runs the same
        // way as the outer one.
        path.FillType = SKPathFillType.EvenOdd;
        canvas.DrawPath(path, paint);
    });

    // Stroking the filled shape too rounds its corners.
    private static DrawnSprite Solid(string shape) => Drawn(shape, shape, 1.6f);

    private static DrawnSprite Icon(Action<SKCanvas> draw) => new((canvas, _) => draw(canvas)) { Size = new(24) };
}
