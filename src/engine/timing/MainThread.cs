using System.Collections.Concurrent;

namespace Pondpaw.Engine;

/// <summary>The way back from other threads. All game code runs on the main thread; these members are safe from any.</summary>
public sealed class MainThread
{
    private readonly ConcurrentQueue<Action> posted = [];
    private readonly ConcurrentDictionary<Task, byte> awaited = [];

    /// <summary>While true, posted work stays in the queue.</summary>
    internal bool IsHeld { get; set; }

    /// <summary>Runs <paramref name="work"/> at the start of the next frame.</summary>
    public void Post(Action work) => posted.Enqueue(work);

    /// <summary>Posts <paramref name="onEnded"/> when <paramref name="task"/> has ended in any way.</summary>
    public void When<TTask>(TTask task, Action<TTask> onEnded)
        where TTask : Task
    {
        Task handOver = task.ContinueWith(
            _ => Post(() => onEnded(task)), CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
        awaited[handOver] = 0;
        handOver.ContinueWith(ended => awaited.TryRemove(ended, out _), TaskScheduler.Default);
    }

    /// <summary>Blocks until every task given to <see cref="When"/> has posted its result. False when time ran out.</summary>
    public bool WaitForBackgroundWork(TimeSpan limit) => awaited.IsEmpty || Task.WaitAll([.. awaited.Keys], limit);

    internal void RunPosted()
    {
        for (int count = IsHeld ? 0 : posted.Count; count > 0 && posted.TryDequeue(out Action? work); count--)
            World.Current.Guard(work);
    }
}
