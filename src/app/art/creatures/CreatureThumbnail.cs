using Pondpaw.App.Gameplay;
using SkiaSharp;

namespace Pondpaw.App.Art;

/// <summary>Poses one creature, or three of different colours, to fill a square.</summary>
internal static class CreatureThumbnail
{
    /// <summary>A small thumbnail's skin has more pixels than it covers, until it is dense enough to hold the finest detail.</summary>
    private const float Oversampling = 1.7f, FineDensity = 0.5f;

    /// <summary>A moment at which the fins are spread and a Flashy creature's bands are dark.</summary>
    private const float Moment = 2.3f;

    private static readonly int[] MixedColors = [CreatureColor.Red, CreatureColor.Yellow, CreatureColor.Blue];

    // Places and sizes are fractions of the square.
    private static readonly (Vector2 Place, float Size)[]
        Abreast = [(new(0.31f, 0.33f), 0.6f), (new(0.53f, 0.48f), 0.76f), (new(0.71f, 0.68f), 0.6f)],
        Pyramid = [(new(0.5f, 0.28f), 0.54f), (new(0.26f, 0.72f), 0.54f), (new(0.74f, 0.72f), 0.54f)];

    public static void Draw(SKCanvas canvas, SKRect square, int type, int style, int color)
    {
        if (color != CreatureColor.Mixed)
        {
            DrawOne(canvas, square, type, new(type, style, color), (new(0.5f), 1));
            return;
        }

        for (int i = 0; i < MixedColors.Length; i++)
            DrawOne(canvas, square, type, new(type, style, MixedColors[i]), (type == CreatureType.Crab ? Pyramid : Abreast)[i]);
    }

    private static void DrawOne(SKCanvas canvas, SKRect square, int type, CreaturePortrait portrait, (Vector2 Place, float Size) spot)
    {
        (Vector2 shift, float heading, float length, CreaturePose pose) = type switch
        {
            CreatureType.Koi => (new Vector2(0.045f, -0.125f), 52f, 0.98f, new CreaturePose(Moment, Bend: 0.3f)),
            CreatureType.Crab => (new(0, 0.035f), 90, 0.96f, new(Moment, Effort: 0)),
            _ => (new(-0.03f, -0.05f), 48, 0.94f, new(Moment, Bend: 0.4f)),
        };

        // Long fins and a trail need room of their own.
        if (type != CreatureType.Crab && portrait.Coat.Look is CreatureLook.Jewelled or CreatureLook.Racing)
            (length, shift) = (0.9f * length, shift + new Vector2(0.035f, -0.03f));

        Vector2 place = (spot.Place + (shift * spot.Size)) * square.Width;
        length *= spot.Size * square.Width;
        float shown = canvas.TotalMatrix.ScaleX * length / Anatomy.Span;
        float density = Math.Clamp(FineDensity, shown, Oversampling * shown);
        using var skin = new CreatureSkin(portrait.Anatomy, portrait.Coat, density);
        portrait.Frame = SKRect.Inflate(canvas.TotalMatrix.MapRect(square), -1, -1);
        portrait.Draw(canvas, new(), skin, new(place.X, place.Y), heading, length, pose, 1);
    }
}
