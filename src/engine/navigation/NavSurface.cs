namespace Pondpaw.Engine;

/// <summary>The ground that paths are planned on: a level rectangle around its node, along the world's axes.</summary>
public sealed class NavSurface : Collider
{
    /// <summary>The extent along x and z in world units.</summary>
    public Vector2 Size { get; set; }

    private Vector3 HalfSize => new(Size.X / 2, 0, Size.Y / 2);

    internal Vector3 NearestPoint(Vector3 point) => Vector3.Clamp(point, Node.Position - HalfSize, Node.Position + HalfSize);

    protected internal override bool Contains(Vector2 local) => Math.Abs(local.X) <= HalfSize.X && Math.Abs(local.Y) <= HalfSize.Z;

    protected override void OnActivate() => World.Navigation.Surface = this;

    protected override void OnDeactivate()
    {
        if (World.Navigation.Surface == this)
            World.Navigation.Surface = null;
    }
}
