using System.Globalization;
using Pondpaw.App.Services;
using static Pondpaw.App.Core.AppManager;
using static Pondpaw.App.Screens.PopPremiumModel;

namespace Pondpaw.App.Screens;

/// <summary>The membership offer: an overlay that any screen opens with <see cref="Open"/>, and that tells it how it ended.</summary>
public sealed partial class PopPremiumScreen : Component
{
    private const string PanelTypeParameter = "premiumpaneltype";
    private const string SkipIntroParameter = "skipintro";
    private const string LoginProviderParameter = "loginprovider";

    /// <summary>Raised once, with one of the model's statuses and one of its remarks.</summary>
    public readonly Signal<int, string> ePopPremiumFinish = new();

    private PopPremiumView view = null!;
    private PopPremiumModel model = null!;

    /// <summary>True leaves it to the opener to destroy the offer after its outcome.</summary>
    public bool StaysAfterFinish { get; set; }

    private int StatusByType => model.panelType == PANEL_USER_GUEST ? PREMIUM_STATUS_SIGNUP_GUEST : PREMIUM_STATUS_SIGNUP_EMAIL;

    /// <summary>
    /// Opens the offer over a screen, in place of all earlier screen parameters. It removes itself when it has ended.
    /// An opener that has one open already gets that one back.
    /// </summary>
    /// <param name="skipIntro">True takes a guest straight to the form.</param>
    public static PopPremiumScreen Open(Component opener, int panelType, Action<int, string> onFinish, bool skipIntro = false)
    {
        if (opener.Node.Components.OfType<PopPremiumScreen>().FirstOrDefault(offer => !offer.IsDoomed) is { } open)
            return open;

        instance.openState(AppState.PopPremium, PanelTypeParameter, panelType.ToString(CultureInfo.InvariantCulture));
        if (skipIntro)
            instance.setStateStringParam(SkipIntroParameter, "true");
        if (panelType == PANEL_USER_GUEST)
            instance.setStateStringParam(LoginProviderParameter, GameData.Instance.user.LoginProvider);

        PopPremiumScreen screen = opener.Node.Attach<PopPremiumScreen>();
        screen.ePopPremiumFinish.Add(onFinish);
        return screen;
    }

    /// <summary>The panel type for an owner who is signed in.</summary>
    public static int PanelTypeFor(bool guest) => guest ? PANEL_USER_GUEST : PANEL_USER_OLD;

    public void CloseWaiterPanel() => view.CloseWaiterPanel();

    protected override void OnFirstFrame()
    {
        GUIMain.instance.OpenScreen(AppState.PopPremium);
        view = GUIMain.instance.GetView<PopPremiumView>(AppState.PopPremium);
        view.model = model = Node.Attach<PopPremiumModel>();
        model.Create();
        ReadParameters();
        view.OpenView();
        Subscribe();
        ShowFirstPanel();
    }

    protected override void OnDestroy()
    {
        if (isBusy)
            AuthManager.Instance?.AbandonAttempt();
        model?.Destroy();

        // The next offer may have taken the view over in the frame in which this one ended.
        if (view?.model != model)
            return;

        view?.CloseView();
        GUIMain.instance?.CloseScreen(AppState.PopPremium);
    }

    private void ReadParameters()
    {
        string? panelType = instance.getStateStringParam(PanelTypeParameter);
        model.panelType = int.TryParse(panelType, CultureInfo.InvariantCulture, out int type) ? type : 0;
        model.skipIntro = instance.getStateStringParam(SkipIntroParameter) == "true";
        model.isGuestSignedIn = instance.getStateStringParam(LoginProviderParameter) == AuthManager.AUTH_ANONYMOUS;
    }

    private void Subscribe()
    {
        Listen(view.eSubmitSignUp, SubmitSignUpEmail);
        Listen(view.eSubmitSubscribeEmail, SubmitSubscribeEmail);
        Listen(view.signUpMemberShipView.eSignUp, SignUpSubscribeMembership);
        Listen(view.eSubmitSignInAnonymous, SubmitSignInAnonymous);
        Listen(view.eSignInSuccessAnonymous, SaveGuest);
        Listen(view.ePremiumFinished, () => Finish(StatusByType, REMARK_SUCCESS));
        Listen(view.ePremiumCancelled, () => Finish(StatusByType, REMARK_CANCEL));
        Listen(view.eSignIn, () => Finish(PREMIUM_STATUS_SIGNIN, REMARK_SIGN_IN));
        Listen(view.eNoThanks, () => Finish(model.panelType, REMARK_NO_THANKS));
        view.OpenLegalPagesFor(this);
    }

    private void ShowFirstPanel()
    {
        switch (model.panelType)
        {
            case PANEL_USER_NEW:
                view.SetState(OfferPanel.Promo);
                break;
            case PANEL_USER_OLD:
                model.SetUserData();
                model.SetCatData();
                view.SetState(OfferPanel.OwnerIntro);
                break;
            case PANEL_USER_GUEST:
                view.SetState(model.skipIntro ? OfferPanel.ShortForm : OfferPanel.GuestIntro);
                model.SetCatData();
                break;
        }
    }

    // Doomed first, so that the opener's handler may open the next offer.
    private void Finish(int state, string remark)
    {
        if (!StaysAfterFinish)
            Destroy();
        ePopPremiumFinish.Raise(state, remark);
    }
}
