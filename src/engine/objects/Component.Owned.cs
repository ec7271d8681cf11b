namespace Pondpaw.Engine;

// Whatever a component starts or subscribes to through these members ends when it is destroyed.
public abstract partial class Component
{
    private List<(ISignal Signal, Delegate Handler)>? subscriptions;

    internal int SubscriptionCount => subscriptions?.Count ?? 0;

    /// <summary>Calls <paramref name="method"/> once after a delay, also when the node is inactive by then.</summary>
    public DelayedCall After(float seconds, Action method) => World.Scheduler.Schedule(this, method, seconds, null);

    /// <summary>Calls <paramref name="method"/> again and again, the first time after one interval.</summary>
    public DelayedCall Every(float seconds, Action method) => World.Scheduler.Schedule(this, method, seconds, seconds);

    /// <summary>Cancels this component's waiting calls of <paramref name="method"/>, or all of them.</summary>
    public void CancelCalls(Action? method = null) => World.Scheduler.CancelCalls(this, method);

    /// <summary>Runs <paramref name="steps"/> at once up to its first wait, and the rest as the waits end.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => World.Scheduler.Start(this, steps);

    /// <summary>Sends a request. <paramref name="onDone"/> runs exactly once, on a later frame.</summary>
    public void Send(HttpRequest request, Action<HttpResponse> onDone) => When(World.Http.SendAsync(request), done => onDone(done.Result));

    /// <summary>Continues on the main thread, on a later frame, when <paramref name="task"/> has ended in any way.</summary>
    public void When<TTask>(TTask task, Action<TTask> onEnded)
        where TTask : Task =>
        World.MainThread.When(task, ended =>
        {
            if (!IsDestroyed)
                onEnded(ended);
        });

    /// <summary>Subscribes until <see cref="StopListening"/> or this component's end.</summary>
    public void Listen<THandler>(SignalBase<THandler> signal, THandler handler)
        where THandler : Delegate
    {
        if (IsDestroyed)
            return;

        signal.Add(handler);
        (subscriptions ??= []).Add((signal, handler));
    }

    public void StopListening<THandler>(SignalBase<THandler> signal, THandler handler)
        where THandler : Delegate
    {
        if (subscriptions?.Remove((signal, handler)) == true)
            signal.Remove(handler);
    }

    private void DropSubscriptions()
    {
        subscriptions?.ForEach(subscription => subscription.Signal.Remove(subscription.Handler));
        subscriptions = null;
    }
}
