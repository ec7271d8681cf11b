namespace Pondpaw.Desktop;

/// <summary>Empties SDL's event queue: what concerns the window is done here, and the user's input goes to the world.</summary>
internal sealed unsafe class EventPump(SdlWindow window, World world)
{
    private readonly InputTranslator translator = new(KeyMap.ForThisSystem);

    public void Pump()
    {
        SDL_PumpEvents();
        window.Measure();
        for (SDL_Event e; SDL_PollEvent(&e);)
        {
            if (e.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
                world.Quit();
            else if (e.Type == SDL_EventType.SDL_EVENT_KEY_DOWN && KeyMap.ForThisSystem.TogglesFullScreen(e.key.key, e.key.mod))
                ToggleFullScreen(e.key);
            else if (translator.Translate(e, window.Metrics) is { } input)
                world.Input.Enqueue(input);
        }
    }

    private void ToggleFullScreen(in SDL_KeyboardEvent key)
    {
        if (!key.repeat)
            window.ToggleFullScreen();
    }
}
