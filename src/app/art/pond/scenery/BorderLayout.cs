using Pondpaw.App.Gameplay;
using SkiaSharp;

namespace Pondpaw.App.Art;

/// <summary>
/// One piece of the border: a group of rocks and plants in a corner, and a bank along each of the corner's two edges.
/// Each bank ends in the middle of its edge, where it meets its neighbour's, so the border closes at any size.
/// </summary>
internal sealed class BorderLayout
{
    // How far a piece may reach past the middle of an edge.
    private const float Overlap = 0.7f;

    // Each variant has a character: the plant that it features, and how many of its rocks are overgrown.
    private static readonly (IReadOnlyList<int> Feature, float Moss)[] Variants =
        [(BorderArt.Reeds, 0.25f), (BorderArt.Ferns, 0.65f), (BorderArt.Irises, 0.3f), (BorderArt.BroadLeaves, 0.45f)];

    private readonly List<Item> still = [];
    private readonly List<Item> swaying = [];
    private readonly Vector2 inward;
    private readonly (IReadOnlyList<int> Feature, float Moss) character;

    /// <param name="view">The size of the whole view.</param>
    public BorderLayout(PondBorder.borderPosition corner, int variant, Vector2 view)
    {
        View = view;
        character = Variants[variant];
        inward = new(PondBorder.IsLeft(corner) ? 1 : -1, PondBorder.IsBottom(corner) ? -1 : 1);

        // Each part has dice of its own, so that a bank only grows or shrinks at its end when the window does.
        int seed = 10 * ((Variants.Length * (int)corner) + variant);
        LayBank(new(seed), Vector2.UnitX, Vector2.UnitY, view.X / 2);
        LayBank(new(seed + 1), Vector2.UnitY, Vector2.UnitX, view.Y / 2);
        LayCorner(new(seed + 2));
        still = [.. still.OrderBy(item => item.Tier)];
    }

    private enum Tier
    {
        Shallows,
        Cover,
        Bank,
        Plants,
    }

    public Vector2 View { get; }

    /// <summary>The part of the view that the piece can reach, measured from its corner.</summary>
    public SKRect Area => SKRect.Create(new SKSize(inward.X * ((View.X / 2) + Overlap), inward.Y * ((View.Y / 2) + Overlap))).Standardized;

    /// <summary>Draws all that never moves, with the piece's corner at the canvas's origin.</summary>
    public void DrawStill(SKCanvas canvas, Cutout[] cutouts, float opacity)
    {
        foreach (Item item in still)
            cutouts[item.Cutout].Draw(canvas, item.At, item.Degrees, item.Scale, opacity);
    }

    /// <summary>Draws the tall plants of the corner, which stir in the breeze.</summary>
    public void DrawSwaying(SKCanvas canvas, Cutout[] cutouts, double time, float opacity)
    {
        foreach (Item item in swaying)
        {
            float breeze = 2.4f * SceneryRenderer.Swing(time, 4.5f, item.At.X / 3);
            cutouts[item.Cutout].Draw(canvas, item.At, item.Degrees + breeze, item.Scale, opacity);
        }
    }

    private void LayBank(Dice dice, Vector2 along, Vector2 across, float length)
    {
        const float Start = 0.6f;
        const float RoomPerRadius = 1.35f;
        List<float> radii = [];
        var sizes = new Dice(dice.Index(int.MaxValue));
        while (Start + (RoomPerRadius * radii.Sum()) < length)
            radii.Add(sizes.Range(0.3f, 0.52f));

        // The rocks close up a little, so that the last one ends right in the middle of the edge.
        float room = (length - Start) / radii.Sum();
        float at = Start;
        float nextPlant = dice.Range(1.5f, 2.1f);
        foreach (float radius in radii)
        {
            AddRock(dice, Tier.Bank, (along * (at + (room * radius / 2))) + (across * dice.Range(-0.06f, 0.06f)), radius);
            at += room * radius;
            if (dice.Range(0, 1) < 0.6f)
                AddRock(dice, Tier.Shallows, (along * at) + (across * dice.Range(0.22f, 0.36f)), dice.Range(0.12f, 0.2f));
            else
                still.Add(Plant(dice, BorderArt.GroundCover, (along * at) + (across * 0.18f), across, 1) with { Tier = Tier.Cover });

            if (at > nextPlant && at < length - 0.4f)
            {
                IReadOnlyList<int> kind = dice.Range(0, 1) < 0.4f ? character.Feature : BorderArt.Reeds;
                still.Add(Plant(dice, kind, (along * at) - (across * 0.03f), across, dice.Range(0.72f, 0.92f)));
                nextPlant = at + dice.Range(1.1f, 2);
            }
        }
    }

    private void LayCorner(Dice dice)
    {
        AddRock(dice, Tier.Shallows, new(dice.Range(0.6f, 0.75f), dice.Range(0.55f, 0.7f)), dice.Range(0.18f, 0.25f));
        AddRock(dice, Tier.Bank, new(0.2f, 0.2f), dice.Range(0.56f, 0.64f));
        swaying.Add(Plant(dice, character.Feature, new(0.72f, -0.02f), new(0.3f, 1), dice.Range(0.95f, 1.1f)));
        swaying.Add(Plant(dice, BorderArt.Reeds, new(-0.02f, 0.74f), new(1, 0.4f), dice.Range(0.85f, 1)));
    }

    // Rocks are hardly turned, because the light on them is baked.
    private void AddRock(Dice dice, Tier tier, Vector2 at, float radius)
    {
        int rock = dice.Pick(dice.Range(0, 1) < character.Moss ? BorderArt.MossyRocks : BorderArt.BareRocks);
        still.Add(new(tier, rock, at * inward, dice.Range(-25, 25), radius / BorderArt.RockRadius));
    }

    private Item Plant(Dice dice, IReadOnlyList<int> kind, Vector2 at, Vector2 leaning, float scale)
    {
        leaning *= inward;
        float degrees = float.RadiansToDegrees(MathF.Atan2(leaning.Y, leaning.X)) + dice.Range(-18, 18);
        return new(Tier.Plants, dice.Pick(kind), at * inward, degrees, scale);
    }

    private readonly record struct Item(Tier Tier, int Cutout, Vector2 At, float Degrees, float Scale);
}
