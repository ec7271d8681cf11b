/*
 * Stacks two faces with the same text and icon, white on teal and plain teal, and hands them to a
 * TabControlHead as its active and inactive objects. Restyle only changes the background behind
 * them.
 */
using SkiaSharp;

namespace Pondpaw.App.Gameplay;

/// <summary>One of the settings panel's three main tabs: a part of a pill-shaped strip that is teal while selected.</summary>
public sealed class MainTab : ThemedButton
{
    public MainTab(string text, Sprite icon)
        : base(text, null, Surfaces.Round)
    {
        (Grow, PlaysTapSound) = (1, false);
        Row selected = Face(text, icon, Palette.White);
        selected.Background = Surfaces.Box(Palette.TealDark, Surfaces.Round);
        Head = Attach(new TabControlHead { goActive = Add(selected), goInactive = Add(Face(text, icon, Palette.TealDark)) });
    }

    public TabControlHead Head { get; }

    protected override void Restyle()
    {
        base.Restyle();
        // Pressing wins over hovering and darkens the sand to 0.94; at rest there is no
        // background, so the strip shows through.
        Background = IsHovered || IsPressed ? Surfaces.Box(Palette.SandDark.Scaled(IsPressed ? 0.94f : 1), Surfaces.Round) : null;
    }

    private static Row Face(string text, Sprite icon, SKColor color) => new()
    {
        Anchor = Anchor.Fill,
        Spacing = 10,
        Children = { new Picture(icon) { Width = 26, Color = color }, new Label(text, TextStyles.QuietButton with { Color = color }) },
    };
}
