/*
 * Shows the chosen option, or a prompt, in a box framed like a text field, and builds the list of
 * options that drops from it. Each entry is a Tile that hands its index to Pick.
 */
namespace Pondpaw.App.Controls;

/// <summary>The theme's drop-down.</summary>
public sealed class Picker : DropDown
{
    private const int MostEntriesInView = 6;
    private const float EntrySpacing = 4;

    // The entry that is cut in half shows that there are more.
    private const float ScrollingHeight = (MostEntriesInView - 0.5f) * (ThemedButton.TouchSize + EntrySpacing);

    private readonly Picture arrow;

    public Picker(string name)
        : base(name)
    {
        Height = 58;
        // The right margin of 50 keeps a long caption clear of the arrow.
        Caption = Add(new Label("", TextStyles.Input) { Anchor = Anchor.Fill, Alignment = 0, MaxLines = 1, Margin = new(18, 0, 50, 0) });
        arrow = Add(new Picture(Icons.Down) { Anchor = Anchor.Right, Margin = new(Right: 16), Color = Palette.Teal });
    }

    public Label Caption { get; }

    /// <summary>Shown while no option is chosen.</summary>
    public string Prompt
    {
        get;
        set => Change(ref field, value);
    } = "";

    protected override Widget BuildList()
    {
        SoundManager.instance.Play(SoundManager.SoundType.TapButton);
        var entries = new Column { Spacing = EntrySpacing, Children = { Options.Select(Entry) } };
        // Up to six entries set the list's height themselves. From the seventh on they go into a
        // ScrollList of 5.5 * (48 + 4) = 286 units.
        return new Column
        {
            Background = Surfaces.Floating,
            Padding = 8,
            Children = { Options.Count <= MostEntriesInView ? entries : new ScrollList(entries) { Height = ScrollingHeight } },
        };
    }

    protected override void Restyle()
    {
        // An open list or a press counts as active too, so the frame stays teal then.
        Background = TextField.Frame(this, IsFocused || IsOpen || IsPressed);
        Caption.Text = SelectedText ?? Prompt;
        arrow.LocalScale = new(1, IsOpen ? -1 : 1, 1);
    }

    /// <summary>
    /// IsSelected is compared with Value once, while the entry is being built.
    /// </summary>
    private Tile Entry(string option, int index) => new(option, () => Pick(index))
    {
        IsSelected = index == Value,
        Children = { new Label(option, TextStyles.Strong) { Anchor = Anchor.Left, MaxLines = 1, Margin = Insets.Symmetric(14, 0) } },
    };
}
