/*
 * Shows the prompt on the first frame, listens for its two answers and opens its view. Each answer
 * is stored through AuthManager, and the app moves on to the membership state half a second later.
 */
using Pondpaw.App.Analytics;
using Pondpaw.App.Services;
using static Pondpaw.App.Core.AppManager;

namespace Pondpaw.App.Screens;

/// <summary>Stores the owner's answer on push messages and goes on to the membership screen. Only a start at this state shows it.</summary>
public sealed class NotificationPromptScreen : Component
{
    /// <summary>
    /// Leaves the panel time to close before the next screen comes.
    /// </summary>
    private const float SecondsToClose = 0.5f;

    protected override void OnFirstFrame()
    {
        GUIMain.instance.GotoScreen(AppState.NotificationPrompt);
        NotificationPromptView view = GUIMain.instance.GetView<NotificationPromptView>(AppState.NotificationPrompt);
        Listen(view.eYes, ConfirmNotification);
        Listen(view.eNo, DeclineNotification);
        view.OpenView();
        // Cleared once the prompt is up, not when it is answered, so quitting without an answer
        // clears it too.
        AuthManager.Instance.SetFreshInstall(false);
    }

    private static void GoToMembership() => instance.goToState(AppState.Membership);

    private void ConfirmNotification()
    {
        AuthManager.Instance.SetNotification(true);
        TrackingManager.Instance.InitCloudMessaging();
        After(SecondsToClose, GoToMembership);
    }

    private void DeclineNotification()
    {
        AuthManager.Instance.SetNotification(false);
        After(SecondsToClose, GoToMembership);
    }
}
