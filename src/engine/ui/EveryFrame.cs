namespace Pondpaw.Engine.UI;

/// <summary>Gives a widget a frame hook of its own.</summary>
public sealed class EveryFrame(Action run) : Component
{
    protected override void OnFrame() => run();
}
