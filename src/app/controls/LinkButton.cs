/*
 * Shows a bare text as a button, using an underline and the text's alpha to tell its states apart.
 */
namespace Pondpaw.App.Controls;

/// <summary>A text that can be tapped.</summary>
public sealed class LinkButton : ThemedButton
{
    private readonly TextStyle style;

    public LinkButton(string text, Action? clicked, TextStyle? style = null)
        : base(text, clicked, 8)
    {
        this.style = style ?? TextStyles.Link;
        Padding = Insets.Symmetric(8, 0);
        Label = Add(new Label(text, this.style));
    }

    public Label Label { get; }

    protected override void Restyle()
    {
        base.Restyle();
        // Starts from the stored style each time, so the underline goes once hovering ends.
        Label.Style = style with { Underline = IsHovered && Enabled };
        Label.Alpha = !Enabled ? 0.4f : IsPressed ? 0.6f : 1;
    }
}
