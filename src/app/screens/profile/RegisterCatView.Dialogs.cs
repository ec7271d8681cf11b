namespace Pondpaw.App.Screens;

// What opens over a panel: the removal prompt, the sign-out confirmation, the about box and the membership offer.
public sealed partial class RegisterCatView
{
    public readonly Signal eRemoveCat = new();

    public AboutBox aboutBox = null!;

    /// <summary>True while the removal prompt is open.</summary>
    public bool RemoveCatFlag;

    /// <summary>False from the confirmation of a sign-out until it is carried out.</summary>
    public bool LogOutDialogReady = true;

    public TalAnimPanel LogOutDialog => Panel(ProfilePanel.SignOut);

    public void RemoveCat()
    {
        if (RemoveCatFlag)
            return;

        RemoveCatFlag = true;
        Open(panels[ProfilePanel.Removal]);
    }

    public void OnRemoveCatNo()
    {
        Panel(ProfilePanel.Removal).Close();
        RemoveCatFlag = false;
    }

    public void OnRemoveCatOK()
    {
        panelBlocker.Active = true;
        After(1, coRemoveCat);
    }

    public void CatRemoved()
    {
        (panelBlocker.Active, panelHiddenBlocker.Active) = (false, true);
        Panel(ProfilePanel.Removal).Close();
        After(0.3f, coCatRemoved1);
    }

    public void BlockerOKClicked() => panelBlocker.Active = false;

    public override void SignOut()
    {
        if (SignOutFlag)
            return;

        SignOutFlag = true;
        Open(panels[ProfilePanel.SignOut]);
    }

    public override void SignOutOK()
    {
        if (!LogOutDialogReady)
            return;

        (LogOutDialogReady, panelHiddenBlocker.Active) = (false, true);
        LogOutDialog.Close();
        After(1, coSignOutOK);
    }

    public override void SignOutCancel()
    {
        SignOutFlag = false;
        LogOutDialog.Close();
    }

    public override void OnAbout() => Open(panels[ProfilePanel.About]);

    public override void OnAboutClose() => Panel(ProfilePanel.About).Close();

    public override void OnSignUp()
    {
        Current?.Close();
        After(1, eSignUp.Raise);
    }

    public void BackFromSignUp()
    {
        eBackFromSignUp.Raise();
        addCatView.SetPremiumView();
        prevPanel = ProfilePanel.None;
        SetState(ProfilePanel.Welcome);
    }

    private void coRemoveCat()
    {
        eRemoveCat.Raise();
        RemoveCatFlag = false;
    }

    private void coCatRemoved1()
    {
        BidFarewell();
        After(1, Leave);
    }

    private void coSignOutOK()
    {
        Current?.Close();
        After(1, coSignOutOK2);
    }

    private void coSignOutOK2()
    {
        LogOutDialogReady = true;
        eSignOut.Raise();
    }
}
