/*
 * Keeps one value's look and its place in the row. A click changes nothing here: it raises the
 * signal, and the row then calls set on its buttons.
 */
using SkiaSharp;

namespace Pondpaw.App.Gameplay;

/// <summary>One value in a <see cref="RoundSettingsRow"/>.</summary>
public sealed class RoundSettingsButton : Component
{
    public readonly Signal<RoundSettingsButton> onClick = new();

    public required Sprite spUp, spDown;
    public required SKColor colorUp, colorDown;
    public required Label OptionText;
    public required Picture btImage;

    /// <summary>The value is locked while this shows.</summary>
    public Widget? lockMark;
    public int index;

    public bool isSelected { get; private set; }

    /// <summary>
    /// Without a mark this is false, and the panel's SetLock needs a mark before it can lock the
    /// button.
    /// </summary>
    public bool IsLocked => lockMark is { Active: true };

    public void set(bool on) => (isSelected, btImage.Sprite, OptionText.Color) = on ? (true, spDown, colorDown) : (false, spUp, colorUp);

    public bool isOn() => btImage.Sprite != spUp;

    public void OnClick()
    {
        SoundManager.instance.Play(SoundManager.SoundType.TapButton);
        onClick.Raise(this);
    }
}
