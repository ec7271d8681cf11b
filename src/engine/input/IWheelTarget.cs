namespace Pondpaw.Engine;

/// <summary>Hears the wheel on and under its node, unless a nearer one does. A widget or a component.</summary>
public interface IWheelTarget
{
    void OnWheel(float notches);
}
