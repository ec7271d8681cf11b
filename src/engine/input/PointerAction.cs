namespace Pondpaw.Engine;

public enum PointerAction
{
    Down,
    Move,
    Up,

    /// <summary>The system took the pointer away, or the mouse left the window. It is released without a click.</summary>
    Cancel,
}
