/*
 * Shows one option as two labels lying over each other, one plain and one bold in teal, of which a
 * selected or unselected button displays just one.
 */
namespace Pondpaw.App.Screens;

/// <summary>One answer of an <see cref="OptionList"/>.</summary>
public sealed class BreedButton : Tile
{
    private readonly Label NormalText, SelectedText;

    public BreedButton(TextStyle style)
        : base("")
    {
        NormalText = Add(NewLabel(style));
        SelectedText = Add(NewLabel(style with { Weight = FontWeight.ExtraBold, Color = Palette.TealDark }));
        // Without this call both labels would start out active and draw over each other.
        Selected(false);
    }

    /// <summary>
    /// The name doubles as the answer: OptionList.Select compares it, and the steps store it when
    /// the button is clicked.
    /// </summary>
    public string textValue => Name;

    public void SetText(string text) => Name = NormalText.Text = SelectedText.Text = text;

    public void Selected(bool on) => (IsSelected, SelectedText.Active, NormalText.Active) = (on, on, !on);

    private static Label NewLabel(TextStyle style) =>
        new("", style) { Anchor = Anchor.Fill, MaxLines = 1, Margin = Insets.Symmetric(6, 0) };
}
