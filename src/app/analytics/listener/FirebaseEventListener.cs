using Pondpaw.App.Gameplay;
using Pondpaw.App.Screens;
using Pondpaw.App.Services;
using static Pondpaw.App.Analytics.TrackingManager;
using static Pondpaw.App.Core.AppManager;

namespace Pondpaw.App.Analytics;

/// <summary>
/// Turns what the screens and services announce into analytics events and user properties, so that they need not know about
/// analytics. It subscribes once, ahead of any screen's controller, and so hears of an action before that is carried out.
/// Reports are built on the texts that it sends, so they stay as they are, however odd.
/// </summary>
public sealed partial class FirebaseEventListener : Component
{
    private const string NotSet = "not set";

    private static string? Provider => AuthManager.Instance.activeRegUser?.LoginProvider;

    protected override void OnFirstFrame() => InitListener();

    private static void LogScreen(string name) => LogEvent(SCREENVIEWED, [name]);

    private static void OnPrivacyScreen() => LogScreen(SCREEN_INFO_PRIVACY_POLICY);

    private static void OnTOSScreen() => LogScreen(SCREEN_INFO_TERMS_OF_SERVICE);

    private static void OnAdsScreen() => LogScreen(SCREEN_INFO_ADS);

    private void InitListener()
    {
        Listen(AuthManager.Instance.eReadPersonEvent, OnReadPersonEventTriggered);

        // A developer scene runs without the router, and so without screens.
        if (GUIMain.instance is { } gui)
            ListenToScreens(gui);
        Listen(CRMDatabase.Instance.eEmailOpt, OnMarketingOptIn);
    }

    private void ListenToScreens(GUIMain gui)
    {
        GameView gameView = gui.GetView<GameView>(AppState.Game);
        Listen(AppManager.instance.eUserLoaded, onUserLoaded);
        ListenTo(gameView.roundSettingPanel);
        ListenTo(gui.GetView<MenuView>(AppState.Menu));
        ListenTo(gui.GetView<RegisterCatView>(AppState.RegisterCat));
        ListenTo(gui.GetView<SignUpView>(AppState.SignUp));
        ListenTo(gui.GetView<SignInView>(AppState.SignIn));
        ListenTo(gui.GetView<OnBoardingView>(AppState.OnBoarding));
        ListenTo(gameView);
        ListenTo(gui.GetView<PopPremiumView>(AppState.PopPremium));
        ListenTo(gui.GetView<NotificationPromptView>(AppState.NotificationPrompt));
    }
}
