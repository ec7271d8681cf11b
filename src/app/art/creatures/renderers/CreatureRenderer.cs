using Pondpaw.App.Gameplay;
using SkiaSharp;

namespace Pondpaw.App.Art;

/// <summary>Draws a creature one unit long, as its material has it painted and as its <see cref="CreatureMotion"/> has it posed.</summary>
public sealed class CreatureRenderer(int type, CreatureLook look) : Renderer
{
    /// <summary>At the top of a leap the koi is this much higher, which is above all that floats, and this much larger.</summary>
    private const float LeapHeight = 3, LeapGrowth = 0.42f;

    /// <summary>No creature reaches further ahead of its middle than this, in art units.</summary>
    private const float Lead = 280;

    private readonly Anatomy anatomy = Anatomy.Of(type);
    private CreatureMotion motion = null!;
    private int pattern;

    public override float DrawHeight => base.DrawHeight + (LeapHeight * Pose.Leap);

    internal CreaturePose Pose => motion.Pose;

    internal float Growth => 1 + (LeapGrowth * Pose.Leap);

    /// <summary>
    /// Turns the canvas from this node's units to art units and gives the skin. A new creature has none until it is
    /// about to come into view, which leaves time to bake it in the background.
    /// </summary>
    internal CreatureSkin? BeginDraw(SKCanvas canvas)
    {
        canvas.Concat(anatomy.ToTravel);
        SKMatrix toPixels = canvas.TotalMatrix;
        (Coat coat, float density) = (Coat.Of(look, Material, pattern), new Vector2(toPixels.ScaleX, toPixels.SkewY).Length());
        Vector2 beyondEdge = Vector2.Abs(new(Node.Position.X, Node.Position.Z)) - (World.Camera.ViewSize / 2);
        return Math.Max(beyondEdge.X, beyondEdge.Y) * World.Camera.PixelsPerUnit > Lead * density
            ? SkinCache.Current.GetIfReady(anatomy, coat, density)
            : SkinCache.Current.Get(anatomy, coat, density);
    }

    protected override void Draw(Painter painter)
    {
        if (BeginDraw(painter.Canvas) is not { } skin)
            return;

        painter.Canvas.Scale(Growth);
        skin.Draw(painter.Canvas, SkinCache.Current.Mesh, Pose, Material.Color.Alpha, Material.GetFloat(BodyProperties.BlinkAlpha));
    }

    protected override void OnCreate() => (motion, pattern) = (Node.GetAbove<CreatureMotion>(), World.Random.Index(Coat.Patterns));
}
