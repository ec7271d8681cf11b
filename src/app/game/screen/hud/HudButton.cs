namespace Pondpaw.App.Gameplay;

/// <summary>A small, dark button with a light rim, which shows on a black pond and on a white one.</summary>
public sealed class HudButton : ThemedButton
{
    private readonly Row face;

    public HudButton(string name, Sprite icon, Action? clicked = null, string? text = null)
        : base(name, clicked, Surfaces.Round)
    {
        (Width, Height, PlaysTapSound) = (TouchSize, TouchSize, false);
        face = Add(new Row { Spacing = 6, Children = { new Picture(icon) { Width = 26 } } });
        if (text is not null)
            face.Add(new Label(text, TextStyles.SmallButton with { Size = 16, Shadow = default }));
        Background = Plate(1, 0.8f);
    }

    /// <summary>The ground of everything that stands at the pond's edge during play.</summary>
    public static Sprite Plate(float opacity, float rim) =>
        Surfaces.Box(Palette.Deep.Faded(opacity), Surfaces.Round, Palette.White.Faded(rim), 2);

    protected override void Restyle()
    {
        base.Restyle();
        Background = IsHovered || IsPressed ? Surfaces.Box(Palette.TealDark, Surfaces.Round, Palette.White, 2) : Plate(1, 0.8f);
        face.LocalScale = new(IsPressed ? 0.9f : 1);
    }
}
