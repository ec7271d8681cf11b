namespace Pondpaw.App.Screens;

/// <summary>Tells a guest what joining gives. The whole notice is the button.</summary>
public sealed class GuestNotice : Tile
{
    public const float StandardHeight = 70;

    public GuestNotice(Action join)
        : base("Join for free", join)
    {
        Height = StandardHeight;
        Add(new Row
        {
            Anchor = Anchor.Fill,
            Padding = Insets.Symmetric(14, 0),
            Spacing = 12,
            Children =
            {
                new Badge(Icons.Star, Palette.Orange, 42),
                new Column
                {
                    Grow = 1,
                    Children =
                    {
                        new Label("You are playing as a guest", TextStyles.Strong with { Size = 18 }) { Alignment = 0, MaxLines = 1 },
                        new Label("Join for free and unlock everything", TextStyles.Link with { Size = 16 }) { Alignment = 0, MaxLines = 1 },
                    },
                },
                new Picture(Icons.Forward) { Width = 20, Color = Palette.Teal },
            },
        });
    }
}
