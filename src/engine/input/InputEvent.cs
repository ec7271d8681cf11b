namespace Pondpaw.Engine;

/// <summary>Something the host reports. Positions are pixels from the window's bottom-left corner.</summary>
public abstract record InputEvent;

/// <param name="Id"><see cref="Pointer.MouseId"/>, or any other number that stays the same while one finger is down.</param>
public sealed record PointerEvent(long Id, PointerAction Action, Vector2 Position) : InputEvent;

/// <param name="Notches">Positive when the wheel turns away from the user.</param>
public sealed record WheelEvent(Vector2 Position, float Notches) : InputEvent;

/// <summary>A key going down or repeating. The host turns the platform's shortcuts into keys such as <see cref="Key.Paste"/>.</summary>
/// <param name="ByWord">The platform's modifier for moving and deleting by words is held.</param>
public sealed record KeyEvent(Key Key, bool Shift = false, bool ByWord = false) : InputEvent;

public sealed record TextEvent(string Text) : InputEvent;
