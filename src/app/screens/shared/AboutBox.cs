/*
 * Lays out the about card: the portrait beside title and version, a short text, and one tile for
 * each legal page. Building it also gives the view its second version label, so the card has to
 * exist before OwnerView.SetVersionText is called, which writes to both labels. The tiles only
 * raise the view's signals, and LegalLinksView.OpenLegalPagesFor connects those to the pages.
 */
namespace Pondpaw.App.Screens;

/// <summary>The card that says what the game is, with the links to the legal pages.</summary>
public sealed class AboutBox : Card
{
    private const string Blurb = "A pond full of things to chase, made for paws. You set the game up, and your cat does the rest.";

    public AboutBox(OwnerView view)
        : base("ABOUT")
    {
        (Width, OnClose) = (RoomyWidth, view.OnAboutClose);
        Body.Spacing = 6;
        Content.Add(new Row
        {
            Spacing = 18,
            Children =
            {
                new Picture(CatArt.Portrait()) { Width = 88 },
                new Column
                {
                    Width = 170,
                    Children =
                    {
                        new Label(AppInfo.Title, TextStyles.Heading) { Alignment = 0 },
                        (view.txVersion2 = new("", TextStyles.Caption) { Alignment = 0 }),
                    },
                },
            },
        });
        Content.Add(new Label(Blurb, TextStyles.Body) { Margin = new(Top: 4, Bottom: 10) });
        Content.Add(Link("Terms and conditions", view.OnTerm));
        Content.Add(Link("Privacy policy", view.OnPrivacy));
        Content.Add(Link("About our ads", view.OnAds));
        Content.Add(Link("User-generated content", view.OnUserGenerated));
        Content.Add(Link("Do not sell my personal information", view.OnPersonalInfo));
    }

    /// <summary>
    /// The text serves twice, as the tile's name and as the label on it. The label is anchored left
    /// and the arrow right, so the tile can take any width.
    /// </summary>
    private static Tile Link(string text, Action open) => new(text, open)
    {
        Children =
        {
            new Label(text, TextStyles.Link) { Anchor = Anchor.Left, Margin = new(Left: 18) },
            new Picture(Icons.Forward) { Anchor = Anchor.Right, Width = 18, Margin = new(Right: 14), Color = Palette.Teal },
        },
    };
}
