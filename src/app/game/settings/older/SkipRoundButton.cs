namespace Pondpaw.App.Gameplay;

/// <summary>A switch that is slid to the right to skip the round. It works once each time it is shown.</summary>
public sealed class SkipRoundButton : Component, IPressable
{
    private const float SlidePixels = 22;

    public readonly Signal eStartSkipRound = new();

    public required Widget imgOn, imgOff;

    private Pointer? tracked;

    public void OnPress(Pointer pointer)
    {
        if (imgOff.Active)
            tracked ??= pointer;
    }

    public void OnRelease(Pointer pointer)
    {
        if (pointer == tracked)
            tracked = null;
    }

    protected override void OnActivate() => Switch(on: false);

    protected override void OnFrame()
    {
        if (tracked?.Position - tracked?.PressPosition is not { X: > 0 } slide || slide.Length() <= SlidePixels)
            return;

        Switch(on: true);
        SoundManager.instance.Play(SoundManager.SoundType.Slider);
        After(0.3f, eStartSkipRound.Raise);
    }

    private void Switch(bool on) => (imgOn.Active, imgOff.Active, tracked) = (on, !on, null);
}
