/*
 * Assembles the widget tree of the home screen around one MenuView. The view is created first,
 * because the cards bind their buttons to its methods and store widgets in its fields, through
 * which it later shows, hides and sizes them. Cat rows are not built in advance: the view gets
 * NewCatRow as a template and calls it for each cat it lists. The list heights are worked out from
 * the row and button sizes, so a new row size needs no second change there.
 */
namespace Pondpaw.App.Screens;

/// <summary>Builds the home screen.</summary>
public static class MenuLayout
{
    private const float RowHeight = 110;
    private const float RowSpacing = 10;
    private const float RowPitch = RowHeight + RowSpacing;

    public static Widget Build()
    {
        // A row of 110 and a gap of 10 make a pitch of 120. One cat takes 120 + 76 = 196 and two
        // take 240 + 76 = 316, with the add button below. Three take 240 + 110 = 350 without it,
        // since SetPremiumView hides the button at MostCats. The same 350 serves an empty list and
        // a longer one.
        var view = new MenuView
        {
            pfCatRow = NewCatRow,
            pcTop1 = 0,
            pcHeight1 = RowPitch + AddCatButton.StandardHeight,
            pcHeight2 = (2 * RowPitch) + AddCatButton.StandardHeight,
            pcHeight3 = (2 * RowPitch) + RowHeight,
        };
        view.panels[MenuPanel.Home] = AnimatedPanel.Popping("Home", HomeCard(view));
        view.panels[MenuPanel.SignOut] = AnimatedPanel.Modal("Sign out", ConfirmCard.SignOut(view));
        view.panels[MenuPanel.About] = AnimatedPanel.Modal("About", new AboutBox(view));
        // The panels are read here, so all three have to be stored before this line to become
        // children.
        return new Widget { Components = { view }, Children = { (view.txVersion = new VersionLabel()), view.panels.Values } };
    }

    private static Card HomeCard(MenuView view)
    {
        // The notice shares the bottom edge with the cat list. When it shows, SetPremiumView lifts
        // the list by pcDeltaConst, 84, to make room.
        view.GuestInfo = new GuestNotice(view.OnSignUp) { Anchor = Anchor.Bottom, Width = MenuView.ListWidth };
        var card = new Card("WHO’S PLAYING?")
        {
            Content =
            {
                new Widget { Children = { CatList(view), view.GuestInfo } },
                new Row
                {
                    Spacing = 10,
                    Margin = new(Top: 8),
                    Children =
                    {
                        new QuietButton("ABOUT", view.OnAbout) { Grow = 1 },
                        new QuietButton("SIGN OUT", view.SignOut) { Grow = 1.2f },
                        new QuietButton("EXIT", view.OnExit) { Grow = 1 },
                    },
                },
                new LegalLinks(view),
            },
        };
        view.imgPremium = card.Header.Add(Badge.Member(44));
        (view.imgPremium.Anchor, view.imgPremium.Margin) = (Anchor.TopLeft, 18);
        view.imgPremium2 = card.Header.Add(new MemberTag { Anchor = Anchor.Top, Margin = new(Top: -16) });
        return card;
    }

    private static Widget CatList(MenuView view) => view.gCatList = new("Cat list")
    {
        Anchor = Anchor.Bottom,
        Children =
        {
            // The scroll bar hangs outside, so that the rows are as wide as all that stands under them.
            new ScrollList(view.container = new Column { Spacing = RowSpacing }) { Anchor = Anchor.Fill, Margin = new(Right: -12) },
            (view.noCatsNote = new Column
            {
                Anchor = Anchor.AcrossTop,
                Spacing = 6,
                Margin = new(Top: 24),
                Children =
                {
                    new Picture(CatArt.Face()) { Width = 140 },
                    new Label("No cats yet", TextStyles.Heading),
                    new Label("Add yours, and the pond is open.", TextStyles.Body),
                },
            }),
            (view.btAddCat = new AddCatButton(view.AddCat) { Anchor = Anchor.AcrossBottom, PlaysTapSound = false }),
        },
    };

    /// <summary>
    /// The CatRow comes before its widgets because the buttons bind to its methods. Its cat and
    /// callbacks are still unset here; createRow assigns them and only then calls Setup, which
    /// reads the cat.
    /// </summary>
    private static Row NewCatRow()
    {
        const float PhotoSize = 90;
        var row = new CatRow();
        return new("Cat")
        {
            Height = RowHeight,
            Padding = new(10, 0, 14, 0),
            Spacing = 8,
            Background = Surfaces.Box(Palette.Sand, 22),
            Components = { row },
            Children =
            {
                (row.imgPhotoDefault = new() { Width = PhotoSize }),
                (row.imgPhoto = new() { Width = PhotoSize }),
                new Widget
                {
                    Grow = 1,
                    Height = 82,
                    Children =
                    {
                        (row.Name = new("", TextStyles.Heading)
                        {
                            Anchor = Anchor.AcrossTop,
                            Alignment = 0,
                            MaxLines = 1,
                            Margin = new(Left: 8, Top: 8),
                        }),
                        new LinkButton("Edit", row.Edit) { Anchor = Anchor.BottomLeft, PlaysTapSound = false },
                    },
                },
                new PrimaryButton("PLAY", row.Play) { Width = 120, Height = 62, PlaysTapSound = false },
            },
        };
    }
}
