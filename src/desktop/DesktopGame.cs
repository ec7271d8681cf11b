using Pondpaw.App;
using Pondpaw.OnDevice;

namespace Pondpaw.Desktop;

/// <summary>The game in its window. <see cref="Run"/> plays it at the target frame rate; <see cref="RunFrame"/> steps it by hand.</summary>
public sealed class DesktopGame : IDisposable
{
    private readonly Stack<IDisposable> opened = [];
    private readonly SdlWindow window;
    private readonly EventPump events;

    /// <summary>Opens the data folder, the log and the window, and prepares a world in which no scene runs yet.</summary>
    /// <exception cref="StartupException">The machine lacks something that the game needs.</exception>
    /// <exception cref="SettingsException">A setting is malformed.</exception>
    public DesktopGame(LaunchOptions options)
    {
        NativeHeap.ReturnLargeBlocks();
        try
        {
            DataFolder files = Own(new DataFolderClaim(options.DataFolder)).Files;
            Own(new LogFile(files, alsoToConsole: PondpawApp.DevSceneNames.Contains(options.Scene)));

            // Loading the OpenGL driver is most of the start, and has to be done on this thread.
            Task<Settings> settings = Task.Run(() => Settings.Load("PONDPAW_"));
            Task.Run(() => Log.Info($"{AppInfo.Title} {AppInfo.Version} starts."));
            window = Own(new SdlWindow(options));

            World = Own(new World(new DesktopHost(window, files, options.Seed), settings.GetAwaiter().GetResult()));
            World.Painter.Gpu = window.Screen.Gpu;
            events = new(window, World);
            PondpawApp.Prepare(World);
            OnDeviceServices.Install(World);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Dispose();
            throw;
        }
    }

    public World World { get; }

    /// <summary>Starts the splash screen or the scene of that name, and shows the window.</summary>
    public void Start(string? scene = null)
    {
        PondpawApp.Start(World, scene);
        CodeWarmUp.Start();
        Show();
    }

    /// <summary>Shows the window and switches the sound on, for a caller that fills the world itself instead of starting a scene.</summary>
    public void Show()
    {
        window.Show();
        Own(new AudioOutput(World.Mixer));
    }

    /// <summary>Plays until the game quits, its window is closed or <paramref name="stop"/> is set.</summary>
    public void Run(CancellationToken stop)
    {
        try
        {
            RunFrame(0);
            Log.Info($"The first frame is on the screen, {window.PixelSize.Width}x{window.PixelSize.Height} on {window.Screen.Renderer}.");

            var pacer = new FramePacer(TimeProvider.System, static time => SDL_DelayNS((ulong)time.TotalNanoseconds));
            while (!World.QuitRequested && !stop.IsCancellationRequested)
                RunFrame(pacer.WaitForNextFrame(window.TargetFrameRate).TotalSeconds);
            Log.Info("Quitting.");
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            throw;
        }
    }

    /// <summary>One whole frame, at once: <see cref="Update"/>, then <see cref="Draw"/>.</summary>
    public void RunFrame(double elapsedSeconds)
    {
        Update(elapsedSeconds);
        Draw();
    }

    /// <summary>Takes the window's events and advances the world.</summary>
    public void Update(double elapsedSeconds)
    {
        events.Pump();
        World.Update(elapsedSeconds);
    }

    /// <summary>Draws the world and puts it on the screen, unless nothing of the window can be seen.</summary>
    public void Draw()
    {
        if (window.IsOutOfSight)
            return;

        World.Draw(window.Screen.BeginFrame(window.PixelSize));
        window.Screen.Present();
    }

    /// <summary>Closes everything, the last opened first: the world still has its window and its log while it quits.</summary>
    public void Dispose()
    {
        while (opened.TryPop(out IDisposable? part))
            part.Dispose();
    }

    private T Own<T>(T part)
        where T : IDisposable
    {
        opened.Push(part);
        return part;
    }
}
