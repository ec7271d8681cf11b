namespace Pondpaw.Engine;

/// <summary>A change over time. It runs on inactive nodes too, and ends without its callback when its node is destroyed.</summary>
public sealed class Tween
{
    private readonly float duration;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Func<float, float> curve = Ease.Linear;
    private Action? onComplete;
    private float elapsed;
    private bool ended;

    /// <param name="begin">Reads the start value when the tween first moves, and returns what applies its progress.</param>
    internal Tween(Node target, float duration, Func<Action<float>> begin) =>
        (Target, this.duration, this.begin) = (target, duration, begin);

    public bool IsRunning => !ended && !Target.IsDestroyed;

    internal Node Target { get; }

    public Tween Eased(Func<float, float> ease)
    {
        curve = ease;
        return this;
    }

    /// <summary>Runs when the tween has reached its end; not when it was cancelled.</summary>
    public Tween Then(Action callback)
    {
        onComplete += callback;
        return this;
    }

    public void Cancel() => ended = true;

    internal void Advance(float delta)
    {
        if (!IsRunning)
            return;

        elapsed += delta;
        ended = elapsed + GameTime.Tolerance >= duration;
        apply ??= begin();
        apply(ended ? 1 : curve(elapsed / duration));
        if (ended)
            onComplete?.Invoke();
    }
}
