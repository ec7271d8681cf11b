using Pondpaw.App.Gameplay;
using SkiaSharp;

namespace Pondpaw.App.Art;

/// <summary>Poses one creature, or three of different colours, to fill a square.</summary>
internal static class CreatureThumbnail
{
    /// <summary>A thumbnail's skin has twice the pixels it covers, so that filtering averages its fine detail evenly.</summary>
    private const float Oversampling = 1.8f;
    private const float HighestDensity = 1.4f;

    // Places are fractions of the square. The colours are options: red, yellow and blue.
    private static readonly (int Color, Vector2 Place, float Turn)[] Trio = [(3, new(0.3f, 0.3f), -12), (1, new(0.73f, 0.42f), 10), (2, new(0.42f, 0.73f), 0)];

    public static void Draw(SKCanvas canvas, SKRect square, int type, int style, int color)
    {
        if (color != CreatureArt.Mixed)
        {
            DrawOne(canvas, new(type, style, color), type, new(square.MidX, square.MidY), square.Width, 0);
            return;
        }

        foreach ((int own, Vector2 place, float turn) in Trio)
            DrawOne(canvas, new(type, style, own), type, new(place.X * square.Width, place.Y * square.Height), 0.58f * square.Width, turn);
    }

    private static void DrawOne(SKCanvas canvas, CreaturePortrait portrait, int type, SKPoint center, float side, float turn)
    {
        (Vector2 shift, float heading, float length, CreaturePose pose) = type switch
        {
            CreatureType.Koi => (new Vector2(0.04f, -0.08f), 48f, 1f, new CreaturePose(Time: 2.3f, Bend: 0.4f)),
            CreatureType.Crab => (new(0, 0.02f), 90, 0.86f, new(Time: 2.3f, Effort: 0)),
            _ => (new(0, -0.04f), 48, 0.92f, new(Time: 2.3f, Bend: 0.5f)),
        };

        // Long fins and a trail need room of their own.
        length *= side * (portrait.Coat.Look is CreatureLook.Jewelled or CreatureLook.Racing && type != CreatureType.Crab ? 0.88f : 1);
        float density = Math.Min(HighestDensity, Oversampling * canvas.TotalMatrix.ScaleX * length / Anatomy.Span);
        using var skin = new CreatureSkin(portrait.Anatomy, portrait.Coat, density);
        portrait.Draw(canvas, new(), skin, center + new SKPoint(shift.X * side, shift.Y * side), heading + turn, length, pose, 1);
    }
}
