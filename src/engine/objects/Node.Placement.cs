namespace Pondpaw.Engine;

public partial class Node
{
    private Matrix4x4 toWorld;
    private bool placementStale = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            InvalidatePlacement();
        }
    }

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidatePlacement();
        }
    } = Vector3.One;

    /// <summary>Degrees, applied about z, then x, then y. They read back as they were set.</summary>
    public Vector3 LocalEulerAngles
    {
        get;
        set
        {
            field = value;
            InvalidatePlacement();
        }
    }

    public Vector3 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The heading in the world, in [0, 360): 0 faces +z (up the screen) and 90 faces +x.</summary>
    public float Yaw
    {
        get => Angles.Wrap(LocalEulerAngles.Y + (Parent?.Yaw ?? 0));
        set => LocalEulerAngles = LocalEulerAngles with { Y = Angles.Wrap(value - (Parent?.Yaw ?? 0)) };
    }

    public Vector3 Forward => Angles.Direction(Yaw);

    public Matrix4x4 ToWorld
    {
        get
        {
            if (placementStale)
            {
                Vector3 radians = Vector3.DegreesToRadians(LocalEulerAngles);
                Matrix4x4 local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
                local.Translation = LocalPosition;
                toWorld = Parent is null ? local : local * Parent.ToWorld;
                placementStale = false;
            }

            return toWorld;
        }
    }

    /// <summary>A world point in this node's space; not a number when the node is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        Matrix4x4.Invert(ToWorld, out Matrix4x4 inverse);
        return Vector3.Transform(worldPoint, inverse);
    }

    private void InvalidatePlacement()
    {
        if (placementStale)
            return;

        placementStale = true;
        foreach (Node child in Children)
            child.InvalidatePlacement();
    }
}
