namespace Pondpaw.App.Screens;

/// <summary>Buttons for the answers to one question, of which at most one is selected.</summary>
public sealed class OptionList : Grid
{
    public TextStyle Style { get; init; } = TextStyles.Strong;

    public List<BreedButton> dropdownOptions { get; } = [];

    /// <summary>Makes the buttons, unless that has been done.</summary>
    public void Build(IEnumerable<string> options, Action<BreedButton> onClicked)
    {
        if (dropdownOptions.Count > 0)
            return;

        foreach (string option in options)
        {
            var button = new BreedButton(Style);
            button.SetText(option);
            button.Clicked = () => onClicked(button);
            dropdownOptions.Add(Add(button));
        }
    }

    /// <summary>Selects the button with this text and no other.</summary>
    public void Select(string? text) => dropdownOptions.ForEach(button => button.Selected(button.textValue == text));

    /// <summary>Scrolls to the selected button, or without one to the list's start or end.</summary>
    public void Reveal(bool orEnd = false)
    {
        BreedButton selected = dropdownOptions.Find(button => button.IsSelected) ?? dropdownOptions[orEnd ? ^1 : 0];
        GetAbove<ScrollView>().Reveal(selected, centred: true);
    }
}
