/*
 * Mixes plain keys with editing commands such as Copy and Paste.
 */
namespace Pondpaw.Engine;

public enum Key
{
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    Tab,
    Enter,
    Space,
    Escape,
    SelectAll,
    Copy,
    Cut,
    Paste,
}
