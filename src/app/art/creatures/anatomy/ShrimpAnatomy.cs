/*
 * Builds a shrimp seen from above out of a stiff front and a tail of overlapping rings. Backbone
 * bends the whole animal, but Assemble takes one straight frame from it at the first ring for the
 * shell, walking legs, feelers and eyes, while the rings and swimming legs each follow the spine
 * at their own distance. Beat drives legs, spine and tail fan at different fractions of one
 * rhythm; the feelers drift on a slower clock of their own. AddLegs and AddFeelers work in a half
 * frame scaled by side, so one set of measures serves both flanks.
 */
using static Pondpaw.App.Art.Shading;

namespace Pondpaw.App.Art;

/// <summary>A shrimp from above: a ripple runs along its swimming legs, its ringed tail flexes and its antennae trail behind.</summary>
internal sealed class ShrimpAnatomy : Anatomy
{
    private const float BeatsPerSecond = 1.7f;
    private const int Rings = 6;
    private const int LegPairs = 4;
    /// <summary>
    /// The shell reaches 196, so it overlaps the first ring. Rings follow at 168, 203 and so on to
    /// 343, and the fan starts at 378.
    /// </summary>
    private const float FirstRing = 168;
    private const float RingSpacing = 35;

    private static readonly BodyPart Carapace = new(
        Tissue.Shell, bands: 3, Curves.Symmetric(0, -8, 5, 30, 11, 50, 27, 58, 42, 90, 52, 136, 49, 178, 34, 196, 10, 192))
    {
        Grooves = [.. Curves.Pair(0, 30, 0, 70, 0, 104), .. Curves.Pair(36, 92, 26, 112, 12, 122, 0, 123)],
        Markings = Collar,
    };

    /// <summary>
    /// The pale rim is limited to the rear, past 30 to 40, and the dark to the front. A ring is 64
    /// long but the spacing is 35, so neighbours overlap.
    /// </summary>
    private static readonly BodyPart Ring = new(
        Tissue.Shell, bands: 1, Curves.Symmetric(14, -8, 36, -6, 43, 14, 46, 40, 42, 47, 26, 50, 8, 56))
    {
        Markings = (in texel, _) =>
            (Math.Max(0.9f * Ramp(11, 7, texel.Edge) * Ramp(30, 40, texel.Point.Y), Speckle(texel)), 0.3f * Ramp(28, 12, texel.Point.Y)),
    };

    private static readonly BodyPart Blade = new(Tissue.Fin, bands: 1, Curves.Symmetric(6, -3, 12, 24, 21, 60, 18, 86, 6, 95));

    private static readonly BodyPart Leg = new(Tissue.Limb, bands: 1, Curves.Symmetric(3, -4, 5.2f, 4, 5, 34, 3.6f, 56, 2, 62))
    {
        Markings = (in texel, _) => (Ramp(38, 50, texel.Point.Y), 0),
    };

    private static readonly BodyPart Antenna =
        new(Tissue.Feeler, bands: 24, Curves.Symmetric(3.2f, 0, 3, 20, 2.2f, 200, 1.2f, 400, 1, 420));

    private static readonly BodyPart Antennule = new(Tissue.Feeler, bands: 6, Curves.Symmetric(2.6f, 0, 2.4f, 10, 1.1f, 116, 1, 126));

    public override IReadOnlyList<BodyPart> Parts { get; } = [Carapace, Ring, Blade, Leg, Antenna, Antennule, Eye, WideEye];

    public override float Middle => 200;

    /// <summary>
    /// The body sways once for every three beats of the swimming legs.
    /// </summary>
    public override Spine Backbone(CreaturePose pose) =>
        new(Matrix3x2.Identity, Span, new(Curl: -2 * pose.Bend, Wave: 0.24f + (0.14f * pose.Effort), Beat(pose) / 3, Lag: 3), Middle);

    public override void Assemble(in Figure figure, in Spine backbone, CreaturePose pose)
    {
        // The front is one stiff shell, which the tail follows.
        Matrix3x2 head = Joint(backbone.At(FirstRing), 0, -FirstRing);
        (float girth, _, float eyes) = figure.Physique;
        foreach (float side in Sides)
        {
            AddLegs(figure, backbone, Scaled(head, side), side, pose);
            AddFeelers(figure, Scaled(head, side), side, pose);
        }

        AddTail(figure, backbone, pose);
        figure.Add(Carapace, Scaled(head, girth));
        foreach (float side in Sides)
            AddEye(figure, Scaled(head, side), 29 * girth, 60, 6 + (5.5f * eyes));
    }

    private static float Beat(CreaturePose pose) => pose.Time * BeatsPerSecond * MathF.Tau;

    /// <summary>
    /// Narrows faster towards the tail: 1.04 at ring 0, 0.76 at ring 3 and 0.44 at ring 5.
    /// </summary>
    private static float RingWidth(int ring) => 1.04f - (0.05f * ring) - (0.014f * ring * ring);

