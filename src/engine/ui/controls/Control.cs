namespace Pondpaw.Engine.UI;

/// <summary>A widget that the user works. A derived class turns its state into its look in <see cref="Restyle"/>.</summary>
public abstract class Control : Widget, IPressable
{
    private int presses;

    protected Control(string name)
        : base(name)
    {
        BlocksInput = true;
        Attach(new FirstLook(this));
    }

    /// <summary>A disabled control still stops a pointer, but does nothing with it.</summary>
    public bool Enabled
    {
        get;
        set => Change(ref field, value);
    } = true;

    public bool IsHovered
    {
        get;
        internal set => Change(ref field, value);
    }

    public bool IsFocused
    {
        get;
        private set => Change(ref field, value);
    }

    public bool IsPressed => presses > 0 && Enabled;

    /// <summary>Raised when the control gets (true) or loses (false) the keyboard.</summary>
    public Signal<bool> FocusChanged { get; } = new();

    /// <summary>True when a press gives this control the keyboard. The others only get it by Tab.</summary>
    protected internal virtual bool FocusesOnPress => false;

    public void Focus() => World.Current.Input.Focus.MoveTo(this);

    public virtual void OnPress(Pointer pointer)
    {
        presses++;
        Restyle();
    }

    public virtual void OnRelease(Pointer pointer)
    {
        presses--;
        Restyle();
    }

    internal void SetFocused(bool focused)
    {
        IsFocused = focused;
        OnFocusChanged();
        FocusChanged.Raise(focused);
    }

    protected internal virtual void OnKey(KeyEvent key)
    {
    }

    protected internal virtual void OnText(string text)
    {
    }

    protected virtual void OnFocusChanged()
    {
    }

    /// <summary>Derives the whole look from the state. Runs when the control comes to life and after every change.</summary>
    protected virtual void Restyle()
    {
    }

    /// <summary>Stores a part of the state and has the look follow it.</summary>
    protected void Change<T>(ref T state, T value)
    {
        state = value;
        if (IsLive)
            Restyle();
    }

    private sealed class FirstLook(Control control) : Component
    {
        protected override void OnActivate() => control.Restyle();
    }
}
