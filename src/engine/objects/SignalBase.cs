namespace Pondpaw.Engine;

/// <summary>
/// A multicast event. Components subscribe with <see cref="Component.Listen"/>, which unsubscribes for them when they
/// are destroyed. Handlers run inside the raise, in the order in which they were added.
/// </summary>
public abstract class SignalBase<THandler> : ISignal
    where THandler : Delegate
{
    public int HandlerCount => Handlers?.GetInvocationList().Length ?? 0;

    public bool HasHandlers => Handlers is not null;

    protected THandler? Handlers { get; private set; }

    public void Add(THandler handler) => Handlers = (THandler)Delegate.Combine(Handlers, handler);

    public void Remove(THandler handler) => Handlers = (THandler?)Delegate.Remove(Handlers, handler);

    void ISignal.Remove(Delegate handler) => Remove((THandler)handler);
}
