using Pondpaw.App.Services;
using static Pondpaw.App.Core.AppManager;
using static Pondpaw.App.Screens.PopPremiumModel;

namespace Pondpaw.App.Screens;

/// <summary>Where an owner who is not signed in arrives: it opens the membership offer, and goes on as that ends.</summary>
public sealed class MembershipScreen : Component
{
    private MembershipView view = null!;
    private PopPremiumScreen popPremiumScreen = null!;
    private AppState toState;

    public void CreatePopPremium()
    {
        AuthManager.Instance.SignOut();
        popPremiumScreen = PopPremiumScreen.Open(this, PANEL_USER_NEW, PopPremiumFinish);
        popPremiumScreen.StaysAfterFinish = true;
    }

    public void PopPremiumFinish(int state, string remark)
    {
        // A guest's cats have to be read first, and the offer's waiting panel covers that.
        if ((state, remark) is (PREMIUM_STATUS_SIGNUP_GUEST, REMARK_SUCCESS))
        {
            instance.cbGoState = AppChangeState;
            instance.PrepareSwitch(fromSplash: false);
            return;
        }

        popPremiumScreen.Destroy();
        switch (state, remark)
        {
            case (PREMIUM_STATUS_SIGNUP_EMAIL, REMARK_SUCCESS):
                GameData.Instance.cats = [];
                instance.goToState(AppState.RegisterCat, "editing", "add");
                break;

            // Declining reports the panel type, which is this status's number.
            case (PREMIUM_STATUS_SIGNUP_GUEST, _):
                instance.goToState(AppState.SignIn);
                break;
            case (PREMIUM_STATUS_SIGNIN, REMARK_SIGN_IN):
                instance.goToState(AppState.SignIn, "startingsignin", "2");
                break;
            default:
                CreatePopPremium();
                break;
        }
    }

    public void AppChangeState(AppState toState)
    {
        this.toState = toState;
        popPremiumScreen.CloseWaiterPanel();
        After(1, coAppChangeState);
    }

    protected override void OnFirstFrame()
    {
        GUIMain.instance.GotoScreen(AppState.Membership);
        view = GUIMain.instance.GetView<MembershipView>(AppState.Membership);
        view.OpenView();
        CreatePopPremium();
        SoundManager.instance.PlayLoop(SoundManager.SoundType.Ambient);
    }

    protected override void OnDestroy() => view?.CloseView();

    private void coAppChangeState()
    {
        instance.goStateDelayed(toState);
        popPremiumScreen.Destroy();
    }
}
