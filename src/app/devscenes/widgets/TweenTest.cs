namespace Pondpaw.App.DevScenes;

/// <summary>Shrinks a panel with a tween.</summary>
public sealed class TweenTest : Component
{
    public Widget panel = null!;
    public Picture img = null!;

    public void GO()
    {
        panel.CancelTweens();
        panel.ScaleTo(0.5f, seconds: 2);
    }
}
