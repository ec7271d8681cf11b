/*
 * Reports attempts to sign up and finished sign-ups. The outside providers and the anonymous
 * method announce an attempt by a signal of their own, but the e-mail form and the finished
 * registration are recognised from the panel that the view switches to. OnSignupScreen is thus the
 * way to OnSignUp, while an anonymous success arrives by signal at OnSignUpAnonym.
 */
using Pondpaw.App.Screens;
using static Pondpaw.App.Analytics.TrackingManager;
using static Pondpaw.App.Services.AuthManager;

namespace Pondpaw.App.Analytics;

// The sign-up screen, and the reports that the membership offer shares with it.
public sealed partial class FirebaseEventListener
{
    /// <summary>The panel number that is reported as the screen's view. None of its present panels has it.</summary>
    private const int SignUpOpening = 0;

    private static void LogSignUpAttempt(string method) => LogEvent(SIGN_UP_ATTEMPTED, [method]);

    private static void OnSignUpAttemptedFacebook() => LogSignUpAttempt(AUTH_FACEBOOK);

    private static void OnSignUpAttemptedGoogle() => LogSignUpAttempt(AUTH_GOOGLE);

    private static void OnSignUpAttemptedApple() => LogSignUpAttempt(AUTH_APPLE);

    /// <summary>
    /// The method is given as a constant instead of being read from Provider. The property becomes
    /// "guest" here, while an anonymous sign-in sets "False", so the two stay distinct.
    /// </summary>
    private static void OnSignUpAnonym()
    {
        LogEvent(SIGN_UP, [AUTH_ANONYMOUS]);
        SetSignedIn("guest");
    }

    private void ListenTo(SignUpView view)
    {
        Listen(view.eOnPrivacy, OnPrivacyScreen);
        Listen(view.eOnTerms, OnTOSScreen);
        Listen(view.eSetState, OnSignupScreen);
        Listen(view.eSubmitSignUpFacebook, OnSignUpAttemptedFacebook);
        Listen(view.eSubmitSignUpGoogle, OnSignUpAttemptedGoogle);
        Listen(view.eSubmitSignUpApple, OnSignUpAttemptedApple);
        Listen(view.eSubmitSignInAnonymous, OnSignUpAttemptedAnonym);
        Listen(view.eSignInSuccessAnonymous, OnSignUpAnonym);
    }

    /// <summary>
    /// Reaching Form counts as an e-mail attempt, and reaching Newsletter as a completed sign-up by
    /// whatever provider is then active. Each announcement counts anew, and panels without a case
    /// log nothing, so a change to the order or meaning of the panels changes these figures.
    /// </summary>
    private void OnSignupScreen(int panel)
    {
        switch (panel)
        {
            case SignUpOpening:
                LogScreen(SCREEN_SIGN_UP);
                break;
            case SignUpPanel.Form:
                LogSignUpAttempt(AUTH_EMAIL);
                break;
            case SignUpPanel.Newsletter:
                OnSignUp();
                break;
        }
    }

    private void OnSignUpAttemptedAnonym()
    {
        ResetPopUpFlag();
        LogSignUpAttempt(AUTH_ANONYMOUS);
    }

    private void OnSignUp()
    {
        SetSignedIn("True");
        ReportPerson();
        LogEvent(SIGN_UP, [Provider]);
    }
}
