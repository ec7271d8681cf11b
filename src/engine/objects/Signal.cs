/*
 * Signals for zero to five arguments, which differ only in what Raise passes to the handlers kept
 * by SignalBase. Delegates are immutable, so adding or removing a handler during a raise counts
 * from the next one.
 */
namespace Pondpaw.Engine;

public sealed class Signal : SignalBase<Action>
{
    /// <summary>
    /// With no handlers this does nothing; a handler that throws keeps the later ones from running.
    /// </summary>
    public void Raise() => Handlers?.Invoke();
}

public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value) => Handlers?.Invoke(value);
}

public sealed class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Raise(T1 a, T2 b) => Handlers?.Invoke(a, b);
}

public sealed class Signal<T1, T2, T3> : SignalBase<Action<T1, T2, T3>>
{
    public void Raise(T1 a, T2 b, T3 c) => Handlers?.Invoke(a, b, c);
}

public sealed class Signal<T1, T2, T3, T4> : SignalBase<Action<T1, T2, T3, T4>>
{
    public void Raise(T1 a, T2 b, T3 c, T4 d) => Handlers?.Invoke(a, b, c, d);
}

public sealed class Signal<T1, T2, T3, T4, T5> : SignalBase<Action<T1, T2, T3, T4, T5>>
{
    public void Raise(T1 a, T2 b, T3 c, T4 d, T5 e) => Handlers?.Invoke(a, b, c, d, e);
}
