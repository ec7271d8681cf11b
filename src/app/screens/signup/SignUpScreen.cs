/*
 * Connects the sign-up view to the account service, the CRM and the model. An account or guest
 * sign-in that works takes the view to the newsletter; joining or skipping it raises
 * eSignUpSuccess, and only then is the owner saved and let into the game. The outcome of a
 * purchase comes in through SubscribeSuccess and SubscribeFailed, and ends at eSubscribeFinished.
 */
using Pondpaw.App.Services;
using static Pondpaw.App.Core.AppManager;

namespace Pondpaw.App.Screens;

/// <summary>Makes an account or a guest of a new owner, offers the newsletter, and hands over to the start-up switch.</summary>
public sealed class SignUpScreen() : AccountScreen<SignUpView, SignUpModel>(AppState.SignUp)
{
    private DelayedCall? newsletterPatience;

    protected override int StartingState =>
        instance.getStateStringParam("starting") == "1" ? SignUpPanel.GuestMethods : SignUpPanel.Methods;

    /// <summary>
    /// Stays true when a guest goes on to the e-mail form and back, since CancelEmail keeps a
    /// starting state of 4.
    /// </summary>
    private bool LinksGuest => view.startingState == SignUpPanel.GuestMethods;

    public void SubscribeSuccess()
    {
        // Must be set before the save, because SavePremium sends the model's PremiumUser.
        model.PremiumUser = 1;
        model.SavePremium(Node, saved =>
        {
            if (saved)
                view.FinishSubscribePremium(true);
            else
                view.SubscribeRefused();
        });
    }

    public void SubscribeFailed() => view.FinishSubscribePremium(false);

    protected override void Connect()
    {
        model.Create();
        view.model = model;
        Listen(view.eSubmitSignUpEmail, SubmitSignUpEmail);
        Listen(view.eSubmitSignUpFacebook, () => AttemptWith("Facebook", () => Accounts.SignUpFacebook(LinksGuest), view.SignUpCallback));
        Listen(view.eSubmitSignUpGoogle, () => AttemptWith("Google", Accounts.SignUpGoogle, view.SignUpCallback));
        Listen(view.eSubmitSignUpApple, () => Attempt(Accounts.SignUpApple, view.SignUpCallback));
        Listen(view.eSubmitSignInAnonymous, () => Attempt(Accounts.SignInAnonymous, view.SignInAnonymousCallback));
        Listen(view.eJoinNewsletter, JoinNewsletter);
        Listen(view.eSignUpSuccess, SaveOwner);
        Listen(view.eSignInSuccessAnonymous, SaveOwner);
        Listen(view.eSignIn, () => instance.goToState(AppState.SignIn, "startingsignin", "1"));
        Listen(view.eSubscribeFinished, EnterGame);
    }

    /// <summary>
    /// Trim removes the space that is left when one name is empty: "Ada" and "" give "Ada".
    /// </summary>
    private void SubmitSignUpEmail(string name, string lastName, string email, string password) =>
        Attempt(() => Accounts.SignUpEmail($"{name} {lastName}".Trim(), email, password, LinksGuest), view.SignUpCallback);

    private void JoinNewsletter(bool join, string email)
    {
        // Nothing is sent for a skip; the view raises eSignUpSuccess itself.
        if (!join)
            return;

        // The wait starts before the request, so that an answer finds it pending however soon it
        // comes. If it runs out, the join is reported as failed and the owner can try again.
        newsletterPatience = After(PatienceSeconds, () => view.SignUpSuccess(false));
        CRMDatabase.Instance.SendTalvexCRM(true, email, coJoinNewsletter);
    }

    // An answer that comes after the wait, or after the screen, counts for nothing.
    private void coJoinNewsletter(string status)
    {
        if (newsletterPatience is not { IsPending: true })
            return;

        // Without this the wait would still run out and report a failure after the answer.
        newsletterPatience.Cancel();
        view.SignUpSuccess(status == CRMDatabase.CRM_SUCCESS);
    }

    private void SaveOwner() => model.Save(dSignUpSucess);

    private void dSignUpSucess(bool saved)
    {
        if (saved)
            EnterGame();
        else
            view.SaveFailed();
    }
}
