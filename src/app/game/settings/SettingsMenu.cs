namespace Pondpaw.App.Gameplay;

/// <summary>The opening and closing of a menu over the pond, which ignores touches until the menu has gone.</summary>
public abstract class SettingsMenu : BaseView
{
    private const float ClosingSeconds = 1;

    /// <summary>The owner wants a new round with the new settings.</summary>
    public readonly Signal eSkipButton = new();

    /// <summary>Raised once for each close, when it is complete.</summary>
    public readonly Signal eClosePanel = new();
    public readonly Signal ePremiumClicked = new();

    public AnimatedPanel panelMenu = null!;

    /// <summary>Takes the touches while the menu closes.</summary>
    public Widget panelTrans = null!;
    public GameModel model = null!;

    /// <summary>Open, or still closing.</summary>
    public bool isMenuActive => panelMenu.Active;

    private bool IsOpen => isMenuActive && !panelTrans.Active;

    /// <summary>A menu that is still closing turns round, and that close is never reported.</summary>
    public sealed override void OpenView()
    {
        if (IsOpen)
            return;

        CancelCalls(deactivate);
        base.OpenView();
        SoundManager.instance.Play(SoundManager.SoundType.TapButton);
        (panelMenu.Active, panelTrans.Active) = (true, false);
        MyUtils.isMenuActive = MyUtils.pointerOverObject = true;
        panelMenu.Animation.Open();
        ShowModel();
    }

    public sealed override void CloseView()
    {
        if (!IsOpen)
            return;

        base.CloseView();
        panelMenu.Animation.Close();
        panelTrans.Active = true;
        After(ClosingSeconds, deactivate);
    }

    public void ClickedOutside() => CloseView();

    /// <summary>Takes the menu away at once, and tells nobody.</summary>
    public void Dismiss()
    {
        CancelCalls(deactivate);
        panelMenu.Active = panelTrans.Active = MyUtils.isMenuActive = false;
    }

    /// <summary>Shows the model's selections in a menu that has just opened.</summary>
    protected abstract void ShowModel();

    private void deactivate()
    {
        Dismiss();
        eClosePanel.Raise();
    }
}
