using Pondpaw.App.Screens;
using static Pondpaw.App.Analytics.TrackingManager;

namespace Pondpaw.App.Analytics;

// The home screen. The profile screen, which is all the home that an owner without cats has, counts as one too.
public sealed partial class FirebaseEventListener
{
    // A home that opens under the membership offer has not been seen. Each flag skips one report.
    private bool fromPopUpScreen;
    private bool fromPopUpEvent;

    private static void OnMenuViewFromSignUp() => LogScreen(SCREEN_HOME);

    private void ListenTo(MenuView view)
    {
        ListenAsHome(view);
        Listen(view.eSignOut, OnMenuViewSignOut);
        Listen(view.eBackFromSignUp, OnMenuViewFromSignUp);
    }

    private void ListenAsHome(OwnerView view)
    {
        Listen(view.eOpenView, OnHomeViewed);
        Listen(view.eOpenView, OnHomeScreen);
        Listen(view.eOnTerms, OnTOSScreen);
    }

    private void OnHomeViewed()
    {
        if (!fromPopUpEvent)
        {
            string state = GameData.Instance.cats.Count > 0 ? "1" : "0";
            LogEvent(HOME_VIEWED, [state]);
            SetUserProperty("profile_state", state);
        }

        fromPopUpEvent = false;
    }

    private void OnHomeScreen()
    {
        if (!fromPopUpScreen)
            LogScreen(SCREEN_HOME);
        fromPopUpScreen = false;
    }

    private void ResetPopUpFlag() => fromPopUpScreen = fromPopUpEvent = false;
}
