/*
 * Checks that either answer to the notification prompt is stored and that a double tap leads to
 * the membership screen only once.
 */
using Pondpaw.App.Services;
using static Pondpaw.App.Core.AppManager;

namespace Pondpaw.Tests.Screens;

public sealed class NotificationPromptTests
{
    [Theory]
    [InlineData("YES, PLEASE", true)]
    [InlineData("NO THANKS", false)]
    public void TheAnswerIsStoredAndLeadsOnceToTheMembershipScreen(string answer, bool notify)
    {
        using var run = new GameRun();
        // Stores the opposite answer first, so the final check passes only if the tap itself
        // changed the setting.
        AuthManager.Instance.SetNotification(!notify);
        run.Restart().Start(nameof(AppState.NotificationPrompt)).WaitFor(answer);
        Assert.False(AuthManager.Instance.IsFreshInstall());
        List<AppState> entered = [];
        instance.eChangeState.Add((_, to) => entered.Add(to));

        run.DoubleTap(answer);
        run.Advance(1);

        Assert.Equal([AppState.Membership], entered);
        Assert.Equal(notify, AuthManager.Instance.GetAppData().Notify);
    }
}
