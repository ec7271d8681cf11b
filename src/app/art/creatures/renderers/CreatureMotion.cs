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

    /// <summary>A creature without a bone bends by the angle that it turns through in this time, up to a limit in degrees.</summary>
    private const float BendSeconds = 0.2f, BendLimit = 36;

    private Animator animator = null!;
    private Node? bone;
    private float head;
    private float yaw;

    internal CreaturePose Pose { get; private set; }

    protected override void OnCreate()
    {
        (animator, bone, yaw) = (Node.Get<Animator>(), Node.FindBelow<FishRotBone>()?.Node, Node.Yaw);

        // Each creature starts somewhere else in its stroke, so that no two move in step.
        head = World.Random.Range(0, 10);
        Pose = new(head);
    }

    protected override void OnAfterFrame()
    {
        float delta = World.Time.Delta;
        if (delta <= 0)
            return;

        float turning = Math.Clamp(Angles.Turn(yaw, Node.Yaw) / delta * BendSeconds, -BendLimit, BendLimit);
        float bend = bone is null ? turning : Angles.Turn(StraightBone, bone.LocalEulerAngles.Z);
        yaw = Node.Yaw;

        AnimationClip clip = animator.Clip;
        Pose = new(
            head + animator.TotalTime,
            float.Lerp(Pose.Effort, clip.Name == RestClip ? 0 : 1, 1 - MathF.Exp(-EffortEasing * delta)),
            float.Lerp(Pose.Bend, float.DegreesToRadians(bend), 1 - MathF.Exp(-BendEasing * delta)),
            clip.Name == JumpClip ? Math.Max(0, MathF.Sin(MathF.PI * animator.Time / clip.Duration)) : 0);
    }
}
