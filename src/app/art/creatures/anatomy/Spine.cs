using System.Runtime.CompilerServices;

namespace Pondpaw.App.Art;

/// <summary>A line that bends without stretching, along which parts are laid.</summary>
internal readonly struct Spine
{
    private const int Bones = 20;

    private readonly Joints joints;
    private readonly Matrix3x2 root;
    private readonly float length;

    /// <param name="root">Places the pivot; unbent, the spine runs along its +y.</param>
    /// <param name="pivot">The distance along the spine of the point that stays in place.</param>
    public Spine(Matrix3x2 root, float length, Sway sway, float pivot = 0)
    {
        this.length = length;
        joints[0].Z = sway.AngleAt(0, pivot / length);
        for (int i = 1; i <= Bones; i++)
        {
            float angle = sway.AngleAt((float)i / Bones, pivot / length);
            (float sin, float cos) = MathF.SinCos((angle + joints[i - 1].Z) / 2);
            joints[i] = new(joints[i - 1].AsVector2() + (new Vector2(-sin, cos) * length / Bones), angle);
        }

        this.root = Matrix3x2.CreateTranslation(-Local(pivot).Translation) * root;
    }

    /// <summary>The place and direction at a distance from the spine's start. Beyond its ends it runs straight on.</summary>
    public Matrix3x2 At(float distance) => Local(distance) * root;

    private Matrix3x2 Local(float distance)
    {
        float within = Math.Clamp(distance, 0, length);
        float bone = within / length * Bones;
        int index = Math.Min((int)bone, Bones - 1);
        Vector3 joint = Vector3.Lerp(joints[index], joints[index + 1], bone - index);
        Matrix3x2 atJoint = Matrix3x2.CreateRotation(joint.Z) with { Translation = joint.AsVector2() };
        return Matrix3x2.CreateTranslation(0, distance - within) * atJoint;
    }

    /// <summary>Each joint's x, y and angle.</summary>
    [InlineArray(Bones + 1)]
    private struct Joints
    {
        private Vector3 first;
    }
}
