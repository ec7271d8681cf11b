/*
 * Builds a koi seen from above, lying along +y with its nose near 0. Backbone turns a pose into a
 * spine held in place at Middle, and Assemble hangs the parts on it, so both need the same pose to
 * stay in step. Stroke is the shared clock of body, fins, barbels and tail, which differ only in
 * phase and reach. Nothing is remembered between calls: the whole movement follows from the pose.
 */
using static Pondpaw.App.Art.Shading;

namespace Pondpaw.App.Art;

/// <summary>A koi from above: a wave runs down its body into the tail while its paired fins paddle.</summary>
internal sealed class KoiAnatomy : Anatomy
{
    private const float StrokesPerSecond = 0.95f;
    /// <summary>
    /// The body's outline runs to 392, so a tail rooted here begins 47 units inside it and the
    /// joint stays covered.
    /// </summary>
    private const float TailRoot = 345;

    private static readonly BodyPart Body = new(
        Tissue.Scales,
        bands: 14,
        Curves.Symmetric(6, -2, 18, 2, 30, 18, 44, 52, 54, 96, 58, 140, 54, 190, 44, 245, 30, 300, 19, 342, 14, 366, 4, 392))
    {
        Grooves = [.. Curves.Pair(53, 100, 42, 97, 33, 86, 31, 72), .. Curves.Pair(11, 21, 12, 22, 13, 24)],
        Markings = Patches,
    };

    private static readonly BodyPart Tail = new(
        Tissue.Fin, bands: 15, Curves.Symmetric(6, 0, 16, 4, 17, 26, 38, 52, 62, 94, 73, 140, 69, 170, 50, 160, 36, 140, 20, 134, 5, 108));

    private static readonly BodyPart Paddle = new(
        Tissue.Fin, bands: 6, Curves.Closed(-9, -2, 9, -2, 20, 28, 30, 66, 25, 102, 6, 114, -16, 100, -32, 76, -24, 38));

    private static readonly BodyPart Dorsal = new(
        Tissue.Fin, bands: 4, Curves.Closed(0, 0, 0, 0, 10, 16, 19, 44, 15, 86, 11, 120, 0, 134, -2, 120, -3, 60, -3, 14));

    private static readonly BodyPart Barbel = new(Tissue.Feeler, bands: 4, Curves.Symmetric(2.6f, 0, 2.4f, 12, 1, 34));

    public override IReadOnlyList<BodyPart> Parts { get; } = [Body, Tail, Paddle, Dorsal, Barbel, Eye, WideEye];

    public override float Middle => 190;

    public override Spine Backbone(CreaturePose pose)
    {
        // In the air it thrashes: a second, faster beat takes over from the stroke.
        float thrash = pose.Leap * MathF.Sin(pose.Time * 15);
        // The thrash runs at 15 radians, about 2.4 beats, a second against the stroke's 0.95, and
        // vanishes when Leap is 0. The lag puts the tail most of a cycle behind the head, so the
        // bend travels backwards.
        var sway = new Sway(Curl: (-2.1f * pose.Bend) + (1.3f * thrash), Wave: 0.6f * pose.Effort, Stroke(pose), Lag: 5.4f);
        return new(Matrix3x2.Identity, Span, sway, Middle);
    }

    public override void Assemble(in Figure figure, in Spine backbone, CreaturePose pose)
    {
        (float girth, float fins, float eyes) = figure.Physique;
        float stroke = Stroke(pose);
        foreach (float side in Sides)
        {
            // The fin on the inside of a turn is spread as a brake.
            float beat = (stroke * 0.8f) + (side * 0.9f);
            // Bend is multiplied by side, so one turn spreads one fin and folds the other, while
            // Leap spreads both.
            float spread = (0.24f * MathF.Sin(beat)) + (0.6f * side * pose.Bend) + (0.45f * pose.Leap);
            var flex = new Sway(Curl: 0.35f + (0.3f * MathF.Cos(beat)), Wave: 0.25f, beat, Lag: 3);
            float open = 0.92f + (0.12f * MathF.Cos(beat));
            Matrix3x2 pelvic = Joint(Scaled(backbone.At(222), side), 34 * girth, 0, 0.72f + (spread / 2), 0.6f * fins);
            Matrix3x2 pectoral = Joint(Scaled(backbone.At(102), side), 42 * girth, 0, 1.12f + spread, fins);
            figure.Add(Paddle, new Spine(pelvic, Paddle.Length, flex), widen: open);
            figure.Add(Paddle, new Spine(pectoral, Paddle.Length, flex), widen: open);

            var whisk = new Sway(Curl: 1.1f, Wave: 0.5f, stroke + side, Lag: 2);
            figure.Add(Barbel, new Spine(Joint(Scaled(backbone.At(13), side), 19 * girth, 0, 1.75f), Barbel.Length, whisk));
        }

        // The tail twists as it beats, so from above it opens and closes.
        figure.Add(Tail, backbone, TailRoot, fins * (0.9f + (0.1f * MathF.Cos(2 * (stroke - 4.6f)))), fins);
        figure.Add(Body, backbone, widen: girth);
        figure.Add(Dorsal, backbone, 148, widen: fins * (0.72f + (0.2f * MathF.Sin(stroke - 3.4f))));
        // A bigger eye is set further in: at a girth of 1, eyes of 1 sit 31.6 from the axis and
        // eyes of 2 sit 28.2.
        foreach (float side in Sides)
            AddEye(figure, Scaled(backbone.At(44), side), (35 * girth) - (3.4f * eyes), 0, 7.2f * eyes);
    }

    private static float Stroke(CreaturePose pose) => pose.Time * StrokesPerSecond * MathF.Tau;

    // Saddles of colour over a white ground that shows between them and on the flanks, and a few spots of ink.
    private static (float Pale, float Dark) Patches(in Texel texel, int pattern)
    {
        Vector2 at = texel.Point, own = at + new Vector2(pattern * 310, pattern * 170);
        float wander = (Noise(own / 46) * 2.4f) + (Noise(own / 15) * 0.7f);
        // An odd pattern slants its saddles the other way from an even one, and a higher one
        // spaces them wider: pattern 0 repeats about every 132 units, 21 times tau.
        float gap = MathF.Sin((at.Y / (21 + (3 * pattern))) + (at.X / 44 * ((pattern % 2 * 2) - 1)) + wander + 0.6f + (pattern * 0.5f));
        float flank = Ramp(0.5f, 1, Math.Abs(texel.Normal.X)), head = Ramp(100, 64, at.Y);
        // On the head an ellipse replaces the stripes. Without wander it stays coloured out to
        // 1.18 of its radii, since white sets in at 0.56 and 0.62 is taken off here.
        float crown = ((at - new Vector2(0, 58)) / new Vector2(31, 44)).Length() + (0.16f * wander) - 0.62f;
        float ground = float.Lerp(gap + (0.8f * flank), crown, head);
        // The last term holds the ink down near the head and the tail; it is nothing from 125 to
        // 305 along the body.
        float ink = Noise((own / 26) + new Vector2(23, 57)) + (0.2f * Noise(own / 7)) - (0.6f * Ramp(90, 130, Math.Abs(at.Y - 215)));
        return (Ramp(0.56f, 0.66f, ground), Ramp(0.92f, 0.96f, ink));
    }
}
