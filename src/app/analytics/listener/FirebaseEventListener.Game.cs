using Pondpaw.App.Gameplay;
using static Pondpaw.App.Analytics.TrackingManager;

namespace Pondpaw.App.Analytics;

// The game screen's hints, score card and enjoy prompt. Rounds and taps are reported by the round engine itself.
public sealed partial class FirebaseEventListener
{
    /// <summary>By page. Each is the name of the page's screen and of the event that it was read.</summary>
    private static readonly string[] Hints = [ONBOARDING_SETTINGS_TIPS, ONBOARDING_END_ROUND_TIPS];

    private static void OnFinishHint(int page)
    {
        if (Hints.ElementAtOrDefault(page) is { } hint)
            LogEvent(hint);
    }

    private static void OnStartHint(int page)
    {
        if (Hints.ElementAtOrDefault(page) is { } hint)
            LogScreen(hint);
    }

    private static void OnGameScreenState(int state)
    {
        if (state == GameState.EnjoyPrompt)
            LogEvent(SCREEN_ENJOY_PONDPAW);
    }

    private static void OnGameViewSurvey(string link) => LogEvent(DOVRETH_COUPON_BANNER);

    private static void OnCongratsView() => LogScreen(SCREEN_CONGRATS_SHARE);

    private static void OnCongratsClose() => LogEvent(CONGRATS_SHARE_EXIT);

    private static void OnCongratsShare() => LogEvent(CONGRATS_SHARE_SHARE);

    private static void OnEnjoyPondpaw(bool yes) => LogEvent(yes ? SCREEN_ENJOY_PONDPAW_YES : SCREEN_ENJOY_PONDPAW_NO);

    private void ListenTo(GameView view)
    {
        Listen(view.eFinishHint, OnFinishHint);
        Listen(view.eStartHint, OnStartHint);
        Listen(view.eSetState, OnGameScreenState);
        Listen(view.eSurvey, OnGameViewSurvey);
        Listen(view.gameOverPanel.eOpenView, OnCongratsView);
        Listen(view.gameOverPanel.eClose, OnCongratsClose);
        Listen(view.gameOverPanel.eShare, OnCongratsShare);
        Listen(view.eEndEnjoy, OnEnjoyPondpaw);
    }
}
