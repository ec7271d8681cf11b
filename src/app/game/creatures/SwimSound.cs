namespace Pondpaw.App.Gameplay;

/// <summary>The swish that now and then follows a creature's sharp turn.</summary>
internal sealed class SwimSound
{
    public const string FISH_SOUND_LOW = "fsLow";
    public const string FISH_SOUND_HIGH = "fsHigh";

    private const float SharpTurn = 35;
    private const int OneIn = 4;

    // The turn is in full swing by then.
    private const float timeFishSoundDelay = 0.5f;

    private bool delayFishSound;
    private double timeStartDelayFishSound;
    private string? fishSound;

    /// <param name="turn">The degrees between the creature's heading and its new destination.</param>
    public void CalcFishSound(float turn)
    {
        if (Math.Abs(turn) >= SharpTurn && World.Current.Random.Index(OneIn) == 0)
            (delayFishSound, timeStartDelayFishSound, fishSound) = (true, World.Current.Time.Now, FISH_SOUND_LOW);
    }

    public void PlayWhenDue()
    {
        if (delayFishSound && World.Current.Time.Now > timeStartDelayFishSound + timeFishSoundDelay)
            PlayFishSound();
    }

    private void PlayFishSound()
    {
        delayFishSound = false;
        SoundManager.instance.Play(fishSound == FISH_SOUND_LOW ? SoundManager.SoundType.FishSwim : SoundManager.SoundType.WaterSplash);
    }
}
