namespace Pondpaw.Engine;

/// <summary>Takes over a pointer that has moved some way from its press. That pointer then clicks nothing.</summary>
public interface IDraggable
{
    /// <summary>False leaves the pointer to a handler further up, or to the click.</summary>
    bool BeginDrag(Pointer pointer);

    void OnDrag(Pointer pointer);

    void EndDrag(Pointer pointer);
}
