namespace Pondpaw.Engine;

/// <summary>Time as the game sees it: it only passes while frames run.</summary>
public sealed class GameTime
{
    /// <summary>The length of a physics step in seconds.</summary>
    public const float Step = 0.02f;

    /// <summary>Sums of frame times are a hair off; a wait that is this close to its end has ended.</summary>
    internal const double Tolerance = 1e-5;

    // A longer frame is a stall. The lost time is dropped, which also bounds the physics steps of a frame.
    private const double LongestFrame = 0.25;

    private double unstepped;

    /// <summary>Seconds since the application started.</summary>
    public double Now { get; private set; }

    /// <summary>The length of this frame in seconds.</summary>
    public float Delta { get; private set; }

    public long FrameCount { get; private set; }

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    public float StepFraction => (float)Math.Clamp(unstepped / Step, 0, 1);

    internal bool HasReached(double time) => Now + Tolerance >= time;

    internal void Advance(double elapsed)
    {
        elapsed = Math.Clamp(elapsed, 0, LongestFrame);
        Now += elapsed;
        Delta = (float)elapsed;
        unstepped += elapsed;
        FrameCount++;
    }

    internal bool TakeStep()
    {
        if (unstepped + Tolerance < Step)
            return false;

        unstepped -= Step;
        return true;
    }
}
