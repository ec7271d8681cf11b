using static Pondpaw.App.Core.AppManager;

namespace Pondpaw.App.Core;

/// <summary>The scene of a dialog that the game is started at: it shows the dialog, and its answer starts the game proper.</summary>
public sealed class OverlayScene(AppState overlay) : Component
{
    protected override void OnFirstFrame()
    {
        string version = $"Version {AppInfo.Version}";
        if (overlay == AppState.PopUp)
            instance.PopUpDialog(AppInfo.Title, version, OKOnly, GoOn);
        else
            instance.PopNotification(AppInfo.Title, version, GoOn);
    }

    private static void GoOn(bool answer) => instance.goState(AppState.Splash);
}
