/*
 * Build creates one PopPremiumView, fills its panels by number and wraps them in an overlay with
 * the shades and the blocker. The private methods build the intro, thank-you and alert cards,
 * while the forms come from OfferForms and the promo from PromoLayout. Building also stores
 * widgets in the view's fields, so the view can be used only after Build has run. Panels pop in
 * and out by default; Promo and FullForm carry extra swipes, which the view's ChangePanel asks for
 * by number.
 */
using Pondpaw.App.Art;

namespace Pondpaw.App.Screens;

/// <summary>Builds the membership offer's overlay and those of its panels that are no forms.</summary>
public static class OfferLayout
{
    internal const string ClubName = "FUN CLUB";
    internal const string JoinText = "SIGN UP FOR FREE";

    public static Widget Build()
    {
        // Everything below binds to this one view, so it has to exist before the first panel.
        var view = new PopPremiumView();
        // Promo needs both alternates: it leaves to the left when a form takes over and comes back
        // from the left. ChangePanel picks them by the numbers SwipeAway and SwipeBack.
        view.panels[OfferPanel.Promo] =
            Swiping("Promo", PromoLayout.Build(view), Motion.OutToLeft(), Motion.InFromLeft().AsAlternate(OfferPanel.SwipeBack));
        view.panels[OfferPanel.OwnerIntro] = AnimatedPanel.Popping("Owner intro", Intro(view, view.SignUpSubscribe, view.NoThanks));
        // A guest's intro differs from the owner's in its two actions: joining goes to
        // SignUpForFree, and the close button goes to Premium1Close, which may lead to another
        // panel instead of ending the offer.
        view.panels[OfferPanel.GuestIntro] = AnimatedPanel.Popping("Guest intro", Intro(view, view.SignUpForFree, view.Premium1Close));
        view.panels[OfferPanel.Subscription] = AnimatedPanel.Popping("Subscription", OfferForms.Subscription(view));
        // FullForm leaves to the right, opposite to Promo, so going back looks like the reverse of
        // going forward. It has no SwipeBack, as ChangePanel asks that of Promo alone.
        view.panels[OfferPanel.FullForm] = Swiping("FullForm", OfferForms.Full(view), Motion.OutToRight());
        view.panels[OfferPanel.Waiting] = AnimatedPanel.Popping("Waiting", new WaitingSign());
        view.panels[OfferPanel.ThankYou] = AnimatedPanel.Popping("Thank you", ThankYou(view));
        view.panels[OfferPanel.OptInAlert] = AnimatedPanel.Popping("Opt in alert", OptInAlert(view));
        view.panels[OfferPanel.ShortForm] = AnimatedPanel.Popping("Short form", OfferForms.Short(view));
        // Put together last, because view.panels must be complete when its values are added as
        // children. The shades and the blocker start inactive, the same state that the view's
        // Reset restores.
        return new Widget
        {
            Components = { view },
            Children =
            {
                (view.panelBackShade = new Shade("BackShade") { Active = false }),
                (view.panelAlertBackShade = new Shade("AlertShade") { Active = false, OwnAlpha = 0.4f }),
                view.panels.Values,
                (view.panelBlocker = new Shade("Blocker") { Active = false, Children = { new WaitingSign() } }),
            },
        };
    }

    /// <summary>
    /// Keeps the usual popping and adds the exit as an alternate, which runs when the panel is
    /// altered with SwipeAway. A panel that ChangePanel swipes away has to be built through here.
    /// </summary>
    private static AnimatedPanel Swiping(string name, Widget card, TalAnim away, params ReadOnlySpan<Component> others) =>
        AnimatedPanel.Popping(name, card.With(away.AsAlternate(OfferPanel.SwipeAway)).With(others));

    /// <summary>
    /// The close button does what the caller passes in, but the “No thanks” link goes to NoThanks
    /// on both intros.
    /// </summary>
    private static Card Intro(PopPremiumView view, Action join, Action close) => new(ClubName)
    {
        OnClose = close,
        Content =
        {
            Showcase(),
            new Label("There’s more in the pond", TextStyles.Heading),
            new Column
            {
                Spacing = 8,
                Margin = new(14, 0, 14, 6),
                Children =
                {
                    new BulletLine("Crabs, shrimp and every fish style", Icons.Fish),
                    new BulletLine("Endless play, with no time limits", Icons.Infinity),
                    new BulletLine("Free to join, and free to stay", Icons.Heart),
                },
            },
            new PrimaryButton("JOIN FOR FREE", join),
            new LinkButton("No thanks", view.NoThanks) { Margin = new(Top: -6, Bottom: -12) },
        },
    };

    private static PromoPond Showcase()
    {
        var pond = new PromoPond(PromoScripts.Showcase) { Height = 230 };
        // Loops the script by the world's clock: if it were 10 seconds long, a time of 23 would
        // show second 3. The remainder is taken before the cast to float, so precision does not
        // suffer as the clock grows.
        return pond.With(new EveryFrame(() => pond.Seek((float)(World.Current.Time.Now % PromoScripts.Showcase.Length))));
    }

    /// <summary>
    /// The address starts empty and is filled in through memberAddress. PLAY and ADD YOUR CAT both
    /// close the offer and raise ePremiumFinished, so that signal does not tell which was pressed.
    /// </summary>
    private static Card ThankYou(PopPremiumView view) => new("THANK YOU!")
    {
        Content =
        {
            new Picture(ClubArt.CrownedCat) { Width = 400 },
            new Label("Welcome to the club", TextStyles.Heading),
            new Column
            {
                Children =
                {
                    new Label("The whole pond is now open to", TextStyles.Body),
                    (view.memberAddress = new("", TextStyles.Strong) { MaxLines = 1 }),
                },
            },
            (view.passwordHint = new Row
            {
                Background = Surfaces.Box(Palette.Sand, Tile.Radius),
                Padding = Insets.Symmetric(16, 12),
                Spacing = 14,
                Children =
                {
                    new Picture(Icons.Key) { Width = 28, Color = Palette.Teal },
                    new Label(
                        "You stay signed in here. If you ever need a password, “Forgot password?” on the sign-in form gives you one.",
                        TextStyles.Caption)
                    {
                        Grow = 1,
                        Alignment = 0,
                    },
                },
            }),
            (view.btPlay = new PrimaryButton("PLAY", view.Play)),
            (view.btAddYourCat = new PrimaryButton("ADD YOUR CAT", view.AddYourCat)),
        },
    };

    /// <summary>
    /// Its one way out is OK, which calls BackFromAlert.
    /// </summary>
    private static Card OptInAlert(PopPremiumView view) => new("ONE MORE THING")
    {
        Width = Card.DialogWidth,
        Content =
        {
            new Picture(CatArt.Portrait(1)) { Width = 110 },
            new Label("The club comes with our news and promotions. Please check the box to join.", TextStyles.Body)
            {
                Margin = new(Bottom: 6),
            },
            new PrimaryButton("OK", view.BackFromAlert),
        },
    };
}
