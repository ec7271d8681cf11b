namespace Pondpaw.App.Screens;

/// <summary>The onboarding's button to the membership offer. It enters itself in the view's lists, which hide it from members.</summary>
public sealed class ClubInvitation : Tile
{
    /// <param name="gain">What joining gives on this panel.</param>
    public ClubInvitation(OnBoardingView view, string gain, Action clicked)
        : base("Join the club", clicked)
    {
        Height = 70;
        Label plain = Line("Join the club for free", TextStyles.Link with { Size = 16 }, -13);
        Label promotional = Line("Join for free and keep your trial’s styles", TextStyles.Link with { Size = 16 }, -13);
        Badge crown = Add(Badge.Member(42));
        (crown.Anchor, crown.Margin) = (Anchor.Left, 14);
        Children.Add([Line(gain, TextStyles.Strong with { Size = 18 }, 11), plain, promotional]);
        Add(new Picture(Icons.Forward) { Anchor = Anchor.Right, Width = 20, Margin = 14, Color = Palette.Teal });

        view.ButtonPremium.Add(this);
        view.TextPremium.Add(plain);
        view.TextPremiumPromo.Add(promotional);
    }

    private static Label Line(string text, TextStyle style, float y) =>
        new(text, style) { Anchor = Anchor.Left, Margin = new(Left: 68, Right: 40), MaxLines = 1, AnchoredPosition = new(0, y) };
}
