/*
 * Holds the started tweens and moves them on once per call of Advance, which drops those that
 * ended, were cancelled or lost their node.
 */
namespace Pondpaw.Engine;

/// <summary>The running tweens of a world.</summary>
internal sealed class Tweens
{
    private readonly List<Tween> running = [];

    public Tween Add(Tween tween)
    {
        running.Add(tween);
        return tween;
    }

    public void Cancel(Node target)
    {
        foreach (Tween tween in running)
        {
            if (tween.Target == target)
                tween.Cancel();
        }
    }

    public void Advance(float delta)
    {
        // The count is taken beforehand, so a tween added by a callback waits for the next call.
        // Cancel only marks tweens, so indexes stay valid.
        for (int i = 0, count = running.Count; i < count; i++)
            World.Current.Guard(static step => step.Tween.Advance(step.Delta), (Tween: running[i], Delta: delta));
        running.RemoveAll(static tween => !tween.IsRunning);
    }
}
