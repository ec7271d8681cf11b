namespace Pondpaw.Engine;

/// <summary>An endless level surface.</summary>
public sealed class PlaneCollider : Collider
{
    protected internal override bool Contains(Vector2 local) => true;
}
