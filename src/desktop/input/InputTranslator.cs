using static SDL.SDL_EventType;

namespace Pondpaw.Desktop;

/// <summary>Turns SDL's events into the engine's.</summary>
internal sealed class InputTranslator(KeyMap keys)
{
    // SDL numbers the fingers of each touch screen by themselves, in any way the system likes.
    private readonly Dictionary<(SDL_TouchID, SDL_FingerID), long> fingers = [];
    private long nextFinger;
    private Vector2 mousePosition;
    private bool isMouseDown;

    /// <summary>None for an event that means nothing to the game.</summary>
    public InputEvent? Translate(in SDL_Event e, WindowMetrics window) => e.Type switch
    {
        SDL_EVENT_MOUSE_MOTION => Mouse(PointerAction.Move, window.ToScreen(e.motion.x, e.motion.y)),
        SDL_EVENT_MOUSE_BUTTON_DOWN => Button(PointerAction.Down, e.button, window),
        SDL_EVENT_MOUSE_BUTTON_UP => Button(PointerAction.Up, e.button, window),

        // A drag goes on outside the window, but not once another window has taken over.
        SDL_EVENT_WINDOW_MOUSE_LEAVE when !isMouseDown => Mouse(PointerAction.Cancel, mousePosition),
        SDL_EVENT_WINDOW_FOCUS_LOST when isMouseDown => Mouse(PointerAction.Cancel, mousePosition),
        SDL_EVENT_MOUSE_WHEEL when e.wheel.y != 0 => new WheelEvent(window.ToScreen(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y),

        SDL_EVENT_FINGER_DOWN => Finger(PointerAction.Down, e.tfinger, window),
        SDL_EVENT_FINGER_MOTION => Finger(PointerAction.Move, e.tfinger, window),
        SDL_EVENT_FINGER_UP => Finger(PointerAction.Up, e.tfinger, window),
        SDL_EVENT_FINGER_CANCELED => Finger(PointerAction.Cancel, e.tfinger, window),

        SDL_EVENT_KEY_DOWN => Keystroke(e.key),
        SDL_EVENT_TEXT_INPUT when e.text.GetText() is { Length: > 0 } text => new TextEvent(text),
        _ => null,
    };

    // Holding a key goes on deleting or moving, but must not press one button after another.
    private KeyEvent? Keystroke(in SDL_KeyboardEvent press)
    {
        KeyEvent? stroke = keys.Translate(press.key, press.mod);
        return press.repeat && stroke?.Key is Key.Enter or Key.Space ? null : stroke;
    }

    private PointerEvent? Button(PointerAction action, in SDL_MouseButtonEvent press, WindowMetrics window) =>
        press.Button == SDLButton.SDL_BUTTON_LEFT ? Mouse(action, window.ToScreen(press.x, press.y)) : null;

    private PointerEvent Mouse(PointerAction action, Vector2 position)
    {
        mousePosition = position;
        if (action != PointerAction.Move)
            isMouseDown = action == PointerAction.Down;
        return new(Pointer.MouseId, action, position);
    }

    private PointerEvent? Finger(PointerAction action, in SDL_TouchFingerEvent touch, WindowMetrics window)
    {
        // A touch without a window is on a trackpad, where it moves the mouse.
        var finger = (touch.touchID, touch.fingerID);
        if (action == PointerAction.Down && touch.windowID != 0)
            fingers.TryAdd(finger, nextFinger++);
        if (!fingers.TryGetValue(finger, out long id))
            return null;

        if (action is PointerAction.Up or PointerAction.Cancel)
            fingers.Remove(finger);
        return new(id, action, window.TouchToScreen(touch.x, touch.y));
    }
}
