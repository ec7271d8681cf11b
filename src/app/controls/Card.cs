namespace Pondpaw.App.Controls;

/// <summary>The cream card with a teal wave for a header that every screen is made of. Without a height it fits its content.</summary>
public class Card : Column
{
    /// <summary>For a question or a notice that opens over another card.</summary>
    public const float DialogWidth = 460;
    public const float StandardWidth = 500;

    /// <summary>For two columns of answers.</summary>
    public const float RoomyWidth = 560;

    /// <summary>For a gallery of pictures.</summary>
    public const float WideWidth = 688;

    public Card(string title)
        : base("Card")
    {
        (Width, BlocksInput, Background) = (StandardWidth, true, Surfaces.Card);
        Title = new(title, TextStyles.CardTitle) { Anchor = Anchor.Fill, MaxLines = 1, Margin = new(66, 0, 66, 16) };
        Header = Add(new Widget("Header") { Height = 96, Background = Surfaces.CardHeader, Children = { Title } });
        Body = Add(new Column("Body") { Grow = 1, Spacing = 14, Padding = new(34, 14, 34, 28) });
    }

    public Label Title { get; }

    public Widget Header { get; }

    public Column Body { get; }

    /// <summary>What stands on the card, from the top down.</summary>
    public Members<Node> Content => Body.Children;

    /// <summary>Puts a button named "Back" into the header's left corner.</summary>
    public Action OnBack
    {
        init => Header.Add(new IconButton("Back", Icons.Back, value) { Anchor = Anchor.TopLeft, Margin = 16 });
    }

    /// <summary>Puts a button named "Close" into the header's right corner.</summary>
    public Action OnClose
    {
        init => Header.Add(new IconButton("Close", Icons.Close, value) { Anchor = Anchor.TopRight, Margin = 16 });
    }
}
