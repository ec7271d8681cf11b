namespace Pondpaw.App.Core;

/// <summary>The breed picker: a text field over a list that narrows to the names containing what is typed.</summary>
public sealed class ZBDropDown : Component
{
    public IReadOnlyList<string> breedOptions = CatBreeds.Names;

    public InputField inputField = null!;
    public Widget scrollView = null!;

    /// <summary>The parent of the items that are shown, and the hidden parent of the others.</summary>
    public Node content = null!, obPool = null!;

    /// <summary>Builds one item: a button with a label.</summary>
    public Func<Button> itemTemplate = null!;

    private readonly List<Button> dropdownOptions = [];

    public void OnInputFieldSelected(int val) => scrollView.Active |= val == 1;

    public void OnButtonClicked(string st)
    {
        inputField.Text = st;
        scrollView.Active = false;
    }

    public void FilterDropdown(string input)
    {
        foreach (Button item in dropdownOptions)
            (item.Name.Contains(inputField.Text, StringComparison.OrdinalIgnoreCase) ? content : obPool).Add(item);
    }

    public void DropButtonClicked() => scrollView.Active = !scrollView.Active;

    public void showDropDown()
    {
        inputField.Focus();
        inputField.MoveCaretToEnd();
    }

    protected override void OnFirstFrame()
    {
        foreach (string breed in breedOptions)
        {
            Button item = itemTemplate();
            item.Name = item.GetBelow<Label>().Text = breed;
            item.Clicked = () => OnButtonClicked(breed);
            dropdownOptions.Add(content.Add(item));
        }

        scrollView.Active = false;
        Listen(inputField.Get<ZBDropDownInput>().eSelectHandler, OnInputFieldSelected);
    }
}
