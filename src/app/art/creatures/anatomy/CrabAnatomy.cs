/*
 * Builds a crab from a few rigid parts whose places follow from the pose's time and effort alone.
 * Backbone rocks the shell, and Assemble takes that placement as the root of a chain of joints for
 * each leg and claw. Coordinates describe the right half, and a factor of -1 on x turns them into
 * the left. Parts cover those added earlier, so limbs go from tip to root and the shell hides
 * their roots.
 */
using static Pondpaw.App.Art.Shading;

namespace Pondpaw.App.Art;

/// <summary>A crab from above, claws raised. It walks sideways, each leg reaching out while its neighbours pull in.</summary>
internal sealed class CrabAnatomy : Anatomy
{
    private const float StepsPerSecond = 3.6f;
    private const int LegPairs = 4;

    /// <summary>
    /// The pale rim is 9 units wide and fades out between y 70 and 100, so the rear edge has none.
    /// </summary>
    private static readonly BodyPart Carapace = new(
        Tissue.Shell,
        bands: 4,
        Curves.Symmetric(
            5, 4, 14, -2, 24, 10, 36, 9, 46, 1, 46, 1, 54, 14, 72, 11, 72, 11, 77, 26, 95, 27, 95, 27, 95, 42, 113, 48, 113, 48, 108, 61,
            127, 76, 127, 76, 108, 92, 94, 124, 68, 153, 34, 168))
    {
        Grooves =
        [
            .. Curves.Pair(40, 26, 38, 52, 22, 76, 22, 98, 34, 122, 30, 144),
            .. Curves.Pair(0, 88, 10, 88, 22, 85),
            .. Curves.Pair(42, 80, 62, 68, 92, 74),
        ],
        Markings = (in texel, pattern) =>
            (Math.Max(0.75f * Ramp(9, 0, texel.Edge) * Ramp(100, 70, texel.Point.Y), Freckles(texel)), Mottle(texel, pattern)),
    };

    /// <summary>
    /// Mottling is gone by y 90, just before the pale tip sets in at 92.
    /// </summary>
    private static readonly BodyPart Palm = new(
        Tissue.Shell,
        bands: 3,
        Curves.Closed(
            -10, -6, 12, -6, 32, 16, 41, 55, 39, 95, 29, 130, 6, 156, 6, 156, 17, 128, 9, 122, 17, 112, 6, 105,
            13, 95, -4, 84, -27, 92, -39, 60, -33, 18))
    {
        Markings = (in texel, pattern) =>
            (Math.Max(Ramp(92, 140, texel.Point.Y), Freckles(texel)), Mottle(texel, pattern) * Ramp(90, 50, texel.Point.Y)),
    };

    private static readonly BodyPart Finger = new(
        Tissue.Limb,
        bands: 1,
        Curves.Closed(-14, -10, 12, -10, 14, 12, 7, 24, 16, 32, 8, 41, 18, 48, 13, 56, 27, 84, 27, 84, -2, 66, -18, 32))
    {
        Markings = (in texel, _) => (Ramp(22, 68, texel.Point.Y), 0),
    };

    private static readonly BodyPart Segment = new(Tissue.Limb, bands: 1, Curves.Symmetric(5, -9, 11, -3, 15, 26, 15, 56, 11, 80, 5, 87))
    {
        Markings = (in texel, pattern) => (0.7f * Ramp(66, 82, texel.Point.Y), Mottle(texel, pattern)),
    };

    private static readonly BodyPart Toe = new(
        Tissue.Limb, bands: 1, Curves.Closed(-6, -7, 7, -7, 11, 16, 7, 42, -7, 68, -7, 68, -4, 40, -9, 14))
    {
        Markings = (in texel, _) => (Ramp(24, 58, texel.Point.Y), 0),
    };

    /// <summary>
    /// Holds both eyes, since AddEye chooses between them by radius.
    /// </summary>
    public override IReadOnlyList<BodyPart> Parts { get; } = [Carapace, Palm, Finger, Segment, Toe, Eye, WideEye];

    public override float Middle => 76;

    /// <summary>
    /// The look is a quarter turn left of the travel, so the crab moves towards its own right, +x.
    /// </summary>
    protected override float Stance => -90;

    // The shell is stiff: it only rocks with the steps.
    public override Spine Backbone(CreaturePose pose)
    {
        (float sin, float cos) = MathF.SinCos(Step(pose));
        return new(Joint(Matrix3x2.Identity, 0, 2.5f * pose.Effort * cos, 0.03f * pose.Effort * sin), Span, default, Middle);
    }

