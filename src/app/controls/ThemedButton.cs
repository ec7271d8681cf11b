namespace Pondpaw.App.Controls;

/// <summary>What the theme's buttons share: the tap sound and the ring that shows the keyboard's focus.</summary>
public abstract class ThemedButton : Button
{
    /// <summary>The least height and width of anything that is meant to be touched.</summary>
    public const float TouchSize = 48;

    private readonly Widget focusRing;

    protected ThemedButton(string name, Action? clicked, float cornerRadius)
        : base(name)
    {
        (Clicked, MinHeight) = (clicked, TouchSize);
        focusRing = Add(new Widget { Anchor = Anchor.Fill, Background = Surfaces.FocusRing(cornerRadius + 4), Active = false });
    }

    /// <summary>False for a button whose action plays a sound of its own.</summary>
    public bool PlaysTapSound { get; init; } = true;

    protected override void Activate()
    {
        if (PlaysTapSound)
            SoundManager.instance.Play(SoundManager.SoundType.TapButton);
        base.Activate();
    }

    protected override void Restyle()
    {
        focusRing.Active = IsFocused;
        focusRing.Margin = new(-4 - Padding.Left, -4 - Padding.Top, -4 - Padding.Right, -4 - Padding.Bottom);
    }
}
