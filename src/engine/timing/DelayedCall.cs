/*
 * Holds a method and its due time for Scheduler, which moves Due on for a repeating call and
 * cancels a single one just before running it.
 */
namespace Pondpaw.Engine;

/// <summary>A call that waits for its time. See <see cref="Component.After"/>.</summary>
public sealed class DelayedCall
{
    private bool ended;

    internal DelayedCall(Component owner, Action method, double due, float? interval) =>
        (Owner, Method, Due, Interval) = (owner, method, due, interval);

    public bool IsPending => !ended && !Owner.IsDestroyed;

    internal Component Owner { get; }

    internal Action Method { get; }

    internal float? Interval { get; }

    internal double Due { get; set; }

    /// <summary>
    /// Only sets a flag; the scheduler drops the call later.
    /// </summary>
    public void Cancel() => ended = true;
}
