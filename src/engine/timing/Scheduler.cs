namespace Pondpaw.Engine;

/// <summary>Keeps the delayed calls and the routines.</summary>
internal sealed class Scheduler
{
    private readonly List<DelayedCall> calls = [];
    private readonly List<Routine> routines = [];

    public DelayedCall Schedule(Component owner, Action method, float delay, float? interval)
    {
        var call = new DelayedCall(owner, method, World.Current.Time.Now + delay, interval);
        calls.Add(call);
        return call;
    }

    public void CancelCalls(Component owner, Action? method)
    {
        foreach (DelayedCall call in calls)
        {
            if (call.Owner == owner && (method is null || call.Method == method))
                call.Cancel();
        }
    }

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routine.Advance();
        routines.Add(routine);
        return routine;
    }

    /// <summary>
    /// Calls run in the order in which they fell due, however long the frame was. Those that are scheduled meanwhile wait
    /// for the next frame, so a call that schedules itself cannot hang one.
    /// </summary>
    public void RunDueCalls()
    {
        World world = World.Current;
        calls.SortNearlySorted(static call => call.Due);
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            DelayedCall call = calls[i];
            if (!call.IsPending || !world.Time.HasReached(call.Due))
                continue;

            if (call.Interval is { } interval)
                call.Due = Math.Max(call.Due + interval, world.Time.Now);
            else
                call.Cancel();
            world.Guard(call.Method);
        }

        calls.RemoveAll(static call => !call.IsPending);
    }

    public void Resume(RoutinePhase phase)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Resume(phase);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
