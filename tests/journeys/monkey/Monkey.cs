using Pondpaw.App.Controls;
using Pondpaw.App.Gameplay;

namespace Pondpaw.Tests.Journeys;

/// <summary>Works the game at random, the same way for the same seed, while a <see cref="Lookout"/> watches for dead ends.</summary>
internal sealed partial class Monkey
{
    private readonly GameRun run;
    private readonly Random dice;
    private readonly Lookout lookout;
    private readonly Action[] habits;
    private readonly Dictionary<string, int> timesTapped = [];
    private int frame;

    /// <param name="backend">The server to upset now and then, if the game has one.</param>
    public Monkey(GameRun run, int seed, FakeBackend? backend = null)
    {
        (this.run, this.backend, dice, lookout) = (run, backend, new(seed), new(run));
        (int Weight, Action Act)[] table =
        [
            (220, TapControl), (130, GoOn), (50, TapTwice), (50, TapTwoAtOnce), (70, TapAnywhere), (40, Pounce), (25, Hold), (20, Drag),
            (15, TurnWheel), (50, HitKeys), (25, TypeJunk), (90, FillForm), (8, Resize), (12, Rest), (4, Push), (1, Draw), (2, Restart),
            (25, Upset),
        ];
        habits = [.. table.SelectMany(row => Enumerable.Repeat(row.Act, row.Weight))];
    }

    /// <summary>What it has done, for whoever has to understand a failure.</summary>
    public List<string> Diary { get; } = [];

    public IReadOnlyCollection<string> Seen => lookout.Seen;

    /// <summary>Leaves the disk and the services in working order.</summary>
    public void Play(TimeSpan duration)
    {
        while (frame * Driver.FrameSeconds < duration.TotalSeconds)
        {
            Pick(habits)();

            // Half of all moves fall into the animation that the move before has started.
            Pass(Chance(0.5) ? dice.Next(1, 20) : dice.Next(20, 90));
            if (run.World.QuitRequested)
                Restart();
        }

        CalmDown();
    }

    private T Pick<T>(IReadOnlyList<T> items) => items[dice.Next(items.Count)];

    private bool Chance(double share) => dice.NextDouble() < share;

    private void Note(string deed) => Diary.Add($"{frame * Driver.FrameSeconds,7:0.00} {run.World.Scenes.CurrentName}: {deed}");

    private void Pass(int frames)
    {
        for (int end = frame + frames; frame < end; frame++)
        {
            run.HoldsAnswers = frame < slowUntil;
            run.Step();
            if (frame % Lookout.FramesBetweenLooks == 0)
                lookout.Look();
        }
    }

    private Vector2 Anywhere() => new(dice.Next(run.Host.PixelSize.Width), dice.Next(run.Host.PixelSize.Height));

    /// <summary>The middle of a control. Of two it takes the less familiar, which leads it into the corners of the game.</summary>
    private Vector2 AtControl()
    {
        // Signing out and removing a cat throw it far back, so it mostly thinks better of them.
        Control[] controls = [.. run.ControlsInView().Where(control => control is not DangerButton || Chance(0.2))];
        if (controls.Length == 0)
            return Anywhere();

        Control control = new[] { Pick(controls), Pick(controls) }.MinBy(control => timesTapped.GetValueOrDefault(control.Path()))!;
        timesTapped[control.Path()] = timesTapped.GetValueOrDefault(control.Path()) + 1;
        return control.ScreenCenter;
    }

    private void Press(Vector2 point, long finger)
    {
        Note($"finger {finger} down on {run.World.Input.HitTest(point)?.Path() ?? "nothing"}");
        run.Press(point, finger);
    }

    private void Tap(Vector2 point)
    {
        long finger = Chance(0.5) ? Pointer.MouseId : 0;
        Press(point, finger);
        Pass(dice.Next(4));
        run.Release(point, finger);
    }

    private void TapControl() => Tap(AtControl());

    private void GoOn() => Tap(run.ControlsInView().OfType<PrimaryButton>().LastOrDefault()?.ScreenCenter ?? AtControl());

    private void TapAnywhere() => Tap(Anywhere());

    private void TapTwice()
    {
        Vector2 point = AtControl();
        Tap(point);
        Pass(dice.Next(12));
        Tap(point);
    }

    private void TapTwoAtOnce()
    {
        (Vector2 first, Vector2 second) = (AtControl(), AtControl());
        Press(first, 1);
        Press(second, 2);
        Pass(dice.Next(4));
        run.Release(first, 1);
        Pass(Pick([0, 0, 5, 70]));
        Note("finger 2 up");
        run.Release(second, 2);
    }

    private void Pounce()
    {
        foreach (FishBase creature in run.World.Scenes.Current.AllBelow<FishBase>().ToArray())
        {
            if (!creature.IsDestroyed)
                Tap(run.World.Camera.WorldToScreen(creature.Node.Position));
        }
    }

    /// <summary>Keeps one finger down, often on the exit and long enough to end a game, and goes on tapping with another.</summary>
    private void Hold()
    {
        Vector2 point = run.ControlsInView().FirstOrDefault(control => control.Name == "Exit")?.ScreenCenter ?? AtControl();
        Press(point, 3);
        for (int seconds = dice.Next(1, 9); seconds > 0; seconds--)
        {
            Pass(dice.Next(40, 80));
            if (Chance(0.2))
                TapControl();
        }

        Note("finger 3 up");
        run.World.Input.Enqueue(new PointerEvent(3, Chance(0.2) ? PointerAction.Cancel : PointerAction.Up, point));
    }

    private void Drag()
    {
        (Vector2 from, Vector2 to) = (Chance(0.7) ? AtControl() : Anywhere(), Anywhere());
        Press(from, 4);
        for (int step = 1; step <= 8; step++)
        {
            Pass(dice.Next(3));
            run.Move(Vector2.Lerp(from, to, step / 8f), 4);
        }

        Note($"finger 4 dragged to {to}");
        run.Release(to, 4);
    }

    private void TurnWheel() => Send(new WheelEvent(AtControl(), dice.Next(-12, 13)));

    private void Send(InputEvent e)
    {
        Note(e.ToString());
        run.World.Input.Enqueue(e);
    }

    /// <summary>In a game, now and then for so long that a round times out.</summary>
    private void Rest()
    {
        int seconds = run.IsPlaying() && Chance(0.3) ? 63 : 6;
        Note($"rests for {seconds} s");
        Pass(seconds * 60);
    }
}
