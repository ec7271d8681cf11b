namespace Pondpaw.Engine.UI;

/// <summary>A control that acts on a click, and on Enter or Space while it has the keyboard.</summary>
public class Button(string name = "") : Control(name), IClickable
{
    public Action? Clicked { get; set; }

    public void OnClick(Pointer pointer)
    {
        if (Enabled)
            Activate();
    }

    protected internal override void OnKey(KeyEvent key)
    {
        if (key.Key is Key.Enter or Key.Space)
            Activate();
    }

    protected virtual void Activate() => Clicked?.Invoke();
}
