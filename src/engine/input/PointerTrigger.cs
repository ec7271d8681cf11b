namespace Pondpaw.Engine;

/// <summary>Hears the clicks on the colliders on and under its node, and passes them on.</summary>
public class PointerTrigger : Component, IClickable
{
    public Signal<Pointer> Clicked { get; } = new();

    public virtual void OnClick(Pointer pointer) => Clicked.Raise(pointer);
}
