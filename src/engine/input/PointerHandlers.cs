namespace Pondpaw.Engine;

// A pointer event goes to the nearest handler of its kind on or above the node that was hit: a widget or a component.

public interface IPressable
{
    void OnPress(Pointer pointer);

    /// <summary>Follows every press once: when the pointer comes up, is cancelled or turns into a drag of something else.</summary>
    void OnRelease(Pointer pointer);
}

public interface IClickable
{
    void OnClick(Pointer pointer);
}

/// <summary>Takes over a pointer that has moved some way from its press. That pointer then clicks nothing.</summary>
public interface IDraggable
{
    /// <summary>False leaves the pointer to a handler further up, or to the click.</summary>
    bool BeginDrag(Pointer pointer);

    void OnDrag(Pointer pointer);

    void EndDrag(Pointer pointer);
}

public interface IWheelTarget
{
    void OnWheel(float notches);
}
