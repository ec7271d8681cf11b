namespace Pondpaw.Engine;

/// <summary>Plays one clip of its own, looped or not, and any number of one-shots over it.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>True while the source's own clip plays; one-shots do not count.</summary>
    public bool IsPlaying => World.Mixer.IsPlayingOwnClip(this);

    public void Play()
    {
        Stop();
        if (Clip is not null)
            World.Mixer.Start(this, Clip, isOwnClip: true);
    }

    /// <summary>Stops the source's own clip.</summary>
    public void Stop() => World.Mixer.StopOwnClip(this);

    public void PlayOneShot(AudioClip clip) => World.Mixer.Start(this, clip, isOwnClip: false);

    protected override void OnDestroy() => Stop();
}
