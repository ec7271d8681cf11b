using Pondpaw.App.Services;

namespace Pondpaw.App.Screens;

/// <summary>What the sign-in and sign-up views share: a password form, a back shade, and the blocker over a request.</summary>
public abstract class AccountView : LegalLinksView
{
    // The alternate animations of the panels that swipe.
    internal const int SwipeAway = 1;
    internal const int SwipeBack = 2;

    public readonly Signal eSubmitSignInAnonymous = new();
    public readonly Signal eSignInSuccessAnonymous = new();

    /// <summary>Raised when the owner leaves the blocker's notice. Nobody waits for the request after that.</summary>
    public readonly Signal eBlockerDismissed = new();

    public int startingState = 1;

    public RequestBlocker panelBlocker = null!;
    public AnimatedPanel panelBackShade = null!;
    public LoadingWaiterView loadingWaiterView = null!;
    public Widget rtSignUpWith = null!, btApple = null!, shApple = null!;
    public InputField Email = null!, Password = null!;
    public ErrorLabel InvalidText = null!, WrongText = null!;

    /// <summary>True from a newsletter join until its answer.</summary>
    public bool isSendingJoinNewsletter;

    private bool isShaded;

    public override void OpenView()
    {
        base.OpenView();
        btApple.Active = shApple.Active = false;
        Prepare();
        SetState(startingState);
    }

    public void SignInAnonymous() => Submit(eSubmitSignInAnonymous.Raise);

    public void BlockerOKClicked()
    {
        panelBlocker.Hide();
        eBlockerDismissed.Raise();
    }

    public void togglePassword() => PasswordField.Toggle(Password);

    /// <summary>Shows the loading overlay until the start-up switch enters the next screen.</summary>
    public void CoverLoading()
    {
        ShowBackShade(false);
        loadingWaiterView.OpenPanel();
        StopListening(AppManager.instance.eLoadingPhase, WaitForLoadingPhase);
        Listen(AppManager.instance.eLoadingPhase, WaitForLoadingPhase);
    }

    /// <summary>Says that the owner's record could not be made, over the panel from which it can be tried again.</summary>
    public virtual void SaveFailed()
    {
        currentPanel?.Open();
        ShowFailure(PopPremiumModel.SIGNUP_PROCESS_FAIL_SAVING_USER);
    }

    /// <summary>Sets the controls up for a new visit.</summary>
    protected abstract void Prepare();

    protected override void Reset()
    {
        base.Reset();
        panelBlocker.Active = panelBackShade.Active = loadingWaiterView.Node.Active = false;
        isShaded = isSendingJoinNewsletter = false;
        ClearForm();
    }

    protected virtual void ClearForm()
    {
        (Email.Text, Password.Text, Password.Kind) = ("", "", TextKind.Password);
        InvalidText.Active = WrongText.Active = false;
    }

    /// <summary>Starts a request under the blocker, unless one is running.</summary>
    protected void Submit(Action request)
    {
        if (panelBlocker.Active)
            return;

        panelBlocker.ShowWaiting();
        request();
    }

    /// <summary>For a failure that no field is to blame for.</summary>
    protected void ShowFailure(string? remark) =>
        panelBlocker.ShowNotice("THAT DIDN’T WORK", remark ?? CRMDatabase.CRM_FAILED, "Please try again.");

    protected void ShowBackShade(bool shown)
    {
        if (shown == isShaded)
            return;

        isShaded = shown;
        if (shown)
            panelBackShade.Open();
        else
            panelBackShade.Close();
    }

    /// <summary>Clears the screen, and goes on once the panel has gone.</summary>
    protected void Leave(Action then, float seconds = ClosingSeconds)
    {
        ShowBackShade(false);
        CloseThen(then, seconds);
    }

    private void WaitForLoadingPhase(int phase)
    {
        if (phase != AppManager.PhaseSwitching)
            return;

        StopListening(AppManager.instance.eLoadingPhase, WaitForLoadingPhase);
        loadingWaiterView.ClosePanel();
    }
}
