/*
 * Turns presses, drags, keys and typed text into calls on a TextEditor, which holds the text, the
 * caret and the selection. These calls go through Edit, which compares the text before and after,
 * so that the shaped line is dropped and Changed raised only when the text differs. Gaining or
 * losing focus starts or stops the window's text input.
 */
using SkiaSharp;

namespace Pondpaw.Engine.UI;

/// <summary>One line of editable text: caret, selection by key and by pointer, clipboard, and a password mode.</summary>
public partial class InputField(string name, TextStyle style) : Control(name), IDraggable
{
    private const double DoubleClickSeconds = 0.35;

    private readonly TextEditor editor = new();
    /// <summary>
    /// Minus infinity keeps the first press from counting as the second of a pair.
    /// </summary>
    private (double Time, int Index) lastPress = (double.NegativeInfinity, 0);

    /// <summary>Setting it puts the caret at the end and raises <see cref="Changed"/>, as typing does.</summary>
    public string Text
    {
        get => editor.Text;
        set => Edit(() => editor.Reset(value));
    }

    /// <summary>Tells the system's keyboard what is asked for. A password shows as dots and cannot be copied.</summary>
    public TextKind Kind
    {
        get;
        set
        {
            field = value;
            ForgetShape();
            // Text input that is already running was started with the old kind, so it is started
            // again with the new one.
            if (IsFocused)
                OnFocusChanged();
        }
    }

    public Signal<string> Changed { get; } = new();

    /// <summary>Raised by Enter. A field that nothing listens to passes the keyboard on, as Tab does.</summary>
    public Signal Submitted { get; } = new();

    protected internal override bool FocusesOnPress => true;

    private static IHost Host => World.Current.Host;

    public void MoveCaretToEnd() => Edit(() => editor.MoveTo(Text.Length, selecting: false));

    public override void OnPress(Pointer pointer)
    {
        base.OnPress(pointer);
        double now = World.Current.Time.Now;
        int index = IndexAt(pointer.Position);
        // The caret moves before the double-click test, because SelectWord works from the caret.
        // The press also sets the anchor from which a drag then selects.
        Edit(() => editor.MoveTo(index, selecting: false));
        if (now - lastPress.Time < DoubleClickSeconds && index == lastPress.Index)
            Edit(Kind == TextKind.Password ? editor.SelectAll : editor.SelectWord);
        lastPress = (now, index);
    }

    bool IDraggable.BeginDrag(Pointer pointer) => Enabled;

    void IDraggable.OnDrag(Pointer pointer) => Edit(() => editor.MoveTo(IndexAt(pointer.Position), selecting: true));

    void IDraggable.EndDrag(Pointer pointer)
    {
    }

    internal void SelectAll() => Edit(editor.SelectAll);

    protected internal override void OnText(string text) => Edit(() => editor.Insert(text));

    protected internal override void OnKey(KeyEvent key)
    {
        if (key.Key != Key.Enter)
            Edit(() => Apply(key));
        else if (Submitted.HasHandlers)
            Submitted.Raise();
        else
            World.Current.Input.Focus.Step(1);
    }

    /// <summary>
    /// SetFocused calls this after it has stored IsFocused, so the branch sees the new state.
    /// Resetting lastEdit makes the caret start its blink visible.
    /// </summary>
    protected override void OnFocusChanged()
    {
        lastEdit = World.Current.Time.Now;
        if (IsFocused)
            Host.Window.StartTextInput(Kind, SKRectI.Round(PixelBounds));
        else
            Host.Window.StopTextInput();
    }

    private void Apply(KeyEvent key)
    {
        switch (key.Key)
        {
            case Key.Backspace or Key.Delete:
                editor.Erase(key.Key == Key.Delete ? 1 : -1, key.ByWord);
                break;
            case Key.Left or Key.Right:
                editor.Move(key.Key == Key.Right ? 1 : -1, key.ByWord, key.Shift);
                break;
            case Key.Home or Key.Up or Key.End or Key.Down:
                // With a single line, Up and Down go to its two ends.
                editor.MoveTo(key.Key is Key.Home or Key.Up ? 0 : Text.Length, key.Shift);
                break;
            case Key.SelectAll:
                editor.SelectAll();
                break;
            // Without a selection, or in a password, no case matches and the clipboard stays as it
            // is.
            case Key.Copy or Key.Cut when editor.Selection.Length > 0 && Kind != TextKind.Password:
                Host.System.Clipboard = editor.Selection;
                if (key.Key == Key.Cut)
                    editor.Insert("");
                break;
            case Key.Paste when Host.System.Clipboard is { Length: > 0 } pasted:
                editor.Insert(pasted);
                break;
        }
    }

    /// <summary>
    /// A mere caret move only restarts the blink. The shape goes before Changed is raised, so a
    /// handler finds the field up to date; one that sets Text comes back in here, which ends once
    /// the text stays the same.
    /// </summary>
    private void Edit(Action change)
    {
        string before = Text;
        change();
        lastEdit = World.Current.Time.Now;
        if (Text == before)
            return;

        ForgetShape();
        Changed.Raise(Text);
    }
}
