/*
 * Draws a cat's foreleg striking at a spot, with its shadow, from nothing but the time since the
 * touch. DrawStrike turns the time into a distance from the aim and the distance into a height,
 * then draws the shadow and the leg over it. The sprites are set up once, one leg for each coat
 * and one shadow for all.
 */
using SkiaSharp;

namespace Pondpaw.App.Art;

/// <summary>A cat's foreleg seen from above, and the way it strikes.</summary>
internal static class PawArt
{
    private const string Outline =
        "M18 520C20 380 27 220 24 132C22 112 8 98 7 72C5 52 12 38 25 38C24 20 33 9 45 10C53 10 58 15 60 21"
        + "C62 15 67 10 75 10C87 9 96 20 95 38C108 38 115 52 113 72C112 98 98 112 96 132C93 220 100 380 102 520Z";

    // Seconds before and after the touch.
    private const float Appears = -1.1f, Poised = -0.55f, Strikes = -0.16f, Lifts = 0.05f, Gone = 0.8f;

    // Distances of the paw from its aim.
    private const float Away = 460, Hovering = 120, DrawnBack = 150;

    /// <summary>
    /// Has to stay above the fields that read it: static initialisers run in text order, and they
    /// would get a zero size.
    /// </summary>
    private static readonly Vector2 Size = new(120, 520);
    /// <summary>
    /// Puts point (60, 58) of the drawing, inside the paw, on the canvas origin, so that DrawAt
    /// turns and scales the leg about the spot it hits.
    /// </summary>
    private static readonly SKRect FromPalm = SKRect.Create(-60, -58, Size.X, Size.Y);

    private static readonly DrawnSprite Shadow =
        new((canvas, _) => canvas.Shape(Outline, Brush.Soft(Palette.Deep.Faded(0.4f), 6))) { Size = Size, Bleed = 14 };

    private static readonly DrawnSprite[] Legs =
        [.. CatArt.Coats.Select(coat => new DrawnSprite((canvas, _) => DrawLeg(canvas, coat)) { Size = Size })];

    /// <summary>Draws the paw as it creeps in, draws back, comes down on a spot and leaves.</summary>
    /// <param name="heading">In degrees clockwise from straight up.</param>
    /// <param name="time">Seconds since the touch; negative before it.</param>
    public static void DrawStrike(Painter painter, int coat, Vector2 spot, float heading, float time)
    {
        if (time is < Appears or > Gone)
            return;

        // Each phase starts where the one before ended, at 120, 150 and 0, so the paw doesn't
        // jump. The last one rests at 0 until Lifts.
        float distance = time switch
        {
            < Poised => float.Lerp(Away, Hovering, Ease.OutCubic(Ease.Progress(time, Appears, Poised))),
            < Strikes => float.Lerp(Hovering, DrawnBack, Ease.InOutSine(Ease.Progress(time, Poised, Strikes))),
            < 0 => DrawnBack * (1 - Ease.InQuad(Ease.Progress(time, Strikes, 0))),
            _ => Away * Ease.InOutSine(Ease.Progress(time, Lifts, Gone)),
        };
        float height = Math.Min(distance / Hovering, 1);
        // The offset is added before DrawAt turns the canvas, so the shadow falls the same way for
        // every heading. It shrinks from 36 units to 6 at the touch.
        DrawAt(Shadow, spot + (new Vector2(0.6f, 0.8f) * (6 + (30 * height))), 0.92f);
        DrawAt(Legs[coat], spot, 0.92f + (0.16f * height));

        void DrawAt(Sprite sprite, Vector2 aim, float scale)
        {
            painter.Canvas.Save();
            painter.Canvas.Translate(aim);
            painter.Canvas.RotateDegrees(heading);
            painter.Canvas.Translate(0, distance);
            painter.Canvas.Scale(scale);
            painter.DrawSprite(sprite, FromPalm);
            painter.Canvas.Restore();
        }
    }

    private static void DrawLeg(SKCanvas canvas, CatArt.Coat coat)
    {
        using SKPath outline = SKPath.ParseSvgPathData(Outline);
        // Holds for the rest of the method: it trims the stripes and the outer half of the rim.
        canvas.ClipPath(outline, antialias: true);
        canvas.DrawColor(coat.Fur);
        for (int stripe = 0; stripe < 7; stripe++)
        {
            canvas.Save();
            canvas.Translate(0, 160 + (52 * stripe));
            // Odd stripes are mirrored about x = 60, so one from 10 to 82 lies from 38 to 110.
            canvas.Scale(stripe % 2 == 0 ? 1 : -1, 1, 60, 0);
            canvas.Shape("M10 4Q45 -12 82 2Q48 2 10 26Z", Brush.Fill(coat.Stripes));
            canvas.Restore();
        }

        canvas.Shape("M0 0H120V100L98 108L90 122L81 109L71 127L61 111L50 126L41 108L30 120L22 106L0 100Z", Brush.Fill(coat.Muzzle));

        // A soft dark rim makes the leg round.
        SKPaint rim = Brush.Soft(coat.Stripes.Scaled(0.7f).Faded(0.5f), 6);
        (rim.IsStroke, rim.StrokeWidth) = (true, 11);
        canvas.Shape(Outline, rim);
        canvas.Shape("M60 21V54M25 38Q29 52 36 62M95 38Q91 52 84 62", Brush.Line(coat.Stripes.Scaled(0.75f).Faded(0.6f), 3));
    }
}
