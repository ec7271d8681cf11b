namespace Pondpaw.Tests.Support;

/// <summary>A camera that delivers the frames it is given.</summary>
public sealed class ScriptedCamera : ICameraFeed
{
    public Queue<Texture> Frames { get; } = [];

    public bool HasFailed { get; set; }

    public bool IsOn { get; private set; }

    /// <summary>For <see cref="HeadlessHost.Camera"/>.</summary>
    public ICameraFeed SwitchOn()
    {
        IsOn = true;
        return this;
    }

    public Texture? TakeFrame() => Frames.TryDequeue(out Texture? frame) ? frame : null;

    public void Dispose() => IsOn = false;
}
