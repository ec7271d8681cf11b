namespace Pondpaw.App.Screens;

/// <summary>Plays a clip that is drawn by code, over and over.</summary>
/// <param name="show">Puts up the clip's picture for a playing time.</param>
public sealed class VideoPlayer(float length, Action<float> show) : Component
{
    public float Length => length;

    /// <summary>Seconds since the clip last began.</summary>
    public float Time { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Starts at the beginning.</summary>
    public void Play()
    {
        IsPlaying = true;
        show(Time = 0);
    }

    public void Stop() => (IsPlaying, Time) = (false, 0);

    protected override void OnFrame()
    {
        if (IsPlaying)
            show(Time = (Time + World.Time.Delta) % length);
    }
}
