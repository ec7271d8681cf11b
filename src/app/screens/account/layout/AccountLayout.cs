using Pondpaw.App.Art;

namespace Pondpaw.App.Screens;

/// <summary>The pieces that the sign-in and sign-up screens are both built of.</summary>
internal static class AccountLayout
{
    /// <summary>The width of the block of ways to sign in or up.</summary>
    public const float MethodsWidth = 407;

    public static Widget Root(AccountView view)
    {
        view.panelBackShade = new("BackShade", new Shade { Active = false, OwnAlpha = 0.45f }.With(Motion.FadeIn(), Motion.FadeOut()));
        view.loadingWaiterView = DialogLayouts.LoadingWaiter("Filling the pond…");
        view.panelBlocker = new(view.BlockerOKClicked);
        return new()
        {
            Components = { view },
            Children = { view.panelBackShade, view.panels.Values, view.loadingWaiterView.Node, view.panelBlocker },
        };
    }

    /// <summary>A card that pops in and out, and has the given swipes too.</summary>
    public static AnimatedPanel Swiping(string name, Card card, TalAnim away, TalAnim? back = null)
    {
        card.Attach(away.AsAlternate(AccountView.SwipeAway));
        if (back is not null)
            card.Attach(back.AsAlternate(AccountView.SwipeBack));
        return AnimatedPanel.Popping(name, card);
    }

    /// <summary>The ways to sign in or up, under a picture that takes the height they leave.</summary>
    public static Column Methods(int coat, params Widget[] ways) => new("Methods")
    {
        Spacing = 10,
        Children = { new WatchedPond(coat) { Grow = 1 }, ways },
    };

    public static PrimaryButton EmailButton(string text, Action clicked) => new(text, clicked) { Icon = Icons.Mail };

    /// <summary>A provider's button bears the first letter of its name.</summary>
    public static SecondaryButton ProviderButton(string provider, Action clicked) =>
        new($"CONTINUE WITH {provider.ToUpperInvariant()}", clicked) { Icon = AccountArt.Initial(provider[0]) };

    public static QuietButton GuestButton(AccountView view) => new("PLAY AS A GUEST", view.SignInAnonymous) { Icon = Icons.Paw };

    /// <summary>A question with the link that answers it.</summary>
    public static Row Aside(string question, string answer, Action clicked) => new()
    {
        Margin = new(Top: -4, Bottom: -8),
        Children = { new Label(question, TextStyles.Body with { Size = 18 }), new LinkButton(answer, clicked) },
    };
}
