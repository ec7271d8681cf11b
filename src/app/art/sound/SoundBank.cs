namespace Pondpaw.App.Art;

/// <summary>The game's sounds.</summary>
public static class SoundBank
{
    public static IReadOnlyList<AudioClip> Clips { get; } =
        [.. Enum.GetValues<SoundManager.SoundType>().Select(type => new AudioClip(type.ToString(), () => new float[1]))];
}
