namespace Pondpaw.App.Controls;

/// <summary>A flat, rounded button with any content: an entry of a list, a cell of a grid, one of a few answers.</summary>
public class Tile(string name, Action? clicked = null) : ThemedButton(name, clicked, Radius)
{
    public const float Radius = 16;

    public bool IsSelected
    {
        get;
        set => Change(ref field, value);
    }

    protected override void Restyle()
    {
        base.Restyle();
        Alpha = Enabled ? 1 : 0.5f;
        Background = IsSelected ? Surfaces.Box(Palette.TealPale, Radius, Palette.Teal, 3)
            : IsPressed ? Surfaces.Box(Palette.SandDark, Radius)
            : IsHovered && Enabled ? Surfaces.Box(Palette.Sand, Radius, Palette.Mist, 3)
            : Surfaces.Box(Palette.Sand, Radius);
    }
}
