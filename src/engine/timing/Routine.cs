/*
 * Steps through an iterator of waits. Scheduler makes the first Advance at once, then calls Resume
 * in each phase, which advances again once the current wait is over. A routine that has ended
 * stays listed until the scheduler's next clean-up.
 */
namespace Pondpaw.Engine;

/// <summary>Code that runs over several frames. See <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private bool ended;
    private double due;
    private long waitingSinceFrame;

    internal Routine(Component owner, IEnumerable<Wait> steps) => (this.owner, this.steps) = (owner, steps.GetEnumerator());

    public bool IsRunning => !ended && !owner.IsDestroyed;

    public void Stop() => ended = true;

    internal void Resume(RoutinePhase phase)
    {
        if (!IsRunning || steps.Current.Phase != phase)
            return;

        GameTime time = World.Current.Time;
        // A frame wait needs a later frame as well as its due time: Seconds(0) yielded in frame 7
        // goes on in frame 8 at the earliest.
        if (phase != RoutinePhase.Frame || (time.FrameCount > waitingSinceFrame && time.HasReached(due)))
            Advance(steps.Current.Condition);
    }

    internal void Advance(Func<bool>? condition = null)
    {
        try
        {
            // Leaves the iterator where it is, so the same condition is asked again at the next
            // resume.
            if (condition?.Invoke() == false)
                return;

            if (!steps.MoveNext())
            {
                Stop();
                return;
            }

            GameTime time = World.Current.Time;
            (due, waitingSinceFrame) = (time.Now + steps.Current.Duration, time.FrameCount);
        }
        catch (Exception exception)
        {
            Stop();
            World.Current.ReportFault(exception);
        }
    }
}
