namespace Pondpaw.App.Controls;

/// <summary>A card's answers side by side, the way back or out first. They share the width, one height and one size of type.</summary>
public sealed class ButtonRow : Row
{
    private const float ButtonHeight = 62;
    private const float TextSize = 20;

    /// <param name="buttons">One that has a share of the width already keeps it.</param>
    public ButtonRow(params PillButton[] buttons)
    {
        Spacing = 14;
        foreach (PillButton button in buttons)
        {
            (button.Grow, button.Height) = (Math.Max(button.Grow, 1), ButtonHeight);
            button.Label.Style = button.Label.Style with { Size = TextSize };
            Add(button);
        }
    }
}
