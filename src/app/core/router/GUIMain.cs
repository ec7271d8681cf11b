using static Pondpaw.App.Core.AppManager;

namespace Pondpaw.App.Core;

/// <summary>The root panels of the screens and overlays. They outlive the scenes, so a view keeps its state between visits.</summary>
/// <param name="panels">One panel for each state but <see cref="AppState.None"/>, by the state's value.</param>
public sealed class GUIMain(IReadOnlyList<Widget> panels) : Component
{
    private static readonly RunLocal<GUIMain?> _instance = new(() => null);

    /// <summary>The size of the root canvas in canvas units.</summary>
    public float canvasWidth, canvasHeight;

    /// <summary>A developer scene runs without one, so code that also serves those writes <c>instance?.</c>.</summary>
    public static GUIMain instance => _instance.Value!;

    /// <summary>Shows this state's panel and no other. A panel that is shown already stays as it is.</summary>
    public void GotoScreen(AppState toState)
    {
        HideAllBut(GetPanel(toState));
        OpenScreen(toState);
    }

    public void OpenScreen(AppState state) => panels[(int)state].Active = true;

    public void CloseScreen(AppState state) => panels[(int)state].Active = false;

    public Widget? GetPanel(AppState state) => state == AppState.None ? null : panels[(int)state];

    /// <summary>The view on a state's panel.</summary>
    public TView GetView<TView>(AppState state)
        where TView : BaseView => panels[(int)state].Get<TView>();

    protected override void OnCreate() => _instance.Value = this;

    protected override void OnFirstFrame() => HideAllBut(null);

    private void HideAllBut(Widget? kept)
    {
        foreach (Widget panel in panels.Where(panel => panel != kept))
            panel.Active = false;
    }
}
