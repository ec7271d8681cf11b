using Pondpaw.Engine.UI;
using SkiaSharp;

namespace Pondpaw.Engine;

/// <summary>One run of the application: its objects, its clock and its ways to the outside. A host drives it frame by frame.</summary>
public sealed class World : IDisposable
{
    private static int runs;
    private static World? current;

    public World(IHost host, Settings settings)
    {
        current = this;
        Host = host;
        Settings = settings;
        Random = new(host.Seed);
        Lifecycle = new(Scenes.Persistent);
        Camera = new(host.Window);
        Input = new(this);
        Preferences = new(host.Files);
    }

    /// <summary>The world that is running. A process runs one at a time.</summary>
    public static World Current => current ?? throw new InvalidOperationException("No world is running.");

    public IHost Host { get; }

    public Settings Settings { get; }

    public Scenes Scenes { get; } = new();

    public GameTime Time { get; } = new();

    /// <summary>The calendar and the time of day.</summary>
    public TimeProvider Clock => Host.Clock;

    public DataFolder Files => Host.Files;

    public KeyValueStore Preferences { get; }

    public Dice Random { get; }

    public Input Input { get; }

    public Camera Camera { get; }

    public Colliders Colliders { get; } = new();

    public Navigation Navigation { get; } = new();

    public Painter Painter { get; } = new();

    public Mixer Mixer { get; } = new();

    public Http Http { get; } = new();

    public MainThread MainThread { get; } = new();

    public ServiceRegistry Services { get; } = new();

    /// <summary>Raised with each exception that escaped a hook, a handler or a delayed call, after it was logged.</summary>
    public Signal<Exception> Faulted { get; } = new();

    public bool QuitRequested { get; private set; }

    /// <summary>True while the run is being taken down.</summary>
    public bool IsEnding { get; private set; }

    internal int RunId { get; } = ++runs;

    internal Lifecycle Lifecycle { get; }

    internal Scheduler Scheduler { get; } = new();

    internal Tweens Tweens { get; } = new();

    internal Stage Stage { get; } = new();

    internal List<UiCanvas> Canvases { get; } = [];

    /// <summary>Asks the host to stop after this frame. Safe from any thread.</summary>
    public void Quit() => QuitRequested = true;

    /// <summary>Runs one frame without drawing it.</summary>
    public void Update(double elapsedSeconds)
    {
        Time.Advance(elapsedSeconds);
        MainThread.RunPosted();
        Lifecycle.RunFirstFrames();

        while (Time.TakeStep())
        {
            Stage.RememberPoses();
            Lifecycle.PhysicsStep.Run();
            Scheduler.Resume(RoutinePhase.PhysicsStep);
        }

        Input.Dispatch();
        Lifecycle.Frame.Run();
        Scheduler.RunDueCalls();
        Scheduler.Resume(RoutinePhase.Frame);
        Tweens.Advance(Time.Delta);
        Lifecycle.Animate.Run();
        Lifecycle.AfterFrame.Run();

        Lifecycle.DestroyDoomed();
        Guard(static world => world.Scenes.FinishLoad(world.Lifecycle), this);

        // What came to life in this frame is set up before it is drawn, or it would flash in its raw state.
        Lifecycle.RunFirstFrames();
        foreach (UiCanvas ui in Canvases)
            Guard(static ui => ui.Layout(), ui);
    }

    /// <summary>Draws the state that the last <see cref="Update"/> left, over the whole of <paramref name="canvas"/>.</summary>
    public void Draw(SKCanvas canvas)
    {
        Painter.BeginFrame(canvas);
        Stage.Draw(Painter, Camera, Time.StepFraction);

        int saved = canvas.Save();
        Painter.Density = UiCanvas.Density;
        foreach (UiCanvas ui in Canvases)
            Guard(static draw => draw.Ui.DrawTree(draw.Painter, 1), (Ui: ui, Painter));
        canvas.RestoreToCount(saved);
    }

    /// <summary>Quits the run: every component hears of it and is destroyed, then the services are closed.</summary>
    public void Dispose()
    {
        if (current != this)
            return;

        IsEnding = true;
        Guard(static focus => focus.MoveTo(null), Input.Focus);
        foreach (Component component in Scenes.All<Component>().ToArray())
            component.Run(Hook.Quit);
        Scenes.ClearAll();
        Services.Dispose();
        Http.Dispose();
        Painter.Dispose();
        current = null;
    }

    internal void ReportFault(Exception exception)
    {
        Log.Exception(exception);
        Faulted.Raise(exception);
    }

    /// <summary>Runs game code so that its failure is reported and the frame goes on.</summary>
    internal void Guard<T>(Action<T> action, T argument)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            ReportFault(exception);
        }
    }

    internal void Guard(Action action) => Guard(static run => run(), action);
}
