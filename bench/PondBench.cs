namespace Pondpaw.Bench;

/// <summary>
/// The game screen at its worst: nine Jumbo creatures of the type and style that costs most, the border, a textured
/// floor and ten touches a second.
/// </summary>
internal sealed class PondBench(Visitor visitor)
{
    private const int Second = 60;
    private const int FramesPerTouch = Second / 10;

    // Most touches miss: more catches would empty the pond faster than it is refilled, and win the round.
    private const int FramesPerCatch = 3 * Second;
    private const int MeasuredFrames = 20 * Second;

    private readonly Paw paw = new(visitor.World);
    private readonly Game game = visitor.Get<Game>();

    public static void Run(SKSizeI size)
    {
        using var visitor = new Visitor(size) { Pace = Pace.Unseen };
        visitor.SettleIn();
        new PondBench(visitor).Measure();
    }

    /// <summary>Everything but the creatures' type and style at its costliest.</summary>
    public static void ChooseTheWorst(GameModel model)
    {
        (model.SelectedColor, model.SelectedSpeed, model.SelectedMovement) = (CreatureColor.Mixed, 2, Movement.ZigZag);
        (model.SelectedSize, model.SelectedNumFish) = (model.size.Length - 1, model.numFish.Length - 1);
        (model.SelectedPondStyle, model.SelectedPondColor) = (Pond.BorderStyle, 0);
    }

    private static bool IsTouched(int frame) => frame % FramesPerTouch == 0;

    private void Measure()
    {
        (int type, int style) = FindCostliest();
        Figures.Print("costliest", $"{game.model.type[type]}/{game.model.style[style]}");

        FillPond(type, style);
        FrameCost[] frames = Play(MeasuredFrames);
        if (game.paused || game.round != 1)
            throw new DriverException("The round ended while it was being measured.");

        Figures.Print("frame_median_ms", frames.Median(frame => frame.TotalMs));
        Figures.Print("frame_p99_ms", frames.Percentile(99, frame => frame.TotalMs));
        Figures.Print("update_ms", frames.Average(frame => frame.UpdateMs));
        Figures.Print("alloc_bytes_per_frame", frames.Where((_, number) => !IsTouched(number)).Average(frame => frame.TotalBytes));

        // Once the last catch has been replaced and the last ripple is gone, all that is left is the simulation. The
        // screen's clock is not part of it, and makes a new text every second.
        visitor.Advance(8);
        game.eChangeTime.Remove(visitor.Get<GameScreen>().ChangeTime);
        Figures.Print("simulation_alloc_bytes_per_frame", Watch(2 * Second).Average(frame => frame.UpdateBytes));
        Figures.PrintPeakMemory("peak_mib");
    }

    private (int Type, int Style) FindCostliest() => (
        from type in Enumerable.Range(0, game.model.type.Length)
        from style in Enumerable.Range(0, game.model.style.Length)
        select (type, style)).MaxBy(pair =>
        {
            FillPond(pair.type, pair.style);

            // The quickest frames say most about the drawing, and least about what else the machine is doing.
            return Watch(Second).Percentile(10, frame => frame.TotalMs);
        });

    /// <summary>Starts a round, and lets time pass unseen until all its creatures have swum in.</summary>
    private void FillPond(int type, int style)
    {
        visitor.StartRound(model =>
        {
            ChooseTheWorst(model);
            (model.SelectedType, model.SelectedStyle) = (type, style);
        });
        visitor.Advance(20);
    }

    private FrameCost[] Watch(int frames) => [.. Enumerable.Range(0, frames).Select(_ => visitor.NextFrame())];

    private FrameCost[] Play(int frames)
    {
        var costs = new FrameCost[frames];
        for (int frame = 0; frame < frames; frame++)
        {
            if (frame % FramesPerCatch == 0)
                paw.Catch(game.fishMan?.Creatures ?? []);
            else if (IsTouched(frame))
                paw.TouchWater();
            costs[frame] = visitor.NextFrame();
        }

        return costs;
    }
}
