namespace Pondpaw.App.DevScenes;

/// <summary>What every developer scene looks like: a card with its controls, and under it what the scene logs.</summary>
internal sealed class DevPage : Column
{
    private const float Gap = 14;

    private readonly Card card;
    private readonly LogPanel log = new() { Grow = 1 };

    public DevPage(string title, string summary)
    {
        (Anchor, Width, Margin, Spacing) = (new(new(0.5f, 0), new(0.5f, 1), new(0.5f)), UiCanvas.SafeArea.X - (2 * Gap), Gap, Gap);
        card = Add(new Card(title) { Width = null, Content = { new Label(summary, TextStyles.Caption) } });
        (card.Body.Spacing, card.Body.Padding) = (10, new(24, 4, 24, 20));
        Add(log);
    }

    public Members<Node> Content => card.Content;

    /// <summary>Rows of buttons. The first one, which is where to start, is the orange one.</summary>
    public static Grid Buttons(int columns, params (string Text, Action Clicked)[] buttons) => new()
    {
        Columns = columns,
        CellHeight = 52,
        Spacing = 8,
        Children =
        {
            buttons.Select((button, index) =>
                new SecondaryButton(button.Text, button.Clicked) { Height = null, Color = index == 0 ? Palette.Orange : Palette.Teal }),
        },
    };

    /// <summary>Widgets of equal width beside one another.</summary>
    public static Row SideBySide(params Widget[] widgets)
    {
        foreach (Widget widget in widgets)
            widget.Grow = 1;
        return new() { Spacing = 10, Children = { widgets } };
    }

    /// <summary>A field under its name.</summary>
    public static FormRow Captioned(InputField field) => new(field.Name, field);

    /// <summary>A box in which a scene shows an answer.</summary>
    public static Label Readout(int lines = 1) => new("", TextStyles.Body with { Size = 17 })
    {
        Alignment = 0,
        MaxLines = lines,
        Height = 22 + (24 * lines),
        Padding = Insets.Symmetric(16, 0),
        Background = Surfaces.Box(Palette.Sand, 14),
    };

    /// <summary>Puts the page on a canvas of its own.</summary>
    public UiCanvas OnCanvas() => new() { Children = { this } };

    /// <summary>The same, but small and in a corner, for a scene that is about what lies behind it.</summary>
    public UiCanvas InCorner()
    {
        (Anchor, Width, log.Grow, log.Height) = (Anchor.TopLeft, 380, 0, 96);
        return OnCanvas();
    }
}
