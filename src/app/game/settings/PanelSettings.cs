namespace Pondpaw.App.Gameplay;

/// <summary>The settings panel that opens during play. Every pick is only staged; the model changes when the owner applies them.</summary>
public sealed partial class PanelSettings : SettingsMenu
{
    /// <summary>Every click in a row: the option's <see cref="GameOption.Code"/>, the value, and whether that is locked.</summary>
    public readonly Signal<int, int, bool> eSettingItemChangedLocked = new();

    /// <summary>A click on an open value: the row's number and the value.</summary>
    public readonly Signal<int, int> eSettingItemChanged = new();
    public readonly Signal<int> eTabEventChanged = new();

    public readonly List<RoundSettingsRow> rows = [];

    /// <summary>Holds one row for each of <see cref="GameOption.OfRound"/>.</summary>
    public Widget VScrollContent = null!;
    public TabControl MainTabControl = null!, tabFishType = null!, tabColorSelect = null!, tabPondStyle = null!;
    public FishSettingsComponent fishSettingsComponent = null!;
    public PondSettingsComponent pondSettingsComponent = null!;

    // By option code: the selections when the panel opened, and the staged picks.
    private readonly int[] initial = new int[GameOption.All.Count];
    private readonly int[] changed = new int[GameOption.All.Count];

    private bool Created => rows.Count > 0;

    public void setModel(GameModel model)
    {
        (this.model, save) = (model, false);
        fishSettingsComponent.Initialize(model);
        pondSettingsComponent.Initialize(model);
        if (!Created)
            WireRows();
    }

    /// <summary>Closes without having anything saved.</summary>
    public void ClosePanel()
    {
        save = false;
        CloseView();
    }

    /// <summary>Does nothing: the rows need no scrolling.</summary>
    public void UpdateScroll()
    {
    }

    /// <summary>The colour tab of one of the model's colours; -1 when there is none of that name.</summary>
    public int ConvertFromGameModel(int index) =>
        Array.IndexOf(Enum.GetNames<FishSettingsComponent.ColorIndex>(), model.colors.ElementAtOrDefault(index));

    /// <summary>The model's colour of a colour tab; -1 when there is none of that name.</summary>
    public int ConvertFromColorIndex(int index) => Array.IndexOf(model.colors, ((FishSettingsComponent.ColorIndex)index).ToString());

    protected override void OnCreate()
    {
        Listen(tabFishType.eTabClicked, FishTypeClicked);
        Listen(tabColorSelect.eTabClicked, ColorSelectClicked);
        Listen(tabPondStyle.eTabClicked, PondStyleClicked);
        Listen(fishSettingsComponent.OnStyleSelected, FishStyleClicked);
        Listen(pondSettingsComponent.OnColorSelected, PondColorClicked);
        Listen(MainTabControl.eTabClicked, TabChanged);
        Listen(eCloseView, panelSignUp.Animation.Close);
    }

    protected override void ShowModel()
    {
        panelSignUp.Active = false;
        foreach (GameOption option in GameOption.All)
            initial[option.Code] = option.Read(model);
        for (int type = 0; type < model.type.Length; type++)
            tabFishType.SetLocked(type, GameOption.Type.IsLocked(model, type));
        MainTabControl.Select(0);
        SetInitialSettings();
    }

    private void WireRows()
    {
        foreach (RoundSettingsRow row in VScrollContent.AllBelow<RoundSettingsRow>())
        {
            row.index = rows.Count;
            rows.Add(row);
            row.addButtons(GameOption.OfRound[row.index].Read(model));
            Listen(row.onClick, rowClicked);
        }
    }

    /// <summary>Stages and shows what the model holds.</summary>
    private void SetInitialSettings()
    {
        foreach (GameOption option in GameOption.All)
            changed[option.Code] = option.Read(model);
        tabFishType.Select(model.SelectedType);
        tabColorSelect.Select(ConvertFromGameModel(model.SelectedColor));
        tabPondStyle.Select(model.SelectedPondStyle);
        fishSettingsComponent.SetFishStyleIndex(model.SelectedStyle);
        pondSettingsComponent.SetPondColorIndex(model.SelectedPondColor);
        foreach (RoundSettingsRow row in rows)
            row.UpdateModelData(GameOption.OfRound[row.index].Read(model));
    }

    private int Stage(GameOption option, int value) => changed[option.Code] = value;

    private void TabChanged(int index) => eTabEventChanged.Raise(index);

    private void FishTypeClicked(int index) => fishSettingsComponent.SetFishTypeIndex(Stage(GameOption.Type, index));

    private void ColorSelectClicked(int index) =>
        fishSettingsComponent.SetFishColorIndex(Stage(GameOption.Color, ConvertFromColorIndex(index)));

    private void FishStyleClicked(int index) => Stage(GameOption.Style, index);

    private void PondStyleClicked(int index) => pondSettingsComponent.SetPondBorderIndex(Stage(GameOption.PondStyle, index));

    private void PondColorClicked(int index) => Stage(GameOption.PondColor, index);

    private void rowClicked(RoundSettingsRow row, int index, bool locks)
    {
        MyUtils.pointerOverObject = true;
        GameOption option = GameOption.OfRound[row.index];
        eSettingItemChangedLocked.Raise(option.Code, index, locks);
        if (locks)
        {
            ePremiumClicked.Raise();
            return;
        }

        eSettingItemChanged.Raise(row.index, index);
        Stage(option, index);
    }
}
