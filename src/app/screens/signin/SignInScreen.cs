/*
 * Turns the view's requests into account calls and decides where the owner goes next. A sign-in by
 * e-mail or provider that works saves the model, reads the membership and reports back to the
 * view, which asks the CRM, closes the form and raises eSignInSuccess. That saves once more and
 * ends in the game or at the offer. A guest skips the membership and the CRM and goes from the
 * save into the game.
 */
using Pondpaw.App.Services;
using static Pondpaw.App.Core.AppManager;

namespace Pondpaw.App.Screens;

/// <summary>Signs a returning owner in or sends a reset mail. An owner who is not a member gets the offer on the way in.</summary>
public sealed class SignInScreen() : AccountScreen<SignInView, SignInModel>(AppState.SignIn)
{
    /// <summary>
    /// The sign-up screen passes "1" when it sends an owner here, so the methods come first; with
    /// any other value the form does.
    /// </summary>
    protected override int StartingState => instance.getStateStringParam("startingsignin") == "1" ? SignInPanel.Methods : SignInPanel.Form;

    protected override void Connect()
    {
        view.model = model;
        Listen(view.eSubmitSignInEmail, (email, password) => Attempt(() => Accounts.SignInEmail(Node.Name, email, password), OnSignedIn));
        Listen(view.eSubmitSignInFacebook, () => AttemptWith("Facebook", () => Accounts.SignInFacebook(fromAnon: false), OnSignedIn));
        Listen(view.eSubmitSignInGoogle, () => AttemptWith("Google", Accounts.SignInGoogle, OnSignedIn));
        Listen(view.eSubmitSignInApple, () => Attempt(Accounts.SignInApple, OnSignedIn));
        Listen(view.eSubmitSignInAnonymous, () => Attempt(Accounts.SignInAnonymous, view.SignInAnonymousCallback));
        Listen(view.eSubmitForgotPassword, (email, _) => RequestResetMail(email));
        Listen(view.eSignInSuccess, _ => view.SaveOwner(then: coSignInSuccess));
        Listen(view.eSignInSuccessAnonymous, EnterGame);
        Listen(view.eSignUp, () => instance.goToState(AppState.SignUp));
        Listen(view.eBackToMembership, () => instance.PrepareSwitch(fromSplash: false));

        // Half a sign-in must not let the start-up switch take the owner in with somebody else's record.
        Listen(view.eSaveFailed, Accounts.SignOut);
    }

    /// <summary>
    /// The membership is read only after a save that worked, and before the view goes on, because
    /// coSignInSuccess decides by it.
    /// </summary>
    private void OnSignedIn(RegStruct outcome)
    {
        if (outcome.Success)
            view.SaveOwner(then: () => model.GetPremiumStatus(then: () => view.SignInCallback(new() { Success = true })));
        else
            view.SignInCallback(outcome);
    }

    private void coSignInSuccess()
    {
        if (model.user.IsMember)
            EnterGame();
        else
            PopPremiumScreen.Open(this, PopPremiumModel.PANEL_USER_OLD, (_, _) => EnterGame());
    }

    private void RequestResetMail(string email)
    {
        Accounts.EmailResetPassword(email);
        Listen(AuthManager.ResetPasswordCallback, OnResetAnswered);
    }

    private void OnResetAnswered(RegStruct outcome)
    {
        // RequestResetMail adds this listener again for the next request, so one left in place
        // would handle that answer twice.
        StopListening(AuthManager.ResetPasswordCallback, OnResetAnswered);
        view.ForgotPasswordCallback(outcome);
    }
}