    public override void Assemble(in Figure figure, in Spine backbone, CreaturePose pose)
    {
        Matrix3x2 shell = backbone.At(0);
        foreach (float side in Sides)
        {
            for (int leg = LegPairs - 1; leg >= 0; leg--)
                AddLeg(figure, Scaled(shell, side), leg, side, pose);
            AddClaw(figure, Scaled(shell, side), side, pose);
            // The eye's stalk: about 35 units long from (27, 20), it ends near (33.6, -14), where
            // the eye is set below.
            figure.Add(Segment, Scaled(Joint(Scaled(shell, side), 27, 20, 2.95f), 0.5f, 0.4f));
        }

        // Girth counts in full for the legs' width but by its root here: 1.44 widens legs by 1.44
        // and enlarges the shell by 1.2.
        figure.Add(Carapace, Joint(shell, 0, 0, 0, MathF.Sqrt(figure.Physique.Girth)));
        float eyes = figure.Physique.Eyes;
        // The small eye serves until 11 * eyes reaches 16, midway between the two radii.
        foreach (float side in Sides)
            AddEye(figure, Scaled(shell, side), 33 + (1.5f * MathF.Sin((pose.Time * 2.3f) + side)), -13, 11 * eyes);
    }

    /// <summary>
    /// Effort scales only the swings made from this phase, so a change of pace never makes the legs
    /// jump.
    /// </summary>
    private static float Step(CreaturePose pose) => pose.Time * StepsPerSecond * MathF.Tau;

    private static void AddLeg(in Figure figure, Matrix3x2 half, int leg, float side, CreaturePose pose)
    {
        // 2.6 radians is nearly half a cycle, which sets neighbouring legs almost opposite each
        // other.
        float phase = Step(pose) + (leg * 2.6f);
        // The side's sign makes one side reach while the other pulls in; the small second term
        // keeps a resting crab stirring.
        float reach = (pose.Effort * side * MathF.Sin(phase)) + (0.12f * MathF.Sin((pose.Time * 1.7f) + leg));
        float swing = pose.Effort * 0.09f * MathF.Cos(phase);
        float size = 1 - (0.05f * Math.Abs(leg - 1)), girth = figure.Physique.Girth;

        // A leg that pulls in lifts its knee, so from above its segments also look shorter.
        float flat = 0.86f + (0.1f * reach);
        Matrix3x2 hip = Joint(half, 88 - (leg * leg * 4.2f), 80 + (leg * 20), 1.86f - (leg * 0.36f) + swing - (0.07f * reach), size);
        // At a reach of 1 the knee bends by 0.32 and at -1 by 0.76, so a reaching leg straightens.
        Matrix3x2 knee = Joint(hip, 0, 78 * flat, -0.54f + (0.22f * reach));
        Matrix3x2 ankle = Joint(knee, 0, 56 * flat, -0.44f + (0.22f * reach));
        figure.Add(Toe, Scaled(ankle, 0.9f * girth, 0.9f * flat));
        // Scaling only the drawn part keeps the ankle unaffected. The segment overshoots that
        // joint, 63 against 56 before flattening, which leaves no gap.
        figure.Add(Segment, Scaled(knee, 0.76f * girth, 0.72f * flat));
        figure.Add(Segment, Scaled(hip, girth, flat));
    }

    private static void AddClaw(in Figure figure, Matrix3x2 half, float side, CreaturePose pose)
    {
        // The claws wave slowly, and every so often each one snaps shut.
        float wave = MathF.Sin(pose.Time * (2.6f + (0.3f * side))) + (0.35f * pose.Effort * MathF.Sin(Step(pose)));
        // Open at 0.42 radians until the sine falls below -0.3, then shut by -0.95; the side's
        // offset keeps the claws from snapping together.
        float gape = 0.42f * Ramp(-0.95f, -0.3f, MathF.Sin((pose.Time * 4.4f) + (side * 1.9f)));
        Matrix3x2 shoulder = Joint(half, 76, 56, 2.2f + (0.06f * wave));
        Matrix3x2 elbow = Joint(shoulder, 0, 74, 0.75f + (0.05f * wave));
        Matrix3x2 wrist = Joint(elbow, 0, 34, 0.64f + (0.08f * wave), 0.9f * MathF.Sqrt(figure.Physique.Girth * figure.Physique.Fins));
        figure.Add(Segment, Scaled(shoulder, 1.3f, 0.95f));
        figure.Add(Segment, Scaled(elbow, 1.5f, 0.55f));
        // Hinged on the wrist before the palm is added, so the palm covers the hinge.
        figure.Add(Finger, Joint(wrist, -19, 76, -gape));
        figure.Add(Palm, wrist);
    }

    /// <summary>
    /// The pattern shifts only the coarse noise; the fine grain is the same for every individual.
    /// </summary>
    private static float Mottle(in Texel texel, int pattern) =>
        0.26f * Ramp(0.45f, 0.85f, (0.6f * Noise((texel.Mirrored / 20) + new Vector2(pattern * 9))) + (0.4f * Noise(texel.Point / 7)));

    private static float Freckles(in Texel texel)
    {
        SkinCell cell = SkinCell.Plate(texel.Mirrored, 15);
        // The radius grows with chance, from 0.7 at 0.5 to 2.8 at 1, and cells below 0.35 stay
        // bare.
        return 0.7f * texel.Within(cell.Offset.Length() * 15, (4.2f * cell.Chance) - 1.4f) * Ramp(0.35f, 0.5f, cell.Chance);
    }
}
