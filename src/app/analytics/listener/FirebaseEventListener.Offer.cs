using Pondpaw.App.Screens;
using Pondpaw.App.Services;
using static Pondpaw.App.Analytics.TrackingManager;

namespace Pondpaw.App.Analytics;

// The membership offer.
public sealed partial class FirebaseEventListener
{
    /// <summary>The offer's variant as a last value, or no value while that is not known.</summary>
    private static object?[] Variant => RemoteConfig.Instance is { ConfigReady: true } config ? [config.keys?.signupAB] : [];

    private static void LogOfferScreen(string userType) => LogEvent(SCREENVIEWED, [SCREEN_DOVRETH_MEMBERSHIP, userType, .. Variant]);

    private static void OnSubmitSignInAnonymous() => LogEvent(TRY_GAME_AS_GUEST);

    private static void OnAlreadyHaveAccountSignIn() => LogEvent(ALREADY_HAVE_ACCOUNT_SIGN_IN);

    private static void OnPopUpPremiumNoThanks() => OnMarketingOptIn(optIn: false, CRMDatabase.CRM_SUCCESS, remark: "");

    private void ListenTo(PopPremiumView view)
    {
        Listen(view.eSetState, OnPopPremiumView);
        Listen(view.eSubmitSignInAnonymous, OnSignUpAttemptedAnonym);
        Listen(view.eSubmitSignInAnonymous, OnSubmitSignInAnonymous);
        Listen(view.eSignInSuccessAnonymous, OnSignUpAnonym);
        Listen(view.eSignIn, OnPopUpPremiumSignInScreen);
        Listen(view.eSignIn, OnAlreadyHaveAccountSignIn);
        Listen(view.eOnTerms, OnTOSScreen);
        Listen(view.eOnPrivacy, OnPrivacyScreen);
        Listen(view.eOnAds, OnAdsScreen);
        Listen(view.ePremiumFinished, OnPopUpFinished);
        Listen(view.ePremiumCancelled, OnPopUpFinished);
        Listen(view.eNoThanks, OnPopUpPremiumNoThanks);
        Listen(view.eSignUpSuccess, OnSignUpSuccess);
    }

    private void OnPopPremiumView(int panel)
    {
        fromPopUpScreen = fromPopUpEvent = true;
        switch (panel)
        {
            case OfferPanel.Promo:
                LogOfferScreen("none");
                break;
            case OfferPanel.OwnerIntro:
                LogOfferScreen("existing_user");
                break;
            case OfferPanel.GuestIntro:
                LogOfferScreen("guest");
                break;
            case OfferPanel.Subscription:
                LogScreen(SCREEN_MARKETING_OPTIN);
                break;
            case OfferPanel.FullForm:
                LogSignUpAttempt(AuthManager.AUTH_EMAIL);
                LogEvent(SIGN_UP_FOR_FREE, Variant);
                LogScreen(SCREEN_SIGN_UP);
                break;
            case OfferPanel.ShortForm:
                LogEvent(SIGN_UP_FOR_FREE, Variant);
                break;
        }
    }

    private void OnPopUpPremiumSignInScreen()
    {
        ResetPopUpFlag();
        LogScreen(SCREEN_SIGN_IN);
    }

    // Late enough for the screen that follows the offer to have opened.
    private void OnPopUpFinished() => After(0.5f, ResetPopUpFlag);

    private void OnSignUpSuccess(bool newUser, string personId)
    {
        LogScreen(SCREEN_DOVRETH_THANKYOU);
        RememberPerson(personId);
        After(0.5f, OnSignUp);
    }
}
