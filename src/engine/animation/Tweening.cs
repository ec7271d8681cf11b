namespace Pondpaw.Engine;

/// <summary>Starts tweens on a node. Each starts from the value it finds when it first moves.</summary>
public static class Tweening
{
    public static Tween MoveTo(this Node node, Vector3 localPosition, float seconds) => node.Start(seconds, () =>
    {
        Vector3 from = node.LocalPosition;
        return t => node.LocalPosition = Vector3.Lerp(from, localPosition, t);
    });

    public static Tween ScaleTo(this Node node, float scale, float seconds) => node.Start(seconds, () =>
    {
        Vector3 from = node.LocalScale;
        return t => node.LocalScale = Vector3.Lerp(from, new(scale), t);
    });

    /// <summary>Tweens any number for as long as <paramref name="node"/> exists.</summary>
    public static Tween TweenValue(this Node node, Func<float> read, Action<float> write, float to, float seconds) =>
        node.Start(seconds, () =>
        {
            float from = read();
            return t => write(float.Lerp(from, to, t));
        });

    public static void CancelTweens(this Node node) => World.Current.Tweens.Cancel(node);

    private static Tween Start(this Node node, float seconds, Func<Action<float>> begin) =>
        World.Current.Tweens.Add(new(node, seconds, begin));
}
