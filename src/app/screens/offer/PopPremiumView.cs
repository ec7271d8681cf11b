using Pondpaw.App.Services;
using static Pondpaw.App.Screens.PopPremiumModel;

namespace Pondpaw.App.Screens;

/// <summary>The panels of the membership offer, numbered as in <see cref="OfferPanel"/>, and the ways between and out of them.</summary>
public sealed partial class PopPremiumView : ConfiguredView
{
    public readonly Signal<int> eSetState = new();
    public readonly Signal eSubmitSignInAnonymous = new(), eSignInSuccessAnonymous = new();
    public readonly Signal eSignIn = new(), eNoThanks = new(), ePremiumFinished = new(), ePremiumCancelled = new();
    public readonly Signal eOnTerms = new(), eOnPrivacy = new(), eOnAds = new(), eOnUserGenerated = new();

    public IReadOnlyList<AnimatedPanel> panels = [];

    /// <summary>The panel that is shown.</summary>
    public int prevPanel = OfferPanel.None;

    public Widget panelBlocker = null!, panelBackShade = null!, panelAlertBackShade = null!;
    public Widget signInGuestGroup = null!, signInOnlyGroup = null!;
    public SignUpMembershipView signUpMemberShipView = null!;
    public FunMembershipView funMembershipView = null!;

    private int panelBeforeGuestSignIn;

    /// <summary>None before the first offer.</summary>
    public PopPremiumModel model
    {
        get;
        set => signUpMemberShipView.model = field = value;
    } = null!;

    public int currentPanel => prevPanel;

    public override void OpenView()
    {
        base.OpenView();
        Reset();

        // With no other screen under it, the offer leaves the water bright.
        (panelBackShade.Active, panelBackShade.OwnAlpha) = (true, model.panelType == PANEL_USER_NEW ? 0 : 1);
        signInGuestGroup.Active = RemoteConfig.Instance.Values.AdmitsGuests;
        signInOnlyGroup.Active = !signInGuestGroup.Active;
        ApplyConfigOnSignUpEmailScreen();
    }

    public override void CloseView()
    {
        Reset();
        base.CloseView();
        funMembershipView.CloseView();
    }

    public void ApplyConfigOnSignUpEmailScreen() => ApplyConfig();

    public void SetState(int state)
    {
        int shown = prevPanel;
        panels[state].Active = true;
        eSetState.Raise(state);
        if (state == shown)
            return;

        if ((shown, state) is (OfferPanel.Promo, OfferPanel.FullForm or OfferPanel.ShortForm) or (OfferPanel.FullForm, OfferPanel.Promo))
            panels[shown].Animation.Alter(OfferPanel.SwipeAway);
        else
            CloseWaiterPanel();

        if (state == OfferPanel.Promo)
            funMembershipView.OpenView();
        if ((shown, state) is (OfferPanel.FullForm or OfferPanel.ShortForm, OfferPanel.Promo))
            panels[state].Animation.Alter(OfferPanel.SwipeBack);
        else
            panels[state].Animation.Open();
        prevPanel = state;
    }

    /// <summary>Closes the panel that is shown, whichever it is.</summary>
    public void CloseWaiterPanel()
    {
        if (prevPanel != OfferPanel.None)
            panels[prevPanel].Animation.Close();
    }

    public void SignInAnonymous()
    {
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

    public void SignIn() => Leave(eSignIn);

    public void NoThanks() => Leave(eNoThanks);

    public void Play() => Leave(ePremiumFinished);

    public void AddYourCat() => Leave(ePremiumFinished);

    public void Premium1Close()
    {
        if (model.panelType == PANEL_USER_NEW)
            SetState(OfferPanel.Promo);
        else if (model.panelType == PANEL_USER_OLD)
            SignUpSubscribe();
        else
            Leave(ePremiumCancelled);
    }

    public void OnTerm() => eOnTerms.Raise();

    public void OnPrivacy() => eOnPrivacy.Raise();

    public void OnAds() => eOnAds.Raise();

    public void OnUserGenerated() => eOnUserGenerated.Raise();

    // Nothing shown, typed or pending passes from one offer to the next.
    private void Reset()
    {
        CancelCalls();
        prevPanel = OfferPanel.None;
        panelBackShade.Active = panelAlertBackShade.Active = panelBlocker.Active = false;
        foreach (AnimatedPanel panel in panels)
            panel.Active = false;
        ClearInputs();
        signUpMemberShipView.ClearInputs();
        ClearSubscription();
    }

    private void Leave(Signal outcome)
    {
        CloseWaiterPanel();
        After(1, outcome.Raise);
    }
}
