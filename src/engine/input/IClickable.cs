namespace Pondpaw.Engine;

/// <summary>Hears the clicks on and under its node, unless a nearer one does. A widget or a component.</summary>
public interface IClickable
{
    void OnClick(Pointer pointer);
}
