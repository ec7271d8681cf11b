namespace Pondpaw.Desktop;

// In here, these names win over the plain numbers of the same names in SDL3.
using static SDL.SDL_Keycode;
using static SDL.SDL_Keymod;

/// <summary>What keys mean, by the habits of macOS or by those of Windows and Linux.</summary>
internal sealed class KeyMap(bool isMac)
{
    public static KeyMap ForThisSystem { get; } = new(OperatingSystem.IsMacOS());

    public KeyEvent? Translate(SDL_Keycode code, SDL_Keymod held)
    {
        bool shift = Has(held, SDL_KMOD_SHIFT), alt = Has(held, SDL_KMOD_ALT);

        // Windows reports AltGr, which types letters, as Ctrl with Alt.
        bool command = Has(held, isMac ? SDL_KMOD_GUI : SDL_KMOD_CTRL) && !alt;
        return code switch
        {
            SDLK_A when command => new(Key.SelectAll),
            SDLK_C or SDLK_INSERT when command => new(Key.Copy),
            SDLK_X when command => new(Key.Cut),
            SDLK_V when command => new(Key.Paste),
            SDLK_DELETE when shift && !isMac => new(Key.Cut),
            SDLK_INSERT when shift => new(Key.Paste),
            SDLK_LEFT when command && isMac => new(Key.Home, shift),
            SDLK_RIGHT when command && isMac => new(Key.End, shift),

            // This one is on its way to another window.
            SDLK_TAB when alt || Has(held, SDL_KMOD_GUI) => null,
            _ => PlainKey(code) is { } key ? new(key, shift, ByWord: isMac ? alt : command) : null,
        };
    }

    public bool TogglesFullScreen(SDL_Keycode code, SDL_Keymod held) => code switch
    {
        SDLK_F11 => true,
        SDLK_RETURN => !isMac && Has(held, SDL_KMOD_ALT),
        SDLK_F => isMac && Has(held, SDL_KMOD_GUI) && Has(held, SDL_KMOD_CTRL),
        _ => false,
    };

    private static bool Has(SDL_Keymod held, SDL_Keymod eitherSide) => (held & eitherSide) != 0;

    private static Key? PlainKey(SDL_Keycode code) => code switch
    {
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_TAB => Key.Tab,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_SPACE => Key.Space,
        SDLK_ESCAPE => Key.Escape,
        _ => null,
    };
}
