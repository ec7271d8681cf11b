/*
 * Feeds hand-made SDL events to the translator and compares the input events that come out, with
 * no window or SDL start-up. The translator remembers pointers and buttons between events, so the
 * order of calls within a test matters. xUnit makes a new instance of the class for each test, so
 * nothing held down in one reaches the next. Shortcuts are checked on KeyMap directly, once for
 * each kind of platform.
 */
using Pondpaw.Desktop;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Keycode;
using static SDL.SDL_Keymod;

namespace Pondpaw.Tests.Desktop;

public sealed class InputTranslatorTests
{
    /// <summary>
    /// Two pixels to a window unit, so a mistaken mix of the two shows up in every expected
    /// position.
    /// </summary>
    private static readonly WindowMetrics DenseWindow = new(Size: new(400, 300), Pixels: new(800, 600));

    private readonly InputTranslator translator = new(new KeyMap(isMac: false));

    [Fact]
    public void TheMouseIsInPixelsFromTheBottomAndLeavingEndsAHoverButNoDrag()
    {
        // The mouse at (10, 20) in window units is at (20, 40) in pixels from the top, and 600 -
        // 40 = 560 from the bottom.
        static PointerEvent Mouse(PointerAction action) => new(Pointer.MouseId, action, new(20, 560));
        var leave = new SDL_Event { type = (uint)SDL_EVENT_WINDOW_MOUSE_LEAVE };

        // SDL_Event is a union whose members all begin with the type, so setting it inside motion
        // sets it for the whole event.
        Assert.Equal(Mouse(PointerAction.Move), Translate(new() { motion = new() { type = SDL_EVENT_MOUSE_MOTION, x = 10, y = 20 } }));
        // A leave event carries no position, so the cancel must repeat the last one known.
        Assert.Equal(Mouse(PointerAction.Cancel), Translate(leave));

        Assert.Null(Translate(Press(SDLButton.SDL_BUTTON_RIGHT)));
        Assert.Equal(Mouse(PointerAction.Down), Translate(Press(SDLButton.SDL_BUTTON_LEFT)));
        // With the left button down, leaving gives nothing and the drag lives on; only the loss of
        // focus cancels it.
        Assert.Null(Translate(leave));
        Assert.Equal(Mouse(PointerAction.Cancel), Translate(new() { type = (uint)SDL_EVENT_WINDOW_FOCUS_LOST }));

        static SDL_Event Press(SDLButton button) =>
            new() { button = new() { type = SDL_EVENT_MOUSE_BUTTON_DOWN, button = (byte)button, x = 10, y = 20 } };
    }

    [Fact]
    public void EveryFingerOfEveryScreenIsItsOwnPointer()
    {
        // The first and third share a finger number on different screens, and the second has the
        // largest number there is, so neither number alone can serve as the Id.
        PointerEvent[] paws =
            [Touch(SDL_EVENT_FINGER_DOWN, 1, 1)!, Touch(SDL_EVENT_FINGER_DOWN, 1, ulong.MaxValue)!, Touch(SDL_EVENT_FINGER_DOWN, 2, 1)!];

        Assert.Distinct([Pointer.MouseId, .. paws.Select(paw => paw.Id)]);
        Assert.Equal(new PointerEvent(paws[0].Id, PointerAction.Up, new(200, 450)), Touch(SDL_EVENT_FINGER_UP, 1, 1));
        Assert.Equal(paws[2] with { Action = PointerAction.Cancel }, Touch(SDL_EVENT_FINGER_CANCELED, 2, 1));
        // The cancel above has already ended this pointer, so a late release has nothing to
        // report.
        Assert.Null(Touch(SDL_EVENT_FINGER_UP, 2, 1));

        PointerEvent? Touch(SDL_EventType type, ulong screen, ulong finger)
        {
            // Touch positions are fractions of the window: 0.25 of 800 is 200, and 600 - 0.25 *
            // 600 is 450 from the bottom.
            var touch = new SDL_TouchFingerEvent { type = type, windowID = (SDL_WindowID)1, x = 0.25f, y = 0.25f };
            (touch.touchID, touch.fingerID) = ((SDL_TouchID)screen, (SDL_FingerID)finger);
            return (PointerEvent?)Translate(new() { tfinger = touch });
        }
    }

    /// <summary>
    /// The optional last two values are shift and byWord. Num Lock must not spoil a shortcut, and
    /// Ctrl with the right Alt is how AltGr can arrive, which types characters. On a Mac, Command
    /// takes the place of Ctrl, and Option makes an edit go by words.
    /// </summary>
    [Theory]
    [InlineData(false, SDLK_V, SDL_KMOD_LCTRL | SDL_KMOD_NUM, Key.Paste)]
    [InlineData(false, SDLK_V, SDL_KMOD_NONE, null)]
    [InlineData(false, SDLK_A, SDL_KMOD_LCTRL | SDL_KMOD_RALT, null)]
    [InlineData(false, SDLK_INSERT, SDL_KMOD_RSHIFT, Key.Paste)]
    [InlineData(false, SDLK_LEFT, SDL_KMOD_LCTRL | SDL_KMOD_LSHIFT, Key.Left, true, true)]
    [InlineData(false, SDLK_TAB, SDL_KMOD_LALT, null)]
    [InlineData(true, SDLK_V, SDL_KMOD_LCTRL, null)]
    [InlineData(true, SDLK_V, SDL_KMOD_LGUI, Key.Paste)]
    [InlineData(true, SDLK_LEFT, SDL_KMOD_LGUI | SDL_KMOD_LSHIFT, Key.Home, true)]
    [InlineData(true, SDLK_BACKSPACE, SDL_KMOD_LALT, Key.Backspace, false, true)]
    public void ShortcutsFollowThePlatform(
        bool isMac, SDL_Keycode code, SDL_Keymod held, Key? key, bool shift = false, bool byWord = false) =>
        Assert.Equal(key is null ? null : new KeyEvent(key.Value, shift, byWord), new KeyMap(isMac).Translate(code, held));

    [Theory]
    [InlineData(SDLK_RETURN, false, true)]
    [InlineData(SDLK_RETURN, true, false)]
    [InlineData(SDLK_SPACE, true, false)]
    [InlineData(SDLK_BACKSPACE, true, true)]
    public void AHeldKeyRepeatsItsEditButPressesNoButtonAgain(SDL_Keycode code, bool repeats, bool counts) =>
        Assert.Equal(counts, Translate(new() { key = new() { type = SDL_EVENT_KEY_DOWN, key = code, repeat = repeats } }) is not null);

    private InputEvent? Translate(SDL_Event e) => translator.Translate(e, DenseWindow);
}
