/*
 * Builds plants by painting many small shapes over one another from the bottom layer up, so the
 * order of each loop decides what covers what. Reeds, Irises and Tuft share DrawBlades and differ
 * in count, size and fan; the others place their own leaves. Where chance plays a part, the
 * drawing callback makes its Dice anew from the seed, so drawing again repeats the plant, and an
 * added dice call shifts the values that later calls get.
 */
using SkiaSharp;

namespace Pondpaw.App.Art;

/// <summary>Leafy plants seen from above. Those of the bank grow from the origin and lean along +x, out over the water.</summary>
internal static class Plants
{
    /// <summary>
    /// Painted in this order: five long leaves first, then four short ones on top, in the gaps.
    /// </summary>
    private static readonly (float Degrees, float Length)[] BroadFan =
        [(-85, 0.48f), (88, 0.48f), (-42, 0.58f), (44, 0.56f), (0, 0.62f), (-62, 0.38f), (66, 0.36f), (-18, 0.42f), (24, 0.38f)];

    public static Artwork Reeds(int seed, int cattails) => new(1.05f, canvas =>
    {
        var dice = new Dice(seed);
        DrawBlades(canvas, dice, 26, 0.92f, 0.06f, 62);
        for (int head = 0; head < cattails; head++)
        {
            // Centres the heads on the x axis: three stand at -27, 0 and 27 degrees, and the
            // jitter of 7 leaves neighbours at least 13 apart.
            float degrees = ((head - ((cattails - 1) / 2f)) * 27) + dice.Range(-7, 7);
            float reach = dice.Range(0.42f, 0.62f);
            (SKPoint from, SKPoint to) = (Inks.Polar(reach, degrees), Inks.Polar(reach + 0.19f, degrees));
            var lit = new SKPoint(0, -0.013f);
            canvas.Line([default, Inks.Polar(reach + 0.3f, degrees)], 0xffb5bd62, 0.015f);
            canvas.Line([from, to], 0xff4a2a16, 0.075f);
            canvas.Line([from + lit, to + lit], 0xff7a4a26, 0.042f);
            canvas.Line([from + lit + lit, to + lit + lit], 0x90b07a48, 0.012f);
        }
    });

    public static Artwork Irises(int seed, SKColor color) => new(0.9f, canvas =>
    {
        var dice = new Dice(seed);
        DrawBlades(canvas, dice, 17, 0.76f, 0.085f, 65);
        for (int flower = -1; flower <= 1; flower++)
            Blossoms.DrawIris(
                canvas, Inks.Polar(flower == 0 ? 0.5f : dice.Range(0.3f, 0.4f), 42 * flower), 0.125f, dice.Range(0, 120), color);
    });

    public static Artwork Fern(int seed) => new(0.9f, canvas =>
    {
        var dice = new Dice(seed);
        foreach (float degrees in (float[])[-78, 76, -46, 44, -14, 17])
        {
            SKColor green = Inks.Mix(0xff4f9a3a, 0xff9bcf52, dice.Range(0, 1));
            // The curl takes the sign of the angle, so a frond bends further outwards: 76 degrees
            // gives 0.19 before the jitter.
            var stem = new Leaf(dice.Range(0.58f, 0.76f), 0.02f, 0xff2d5a22, green) { Curl = (degrees / 400) + dice.Range(-0.1f, 0.1f) };
            for (float along = 0.14f; along < 1; along += 0.062f)
            {
                // Leaflets are about 0.13 long near the base, peak at 0.15 around 0.38 of the way
                // along the stem and shrink to about 0.04 at the tip.
                float length = 0.15f * MathF.Sin(MathF.PI * (0.22f + (0.74f * along)));
                var leaflet =
                    new Leaf(length, 0.02f + (length * 0.17f), Inks.Mix(0xff24561f, green, along), green, 0.35f) { Lift = 0.012f };
                // 100 times the curl times along is roughly how many degrees the stem has turned
                // by this place, so the leaflets keep their angle to it.
                foreach (float side in (float[])[-66, 66])
                    leaflet.Draw(canvas, stem.At(default, degrees, along), degrees + (100 * stem.Curl * along) + side);
            }

            stem.Draw(canvas, default, degrees);
        }
    });

    public static Artwork BroadLeaves(int seed) => new(0.7f, canvas =>
    {
        var dice = new Dice(seed);
        foreach ((float degrees, float length) in BroadFan)
        {
            SKColor tip = Inks.Mix(0xff8fcb6a, 0xff3f9360, length * dice.Range(1, 1.7f));
            new Leaf(length, length * 0.5f, 0xff1b4f34, tip, 0.55f) { Curl = dice.Range(-0.12f, 0.12f), Veins = 2, Lift = 0.025f }
                .Draw(canvas, default, degrees + dice.Range(-6, 6));
        }
    });

