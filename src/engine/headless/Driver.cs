using System.Collections.Concurrent;
using SkiaSharp;

namespace Pondpaw.Engine.Headless;

/// <summary>Runs a world on a <see cref="HeadlessHost"/>: advances its clock, acts as its user and draws it on request.</summary>
public class Driver : ScriptedUser, IDisposable
{
    private readonly Settings settings;
    private readonly ConcurrentQueue<Exception> faults = [];

    public Driver(Settings settings, HeadlessHost? host = null)
    {
        this.settings = settings;
        Host = host ?? new();
        Engine.Log.Sink = (_, line) => Log.Enqueue(line);
        World = NewWorld();
    }

    public HeadlessHost Host { get; }

    /// <summary>Every line logged so far.</summary>
    public ConcurrentQueue<string> Log { get; } = [];

    /// <summary>The names of the clips started so far.</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>
    /// While true, each frame first waits for the requests and tasks under way, so that they answer on the next frame
    /// however slow the machine is. Switch it off to play on while something stays unanswered.
    /// </summary>
    public bool AwaitsBackgroundWork { get; set; } = true;

    /// <summary>While true, no request or task is answered: a slow service that is equally slow in every run.</summary>
    public bool HoldsAnswers
    {
        get => World.MainThread.IsHeld;
        set => World.MainThread.IsHeld = value;
    }

    /// <summary>Runs frames. An exception that game code threw in one of them fails the run.</summary>
    public override void Step(int frames = 1)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            if (AwaitsBackgroundWork && !World.MainThread.WaitForBackgroundWork(TimeSpan.FromMinutes(2)))
                throw new DriverException("Background work did not end.");

            Host.Clock.Now += TimeSpan.FromSeconds(FrameSeconds);
            World.Update(FrameSeconds);
            ThrowOnFault();
        }
    }

    /// <summary>Adds a loose node to the current scene.</summary>
    public T Add<T>(T node)
        where T : Node => World.Scenes.Current.Add(node);

    /// <summary>Adds a component on a node of its own to the current scene.</summary>
    public T Attach<T>(T component)
        where T : Component => Add(new Node(typeof(T).Name)).Attach(component);

    public void Resize(int width, int height)
    {
        Host.PixelSize = new(width, height);
        Step();
    }

    /// <summary>Draws the current frame.</summary>
    public SKImage Picture()
    {
        SKImage image = Painter.Bake(Host.PixelSize.Width, Host.PixelSize.Height, World.Draw);
        ThrowOnFault();
        return image;
    }

    /// <summary>Draws the current frame into a PNG file, or a JPEG one when the name says so.</summary>
    public void SavePicture(string path)
    {
        using SKImage image = Picture();
        bool isJpeg = path.EndsWith(".jpg", StringComparison.Ordinal);
        using SKData data = image.Encode(isJpeg ? SKEncodedImageFormat.Jpeg : SKEncodedImageFormat.Png, 88);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, data.ToArray());
    }

    /// <summary>Quits, and starts an empty world on the same data folder and clock.</summary>
    public void NewRun()
    {
        EndRun();
        World = NewWorld();
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        using (Host)
            EndRun();
    }

    private World NewWorld()
    {
        var world = new World(Host, settings);
        world.Faulted.Add(faults.Enqueue);
        world.Mixer.Started.Add(clip => Sounds.Add(clip.Name));
        return world;
    }

    private void EndRun()
    {
        if (AwaitsBackgroundWork)
            World.MainThread.WaitForBackgroundWork(TimeSpan.FromSeconds(30));
        World.Dispose();
        ThrowOnFault();
    }

    private void ThrowOnFault()
    {
        if (!faults.TryDequeue(out Exception? fault))
            return;

        faults.Clear();
        throw new DriverException($"Game code threw: {fault.Message}", fault);
    }
}
