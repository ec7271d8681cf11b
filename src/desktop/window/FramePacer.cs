namespace Pondpaw.Desktop;

/// <summary>Sleeps away what is left of each frame. Time that was lost is never caught up on.</summary>
internal sealed class FramePacer(TimeProvider clock, Action<TimeSpan> sleep)
{
    private readonly long origin = clock.GetTimestamp();
    private TimeSpan frameStart;

    /// <summary>Returns when the next frame is due, with the time from the start of the last frame to the start of this one.</summary>
    public TimeSpan WaitForNextFrame(int framesPerSecond)
    {
        TimeSpan period = TimeSpan.FromSeconds(1.0 / Math.Max(framesPerSecond, 1));
        TimeSpan used = clock.GetElapsedTime(origin) - frameStart;
        if (used < period)
            sleep(period - used);

        // A frame counts from when it was due, not from when the sleep ended: oversleeping neither adds up nor shakes what moves.
        TimeSpan length = used < period ? period : used;
        frameStart += length;
        return length;
    }
}
