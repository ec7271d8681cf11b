namespace Pondpaw.Engine;

/// <summary>A flat shape in its node's x–z plane, at its node's height, that the camera's rays can hit.</summary>
public abstract class Collider : Component
{
    /// <summary>The layer that pointers touch.</summary>
    public const string PointerLayer = "Default";

    public string Layer { get; init; } = PointerLayer;

    /// <param name="local">A point of the node's plane, as (x, z).</param>
    protected internal abstract bool Contains(Vector2 local);

    private protected sealed override void OnLivenessChanged()
    {
        if (IsLive)
            World.Colliders.Live.Add(this);
        else
            World.Colliders.Live.Remove(this);
    }
}
