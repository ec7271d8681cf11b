using Pondpaw.App.Gameplay;
using Pondpaw.App.Screens;
using static Pondpaw.App.Analytics.TrackingManager;

namespace Pondpaw.App.Analytics;

// The onboarding and its four pickers.
public sealed partial class FirebaseEventListener
{
    private const int SpeedsOffered = 3;

    private OnBoardingView onBoardingView = null!;

    private static void OnSelectFishLocked(int kind, int option, bool locked)
    {
        var tables = new GameModel();
        string lockState = locked ? ": Locked" : ": Unlocked";
        (string Event, string[] Names, string Suffix)[] pickers =
        [
            (ONBOARDING_FISH_TYPE, tables.type, lockState),
            (ONBOARDING_FISH_PATTERN, tables.style, lockState),
            (ONBOARDING_FISH_COLOR, tables.colors, ""),
            (ONBOARDING_FISH_SPEED, tables.speed[..SpeedsOffered], ""),
        ];
        if (pickers.ElementAtOrDefault(kind) is ({ } eventName, var names, var suffix))
            LogEvent(eventName, [names.ElementAtOrDefault(option) + suffix]);
    }

    private static void OnFinishBoarding(int kind)
    {
        if (kind is 0 or 1)
            LogEvent(kind == 1 ? ONBOARDING_START : ONBOARDING_PICK_FORME_COMPLETED);
    }

    private static void OnBoardingPremium(bool guest) => LogEvent(GO_PREMIUM);

    private static void OnBoardingScreenviewChoosePick() => LogScreen(SCREEN_ONBOARDING_CHOOSEPICK);

    private static void OnBoardingScreenviewGotIt() => LogScreen(SCREEN_ONBOARDING_GOTIT);

    private void ListenTo(OnBoardingView view)
    {
        onBoardingView = view;
        Listen(view.eChooseFishLocked, OnSelectFishLocked);
        Listen(view.eSetState, OnBoardingScreenState);
        Listen(view.eFinishBoarding, OnFinishBoarding);
        Listen(view.eCreatePopPremium, OnBoardingPremium);
    }

    private void OnBoardingScreenState(int panel)
    {
        switch (panel)
        {
            case OnBoardingPanel.Choice:
                if (onBoardingView.prevPanel == OnBoardingPanel.Welcome)
                    LogEvent(ONBOARDING_START);
                After(0.75f, OnBoardingScreenviewChoosePick);
                break;
            case OnBoardingPanel.PickForMe:
                LogEvent(ONBOARDING_PICK_FORME);
                After(0.8f, OnBoardingScreenviewGotIt);
                break;
            case OnBoardingPanel.Type:
                if (onBoardingView.prevPanel == OnBoardingPanel.Choice)
                    LogEvent(ONBOARDING_CHOOSE);
                LogScreen(SCREEN_ONBOARDING_FISHTYPE);
                break;
            case OnBoardingPanel.Style:
                LogScreen(SCREEN_ONBOARDING_FISHPATTERN);
                break;
            case OnBoardingPanel.Color:
                LogScreen(SCREEN_ONBOARDING_FISHCOLOR);
                break;
            case OnBoardingPanel.Speed:
                LogScreen(SCREEN_ONBOARDING_FISHSPEED);
                break;
            case OnBoardingPanel.Final or OnBoardingView.StraightToGame:
                LogScreen(SCREEN_ONBOARDING_START);
                break;
        }
    }
}
