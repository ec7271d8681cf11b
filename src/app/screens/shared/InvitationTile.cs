namespace Pondpaw.App.Screens;

/// <summary>A way to the membership offer: a badge, a reason, and under it what joining gives. The whole tile is the button.</summary>
public abstract class InvitationTile : Tile
{
    private readonly Column lines = new() { Grow = 1 };

    protected InvitationTile(string name, Badge badge, string reason, Action clicked)
        : base(name, clicked)
    {
        Height = 70;
        AddLine(reason, TextStyles.Strong with { Size = 18 });
        Add(new Row
        {
            Anchor = Anchor.Fill,
            Padding = Insets.Symmetric(14, 0),
            Spacing = 12,
            Children = { badge, lines, new Picture(Icons.Forward) { Width = 20, Color = Palette.Teal } },
        });
    }

    protected Label AddPromise(string text) => AddLine(text, TextStyles.Link with { Size = 16 });

    private Label AddLine(string text, TextStyle style) => lines.Add(new Label(text, style) { Alignment = 0, MaxLines = 1 });
}
