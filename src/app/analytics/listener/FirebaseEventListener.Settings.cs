/*
 * Reports what is done in the settings panel as analytics events and screen views. ListenToScreens
 * hands the game view's panel to ListenTo, which ties each of the panel's signals used here to one
 * static handler. The handlers keep no state: each turns its arguments into at most one LogEvent
 * or LogScreen call.
 */
using Pondpaw.App.Gameplay;
using static Pondpaw.App.Analytics.TrackingManager;

namespace Pondpaw.App.Analytics;

// The settings panel of a running game.
public sealed partial class FirebaseEventListener
{
    private static readonly string[] TabScreens = [SCREEN_SETTINGS_TAB_FISH, SCREEN_SETTINGS_TAB_POND, SCREEN_SETTINGS_TAB_MISC];

    /// <summary>By the options' codes.</summary>
    private static readonly string[] OptionLabels =
        ["Type", "Style", "Color", "Size", "Speed", "NumFish", "Movement", "PondStyle", "PondColor", "CatCall"];

    /// <summary>
    /// The sequence goes in whole, as the event's single parameter, not as one parameter per
    /// change. The pond and misc handlers below do the same.
    /// </summary>
    private static void OnFishSettingsChanged(IEnumerable<ISettingChange> records) => LogEvent(SETTINGS_FISH_CHANGED, [records]);

    private static void OnPondSettingsChanged(IEnumerable<ISettingChange> records) => LogEvent(SETTINGS_POND_CHANGED, [records]);

    private static void OnMiscSettingsChanged(IEnumerable<ISettingChange> records) => LogEvent(SETTINGS_MISC_CHANGED, [records]);

    /// <summary>
    /// Tabs 0, 1 and 2 stand for the entries of TabScreens in order. For another number the lookup
    /// gives null, and nothing is logged.
    /// </summary>
    private static void OnSettingTabChanged(int tab)
    {
        if (TabScreens.ElementAtOrDefault(tab) is { } screen)
            LogScreen(screen);
    }

    private static void OnSettingsSavePromptOpen() => LogScreen(SCREEN_SETTINGS_SAVE_PROMPT);

    private static void OnSettingsRevert() => LogEvent(SETTINGS_REVERT);

    private static void OnSettingsSignUp() => LogEvent(SETTINGS_SIGN_UP);

    private static void OnSettingChanged(int code, int option, bool locked)
    {
        // One code indexes both GameOption.All and OptionLabels, so the two must keep the same
        // order: code 2 gives "Color: " and then the option's name. A code outside both lists
        // leaves both sides of the colon empty; for a known code, option must be an index into its
        // names.
        string[]? names = GameOption.All.ElementAtOrDefault(code)?.Names(new GameModel());
        LogEvent(SETTING_CHANGED, [$"{OptionLabels.ElementAtOrDefault(code)}: {names?[option]}"]);
    }

    private void ListenTo(PanelSettings panel)
    {
        Listen(panel.eFishSettingsChanged, OnFishSettingsChanged);
        Listen(panel.ePondSettingsChanged, OnPondSettingsChanged);
        Listen(panel.eMiscSettingsChanged, OnMiscSettingsChanged);
        Listen(panel.MainTabControl.eTabClicked, OnSettingTabChanged);
        Listen(panel.eOpenSavePrompt, OnSettingsSavePromptOpen);
        Listen(panel.eRevertSettings, OnSettingsRevert);
        Listen(panel.ePremiumClicked, OnSettingsSignUp);
        Listen(panel.eSettingItemChangedLocked, OnSettingChanged);
    }
}
