/*
 * Keeps three picks, type, colour and style, and shows the styles of the first two in
 * fishSelection. The index setters pass through Show, which stores the picks and has PopulateFish
 * refill the grid from one slice of the data. A click comes back from the grid through
 * OnFishSelected, which only stores the style and raises OnStyleSelected. Initialize has to come
 * first for clicks to be heard, and it fills nothing itself.
 */
namespace Pondpaw.App.Gameplay;

/// <summary>Fills the style grid with the picked creature in the picked colour.</summary>
public sealed class FishSettingsComponent : MenuSettingsComponent
{
    public readonly Signal<int> OnStyleSelected = new();

    /// <summary>For each of the model's colours, one entry for each style.</summary>
    public required SettingsComponentData[] fishData, crabData, shrimpData;
    public required MenuScrollComponent fishSelection;

    /// <summary>
    /// Lets InitializeEventListener fill the grid when no model has been handed in.
    /// </summary>
    private GameModel gameModel = new() { user = new() };
    private bool isInitialized;

    public enum FishType
    {
        Fish,
        Crab,
        Shrimp,
    }

    /// <summary>The order of the colour tabs, which is not that of the model's table.</summary>
    public enum ColorIndex
    {
        Blue,
        Gray,
        Orange,
        Purple,
        Red,
        Yellow,
        Mixed,
    }

    public int selectedType { get; private set; }

    public int selectedColor { get; private set; } = 5;

    public int selectedStyle { get; private set; } = 6;

    /// <summary>
    /// May be called again with another model: the flag keeps a click from being heard twice.
    /// </summary>
    public void Initialize(GameModel model)
    {
        gameModel = model;
        if (!isInitialized)
            Listen(fishSelection.eOnClick, OnFishSelected);
        isInitialized = true;
    }

    /// <summary>A routine that makes the grid work without a panel around it.</summary>
    public IEnumerable<Wait> InitializeEventListener()
    {
        Initialize(gameModel);
        yield return Wait.PhysicsStep;
        PopulateFish();
        // Acts as a click, so OnStyleSelected is raised too.
        fishSelection.SetSelectedIndex(selectedStyle);
    }

    public void SetFishTypeIndex(int index) => Show(index, selectedColor, selectedStyle);

    public void SetFishColorIndex(int index) => Show(selectedType, index, selectedStyle);

    public void SetFishStyleIndex(int index) => Show(selectedType, selectedColor, index);

    public void OnFishTypeSelected(MenuButtonComponent button) => SetFishTypeIndex(button.Index);

    public void OnFishColorSelected(MenuButtonComponent button) => SetFishColorIndex(button.Index);

    public override Dictionary<string, int> GetSettingsValue() =>
        new() { ["type"] = selectedType, ["colors"] = selectedColor, ["style"] = selectedStyle };

    /// <summary>
    /// Needs no refill, as the grid has already moved its highlight to the button.
    /// </summary>
    private void OnFishSelected(MenuButtonComponent button) => OnStyleSelected.Raise(selectedStyle = button.Index);

    private void Show(int type, int color, int style)
    {
        (selectedType, selectedColor, selectedStyle) = (type, color, style);
        PopulateFish();
    }

    private void PopulateFish()
    {
        SettingsComponentData[] all = (FishType)selectedType switch
        {
            FishType.Shrimp => shrimpData,
            FishType.Crab => crabData,
            _ => fishData,
        };
        // The style runs fastest in the data, so a colour's styles lie side by side: with 8
        // styles, colour 2 takes entries 16 to 23. The colour counts in the model's order, not in
        // that of ColorIndex.
        var entries = new ArraySegment<SettingsComponentData>(all, selectedColor * gameModel.style.Length, gameModel.style.Length);
        foreach ((int style, SettingsComponentData entry) in entries.Index())
        {
            entry.DisplayName = gameModel.style[style];
            // A locked type locks the whole grid; otherwise it depends on the style.
            entry.Lock = GameOption.Type.IsLocked(gameModel, selectedType) || GameOption.Style.IsLocked(gameModel, style);
        }

        fishSelection.UpdateContent(entries, selectedStyle, isFish: selectedType == (int)FishType.Fish);
    }
}
