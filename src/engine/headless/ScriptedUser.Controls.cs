using Pondpaw.Engine.UI;

namespace Pondpaw.Engine.Headless;

// A control is named by its own name or by the text on it, and is only ever worked through real hit-testing.
public abstract partial class ScriptedUser
{
    /// <summary>The controls that a user could work right now.</summary>
    public IEnumerable<Control> Controls => World.Scenes.All<Control>().Where(World.Input.Focus.CanReach);

    /// <summary>The texts of all labels that are shown.</summary>
    public IEnumerable<string> Texts =>
        World.Scenes.All<Label>().Where(label => label.IsShown && label.Text.Length > 0).Select(label => label.Text);

    public bool Shows(string text) => Texts.Any(shown => shown.Contains(text, StringComparison.Ordinal));

    public bool CanReach(string name) => Controls.Any(control => IsCalled(control, name));

    /// <summary>Runs frames until a control of that name or text can be worked and stands still.</summary>
    public Control WaitFor(string name, double limitSeconds = 20) =>
        WaitFor(() => Controls.FirstOrDefault(control => IsCalled(control, name)), name, limitSeconds);

    /// <summary>Waits for a control, wheels it into view when it is in a list, and taps it.</summary>
    public void Tap(string name) => Tap(Aim(WaitFor(name)));

    public void Tap(Control control) =>
        Tap(Aim(WaitFor(() => World.Input.Focus.CanReach(control) ? control : null, control.ToString(), 20)));

    /// <summary>Taps a field and types over what it holds.</summary>
    public void Fill(string field, string text)
    {
        Tap(field);
        Hit(Key.SelectAll);
        Type(text);
    }

    public void Type(string text) => Feed(new TextEvent(text));

    public void Hit(Key key, bool shift = false, bool byWord = false) => Feed(new KeyEvent(key, shift, byWord));

    public void Wheel(Vector2 point, float notches) => Feed(new WheelEvent(point, notches));

    private static bool IsCalled(Control control, string name) =>
        control.Name == name || control.AllBelow<Label>().Any(label => label.IsShown && label.Text == name);

    private void Feed(InputEvent e)
    {
        World.Input.Enqueue(e);
        Step();
    }

    private Control WaitFor(Func<Control?> find, string name, double limitSeconds)
    {
        for (double end = World.Time.Now + limitSeconds; World.Time.Now < end;)
        {
            Control? control = find();
            SkiaSharp.SKRect? before = control?.PixelBounds;
            Step(control is null ? 3 : 1);
            if (control is not null && control.PixelBounds == before && World.Input.Focus.CanReach(control))
                return control;
        }

        throw new DriverException(
            $"'{name}' cannot be reached. Controls: {string.Join(", ", Controls)}. Texts: {string.Join(" | ", Texts)}");
    }

    private Vector2 Aim(Control control)
    {
        ScrollView? list = control.FindAbove<ScrollView>();
        for (int turns = 0; World.Input.HitTest(control.ScreenCenter)?.IsWithin(control) != true; turns++)
        {
            if (list is null || turns > 500)
                throw new DriverException($"'{control}' is covered by '{World.Input.HitTest(control.ScreenCenter)}'.");
            Wheel(list.ScreenCenter, Math.Sign(control.ScreenCenter.Y - list.ScreenCenter.Y));
        }

        return control.ScreenCenter;
    }
}
