namespace Pondpaw.App.Gameplay;

/// <summary>A grid of thumbnails, of which one is selected. Its buttons are made as they are needed, and then reused.</summary>
/// <param name="buttonTemplate">Builds a widget that carries a <see cref="MenuButtonComponent"/>.</param>
public sealed class MenuScrollComponent(Template buttonTemplate) : Component
{
    public readonly Signal<MenuButtonComponent> eOnClick = new();
    public readonly List<MenuButtonComponent> buttons = [];

    public IReadOnlyList<SettingsComponentData> data = [];

    public MenuButtonComponent? selectedButtonComponent { get; private set; }

    /// <summary>Builds the buttons of <see cref="data"/>.</summary>
    public void Initialize() => Fill(data, showsFirst: true);

    /// <param name="isFish">
    /// False hides the first entry, a style that is offered for fish only. A crab or a shrimp keeps it when it was picked
    /// before, and then it stays in sight, or nothing would show what is going to play.
    /// </param>
    public void UpdateContent(IReadOnlyList<SettingsComponentData> data, int selectedIndex, bool isFish)
    {
        Fill(data, showsFirst: isFish || selectedIndex == 0);
        Highlight(buttons[selectedIndex]);
    }

    public void SetSelectedIndex(int index) => ButtonComponentClicked(buttons[index]);

    private void ButtonComponentClicked(MenuButtonComponent button)
    {
        Highlight(button);
        eOnClick.Raise(button);
    }

    private void Fill(IReadOnlyList<SettingsComponentData> entries, bool showsFirst)
    {
        foreach ((int index, SettingsComponentData entry) in entries.Index())
        {
            MenuButtonComponent button = index < buttons.Count ? buttons[index] : AddButton();
            button.Initialize(index, entry.Sprite, entry.Lock, entry.DisplayName);
            button.Node.Active = index > 0 || showsFirst;
        }
    }

    private MenuButtonComponent AddButton()
    {
        MenuButtonComponent button = Node.Add(buttonTemplate()).Get<MenuButtonComponent>();
        Listen(button.OnClick, ButtonComponentClicked);
        buttons.Add(button);
        return button;
    }

    private void Highlight(MenuButtonComponent button)
    {
        selectedButtonComponent?.Deselect();
        selectedButtonComponent = button;
        button.Select();
    }
}
