using Pondpaw.App.Services;

namespace Pondpaw.App.Screens;

/// <summary>What the sign-in and sign-up views share: numbered panels, a password form, and the blocker over a request.</summary>
public abstract class AccountView : BaseView
{
    public const int NoPanel = -1;

    // The alternate animations of the panels that swipe.
    internal const int SwipeAway = 1;
    internal const int SwipeBack = 2;

    public readonly Signal<int> eSetState = new();
    public readonly Signal eSubmitSignInAnonymous = new(), eSignInSuccessAnonymous = new();
    public readonly Signal eOnTerms = new(), eOnPrivacy = new(), eOnAds = new();

    /// <summary>Raised when the owner leaves the blocker's notice. Nobody waits for the request after that.</summary>
    public readonly Signal eBlockerDismissed = new();

    public IReadOnlyDictionary<int, AnimatedPanel> panels = null!;
    public int startingState = 1;

    /// <summary>The panel that is shown.</summary>
    public int prevPanel = NoPanel;

    public RequestBlocker panelBlocker = null!;
    public AnimatedPanel panelBackShade = null!;
    public LoadingWaiterView loadingWaiterView = null!;
    public Widget rtSignUpWith = null!, btApple = null!, shApple = null!;
    public InputField Email = null!, Password = null!;
    public ErrorLabel InvalidText = null!, WrongText = null!;

    /// <summary>True from a newsletter join until its answer.</summary>
    public bool isSendingJoinNewsletter;

    private bool isShaded;

    public int currentPanel => Math.Max(prevPanel, 0);

    public override void OpenView()
    {
        base.OpenView();
        Reset();
        btApple.Active = shApple.Active = false;
        Prepare();
        SetState(startingState);
    }

    /// <summary>Leaves nothing showing, typed or pending that the next visit could inherit.</summary>
    public override void CloseView()
    {
        base.CloseView();
        Reset();
    }

    public void SetState(int state)
    {
        panels[state].Active = true;
        eSetState.Raise(state);
        ChangePanel(prevPanel, state);
        prevPanel = state;
    }

    public void SignInAnonymous() => Submit(eSubmitSignInAnonymous.Raise);

    public void BlockerOKClicked()
    {
        panelBlocker.Hide();
        eBlockerDismissed.Raise();
    }

    public void togglePassword() => PasswordField.Toggle(Password);

    public void OnTerm() => eOnTerms.Raise();

    public void OnPrivacy() => eOnPrivacy.Raise();

    public void OnAds() => eOnAds.Raise();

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
        panels[prevPanel].Animation.Open();
        ShowFailure(PopPremiumModel.SIGNUP_PROCESS_FAIL_SAVING_USER);
    }

    /// <summary>Sets the controls up for a new visit.</summary>
    protected abstract void Prepare();

    /// <summary>Animates from the panel that is shown, or from <see cref="NoPanel"/>, to the next.</summary>
    protected abstract void ChangePanel(int from, int to);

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
    protected void ShowFailure(string? remark) => panelBlocker.ShowNotice("THAT DIDN'T WORK", remark ?? CRMDatabase.CRM_FAILED, "Please try again.");

    protected void ShowBackShade(bool shown)
    {
        if (shown == isShaded)
            return;

        (isShaded, panelBackShade.Active) = (shown, true);
        if (shown)
            panelBackShade.Animation.Open();
        else
            panelBackShade.Animation.Close();
    }

    protected void CloseShownPanel()
    {
        if (prevPanel != NoPanel)
            panels[prevPanel].Animation.Close();
    }

    /// <summary>Clears the screen, and goes on once the panel has gone.</summary>
    protected void Leave(Action then, float seconds = 1)
    {
        CloseShownPanel();
        ShowBackShade(false);
        After(seconds, then);
    }

    private void WaitForLoadingPhase(int phase)
    {
        if (phase != AppManager.PhaseSwitching)
            return;

        StopListening(AppManager.instance.eLoadingPhase, WaitForLoadingPhase);
        loadingWaiterView.ClosePanel();
    }

    private void Reset()
    {
        CancelCalls();
        foreach (AnimatedPanel panel in panels.Values)
            panel.Active = false;
        panelBlocker.Active = panelBackShade.Active = loadingWaiterView.Node.Active = false;
        (prevPanel, isShaded, isSendingJoinNewsletter) = (NoPanel, false, false);
        ClearForm();
    }
}
