namespace Pondpaw.App.Controls;

/// <summary>The spinner with a few words, on a small card so that it stands out from water and shades alike.</summary>
public sealed class WaitingSign : Column
{
    public WaitingSign(string text = "Just a moment…")
    {
        (Spacing, Padding, Background) = (14, Insets.Symmetric(36, 26), Surfaces.Card);
        Spinner = Add(new Spinner(Palette.Teal, 120));
        Label = Add(new Label(text, TextStyles.Strong with { Size = 22 }));
    }

    public Spinner Spinner { get; }

    public Label Label { get; }
}
