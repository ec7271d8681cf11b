using SkiaSharp;

namespace Pondpaw.Desktop;

/// <summary>The game's one window, and with it SDL's lifetime. It stays hidden until <see cref="Show"/>.</summary>
internal sealed unsafe class SdlWindow : IWindow, IDisposable
{
    public static readonly SKSizeI MinimumSize = new(320, 240);

    private static readonly SKSizeI PreferredSize = new(1280, 800);

    private readonly bool startsFullScreen;

    /// <exception cref="StartupException">There is no display, or no OpenGL on it.</exception>
    public SdlWindow(LaunchOptions options)
    {
        startsFullScreen = options.FullScreen;

        // Drawing the icon also loads Skia, while this thread waits for the driver.
        Task<SKImage> icon = Task.Run(WindowIcon.Draw);
        try
        {
            StartVideo();
            GlScreen.RequestFramebuffer();
            SKSizeI size = options.Size ?? FitToDisplay(PreferredSize);
            Handle = SDL_CreateWindow(AppInfo.Title, size.Width, size.Height, FlagsFor(options));
            if (Handle is null)
                throw GlScreen.Unavailable(SDL_GetError());

            Screen = new(Handle, options.VerticalSync);
        }
        catch (StartupException)
        {
            SDL_Quit();
            throw;
        }

        SDL_SetWindowMinimumSize(Handle, MinimumSize.Width, MinimumSize.Height);
        using (SKImage image = icon.GetAwaiter().GetResult())
            SetIcon(image);
        Measure();
    }

    public SDL_Window* Handle { get; }

    public GlScreen Screen { get; }

    public WindowMetrics Metrics { get; private set; }

    public SKSizeI PixelSize => Metrics.Pixels;

    public int TargetFrameRate { get; set; } = 60;

    public bool KeepAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public bool IsOutOfSight => HasAny(SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED);

    public void Show()
    {
        SDL_ShowWindow(Handle);
        if (!startsFullScreen)
            return;

        // Full screen is granted by a window manager. A bare X server has none, and there the window takes the display by itself.
        SDL_SyncWindow(Handle);
        SDL_Rect display;
        if (!HasAny(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) && SDL_GetDisplayBounds(SDL_GetDisplayForWindow(Handle), &display))
        {
            SDL_SetWindowPosition(Handle, display.x, display.y);
            SDL_SetWindowSize(Handle, display.w, display.h);
        }
    }

    public void ToggleFullScreen() => SDL_SetWindowFullscreen(Handle, !HasAny(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    /// <summary>Takes over the size that the window has now. Between two calls the game sees one size.</summary>
    public void Measure()
    {
        int width, height, pixelWidth, pixelHeight;
        SDL_GetWindowSize(Handle, &width, &height);
        SDL_GetWindowSizeInPixels(Handle, &pixelWidth, &pixelHeight);
        Metrics = new(new(Math.Max(width, 1), Math.Max(height, 1)), new(Math.Max(pixelWidth, 1), Math.Max(pixelHeight, 1)));
    }

    public void StartTextInput(TextKind kind, SKRectI area)
    {
        SDL_Rect field = Metrics.ToWindow(area);
        SDL_SetTextInputArea(Handle, &field, 0);

        SDL_PropertiesID properties = SDL_CreateProperties();
        SDL_SetNumberProperty(properties, SDL_PROP_TEXTINPUT_TYPE_NUMBER, (long)InputTypeOf(kind));
        SDL_SetBooleanProperty(properties, SDL_PROP_TEXTINPUT_MULTILINE_BOOLEAN, false);
        SDL_StartTextInputWithProperties(Handle, properties);
        SDL_DestroyProperties(properties);
    }

    public void StopTextInput() => SDL_StopTextInput(Handle);

    public void Dispose()
    {
        Screen.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata(AppInfo.Title, AppInfo.Version, AppInfo.Identifier);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // SDL reports a touch as a click too, and a pen as both; each tap would count twice.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"There is no display to open the window on ({SDL_GetError()}).");

        // With no display SDL falls back on a driver that shows nothing.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null)
            throw new StartupException("There is no display to open the window on.");
    }

    private static SDL_WindowFlags FlagsFor(LaunchOptions options) =>
        SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        | SDL_WindowFlags.SDL_WINDOW_HIDDEN | (options.FullScreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0);

    // Larger where windows are measured in the small pixels of a dense display, smaller where the display is too small.
    private static SKSizeI FitToDisplay(SKSizeI size)
    {
        SDL_DisplayID display = SDL_GetPrimaryDisplay();
        float scale = Math.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect usable;
        if (SDL_GetDisplayUsableBounds(display, &usable))
            scale = Math.Min(scale, Math.Min((float)usable.w / size.Width, (float)usable.h / size.Height));
        return new((int)MathF.Round(size.Width * scale), (int)MathF.Round(size.Height * scale));
    }

    private static SDL_TextInputType InputTypeOf(TextKind kind) => kind switch
    {
        TextKind.Name => SDL_TextInputType.SDL_TEXTINPUT_TYPE_TEXT_NAME,
        TextKind.Email => SDL_TextInputType.SDL_TEXTINPUT_TYPE_TEXT_EMAIL,
        TextKind.Password => SDL_TextInputType.SDL_TEXTINPUT_TYPE_TEXT_PASSWORD_HIDDEN,
        _ => SDL_TextInputType.SDL_TEXTINPUT_TYPE_TEXT,
    };

    private bool HasAny(SDL_WindowFlags flags) => (SDL_GetWindowFlags(Handle) & flags) != 0;

    private void SetIcon(SKImage image)
    {
        SDL_Surface* surface = SDL_CreateSurface(image.Width, image.Height, SDL_PIXELFORMAT_RGBA32);
        image.ReadPixels(new(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul), surface->pixels, surface->pitch);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }
}
