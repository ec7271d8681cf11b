namespace Pondpaw.App.Core;

/// <summary>Goes on a control over the pond, so that a touch of the control is no touch of the water.</summary>
public sealed class PointerUtil : Component, IPressable
{
    public void OnUIDown() => MyUtils.pointerOverObject = true;

    void IPressable.OnPress(Pointer pointer) => OnUIDown();

    void IPressable.OnRelease(Pointer pointer)
    {
    }
}
