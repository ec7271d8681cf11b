/*
 * Carries the two dialogs from their opening to the point where the owner leaves. A confirmed
 * removal raises eRemoveCat after one second and then waits for CatRemoved, which closes the
 * prompt, plays the farewell and leaves the screen. A confirmed sign-out closes its dialog and
 * goes through CloseThen before eSignOut is raised.
 */
namespace Pondpaw.App.Screens;

// What opens over a panel: the removal prompt and the sign-out confirmation.
public sealed partial class RegisterCatView
{
    public readonly Signal eRemoveCat = new();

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
        OpenDialog(ProfilePanel.Removal);
    }

    public void OnRemoveCatNo()
    {
        CloseDialog(ProfilePanel.Removal);
        RemoveCatFlag = false;
    }

    public void OnRemoveCatOK()
    {
        // Stays up until CatRemoved swaps it for the hidden blocker in one step, so the panels
        // take no input in between.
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

    public override void SignOutOK()
    {
        // A second confirmation during the closing ends here, so one sign-out raises eSignOut
        // once; coSignOutOK2 makes the dialog ready again.
        if (!LogOutDialogReady)
            return;

        (LogOutDialogReady, panelHiddenBlocker.Active) = (false, true);
        LogOutDialog.Close();
        After(ClosingSeconds, coSignOutOK);
    }

    private void coRemoveCat()
    {
        eRemoveCat.Raise();
        RemoveCatFlag = false;
    }

    private void coCatRemoved1()
    {
        BidFarewell();
        After(ClosingSeconds, coCatRemoved2);
    }

    private void coCatRemoved2() => Leave();

    private void coSignOutOK() => CloseThen(coSignOutOK2);

    private void coSignOutOK2()
    {
        LogOutDialogReady = true;
        eSignOut.Raise();
    }
}
