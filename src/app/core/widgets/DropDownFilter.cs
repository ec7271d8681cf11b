namespace Pondpaw.App.Core;

/// <summary>Narrows an ordinary drop-down to the options that contain a text field's text.</summary>
public sealed class DropDownFilter(InputField inputField, DropDown dropdown) : Component
{
    private IReadOnlyList<string> dropdownOptions = [];

    public void FilterDropdown(string input) =>
        dropdown.Options = [.. dropdownOptions.Where(option => option.Contains(inputField.Text, StringComparison.OrdinalIgnoreCase))];

    protected override void OnFirstFrame()
    {
        dropdownOptions = dropdown.Options;
        Listen(inputField.Changed, FilterDropdown);
    }
}
