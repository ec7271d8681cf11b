/*
 * Moves the owner through the membership offer and tells listeners by signals how it ended. The
 * layout builders fill the widget fields first, then model is set, and only then can OpenView run.
 * Buttons call the public methods, which either hand a panel number to SetState, and so reach
 * ChangePanel, or hand a signal to CloseThen. A guest sign-in goes out as eSubmitSignInAnonymous,
 * and its result comes back through SignInAnonymousCallback.
 */
using Pondpaw.App.Services;
using static Pondpaw.App.Screens.PopPremiumModel;

namespace Pondpaw.App.Screens;

/// <summary>The panels of the membership offer, numbered as in <see cref="OfferPanel"/>, and the ways between and out of them.</summary>
public sealed partial class PopPremiumView : LegalLinksView
{
    public readonly Signal eSubmitSignInAnonymous = new();
    public readonly Signal eSignInSuccessAnonymous = new();
    public readonly Signal eSignIn = new();
    public readonly Signal eNoThanks = new();
    public readonly Signal ePremiumFinished = new();
    public readonly Signal ePremiumCancelled = new();

    public Widget panelBlocker = null!, panelBackShade = null!, panelAlertBackShade = null!;
    public Widget signInGuestGroup = null!, signInOnlyGroup = null!;
    public SignUpMembershipView signUpMemberShipView = null!;
    public FunMembershipView funMembershipView = null!;
    public ConfiguredView fullFormView = null!;

    /// <summary>
    /// The panel to return to when a guest sign-in fails.
    /// </summary>
    private int panelBeforeGuestSignIn;

    /// <summary>None before the first offer.</summary>
    public PopPremiumModel model
    {
        get;
        // The short form has to be built before this is set, because the setter passes the model
        // on to it and would fail on a null view.
        set => signUpMemberShipView.model = field = value;
    } = null!;

    /// <summary>
    /// Reads model.panelType for the shade, so the model must be set first.
    /// </summary>
    public override void OpenView()
    {
        base.OpenView();

        // With no other screen under it, the offer leaves the water bright.
        (panelBackShade.Active, panelBackShade.OwnAlpha) = (true, model.panelType == PANEL_USER_NEW ? 0 : 1);
        signInGuestGroup.Active = RemoteConfig.Instance.Values.AdmitsGuests;
        signInOnlyGroup.Active = !signInGuestGroup.Active;
        ApplyConfigOnSignUpEmailScreen();
    }

    public override void CloseView()
    {
        base.CloseView();
        funMembershipView.CloseView();
    }

    public void ApplyConfigOnSignUpEmailScreen() => fullFormView.ApplyConfig();

    /// <summary>Closes the panel that is shown, whichever it is.</summary>
    public void CloseWaiterPanel() => currentPanel?.Close();

    public void SignInAnonymous()
    {
        // Read before SetState, which moves prevPanel on to Waiting.
        panelBeforeGuestSignIn = prevPanel;
        SetState(OfferPanel.Waiting);
        eSubmitSignInAnonymous.Raise();
    }

    public void SignInAnonymousCallback(RegStruct result)
    {
        if (result.Success)
            eSignInSuccessAnonymous.Raise();
        else
            SignInAnonymousFailed(result.Remark ?? "");
    }

    public void SignInAnonymousFailed(string remark)
    {
        SetState(panelBeforeGuestSignIn);
        AppManager.instance.PopUpDialog("GUEST PLAY", $"You could not be signed in as a guest.\n{remark}", AppManager.OKOnly);
    }

    public void SignIn() => CloseThen(eSignIn.Raise);

    public void NoThanks() => CloseThen(eNoThanks.Raise);

    public void Play() => CloseThen(ePremiumFinished.Raise);

    public void AddYourCat() => CloseThen(ePremiumFinished.Raise);

    /// <summary>
    /// The panel type decides where closing leads: a new user goes on to the promo, an old one to
    /// SignUpSubscribe, and for other types the offer closes and raises ePremiumCancelled.
    /// </summary>
    public void Premium1Close()
    {
        if (model.panelType == PANEL_USER_NEW)
            SetState(OfferPanel.Promo);
        else if (model.panelType == PANEL_USER_OLD)
            SignUpSubscribe();
        else
            CloseThen(ePremiumCancelled.Raise);
    }

    protected override void ChangePanel(int from, int to)
    {
        // A failure is reported on the form that is still open.
        if (from == to)
            return;

        // From Promo to FullForm, Promo swipes out to the left; on the way back FullForm swipes
        // out to the right. ShortForm is built without a swipe, so it closes in the ordinary way,
        // though Promo still swipes back in after it.
        if ((from, to) is (OfferPanel.Promo, OfferPanel.FullForm or OfferPanel.ShortForm) or (OfferPanel.FullForm, OfferPanel.Promo))
            Panel(from).Alter(OfferPanel.SwipeAway);
        else
            currentPanel?.Close();

        if (to == OfferPanel.Promo)
            funMembershipView.OpenView();
        if ((from, to) is (OfferPanel.FullForm or OfferPanel.ShortForm, OfferPanel.Promo))
            Panel(to).Alter(OfferPanel.SwipeBack);
        else
            Panel(to).Open();
    }

    protected override void Reset()
    {
        base.Reset();
        panelBackShade.Active = panelAlertBackShade.Active = panelBlocker.Active = false;
        ClearInputs();
        signUpMemberShipView.ClearInputs();
        // The link goes once an account is made, so the next offer has to get it back.
        signUpMemberShipView.btChoosePassword.Active = true;
        ClearSubscription();
    }
}
