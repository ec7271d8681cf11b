using SkiaSharp;

namespace Pondpaw.App.Art;

/// <summary>Lily pads rocking in the corners of the backdrop, out of the cards' way.</summary>
internal sealed class BackdropPads() : SceneryRenderer(Sheet)
{
    private static readonly BakedArt<Cutout[]> Sheet = new(Bake, 64);

    // A corner of the view, and how far in from it the pad lies.
    private static readonly (int Cutout, Vector2 Corner, Vector2 Inset, float Scale)[] Pads =
    [
        (1, new(-1, 1), new(1.5f, 0.05f), 0.8f),
        (0, new(-1, 1), new(0.4f, 0.6f), 1),
        (2, new(-1, 1), new(0.78f, 0.32f), 1),
        (0, new(1, -1), new(0.12f, 1.3f), 0.5f),
        (1, new(1, -1), new(0.5f, 0.4f), 1.15f),
    ];

    private protected override void Draw(SKCanvas canvas, Cutout[] cutouts, float opacity)
    {
        double now = World.Time.Now;
        foreach ((int cutout, Vector2 corner, Vector2 inset, float scale) in Pads)
        {
            Vector2 drift = 0.04f * new Vector2(Swing(now, 9, inset.X), Swing(now, 7, inset.Y));
            Vector2 place = corner * ((World.Camera.ViewSize / 2) - inset);
            cutouts[cutout].Draw(canvas, place + drift, 4 * Swing(now, 13, inset.X), scale, opacity);
        }
    }

    private static Cutout[] Bake(float density) =>
        CutoutSheet.Bake(density, Soften(LilyPads.Pad(0, 0.85f, -25)), Soften(LilyPads.Pad(1, 0.6f, 150)), Soften(Blossoms.PinkLily(0.4f)));

    private static Artwork Soften(Artwork artwork) => artwork.Tinted(0x40082a40).Shadowed(0.16f, 120).Blurred(0.026f);
}
