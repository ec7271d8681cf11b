namespace Pondpaw.Engine;

/// <summary>
/// Backs a class-level member whose value belongs to one run of the application. Each new <see cref="World"/> starts
/// it afresh, so a process can run the game many times over, as the tests do.
/// </summary>
public sealed class RunLocal<T>(Func<T> initial)
{
    private readonly Lock gate = new();
    private int run;
    private T value = default!;

    public ref T Value
    {
        get
        {
            int current = World.Current.RunId;
            if (Volatile.Read(ref run) != current)
                Reset(current);
            return ref value;
        }
    }

    private void Reset(int current)
    {
        lock (gate)
        {
            if (run == current)
                return;

            value = initial();
            Volatile.Write(ref run, current);
        }
    }
}
