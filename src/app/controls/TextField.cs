namespace Pondpaw.App.Controls;

/// <summary>The theme's input field.</summary>
public sealed class TextField : InputField
{
    private readonly Picture? icon;

    public TextField(string name, Sprite? icon = null)
        : base(name, TextStyles.Input)
    {
        (Height, Accent) = (54, Palette.Teal);
        Padding = new(icon is null ? 18 : 52, 0, 18, 0);
        if (icon is not null)
            this.icon = Add(new Picture(icon) { Anchor = Anchor.Left, AnchoredPosition = new(-36, 0) });
    }

    /// <summary>Marks the field as the one that a message is about.</summary>
    public bool HasError
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>A small button at the field's right end.</summary>
    public IconButton AddButton(string name, Sprite sprite, Action clicked)
    {
        Padding = Padding with { Right = 54 };
        return Add(new IconButton(name, sprite, clicked)
        {
            Anchor = Anchor.Right,
            AnchoredPosition = new(50, 0),
            IconColor = Palette.Slate,
            DiscColor = Palette.Teal.Faded(0),
        });
    }

    /// <summary>The white box of a field or a picker in a given state.</summary>
    internal static Sprite Frame(Control control, bool active, bool error = false) => Surfaces.Box(
        control.Enabled ? Palette.White : Palette.Sand,
        15,
        error ? Palette.Red : active ? Palette.Teal : control.IsHovered && control.Enabled ? Palette.Slate.Faded(0.7f) : Palette.Mist,
        error || active ? 3 : 2);

    protected override void Restyle()
    {
        Background = Frame(this, IsFocused, HasError);
        icon?.Color = IsFocused ? Palette.Teal : Palette.Slate.Faded(0.7f);
    }
}
