using Pondpaw.App.Gameplay;

namespace Pondpaw.App.Art;

/// <summary>Turns what a model's animator and bone say into the pose that its renderers draw, easing from one clip into the next.</summary>
public sealed class CreatureMotion : Component
{
    public const string RestClip = "Rest", MoveClip = "Move", JumpClip = "Jump";

    /// <summary>The angle about z at which the bone leaves the body straight.</summary>
    public const float StraightBone = -90;

    // Per second.
    private const float EffortEasing = 12, BendEasing = 7;

    /// <summary>Besides its bone, the angle that a creature turns through in this time bends it, up to a limit in degrees.</summary>
    private const float BendSeconds = 0.12f, BendLimit = 52;

    private Animator animator = null!;
    private Node? bone;
    private float headStart;
    private float yaw;
    private float turnRate;

    internal CreaturePose Pose { get; private set; }

    protected override void OnCreate()
    {
        (animator, bone, yaw) = (Node.Get<Animator>(), Node.FindBelow<FishRotBone>()?.Node, Node.Yaw);

        // Each creature starts somewhere else in its stroke, so that no two move in step.
        headStart = World.Random.Range(0, 10);
        Pose = new(headStart);
    }

    protected override void OnPhysicsStep() => (turnRate, yaw) = (Angles.Turn(yaw, Node.Yaw) / GameTime.Step, Node.Yaw);

    protected override void OnAfterFrame()
    {
        float delta = World.Time.Delta;
        float boneAngle = Angles.Turn(StraightBone, bone?.LocalEulerAngles.Z ?? StraightBone);
        float bend = Math.Clamp(boneAngle + (turnRate * BendSeconds), -BendLimit, BendLimit);
        AnimationClip clip = animator.Clip;
        Pose = new(
            headStart + animator.TotalTime,
            float.Lerp(Pose.Effort, clip.Name == RestClip ? 0 : 1, 1 - MathF.Exp(-EffortEasing * delta)),
            float.Lerp(Pose.Bend, float.DegreesToRadians(bend), 1 - MathF.Exp(-BendEasing * delta)),
            clip.Name == JumpClip ? Math.Max(0, MathF.Sin(MathF.PI * animator.Time / clip.Duration)) : 0);
    }
}
