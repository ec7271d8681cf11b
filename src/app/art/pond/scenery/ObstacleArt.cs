/*
 * Composes obstacles from pieces and keeps each one's picture together with the shape that can be
 * touched. Pad, Rock, Round and Strewn make pieces with their outlines in canvas coordinates. The
 * constructor flips those outlines into the level plane and paints the pieces in the order given,
 * later ones on top, under one common shadow. All holds the finished obstacles, and Sheet bakes
 * the picture of one.
 */
using SkiaSharp;

namespace Pondpaw.App.Art;

/// <summary>One of the obstacles: what it is made of and where it can be touched.</summary>
public sealed class ObstacleArt
{
    private readonly Artwork artwork;

    private ObstacleArt(string name, bool floats, params Piece[] pieces)
    {
        (Name, Floats) = (name, floats);
        // Canvas y points down and the level plane's y points up, so both ends change sign while
        // the radius stays.
        Outline = [.. pieces.SelectMany(piece => piece.Outline).Select(part => (Flip(part.Start), Flip(part.End), part.Radius))];
        var whole = new Artwork(0.95f, canvas =>
        {
            foreach (Piece piece in pieces)
                piece.Artwork.Place(canvas, piece.At.X, piece.At.Y);
        });

        // What floats throws its shadow far down to the floor; what stands in the water has it at its foot.
        artwork = whole.Shadowed(floats ? 0.2f : 0.11f, floats ? (byte)110 : (byte)160);
    }

    /// <summary>
    /// Each limb of the driftwood becomes a capsule with its start radius all along, so the trunk
    /// can be touched at 0.2 from its axis even where it is drawn with 0.12.
    /// </summary>
    public static IReadOnlyList<ObstacleArt> All { get; } =
    [
        new("LilyPad", floats: true, Pad(0, 0, 0, 0.72f, -35, drops: 6)),
        new("LilyPads", floats: true,
            Strewn(Plants.Duckweed(1, 0.55f, 0.8f, 26)),
            Pad(2, 0.12f, 0.45f, 0.33f, 70),
            Pad(3, 0.4f, -0.15f, 0.39f, -20, drops: 2),
            Pad(1, -0.3f, -0.12f, 0.49f, 200, drops: 3)),
        new("PinkLily", floats: true,
            Pad(4, 0.08f, 0.08f, 0.66f, 50, drops: 1),
            Round(-0.17f, -0.16f, 0.47f, Blossoms.PinkLily(0.5f).Shadowed(0.05f, 120))),
        new("WhiteLily", floats: true,
            Pad(7, -0.3f, 0.2f, 0.46f, 140),
            Pad(6, 0.35f, -0.17f, 0.43f, -50, drops: 2),
            Round(0, 0, 0.42f, Blossoms.WhiteLily(0.46f).Shadowed(0.05f, 130))),
        new("Boulder", floats: false, Rock(13, 0.52f, 0.44f, 0.2f, 0), Rock(42, -0.04f, -0.04f, 0.68f, 0.62f)),
        new("Stones", floats: false,
            Rock(21, -0.33f, -0.2f, 0.45f, 0.15f),
            Rock(26, 0.38f, -0.1f, 0.37f, 0.35f),
            Rock(31, -0.02f, 0.43f, 0.33f, 0),
            Round(0.06f, 0.05f, 0.25f, Plants.Tuft(3, 0.42f))),
        new("Driftwood", floats: true,
            new Piece(default, Driftwood.Branch.Wetted(), [.. Driftwood.Limbs.Select(limb => (limb.Start, limb.End, limb.Radius))])),
        new("WaterLettuce", floats: true,
            Strewn(Plants.Duckweed(2, 0.5f, 0.82f, 60)),
            Round(0.45f, 0.36f, 0.28f, Plants.Rosette(0.29f)),
            Round(-0.12f, -0.1f, 0.54f, Plants.Rosette(0.57f))),
    ];

    public string Name { get; }

    public bool Floats { get; }

    /// <summary>Capsules that together cover it, in the level plane: x to the right and y up the screen.</summary>
    public IReadOnlyList<(Vector2 Start, Vector2 End, float Radius)> Outline { get; }

    /// <summary>
    /// Made on the first read and kept, so later reads get the same BakedArt.
    /// </summary>
    internal BakedArt<Cutout[]> Sheet => field ??= new(density => CutoutSheet.Bake(density, artwork));

    private static Vector2 Flip(Vector2 onCanvas) => onCanvas with { Y = -onCanvas.Y };

    /// <summary>
    /// The empty outline means that what is strewn is seen but adds nothing to touch.
    /// </summary>
    private static Piece Strewn(Artwork artwork) => new(default, artwork, []);

    private static Piece Round(float x, float y, float radius, Artwork artwork) =>
        new(new(x, y), artwork, [(new(x, y), new(x, y), radius)]);

    private static Piece Pad(int seed, float x, float y, float radius, float notch, int drops =
        0) => Round(x, y, radius, LilyPads.Pad(seed, radius, notch, drops));

    /// <summary>
    /// The circle has 0.92 of the rock's radius, which lies between the 0.76 and 1.02 that
    /// Stones.Rock allows for the distance of a side.
    /// </summary>
    private static Piece Rock(int seed, float x, float y, float radius, float moss) =>
        Round(x, y, radius * 0.92f, Stones.Rock(seed, radius, moss).Wetted().Shadowed(0.04f, 110));

    /// <summary>
    /// At moves only the artwork, so the outline has to include that offset already, as it does in
    /// Round.
    /// </summary>
    private sealed record Piece(SKPoint At, Artwork Artwork, (Vector2 Start, Vector2 End, float Radius)[] Outline);
}
