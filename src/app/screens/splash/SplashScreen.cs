/*
 * Waits for the intro to end, shows the bubble with its sound, and after a pause of 1.5 has the
 * router start loading. The router's phases then come back through eLoadingPhase and move the bar.
 */
using static Pondpaw.App.Core.AppManager;

namespace Pondpaw.App.Screens;

/// <summary>The first screen: after its intro it starts the router's start-up chain and shows how far that has come.</summary>
public sealed class SplashScreen : Component
{
    private SplashView view = null!;

    protected override void OnFirstFrame()
    {
        GUIMain.instance.GotoScreen(AppState.Splash);
        view = GUIMain.instance.GetView<SplashView>(AppState.Splash);
        Listen(instance.eLoadingPhase, LoadingPhase);
        view.SplashBubble.Active = false;
        view.SetProgress(0);
        Listen(view.splashAnim.eSplashAnimationFinished, SplashAnimationFinished);
    }

    private static void StartLoadingBar() => instance.PrepareSwitch(fromSplash: true);

    private void SplashAnimationFinished()
    {
        view.SplashBubble.Active = true;
        SoundManager.instance.Play(SoundManager.SoundType.SplashBubble);
        After(1.5f, StartLoadingBar);
    }

    private void LoadingPhase(int phase)
    {
        // A phase counts for ten percent, so phase 3 fills 30 percent of the bar and phase 10 all
        // of it.
        view.SetProgress(phase * 10);
        if (phase > PhaseLoaded)
            view.SplashBubble.Active = false;
    }
}
