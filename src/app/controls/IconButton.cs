/*
 * Lays an icon over a round disc in a square of the least touch size, and recolours both in
 * Restyle as the button's state changes.
 */
using SkiaSharp;

namespace Pondpaw.App.Controls;

/// <summary>An icon on a faint disc. As it comes it suits a card's header or the water.</summary>
public sealed class IconButton : ThemedButton
{
    private readonly Picture disc;

    public IconButton(string name, Sprite icon, Action? clicked)
        : base(name, clicked, Surfaces.Round)
    {
        Width = Height = TouchSize;
        disc = Add(new Picture(Surfaces.Box(Palette.White, Surfaces.Round)) { Anchor = Anchor.Fill });
        Icon = Add(new Picture(icon) { Anchor = Anchor.Fill, Margin = 11 });
    }

    public Picture Icon { get; }

    public SKColor IconColor { get; init; } = Palette.White;

    public SKColor DiscColor { get; init; } = Palette.Deep.Faded(0.22f);

    protected override void Restyle()
    {
        base.Restyle();
        // Hovering adds 45 to the configured alpha, capped at 255, so the default goes from 56 to
        // 101 and a fully transparent disc becomes faintly visible.
        disc.Color = IsHovered && Enabled ? DiscColor.WithAlpha((byte)Math.Min(255, DiscColor.Alpha + 45)) : DiscColor;
        Icon.Color = IconColor.Faded(Enabled ? 1 : 0.4f);
        Icon.LocalScale = new(IsPressed ? 0.85f : 1);
    }
}
