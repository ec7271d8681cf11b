using Pondpaw.App.Analytics;

namespace Pondpaw.App.Gameplay;

// Apply, revert, and the prompt that a non-member gets for applying what is for members.
public sealed partial class PanelSettings
{
    // The changes of one apply, tab by tab. A tab without any raises nothing.
    public readonly Signal<List<GameSettingsDataSave>> eFishSettingsChanged = new();
    public readonly Signal<List<GameSettingsDataSave>> ePondSettingsChanged = new();
    public readonly Signal<List<GameSettingsDataSave>> eMiscSettingsChanged = new();
    public readonly Signal eRevertSettings = new();
    public readonly Signal eOpenSavePrompt = new();

    public AnimatedPanel panelSignUp = null!;

    /// <summary>The last apply changed something.</summary>
    public bool save { get; private set; }

    private bool IsLockedItemSelected => GameOption.All.Any(option => option.IsLocked(model, changed[option.Code]));

    /// <summary>Applies the staged picks and asks for a new round.</summary>
    public void ResetRound()
    {
        if (IsLockedItemSelected)
        {
            panelSignUp.Active = true;
            panelSignUp.Animation.Open();
            eOpenSavePrompt.Raise();
            return;
        }

        ApplySettingsChangeEvent();
        eSkipButton.Raise();
    }

    /// <summary>Goes back to the selections that the panel opened with.</summary>
    public void ResetSettings(bool logEvent)
    {
        foreach (GameOption option in GameOption.All)
            option.Write(model, initial[option.Code]);
        SetInitialSettings();
        if (logEvent)
            eRevertSettings.Raise();
    }

    public void SignUpClicked() => ePremiumClicked.Raise();

    public void ClosePanelSignUp()
    {
        panelSignUp.Active = false;
        panelSignUp.Animation.Close();
    }

    private void ApplySettingsChangeEvent()
    {
        List<GameSettingsDataSave> fish = Apply(GameOption.OfFish), pond = Apply(GameOption.OfPond), round = Apply(GameOption.OfRound);
        save = false;
        Report(fish, eFishSettingsChanged);
        Report(pond, ePondSettingsChanged);
        Report(round, eMiscSettingsChanged);
    }

    private List<GameSettingsDataSave> Apply(IReadOnlyList<GameOption> options)
    {
        List<GameSettingsDataSave> changes = [];
        foreach (GameOption option in options)
        {
            option.Write(model, changed[option.Code]);
            (int was, int now, string[] names) = (initial[option.Code], option.Read(model), option.Names(model));
            if (now != was)
                changes.Add(new(option.SettingName, names[was], names[now], option.IsLocked(model, was), option.IsLocked(model, now)));
        }

        return changes;
    }

    private void Report(List<GameSettingsDataSave> changes, Signal<List<GameSettingsDataSave>> signal)
    {
        if (changes.Count == 0)
            return;

        save = true;
        signal.Raise(changes);
    }

    /// <summary>One applied change, with the values by their display names.</summary>
    public sealed record GameSettingsDataSave(
        string SettingName, string PreviousValue, string NewValue, bool PreviousLocked, bool NewLocked) : ISettingChange;
}
