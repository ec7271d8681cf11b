using static Pondpaw.App.Core.SoundManager;

namespace Pondpaw.App.Art;

/// <summary>The game's sounds, and how loud each is beside the others.</summary>
public static class SoundBank
{
    // In decibels. The more often a sound is heard, the further back it sits.
    private const double Prominent = -15, Frequent = -19, Small = -22, Background = -25;

    // The ear is keenest at the pitch of birds, mice and crickets, so they need less to seem as loud.
    private const double Shrill = Prominent - 3;

    /// <summary>One clip for each <see cref="SoundType"/>, by its value.</summary>
    public static IReadOnlyList<AudioClip> Clips { get; } =
        [.. Enum.GetValues<SoundType>().Select(type => new AudioClip(type.ToString(), () => Synthesise(type)))];

    private static float[] Synthesise(SoundType type) => type switch
    {
        SoundType.TapMiss => WaterSounds.Plop().ToOneShot(Frequent),
        SoundType.TapDirectHit => CueSounds.DirectHit().ToOneShot(Prominent),
        SoundType.TapOkHit => CueSounds.OkHit().ToOneShot(Prominent),
        SoundType.TapObstacle => CueSounds.Knock().ToOneShot(Prominent),
        SoundType.Ambient => WaterSounds.Ambience().ToLoop(Background),
        SoundType.TimeOut => CueSounds.TimeOut().ToOneShot(Prominent),
        SoundType.TapButton => CueSounds.Button().ToOneShot(Small),
        SoundType.StartRound1 => AnimalCalls.Sparrow().ToOneShot(Shrill),
        SoundType.StartRound2 => AnimalCalls.Warbler().ToOneShot(Shrill),
        SoundType.StartRound3 => AnimalCalls.Mouse().ToOneShot(Shrill),
        SoundType.StartRound4 => AnimalCalls.Trill().ToOneShot(Prominent),
        SoundType.StartRound5 => AnimalCalls.Cricket().ToOneShot(Shrill),
        SoundType.StartRound6 => AnimalCalls.Meow().ToOneShot(Prominent),
        SoundType.StartRound7 => AnimalCalls.KittenMeow().ToOneShot(Prominent),
        SoundType.Slider => CueSounds.SliderTick().ToOneShot(Background),
        SoundType.FishSwim => WaterSounds.Swish().ToOneShot(Background),
        SoundType.WaterSplash => WaterSounds.Splash().ToOneShot(Frequent),
        SoundType.Menu => CueSounds.Menu().ToOneShot(Frequent),
        SoundType.WindowPop => CueSounds.Pop().ToOneShot(Small),
        SoundType.SplashBubble => WaterSounds.RisingBubbles().ToOneShot(Prominent),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "This sound has no recipe."),
    };
}
