namespace Pondpaw.App.Screens;

/// <summary>The view of a screen that is made of numbered panels, of which one is shown at a time.</summary>
public abstract class PanelView : BaseView
{
    public const int NoPanel = -1;

    /// <summary>How long a panel is given to go before the screen moves on.</summary>
    protected const float ClosingSeconds = 1;

    private const float DoubleTapSeconds = 0.5f;

    /// <summary>Raised with the panel that is entered, while <see cref="prevPanel"/> still is the one before it.</summary>
    public readonly Signal<int> eSetState = new();

    /// <summary>By number, in the order in which they are drawn.</summary>
    public readonly OrderedDictionary<int, AnimatedPanel> panels = [];

    /// <summary>The panel that is shown. One that opens over it does not count.</summary>
    public int prevPanel = NoPanel;

    /// <summary>The animations of the panel that is shown, if one is.</summary>
    protected TalAnimPanel? currentPanel => prevPanel == NoPanel ? null : Panel(prevPanel);

    public TalAnimPanel Panel(int number) => panels[number].Animation;

    public virtual void SetState(int state)
    {
        panels[state].Active = true;
        eSetState.Raise(state);
        ChangePanel(prevPanel, state);
        prevPanel = state;
    }

    public override void OpenView()
    {
        base.OpenView();
        Reset();
    }

    // The root panel shows again a frame before the next visit opens the view.
    public override void CloseView()
    {
        base.CloseView();
        Reset();
    }

    /// <summary>Animates from the panel that is shown, or from <see cref="NoPanel"/>, to the next.</summary>
    protected abstract void ChangePanel(int from, int to);

    /// <summary>Leaves nothing showing, typed or pending that the next visit could inherit.</summary>
    protected virtual void Reset()
    {
        CancelCalls();
        prevPanel = NoPanel;
        foreach (AnimatedPanel panel in panels.Values)
            (panel.Active, panel.Interactable) = (false, true);
    }

    /// <summary>Closes the panel that is shown, and goes on once it has gone.</summary>
    protected void CloseThen(Action next, float seconds = ClosingSeconds)
    {
        currentPanel?.Close();
        After(seconds, next);
    }

    /// <summary>Keeps input from a panel for a moment, so that the second tap of a double tap does not land on it.</summary>
    protected void HoldInput(Widget panel)
    {
        panel.Interactable = false;
        After(DoubleTapSeconds, () => panel.Interactable = true);
    }
}
