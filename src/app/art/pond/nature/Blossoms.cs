/*
 * Draws flowers from overlapping petals, where later strokes cover earlier ones, so the order of
 * drawing sets what lies on top. The water lilies are artworks of their own that differ only in
 * colours, while DrawIris and DrawFloret paint onto a canvas that the caller is already drawing
 * on. Sizes scale with the radius, apart from the lift of the iris petals.
 */
using SkiaSharp;

namespace Pondpaw.App.Art;

/// <summary>The flowers of the pond and of its bank.</summary>
internal static class Blossoms
{
    /// <summary>
    /// Listed from the outermost ring inwards, so that the shorter petals are drawn over the longer
    /// ones.
    /// </summary>
    private static readonly (int Petals, float Length)[] LilyRings = [(11, 1), (10, 0.86f), (8, 0.68f), (7, 0.48f)];

    public static Artwork PinkLily(float radius) => WaterLily(radius, 0xfffff0f2, 0xfff56fa3, 0x78701040);

    public static Artwork WhiteLily(float radius) => WaterLily(radius, 0xfff3edc4, 0xffffffff, 0x68364a52);

    /// <summary>Three broad petals that fall and three small ones that stand.</summary>
    public static void DrawIris(SKCanvas canvas, SKPoint at, float radius, float degrees, SKColor color)
    {
        var fall =
            new Leaf(radius, radius * 0.7f, Inks.Mix(color, SKColors.Black, 0.25f), color, 0.65f) { Sharpness = 0.55f, Lift = 0.012f };
        var standard = new Leaf(radius * 0.62f, radius * 0.34f, color, Inks.Mix(color, SKColors.White, 0.55f)) { Lift = 0.008f };
        // Stopping at 359 instead of 360 keeps rounding from adding a fourth petal on top of the
        // first.
        for (float turn = degrees; turn < degrees + 359; turn += 120)
        {
            fall.Draw(canvas, at, turn);
            canvas.Line([fall.At(at, turn, 0.25f), fall.At(at, turn, 0.6f)], 0xffffe27a, radius * 0.13f);
        }

        for (float turn = degrees + 60; turn < degrees + 359; turn += 120)
            standard.Draw(canvas, at, turn);
    }

    public static void DrawFloret(SKCanvas canvas, SKPoint at, float radius, float degrees, SKColor color)
    {
        // The shadow falls to the lower right and ends up to 1.7 radii from the centre, well
        // beyond the petals at 1.02, so a drawing needs that much room.
        canvas.Disc(at + Inks.Polar(radius * 0.4f, 53), radius * 1.3f, (0.4f, 0x70031408), (1, 0x00031408));
        for (int petal = 0; petal < 5; petal++)
            canvas.Dot(at + Inks.Polar(radius * 0.6f, degrees + (72 * petal)), radius * 0.42f, color);
        canvas.Dot(at, radius * 0.28f, 0xfff5b52a);
    }

    private static Artwork WaterLily(float radius, SKColor heart, SKColor tips, SKColor shade) => new(radius * 1.2f, canvas =>
    {
        var dice = new Dice(5);
        foreach ((int ring, (int petals, float length)) in LilyRings.Index())
        {
            for (int petal = 0; petal < petals; petal++)
            {
                float reach = radius * length * dice.Range(0.94f, 1.04f);
                // Each ring inwards moves the tips 12% closer to the heart colour, up to 36% for
                // the innermost.
                SKColor tip = Inks.Mix(tips, heart, 0.12f * ring);
                // Half a petal of turn per ring staggers the petals: the second ring, with ten,
                // starts at 18 degrees, give or take 3.
                new Leaf(reach, reach * 0.42f, heart, tip, 0.58f) { Sharpness = 0.75f, Lift = radius * 0.045f, Shade = shade }
                    .Draw(canvas, default, ((petal + (0.5f * ring)) * 360 / petals) + dice.Range(-3, 3));
            }
        }

        canvas.Disc(default, radius * 0.27f, (0, 0xffd97a0c), (0.6f, 0xffe8961a), (1, 0x00e8961a));
        for (int stamen = 44; stamen > 0; stamen--)
        {
            // The square root with a turn of 137.5 degrees spreads the stamens evenly. The
            // outermost, at 0.265 of the radius, comes first, so inner ones lie on top.
            float reach = radius * 0.04f * MathF.Sqrt(stamen);
            SKColor gold = Inks.Mix(0xffffbe1e, 0xffffec80, dice.Range(0, 1));
            canvas.Line([Inks.Polar(reach * 0.65f, stamen * 137.5f), Inks.Polar(reach, stamen * 137.5f)], gold, radius * 0.036f);
        }
    });
}
