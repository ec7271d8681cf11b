namespace Pondpaw.Bench;

/// <summary>Starts the whole game in a window, on an empty data folder, and works it by pointer and keyboard.</summary>
internal sealed class Visitor : ScriptedUser, IDisposable
{
    // Unseen play still draws now and then, so that whatever drawing keeps is kept too.
    private const int FramesPerGlance = 120;

    private readonly TemporaryFolder data = new();
    private readonly DesktopGame game;
    private Exception? fault;

    public Visitor(SKSizeI size)
    {
        game = new(new() { DataFolder = data.Root, Size = size, VerticalSync = false, Seed = 1 });
        World = game.World;

        // The game logs a fault and goes on, but the figures of such a run are worthless.
        World.Faulted.Add(exception => fault ??= exception);
        game.Start();
        game.RunFrame(0);
    }

    public Pace Pace { get; set; }

    /// <summary>Hears of every frame that is not <see cref="Pace.Unseen"/>.</summary>
    public Action<FrameCost>? Drawn { get; set; }

    public override void Step(int frames = 1)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            if (Pace == Pace.Unseen)
                StepUnseen();
            else
                NextFrame();
        }
    }

    public FrameCost NextFrame()
    {
        var cost = FrameCost.OfNextFrame(game);
        ThrowOnFault();
        Drawn?.Invoke(cost);
        if (Pace == Pace.Real)
            Thread.Sleep(TimeSpan.FromMilliseconds(Math.Max((1000 * FrameSeconds) - cost.TotalMs, 0)));
        return cost;
    }

    public void Dispose()
    {
        game.Dispose();
        data.Dispose();
    }

    private void StepUnseen()
    {
        World.MainThread.WaitForBackgroundWork(TimeSpan.FromMinutes(1));
        game.Update(FrameSeconds);
        if (World.Time.FrameCount % FramesPerGlance == 0)
            game.Draw();
        ThrowOnFault();
    }

    private void ThrowOnFault()
    {
        if (fault is not null)
            throw new DriverException("Game code threw.", fault);
    }
}
