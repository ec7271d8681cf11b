using Pondpaw.App.Screens;
using static Pondpaw.App.Analytics.TrackingManager;

namespace Pondpaw.App.Analytics;

// The prompt that asks whether push messages are welcome.
public sealed partial class FirebaseEventListener
{
    private static void OnNotificationPromptViewYes() => LogPromptAnswer(APP_NOTIFICATION_YES);

    private static void OnNotificationPromptViewNo() => LogPromptAnswer(APP_NOTIFICATION_NO);

    private static void OnNotifyPromptScreen() => LogScreen(SCREEN_NOTIFICATION_OPTIN);

    private static void LogPromptAnswer(string answer)
    {
        LogEvent(NOTIFY_PROMPT);
        LogEvent(answer);
    }

    private void ListenTo(NotificationPromptView view)
    {
        Listen(view.eYes, OnNotificationPromptViewYes);
        Listen(view.eNo, OnNotificationPromptViewNo);
        Listen(view.eOpenView, OnNotifyPromptScreen);
    }
}
