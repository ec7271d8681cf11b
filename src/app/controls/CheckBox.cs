/*
 * Draws a tick box and its text on top of Toggle. The constructor builds the parts once, and
 * Restyle then derives their whole look from the control's state.
 */
using SkiaSharp;

namespace Pondpaw.App.Controls;

/// <summary>A box with a tick and its text; the whole line can be tapped.</summary>
public sealed class CheckBox : Toggle
{
    private readonly Widget box;

    public CheckBox(string text)
        : base(text)
    {
        MinHeight = ThemedButton.TouchSize;
        Tick = new(Icons.Check) { Width = 26 };
        box = Add(new Widget { Anchor = Anchor.Left, Width = 36, Height = 36, Children = { Tick } });
        // The margin of 50 clears the 36-wide box and leaves a gap of 14.
        Add(new Label(text, TextStyles.Body with { Size = 18 }) { Anchor = Anchor.Left, Alignment = 0, Margin = new(Left: 50) });
    }

    public Picture Tick { get; }

    protected override void Activate()
    {
        // Toggle is not a ThemedButton here, so the tap sound is played by hand.
        SoundManager.instance.Play(SoundManager.SoundType.TapButton);
        base.Activate();
    }

    protected override void Restyle()
    {
        Tick.Active = IsOn;
        Alpha = Enabled ? 1 : 0.5f;
        box.LocalScale = new(IsPressed ? 0.9f : 1);
        // The first match wins: a box that is focused, hovered and on gets the gold rim.
        SKColor rim = IsFocused ? Palette.Gold : IsHovered ? Palette.TealLight : IsOn ? Palette.Teal : Palette.Mist;
        box.Background = Surfaces.Box(IsOn ? Palette.Teal : Palette.White, 10, rim, 3);
    }
}
