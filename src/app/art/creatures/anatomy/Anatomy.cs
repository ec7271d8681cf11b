using Pondpaw.App.Gameplay;
using SkiaSharp;

namespace Pondpaw.App.Art;

/// <summary>
/// The parts of one kind of creature and the way it moves them. Lengths are in art units, of which a creature spans
/// about <see cref="Span"/>; it is centred on the origin and looks along -y.
/// </summary>
internal abstract class Anatomy
{
    public const float Span = 500;

    /// <summary>How far from the origin any creature at rest reaches, with its glow.</summary>
    public const float Reach = 420;

    // Eyes differ too much between looks for one picture: shrunk it would flicker, and enlarged it would blur.
    protected static readonly BodyPart Eye = new(Tissue.Eye, bands: 1, Curves.Circle(10));
    protected static readonly BodyPart WideEye = new(Tissue.Eye, bands: 1, Curves.Circle(22));

    /// <summary>The left and the right, as factors on x.</summary>
    protected static readonly float[] Sides = [-1, 1];

    private static readonly Anatomy Koi = new KoiAnatomy(), Crab = new CrabAnatomy(), Shrimp = new ShrimpAnatomy();

    public abstract IReadOnlyList<BodyPart> Parts { get; }

    /// <summary>From art units to a space in which the creature is one unit long and travels along -y.</summary>
    public SKMatrix ToTravel => SKMatrix.CreateRotationDegrees(Stance).PostConcat(SKMatrix.CreateScale(1 / Span, 1 / Span));

    /// <summary>The distance along the <see cref="Backbone"/> at which the origin lies.</summary>
    public abstract float Middle { get; }

    /// <summary>Degrees from the way the creature travels to the way it looks.</summary>
    protected virtual float Stance => 0;

    public static Anatomy Of(int type) => type switch { CreatureType.Koi => Koi, CreatureType.Crab => Crab, _ => Shrimp };

    /// <summary>The line along which the whole creature bends, and its shadow and glow with it.</summary>
    public abstract Spine Backbone(CreaturePose pose);

    public abstract void Assemble(in Figure figure, in Spine backbone, CreaturePose pose);

    /// <summary>The joint of a part on its parent. Positive angles swing the part out to the right.</summary>
    protected static Matrix3x2 Joint(Matrix3x2 parent, float x, float y, float angle = 0, float scale = 1) =>
        Matrix3x2.CreateScale(scale) * (Matrix3x2.CreateRotation(-angle) with { Translation = new(x, y) }) * parent;

    protected static Matrix3x2 Scaled(Matrix3x2 place, float across, float along = 1) => Matrix3x2.CreateScale(across, along) * place;

    protected static void AddEye(in Figure figure, Matrix3x2 parent, float x, float y, float radius)
    {
        BodyPart eye = radius < (Eye.Length + WideEye.Length) / 2 ? Eye : WideEye;
        figure.Add(eye, Joint(parent, x, y, 0, radius / eye.Length));
    }
}
