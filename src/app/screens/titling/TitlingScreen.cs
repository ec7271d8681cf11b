using static Pondpaw.App.Core.AppManager;

namespace Pondpaw.App.Screens;

/// <summary>A short title that leads straight into a game. It only runs when the game is started at it.</summary>
public sealed class TitlingScreen : Component
{
    protected override void OnFirstFrame()
    {
        GUIMain.instance.GotoScreen(AppState.Titling);
        TitlingCompo titlingCompo = GUIMain.instance.GetView<TitlingView>(AppState.Titling).Node.GetBelow<TitlingCompo>();
        Listen(titlingCompo.eEndAnim, EndAnim);
    }

    private static void EndAnim() => instance.goToState(AppState.Game);
}
