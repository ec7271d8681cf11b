namespace Pondpaw.Bench;

/// <summary>
/// The pond at its worst: nine Jumbo creatures of the type and style that costs most, the border, a textured floor and
/// ten touches a second.
/// </summary>
internal sealed class PondBench(DesktopGame window)
{
    private const int Second = 60;
    private const int FramesPerTouch = Second / 10;

    // Most touches miss: more catches would empty the pond faster than it is refilled, and win the round.
    private const int FramesPerCatch = 3 * Second;
    private const int MeasuredFrames = 20 * Second;

    private readonly GameModel model = new();
    private readonly Paw paw = new(window.World);
    private Game game = null!;

    public void Run()
    {
        GameData.Instance.user.Premium = 1;
        GameData.Instance.currentCat.gameSettings =
            new() { color = 6, speed = 2, movement = Movement.ZigZag, size = 2, numFish = 8, pondStyle = Pond.BorderStyle, pondColor = 0 };
        model.Create();
        game = window.World.Scenes.Current.Add(Playfield.Whole()).GetBelow<Game>();
        game.model = model;

        (int type, int style) = FindCostliest();
        Figures.Print("costliest", $"{model.type[type]}/{model.style[style]}");

        // The first ripples and bursts pay for their shaders, so the measured round is not the first with touches.
        FillPond(type, style);
        Play(FramesPerCatch);
        FillPond(type, style);
        FrameCost[] frames = Play(MeasuredFrames);
        if (game.paused)
            throw new InvalidOperationException("The round ended while it was being measured.");

        Figures.Print("frame_median_ms", frames.Median(frame => frame.TotalMs));
        Figures.Print("frame_p99_ms", frames.Percentile(99, frame => frame.TotalMs));
        Figures.Print("frame_max_ms", frames.Max(frame => frame.TotalMs));
        Figures.Print("update_ms", frames.Average(frame => frame.UpdateMs));
        Figures.Print("alloc_bytes_per_frame", frames.Where((_, number) => !IsTouched(number)).Average(frame => frame.TotalBytes));

        // Once the last catch has been replaced and the last ripple is gone, all that is left is the simulation.
        Skip(8 * Second);
        Figures.Print("simulation_alloc_bytes_per_frame", Watch(2 * Second).Average(frame => frame.UpdateBytes));
    }

    private static bool IsTouched(int frame) => frame % FramesPerTouch == 0;

    private (int Type, int Style) FindCostliest() => (
        from type in Enumerable.Range(0, model.type.Length)
        from style in Enumerable.Range(0, model.style.Length)
        select (type, style)).MaxBy(pair =>
        {
            FillPond(pair.type, pair.style);

            // The quickest frames say most about the drawing, and least about what else the machine is doing.
            return Watch(Second).Percentile(10, frame => frame.TotalMs);
        });

    /// <summary>Starts a round, and lets time pass unseen until all its creatures have swum in.</summary>
    private void FillPond(int type, int style)
    {
        (model.SelectedType, model.SelectedStyle) = (type, style);
        game.SkipRound();
        game.BeginGame();
        Skip(20 * Second);
        window.Draw();
    }

    private void Skip(int frames)
    {
        for (int frame = 0; frame < frames; frame++)
            window.Update(Driver.FrameSeconds);
    }

    private FrameCost[] Watch(int frames) => [.. Enumerable.Range(0, frames).Select(_ => FrameCost.OfNextFrame(window))];

    private FrameCost[] Play(int frames)
    {
        var costs = new FrameCost[frames];
        for (int frame = 0; frame < frames; frame++)
        {
            if (frame % FramesPerCatch == 0)
                paw.Catch(game.fishMan?.Creatures ?? []);
            else if (IsTouched(frame))
                paw.TouchWater();
            costs[frame] = FrameCost.OfNextFrame(window);
        }

        return costs;
    }
}
