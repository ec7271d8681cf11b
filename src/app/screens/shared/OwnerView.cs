namespace Pondpaw.App.Screens;

/// <summary>What the home screen and the first cat's welcome both offer: the about box, signing out and joining.</summary>
/// <param name="firstPanel">The panel that the offer is opened from, and comes back to.</param>
public abstract class OwnerView(int firstPanel, int signOutPanel, int aboutPanel) : LegalLinksView
{
    public readonly Signal eSignOut = new();
    public readonly Signal eSignUp = new();
    public readonly Signal eBackFromSignUp = new();

    public Label txVersion = null!, txVersion2 = null!;

    /// <summary>True while the sign-out confirmation is open or has been confirmed.</summary>
    public bool SignOutFlag;

    public void SetVersionText(string text) => txVersion.Text = txVersion2.Text = text;

    public virtual void OnAbout() => OpenDialog(aboutPanel);

    public virtual void OnAboutClose() => CloseDialog(aboutPanel);

    public void SignOut()
    {
        if (SignOutFlag)
            return;
        SignOutFlag = true;
        OpenDialog(signOutPanel);
    }

    public abstract void SignOutOK();

    public void SignOutCancel()
    {
        SignOutFlag = false;
        CloseDialog(signOutPanel);
    }

    public void OnSignUp() => CloseThen(coOnSignUp);

    public void BackFromSignUp()
    {
        eBackFromSignUp.Raise();
        SetPremiumView();
        prevPanel = NoPanel;
        SetState(firstPanel);
    }

    /// <summary>Shows what goes with the owner's kind of account.</summary>
    protected abstract void SetPremiumView();

    protected override void Reset()
    {
        base.Reset();
        SignOutFlag = false;
    }

    /// <summary>Opens a panel over the one that is shown.</summary>
    protected void OpenDialog(int number)
    {
        panels[prevPanel].Interactable = false;
        panels[number].Open();
    }

    protected void CloseDialog(int number)
    {
        Panel(number).Close();
        HoldInput(panels[prevPanel]);
    }

    private void coOnSignUp() => eSignUp.Raise();
}
