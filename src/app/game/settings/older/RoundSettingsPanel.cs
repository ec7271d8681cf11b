using Pondpaw.App.Screens;

namespace Pondpaw.App.Gameplay;

/// <summary>
/// The settings panel before <see cref="PanelSettings"/>: a row for every option, and each click goes to the model at once.
/// </summary>
public sealed class RoundSettingsPanel : SettingsMenu
{
    private const float LockWidth = 30;

    /// <summary>One for each of <see cref="GameOption.All"/>.</summary>
    public IReadOnlyList<RoundSettingsRow> rows = [];

    /// <summary>The button of the style that only fish have.</summary>
    public Node goClassic = null!;
    public RowSubscriptionView rowSubscription = null!;

    public void setModel(GameModel model) => this.model = rowSubscription.model = model;

    public void ResetRound() => eSkipButton.Raise();

    protected override void OnCreate()
    {
        foreach ((int code, RoundSettingsRow row) in rows.Index())
        {
            row.index = code;
            row.addButtons(0);
            Listen(row.onClick, rowClicked);
        }
    }

    protected override void ShowModel()
    {
        foreach ((RoundSettingsRow row, GameOption option) in rows.Zip(GameOption.All))
        {
            row.UpdateModelData(option.Read(model));
            foreach (RoundSettingsButton button in row.buttons)
                SetLock(button, option.IsLocked(model, button.index));
        }

        goClassic.Active = model.SelectedType == CreatureType.Koi;
        rowSubscription.UpdatePremiumRow();
    }

    private static void SetLock(RoundSettingsButton button, bool locked)
    {
        if (locked == button.IsLocked)
            return;

        button.lockMark!.Active = locked;
        ((Widget)button.Node).Width += locked ? LockWidth : -LockWidth;
    }

    private void rowClicked(RoundSettingsRow row, int index, bool locks)
    {
        MyUtils.pointerOverObject = true;
        if (locks)
        {
            ePremiumClicked.Raise();
            return;
        }

        GameOption.All[row.index].Write(model, index);
        ShowModel();
    }
}
