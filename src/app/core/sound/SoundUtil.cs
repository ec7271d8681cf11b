/*
 * Passes each request on to SoundManager.instance, which throws until a sound manager has been
 * created.
 */
namespace Pondpaw.App.Core;

/// <summary>Lets buttons and animation events play sounds.</summary>
public sealed class SoundUtil : Component
{
    /// <summary>
    /// The number is a SoundType value, so 6 plays TapButton; the cast itself checks no range.
    /// </summary>
    public void PlaySound(int soundType) => PlaySound((SoundManager.SoundType)soundType);

    public void PlaySound(SoundManager.SoundType soundType) => SoundManager.instance.Play(soundType);

    public void PlaySoundLoop(int soundType) => PlaySoundLoop((SoundManager.SoundType)soundType);

    public void PlaySoundLoop(SoundManager.SoundType soundType) => SoundManager.instance.PlayLoop(soundType);
}
