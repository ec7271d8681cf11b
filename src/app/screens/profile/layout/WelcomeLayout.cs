/*
 * Stacks the signed-in owner, a notice for guests and the invitation card into one panel. The
 * widgets that depend on the account go into the fields of AddCatView, which is attached to the
 * panel and has to fill them, since the name starts out empty. The invitation's buttons go to
 * RegisterCatView instead: adding a cat asks for the Name panel through SetState, and the other
 * two call its About and sign-out methods.
 */
namespace Pondpaw.App.Screens;

/// <summary>Builds what an owner without a cat sees: who is signed in, and the invitation to add one.</summary>
internal static class WelcomeLayout
{
    private const float Gap = 14;

    public static AnimatedPanel Build(RegisterCatView view)
    {
        AddCatView header = view.addCatView;
        // The notice fills a holder of fixed height, less the gap at its bottom, so the column
        // keeps that room even while the notice is hidden.
        header.GuestInfo = new GuestNotice(view.OnSignUp) { Anchor = Anchor.Fill, Margin = new(Bottom: Gap) };
        return AnimatedPanel.Popping("Welcome", new Column
        {
            Width = Card.StandardWidth,
            Margin = new(Bottom: AddCatView.NoticeRoom / 2),
            Children =
            {
                (header.rtPanelProfile = Owner(header)),
                new Widget { Height = AddCatView.NoticeRoom, Children = { header.GuestInfo } },
                Invitation(view),
            },
        }).With(header);
    }

    private static Row Owner(AddCatView header) => new("Owner")
    {
        Height = 68,
        Margin = new(Bottom: Gap),
        Padding = new(Left: 11, Right: 20),
        Spacing = 14,
        Background = Surfaces.Box(Palette.Cream, Surfaces.Round),
        Children =
        {
            new Badge(Icons.Person, Palette.Teal, 48) { Children = { (header.imgPremium = Badge.Member(48)) } },
            (header.UserName1 = new("", TextStyles.Heading with { Size = 22 }) { Grow = 1, Alignment = 0, MaxLines = 1 }),
            (header.imgPremium2 = new MemberTag()),
        },
    };

    private static Card Invitation(RegisterCatView view) => new("WELCOME!")
    {
        Content =
        {
            new Row
            {
                // The negative spacing makes the cats overlap: 100 + 132 + 100 - 2 * 14 gives a
                // row 304 wide.
                Spacing = -14,
                Children = { Cat(1, 100, tilt: 10), Cat(0, 132, tilt: 0), Cat(2, 100, tilt: -10) },
            },
            new Label("The pond is ready. Who is going to play?", TextStyles.Strong) { Margin = new(Bottom: 4) },
            new PrimaryButton("ADD YOUR CAT", () => view.SetState(ProfilePanel.Name)) { Icon = Icons.Paw },
            new Row
            {
                Spacing = Gap,
                Children = { new QuietButton("ABOUT", view.OnAbout) { Grow = 1 }, new QuietButton("SIGN OUT", view.SignOut) { Grow = 1 } },
            },
        },
    };

    /// <summary>
    /// The bottom anchor lets cats of different sizes stand on one line.
    /// </summary>
    private static Picture Cat(int coat, float size, float tilt) =>
        new(CatArt.Face(coat)) { Width = size, Anchor = Anchor.Bottom, LocalEulerAngles = new(0, 0, tilt) };
}