    private static void AddLegs(in Figure figure, in Spine backbone, Matrix3x2 half, float side, CreaturePose pose)
    {
        (float girth, float fins, _) = figure.Physique;
        float vigour = 0.3f + (0.7f * pose.Effort);
        // The last ring carries no swimming legs, as the tail fan starts right behind it.
        for (int ring = Rings - 2; ring >= 0; ring--)
        {
            // Each ring is 1.1 radians ahead of the one before it, so the rearmost blade leads and
            // the ripple runs forwards.
            float stroke = vigour * MathF.Sin(Beat(pose) + (ring * 1.1f));
            Matrix3x2 hip = Scaled(backbone.At(FirstRing + 28 + (ring * RingSpacing)), side);
            float size = (0.52f - (0.025f * ring)) * fins;
            figure.Add(Blade, Scaled(Joint(hip, 31 * girth * RingWidth(ring), -6, 0.72f + (0.42f * stroke), size), 0.75f));
        }

        for (int leg = LegPairs - 1; leg >= 0; leg--)
        {
            // Adding side puts the two flanks out of step, and 1.7 radians a leg does the same for
            // neighbours.
            float stroke = vigour * MathF.Sin((Beat(pose) * 0.6f) + (leg * 1.7f) + side);
            Matrix3x2 hip = Joint(half, 34 * girth, 100 + (leg * 23), 2.05f - (leg * 0.16f) + (0.18f * stroke));
            // The lower half hangs from a knee 40 along the hip's frame. The upper half, 62 long
            // and scaled by 0.7, reaches 43 and so just covers that knee.
            figure.Add(Leg, Scaled(Joint(hip, 0, 40, -0.75f + (0.3f * stroke)), 0.66f, 0.66f));
            figure.Add(Leg, Scaled(hip, 0.9f, 0.7f));
        }
    }

    private static void AddFeelers(in Figure figure, Matrix3x2 half, float side, CreaturePose pose)
    {
        // On the move the water sweeps the long antennae back along the body.
        float drift = (pose.Time * 2.4f) + side;
        // The root points forwards, and the hook turns the antenna round within a short stretch;
        // more effort turns it further.
        var trail = new Sway(Curl: 0.25f - (0.4f * side * pose.Bend), Wave: 0.42f, drift, Lag: 6, Hook: 2.05f + (0.3f * pose.Effort));
        figure.Add(Antenna, new Spine(Joint(half, 16, 46, 2.5f), Antenna.Length, trail));
        for (int i = 0; i < 2; i++)
        {
            var probe = new Sway(Curl: 0.6f + (0.35f * i), Wave: 0.4f, (drift * 1.6f) + (i * 2), Lag: 3);
            figure.Add(Antennule, new Spine(Joint(half, 7, 44, 3.1f - (0.22f * i), 1 - (0.22f * i)), Antennule.Length, probe));
        }

        // The swimming blade serves again here, turned almost half round to point forwards beside
        // the feelers.
        figure.Add(Blade, Scaled(Joint(half, 15, 66, 2.92f, 0.66f), 0.7f));
    }

    private static void AddTail(in Figure figure, in Spine backbone, CreaturePose pose)
    {
        (float girth, float fins, _) = figure.Physique;
        Matrix3x2 end = backbone.At(FirstRing + (Rings * RingSpacing));
        // Effort folds the fan. The inner pair opens by 0.85 of this angle and the outer by 1.85,
        // or about 0.31 and 0.67 radians at 0.36.
        float fan = 0.36f - (0.07f * pose.Effort) + (0.05f * MathF.Sin(Beat(pose) / 2));
        for (int blade = 2; blade > 0; blade--)
        {
            foreach (float side in Sides)
                figure.Add(Blade, Joint(Scaled(end, side), 4 * blade, 0, fan * (blade - 0.15f), fins * (1.02f - (0.04f * blade))));
        }

        // The shell, shrunk and turned half round, becomes the middle piece of the fan with its
        // beak pointing back. It spans from about 6 units before the end to 79 past it.
        figure.Add(Carapace, Scaled(Joint(end, 0, 76, MathF.PI), 0.3f, 0.42f));
        for (int ring = Rings - 1; ring >= 0; ring--)
            figure.Add(Ring, Scaled(backbone.At(FirstRing + (ring * RingSpacing)), girth * RingWidth(ring)));
    }

    // A white collar and beak, and the dark of the stomach showing through.
    private static (float Pale, float Dark) Collar(in Texel texel, int pattern)
    {
        Vector2 at = texel.Point;
        // The collar crosses the axis at 150, plus 6 a pattern, and curves forwards by x squared
        // over 130: about 12 units at 40 from the axis.
        float fromCollar = Math.Abs(at.Y - 150 - (pattern * 6) + (at.X * at.X / 130) + (9 * Noise(texel.Mirrored / 11)));
        float pale = Math.Max(0.9f * Ramp(15, 11, fromCollar), Ramp(52, 20, at.Y));
        return (Math.Max(pale, Speckle(texel)), 0.3f * Ramp(26, 0, Vector2.Distance(at, new(0, 100))));
    }

    private static float Speckle(in Texel texel) => 0.5f * Ramp(0.78f, 0.9f, Noise(texel.Mirrored / 3.5f));
}
