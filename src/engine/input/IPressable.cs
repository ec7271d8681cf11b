namespace Pondpaw.Engine;

/// <summary>Hears the presses on and under its node, unless a nearer one does. A widget or a component.</summary>
public interface IPressable
{
    void OnPress(Pointer pointer);

    /// <summary>Follows every press once: when the pointer comes up, is cancelled or turns into a drag of something else.</summary>
    void OnRelease(Pointer pointer);
}
