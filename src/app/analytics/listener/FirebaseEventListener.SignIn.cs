/*
 * Reports the sign-in screen in two stages: an attempt when a method is submitted, and a sign-in
 * once the view announces success. Attempts name their method by a fixed constant, while a success
 * reads Provider, which comes from the user who is then registered. An attempt that fails
 * therefore leaves only SIGN_IN_ATTEMPTED behind. The two success handlers also set the signed-in
 * property, to "True" for a person and "False" for an anonymous user.
 */
using Pondpaw.App.Screens;
using static Pondpaw.App.Analytics.TrackingManager;
using static Pondpaw.App.Services.AuthManager;

namespace Pondpaw.App.Analytics;

// The sign-in screen. The addresses and passwords that its events carry are never read.
public sealed partial class FirebaseEventListener
{
    private static void LogSignInAttempt(string method) => LogEvent(SIGN_IN_ATTEMPTED, [method]);

    private static void OnSignInAttemptedFacebook() => LogSignInAttempt(AUTH_FACEBOOK);

    private static void OnSignInAttemptedGoogle() => LogSignInAttempt(AUTH_GOOGLE);

    private static void OnSignInAttemptedApple() => LogSignInAttempt(AUTH_APPLE);

    private static void OnSignInAttemptedAnonym() => LogSignInAttempt(AUTH_ANONYMOUS);

    private static void OnSignInAttemptedEmail(string email, string? password) => LogSignInAttempt(AUTH_EMAIL);

    private static void OnForgotPasswordScreen() => LogScreen(SCREEN_FORGOT_PASSWORD);

    private static void OnForgotPassword(string email, string? password) => LogEvent(FORGOT_PASSWORD);

    /// <summary>
    /// The view raises this for its other panels too, but only the list of methods counts as a view
    /// of the sign-in screen. The forgotten-password screen is reported through its own signal.
    /// </summary>
    private static void OnSigninScreen(int panel)
    {
        if (panel == SignInPanel.Methods)
            LogScreen(SCREEN_SIGN_IN);
    }

    /// <summary>
    /// Here the event is logged before the property changes, the reverse of the order in OnSignIn.
    /// </summary>
    private static void OnSignInAnonymous()
    {
        LogEvent(SIGN_IN, [Provider]);
        SetSignedIn("False");
    }

    private void ListenTo(SignInView view)
    {
        Listen(view.eOnPrivacy, OnPrivacyScreen);
        Listen(view.eOnTerms, OnTOSScreen);
        Listen(view.eForgotClicked, OnForgotPasswordScreen);
        Listen(view.eSetState, OnSigninScreen);
        Listen(view.eSubmitSignInFacebook, OnSignInAttemptedFacebook);
        Listen(view.eSubmitSignInGoogle, OnSignInAttemptedGoogle);
        Listen(view.eSubmitSignInEmail, OnSignInAttemptedEmail);
        Listen(view.eSubmitSignInAnonymous, OnSignInAttemptedAnonym);
        Listen(view.eSubmitSignInApple, OnSignInAttemptedApple);
        Listen(view.eSignInSuccess, OnSignIn);
        Listen(view.eSignInSuccessAnonymous, OnSignInAnonymous);
        Listen(view.eSubmitForgotPassword, OnForgotPassword);
    }

    /// <summary>
    /// The property, and the person if reported, go out ahead of the event. ReportPerson runs only
    /// when RememberPerson returns true, whereas OnSignUp calls it without that check.
    /// </summary>
    private void OnSignIn(string personId)
    {
        SetSignedIn("True");
        if (RememberPerson(personId))
            ReportPerson();
        LogEvent(SIGN_IN, [Provider]);
    }
}
