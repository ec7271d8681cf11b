/*
 * Sets a badge beside a label that takes the remaining width, and passes Text straight to that
 * label, so that one line object can be refilled with other words.
 */
namespace Pondpaw.App.Screens;

/// <summary>One of the club's benefits, behind a small badge.</summary>
public sealed class BulletLine : Row
{
    private readonly Label label;

    public BulletLine(string text = "", Sprite? icon = null)
    {
        (Spacing, Alignment) = (12, 0);
        Add(new Badge(icon ?? Icons.Paw, Palette.Teal, 34));
        label = Add(new Label(text, TextStyles.Strong with { Size = 19 }) { Grow = 1, Alignment = 0, MaxLines = 2 });
    }

    public string Text
    {
        get => label.Text;
        set => label.Text = value;
    }
}
