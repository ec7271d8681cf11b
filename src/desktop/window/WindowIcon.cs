/*
 * Paints the icon around the canvas centre, so all coordinates here are offsets from the middle,
 * with y running down. The pond goes first because it covers the whole tile and leaves its clip on
 * the canvas, which then bounds the paw as well.
 */
using SkiaSharp;

namespace Pondpaw.Desktop;

/// <summary>The window's icon: a paw print in the ripples of a pond.</summary>
internal static class WindowIcon
{
    private const int Side = 128;

    private static readonly SKColor Shallows = new(0xFF35BDB4), Depths = new(0xFF0E6470), Cream = new(0xFFFFF6E3), Orange = new(0xFFFF8A3D);

    /// <summary>
    /// Centre of each toe and its tilt in degrees; negative tilts lean left, so the toes fan
    /// outwards.
    /// </summary>
    private static readonly (float X, float Y, float Tilt)[] Toes = [(-29, -5, -28), (-11.5f, -23, -10), (11.5f, -23, 10), (29, -5, 28)];

    public static SKImage Draw() => Painter.Bake(Side, Side, canvas =>
    {
        canvas.Translate(Side / 2, Side / 2);
        DrawPond(canvas);
        DrawPaw(canvas);
    });

    private static void DrawPond(SKCanvas canvas)
    {
        using var depth = SKShader.CreateLinearGradient(new(0, -60), new(0, 60), [Shallows, Depths], SKShaderTileMode.Clamp);
        using var water = new SKPaint { IsAntialias = true, Shader = depth };
        // Reaches 60 of the 64 units to each side, which leaves a transparent margin of 4 pixels.
        using var tile = new SKRoundRect(new(-60, -60, 60, 60), 28);
        canvas.ClipRoundRect(tile, antialias: true);
        canvas.DrawPaint(water);

        using var ripple = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 3, Color = Cream.WithAlpha(70) };
        canvas.DrawCircle(0, 0, 50, ripple);
        ripple.Color = Cream.WithAlpha(36);
        // With radius 63 this ring passes the tile's edge at 60, so the clip leaves only arcs
        // towards the corners.
        canvas.DrawCircle(0, 0, 63, ripple);
    }

    private static void DrawPaw(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Cream };
        foreach ((float x, float y, float tilt) in Toes)
        {
            canvas.Save();
            // Turns about the toe's own centre; the restore keeps tilts from adding up.
            canvas.RotateDegrees(tilt, x, y);
            canvas.DrawOval(x, y, 9, 12.5f, paint);
            canvas.Restore();
        }

        paint.Color = Orange;
        using SKPath pad = SKPath.ParseSvgPathData(
            "M0-4C10-4 13 5 19 11 29 21 24 34 13 34 8 34 5 32 0 32S-8 34-13 34C-24 34-29 21-19 11-13 5-10-4 0-4Z");
        canvas.DrawPath(pad, paint);
    }
}
