/*
 * Signs the owner in as a guest and saves the guest's record. AuthManager's result goes to the
 * view, whose eSignInSuccessAnonymous signal then starts SaveGuest. An owner who already is a
 * guest ends the offer as cancelled instead.
 */
using Pondpaw.App.Services;
using static Pondpaw.App.Screens.PopPremiumModel;

namespace Pondpaw.App.Screens;

// Playing as a guest instead of joining.
public sealed partial class PopPremiumScreen
{
    private void SubmitSignInAnonymous()
    {
        if (model.isGuestSignedIn)
        {
            After(1, CancelSignInGuest);
            return;
        }

        // While set, submits from the forms are dropped, and destroying the offer abandons the
        // attempt.
        isBusy = true;
        AuthManager.Instance.SignInAnonymous();
        Listen(AuthManager.SignCallback, OnGuestSignedIn);
    }

    private void CancelSignInGuest()
    {
        view.CloseWaiterPanel();
        Finish(StatusByType, REMARK_CANCEL);
    }

    private void OnGuestSignedIn(RegStruct result)
    {
        StopListening(AuthManager.SignCallback, OnGuestSignedIn);
        isBusy = false;

        // A guest takes over nothing from a join that was given up.
        if (result.Success)
        {
            (model.user, model.userZipCode, nextStep) = (new(), "", JoinStep.Account);
            model.user.TakeIdentity(result);
        }

        view.SignInAnonymousCallback(result);
    }

    /// <summary>
    /// Only a successful save ends the offer. After a failure it stays open and the view gets the
    /// message.
    /// </summary>
    private void SaveGuest() => model.Save(saved =>
    {
        if (saved)
            Finish(PREMIUM_STATUS_SIGNUP_GUEST, REMARK_SUCCESS);
        else
            view.SignInAnonymousFailed(SIGNUP_PROCESS_FAIL_SAVING_USER);
    });
}
