namespace Pondpaw.App.Screens;

/// <summary>The home panel with its cat list, and the sign-out question and the about box that open over it.</summary>
public sealed partial class MenuView : OwnerView
{
    public const int HomePanel = 0;
    public const int SignOutPanel = 1;
    public const int AboutPanel = 2;

    private const float SecondsToClose = 1;

    public readonly Signal ePlay = new();
    public readonly Signal eExit = new();
    public readonly Signal eEditCat = new();
    public readonly Signal eAddCat = new();

    public Label txVersion2 = null!;
    public AnimatedPanel[] panels = [];
    public MenuModel model = null!;
    public int currentPanel;

    /// <summary>The panel shown last, or -1. Those that open over it do not count.</summary>
    public int prevPanel = -1;

    public void SetVersionText(string text) => txVersion.Text = txVersion2.Text = text;

    public override void OpenView()
    {
        base.OpenView();
        (SignOutFlag, currentPanel, prevPanel, txVersion.Active) = (false, HomePanel, -1, true);
        HidePanels();
        InsertCats();
        SetPremiumView();
        SetState(HomePanel);
    }

    public override void CloseView()
    {
        base.CloseView();
        CancelCalls();
        HidePanels();
        foreach (Node row in container.Children)
            removeRow(row);
    }

    public void BackFromSignUp()
    {
        eBackFromSignUp.Raise();
        SetPremiumView();
        prevPanel = -1;
        SetState(HomePanel);
    }

    public void OnPlay(Cat cat)
    {
        model.cat = cat;
        DiveInto(ePlay);
    }

    public void OnEdit(Cat cat)
    {
        model.cat = cat;
        DiveInto(eEditCat);
    }

    public void AddCat() => DiveInto(eAddCat);

    public void OnExit() => eExit.Raise();

    public override void OnSignUp() => LeaveFor(eSignUp);

    public override void SignOut()
    {
        if (SignOutFlag)
            return;

        SignOutFlag = true;
        OpenOverHome(SignOutPanel);
    }

    public override void SignOutOK()
    {
        Panel(SignOutPanel).Close();
        After(0.7f, () => LeaveFor(eSignOut));
    }

    public override void SignOutCancel()
    {
        CloseOverHome(SignOutPanel);
        SignOutFlag = false;
    }

    public override void OnAbout()
    {
        OpenOverHome(AboutPanel);
        txVersion.Active = false;
    }

    public override void OnAboutClose()
    {
        CloseOverHome(AboutPanel);
        txVersion.Active = true;
    }

    private TalAnimPanel Panel(int number) => panels[number].Animation;

    private void HidePanels() => Array.ForEach(panels, panel => (panel.Active, panel.Interactable) = (false, true));

    private void SetState(int number)
    {
        panels[number].Active = true;
        if (prevPanel >= 0)
            Panel(prevPanel).Close();
        Panel(number).Open();
        prevPanel = number;
    }

    private void DiveInto(Signal next)
    {
        SoundManager.instance.Play(SoundManager.SoundType.WaterSplash);
        LeaveFor(next);
    }

    private void LeaveFor(Signal next)
    {
        Panel(prevPanel).Close();
        After(SecondsToClose, next.Raise);
    }

    private void OpenOverHome(int number)
    {
        (panels[HomePanel].Interactable, panels[number].Active) = (false, true);
        Panel(number).Open();
    }

    // The home panel waits a moment, or the second tap of a double tap would land on whatever lies under the first.
    private void CloseOverHome(int number)
    {
        Panel(number).Close();
        After(SecondsToClose / 2, () => panels[HomePanel].Interactable = true);
    }
}
