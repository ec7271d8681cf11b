/*
 * Keeps the picked pond style and colour, and refills the grid with one slice of pondColorData
 * whenever either is set. Initialize must run before the setters, because the slice is measured by
 * the model's pondColor table.
 */
namespace Pondpaw.App.Gameplay;

/// <summary>Fills the pond grid with the colours of the picked pond style.</summary>
public sealed class PondSettingsComponent : MenuSettingsComponent
{
    public readonly Signal<int> OnColorSelected = new();

    /// <summary>For each pond style, one entry for each colour.</summary>
    public required SettingsComponentData[] pondColorData;
    public required MenuScrollComponent pondColor;

    private GameModel? gameModel;

    /// <summary>The pond style.</summary>
    public int selectedType { get; private set; }

    public int selectedColor { get; private set; }

    public void Initialize(GameModel model)
    {
        // A null model means that nothing listens yet, so a second call only swaps the model.
        if (gameModel is null)
            Listen(pondColor.eOnClick, OnPondColorSelected);
        gameModel = model;
    }

    public void OnPondBorderSelected(MenuButtonComponent button) => SetPondBorderIndex(button.Index);

    public void SetPondBorderIndex(int index)
    {
        selectedType = index;
        PopulatePond();
    }

    public void SetPondColorIndex(int index)
    {
        selectedColor = index;
        PopulatePond();
    }

    public override Dictionary<string, int> GetSettingsValue() => new() { ["pondStyle"] = selectedType, ["pondColor"] = selectedColor };

    private void OnPondColorSelected(MenuButtonComponent button)
    {
        // Stored and shown first, so that listeners find the new colour in place.
        SetPondColorIndex(button.Index);
        OnColorSelected.Raise(selectedColor);
    }

    private void PopulatePond()
    {
        int colors = gameModel!.pondColor.Length;
        // With 8 colours, style 1 takes entries 8 to 15.
        var entries = new ArraySegment<SettingsComponentData>(pondColorData, selectedType * colors, colors);
        // True keeps the first colour in sight even when another is picked.
        pondColor.UpdateContent(entries, selectedColor, isFish: true);
    }
}
