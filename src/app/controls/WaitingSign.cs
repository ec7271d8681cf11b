namespace Pondpaw.App.Controls;

/// <summary>The spinner with a few words, on a dark plate so that it can be read over a card too.</summary>
public sealed class WaitingSign : Column
{
    public WaitingSign(string text = "Just a moment…")
    {
        (Spacing, Padding, Background) = (14, Insets.Symmetric(36, 26), Surfaces.Box(Palette.Ink, 28));
        Spinner = Add(new Spinner(Palette.White, 120));
        Label = Add(new Label(text, TextStyles.OnWater with { Size = 22 }));
    }

    public Spinner Spinner { get; }

    public Label Label { get; }
}