    /// <summary>A low cushion of round leaves, for the gaps between rocks.</summary>
    public static Artwork GroundCover(int seed, int flowers) => new(0.42f, canvas =>
    {
        const int Leaves = 64;
        var dice = new Dice(seed);
        // Counts down from the rim to the centre, so the inner leaves cover the roots of the outer
        // ones.
        for (int leaf = Leaves; leaf > 0; leaf--)
        {
            SKColor green = Inks.Mix(0xff8cc24e, 0xff2c6b30, ((float)leaf / Leaves) + dice.Range(-0.25f, 0.2f));
            // The square root and the turn of 137.5 degrees spread the leaves evenly. The farthest
            // root lies at 0.03 * 8 * 1.1 = 0.264, so a leaf of 0.105 still ends within 0.42.
            SKPoint root = Inks.Polar(0.03f * MathF.Sqrt(leaf) * dice.Range(0.7f, 1.1f), leaf * 137.5f);
            new Leaf(0.105f, 0.08f, Inks.Mix(green, SKColors.Black, 0.3f), green, 0.55f) { Sharpness = 0.5f, Lift = 0.012f }
                .Draw(canvas, root, (leaf * 137.5f) + dice.Range(-50, 50));
        }

        for (int flower = 0; flower < flowers; flower++)
            Blossoms.DrawFloret(
                canvas, Inks.Polar(0.08f * MathF.Sqrt(flower + 0.5f), flower * 137.5f), 0.036f, dice.Range(0, 72), 0xfff4f7ff);
    });

    /// <summary>The floating rosette of a water lettuce.</summary>
    public static Artwork Rosette(float radius) => new(radius * 1.2f, canvas =>
    {
        const int Leaves = 19;
        for (int leaf = Leaves; leaf > 0; leaf--)
        {
            float age = (float)leaf / Leaves;
            // The outermost leaf is as long as the radius, the tenth about 0.67 of it and the
            // innermost about 0.16.
            float length = radius * MathF.Pow(age, 0.62f);
            SKColor tip = Inks.Mix(0xffd9eea0, 0xff7fc06c, age);
            new Leaf(length, length * 0.66f, 0xff3b7d3c, tip, 0.7f) { Sharpness = 0.45f, Veins = 2, Lift = radius * 0.05f }
                .Draw(canvas, default, leaf * 137.5f);
        }
    });

    /// <summary>Tiny floating leaves, scattered in a loose ring.</summary>
    public static Artwork Duckweed(int seed, float inner, float outer, int sprigs) => new(outer + 0.06f, canvas =>
    {
        var dice = new Dice(seed);
        for (int sprig = 0; sprig < sprigs; sprig++)
        {
            // Squaring the draw crowds the sprigs towards the inner side: a draw of 0.5 lands a
            // quarter of the way out.
            SKPoint at = Inks.Polar(float.Lerp(inner, outer, Ease.InQuad(dice.Range(0, 1))), dice.Range(0, 360));
            for (int leaf = dice.Index(3); leaf >= 0; leaf--)
            {
                SKColor green = Inks.Mix(0xff6fb548, 0xffbfe274, dice.Range(0, 1));
                canvas.Dot(at + Inks.Polar(0.019f, (sprig * 50) + (leaf * 120)), dice.Range(0.012f, 0.02f), green);
            }
        }
    });

    /// <summary>Grass that grows out to all sides.</summary>
    public static Artwork Tuft(int seed, float radius) =>
        new(radius * 1.2f, canvas => DrawBlades(canvas, new(seed), 26, radius, radius * 0.1f, 180));

    /// <summary>
    /// The fan is a half-angle: 62 spreads the blades from -62 to 62 degrees, and 180 goes all the
    /// way round.
    /// </summary>
    private static void DrawBlades(SKCanvas canvas, Dice dice, int count, float length, float width, float fan)
    {
        // The long, low, shaded blades come first; the young ones stand over them in the light.
        for (int blade = 0; blade < count; blade++)
        {
            float youth = (float)blade / count;
            // Steps of 0.618, wrapped at 1, scatter successive blades without clumps: -1, 0.236,
            // -0.528, 0.708.
            float side = (blade * 0.618f % 1 * 2) - 1;
            SKColor tip = Inks.Mix(0xff4c9440, 0xffc2dc68, youth + dice.Range(-0.2f, 0.2f));
            float grown = length * dice.Range(0.75f, 1) * (1 - (0.35f * youth));
            new Leaf(grown, width, 0xff1d4a24, tip, 0.35f) { Curl = (0.16f * side) + dice.Range(-0.16f, 0.16f) }
                .Draw(canvas, Inks.Polar(-0.4f * width, side * fan), side * fan);
        }
    }
}
