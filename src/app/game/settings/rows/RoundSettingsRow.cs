namespace Pondpaw.App.Gameplay;

/// <summary>A row of text buttons, of which one is on. A click on a locked one is reported and changes nothing.</summary>
public sealed class RoundSettingsRow : Component
{
    /// <summary>The row, the value that was clicked, and whether that is locked.</summary>
    public readonly Signal<RoundSettingsRow, int, bool> onClick = new();
    public readonly List<RoundSettingsButton> buttons = [];

    public required Widget ScrollContent;

    /// <summary>The row's number in its panel.</summary>
    public int index;

    public void addButtons(int selected)
    {
        foreach ((int position, Node child) in ScrollContent.Children.Index())
        {
            if (child.Find<RoundSettingsButton>() is not { } button)
                continue;

            button.index = position;
            buttons.Add(button);
            Listen(button.onClick, OnClick);
        }

        UpdateModelData(selected);
    }

    public void UpdateModelData(int selected)
    {
        foreach (RoundSettingsButton button in buttons)
            button.set(button.index == selected);
    }

    private void OnClick(RoundSettingsButton button)
    {
        if (!button.IsLocked)
            UpdateModelData(button.index);
        onClick.Raise(this, button.index, button.IsLocked);
    }
}
