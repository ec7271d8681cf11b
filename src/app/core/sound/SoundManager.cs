/*
 * Plays clips through the one AudioSource on its node, choosing each by the number of its
 * SoundType. OnCreate has to run first, since it publishes the instance and fetches the source
 * that the other members use. One-shots and the loop share that source, and MainVolume sets its
 * volume.
 */
namespace Pondpaw.App.Core;

/// <summary>The application's one sound player: one-shots over a single loop.</summary>
/// <param name="clips">One clip for each <see cref="SoundType"/>, by its value.</param>
public sealed class SoundManager(IReadOnlyList<AudioClip> clips) : Component
{
    private static readonly RunLocal<SoundManager?> InUse = new(() => null);

    private AudioSource audioSource = null!;
    private float _mainVolume = 1;

    /// <summary>
    /// The values are positions in the clip list, from TapMiss at 0 to SplashBubble at 19, so
    /// inserting or moving a name shifts the clips of those after it.
    /// </summary>
    public enum SoundType
    {
        TapMiss,
        TapDirectHit,
        TapOkHit,
        TapObstacle,
        Ambient,
        TimeOut,
        TapButton,
        StartRound1,
        StartRound2,
        StartRound3,
        StartRound4,
        StartRound5,
        StartRound6,
        StartRound7,
        Slider,
        FishSwim,
        WaterSplash,
        Menu,
        WindowPop,
        SplashBubble,
    }

    public static SoundManager instance => InUse.Value ?? throw new InvalidOperationException("The sound manager has not been created.");

    public float MainVolume
    {
        get => _mainVolume;
        set => audioSource.Volume = _mainVolume = value;
    }

    public void Play(SoundType sound) => audioSource.PlayOneShot(clips[(int)sound]);

    /// <summary>Starts a loop, unless one is playing already.</summary>
    public void PlayLoop(SoundType sound)
    {
        // A request for a different loop is dropped too, so changing loops takes a Stop first.
        if (audioSource.IsPlaying)
            return;

        audioSource.Loop = true;
        audioSource.Clip = clips[(int)sound];
        audioSource.Play();
    }

    public void Stop() => audioSource.Stop();

    protected override void OnCreate()
    {
        InUse.Value = this;
        audioSource = Node.Get<AudioSource>();
        World.Mixer.Preload(clips);
    }
}
