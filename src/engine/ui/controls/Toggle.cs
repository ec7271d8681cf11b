namespace Pondpaw.Engine.UI;

/// <summary>A button that switches itself on and off; <see cref="Button.Clicked"/> sees the new state.</summary>
public class Toggle(string name = "") : Button(name)
{
    public bool IsOn
    {
        get;
        set => Change(ref field, value);
    }

    protected override void Activate()
    {
        IsOn = !IsOn;
        base.Activate();
    }
}
