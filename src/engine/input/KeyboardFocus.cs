using Pondpaw.Engine.UI;

namespace Pondpaw.Engine;

/// <summary>Which control has the keyboard. The keys reach nothing that a pointer could not.</summary>
public sealed class KeyboardFocus(World world)
{
    public Control? Current { get; private set; }

    public void MoveTo(Control? control)
    {
        if (control == Current)
            return;

        Control? former = Current;
        Current = control;
        former?.SetFocused(false);

        // A handler of the former control may have sent the keyboard somewhere else.
        if (Current == control)
            control?.SetFocused(true);
    }

    /// <summary>Moves on to the next (1) or the previous (-1) control that can be worked.</summary>
    public void Step(int direction)
    {
        List<Control> controls = [.. world.Canvases.SelectMany(canvas => canvas.AllBelow<Control>()).Where(CanReach)];
        if (controls.Count == 0)
            return;

        int index = Current is null ? -1 : controls.IndexOf(Current);
        Control next = controls[index < 0 ? direction > 0 ? 0 : ^1 : (index + direction + controls.Count) % controls.Count];
        MoveTo(next);
        (next as InputField)?.SelectAll();
        next.FindAbove<ScrollView>()?.Reveal(next);
    }

    /// <summary>True when the control is shown, enabled and not covered. One in a list counts wherever the list is scrolled to.</summary>
    public bool CanReach(Control control)
    {
        Widget frame = control.FindAbove<ScrollView>() ?? (Widget)control;
        return control is { Enabled: true, TakesInput: true } && world.Input.HitTest(frame.ScreenCenter)?.IsWithin(frame) == true;
    }

    internal void Handle(InputEvent e)
    {
        switch (e)
        {
            case KeyEvent { Key: Key.Tab } tab:
                Step(tab.Shift ? -1 : 1);
                break;
            case KeyEvent { Key: Key.Escape }:
                foreach (DropDown list in world.Scenes.All<DropDown>().ToArray())
                    list.Close();
                MoveTo(null);
                break;
            case KeyEvent key when Current is not null && CanReach(Current):
                Current.OnKey(key);
                break;
            case TextEvent typed when Current is not null && CanReach(Current):
                Current.OnText(typed.Text);
                break;
        }
    }

    internal void DropWhenGone()
    {
        if (Current is { TakesInput: false } or { Enabled: false })
            MoveTo(null);
    }
}
