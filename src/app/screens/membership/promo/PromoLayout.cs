/*
 * Builds the promo card with both layouts in it, so that FunMembershipView can switch by
 * activating ScreenA or ScreenB. Build creates that view, hands it to the offer and fills its
 * fields. The buttons call the offer, while the animation, the video and the bullet lines are run
 * by the view. Vertical places are distances from the card's top, and the ponds take theirs from
 * the view's title positions, so that picture and ribbon stay together.
 */
using Pondpaw.App.Art;

namespace Pondpaw.App.Screens;

/// <summary>Builds the promo's card. The two layouts share the title ribbon and the controls at the foot.</summary>
internal static class PromoLayout
{
    private const float CardWidth = 600;
    private const float CardHeight = 784;
    private const float Rim = 14;
    private const float ControlsTop = 572;

    public static Widget Build(PopPremiumView offer)
    {
        FunMembershipView view = offer.funMembershipView = new();
        return new Widget("Promo")
        {
            Width = CardWidth,
            Height = CardHeight,
            Components = { view },
            Children =
            {
                (view.ImgBG = new() { Anchor = Anchor.Fill, Background = Surfaces.Card }),
                (view.ScreenA = Animated(view)),
                (view.ScreenB = Filmed(view)),
                (view.TitleRT = Ribbon(view)),
                new Column
                {
                    Anchor = Anchor.AcrossTop,
                    Margin = new(70, ControlsTop, 70, 0),
                    Spacing = 6,
                    Children =
                    {
                        (view.CTA = new PrimaryButton(OfferLayout.JoinText, offer.SignUpForFree)),
                        new LinkButton("No thanks, take me to sign-in", offer.NoThanks),
                    },
                },
                (view.SignInGroup = SignInControls(offer)),
            },
        };
    }

    private static Widget Animated(FunMembershipView view)
    {
        // Title positions are negative because they point down: -391 puts the pond's lower edge at
        // 391. The ribbon, 68 high and centred there, reaches from 357 to 425 and covers that
        // edge.
        PromoPond pond = Placed(new PromoPond(PromoScripts.Animation), Rim, -FunMembershipView.titleAnchoredPosA.Y);
        // The rest clip holds the pond at time 0. ShowScreen enables the animator and sets the
        // trigger that leads to play, which loops over the script's length.
        view.animatorScreenA = new()
        {
            Enabled = false,
            Clips =
            {
                new("rest", 1) { Pose = _ => pond.Seek(0) },
                new("play", PromoScripts.Animation.Length) { Loops = true, Pose = pond.Seek },
            },
            Transitions = { Transition.OnTrigger(FunMembershipView.StartTrigger, "play") },
        };
        view.screenABulletGroup = new Column { Spacing = 6, Children = { (view.screenATemplate = new() { Active = false }) } };
        return new("ScreenA")
        {
            Anchor = Anchor.Fill,
            Components = { view.animatorScreenA },
            Children = { pond, Placed(new ScrollList(view.screenABulletGroup), 442, ControlsTop - 12, sides: 56) },
        };
    }

    private static Widget Filmed(FunMembershipView view)
    {
        // In this layout the ribbon is centred on the pond's upper edge, at 124, and the header
        // strip ends 14 above it, at 110.
        float pictureTop = -FunMembershipView.titleAnchoredPosB.Y;
        PromoPond pond = Placed(new PromoPond(PromoScripts.Video), pictureTop, 500);
        // The player gets a length and the pond's Seek, so its time moves the picture.
        // BulletListScreenB reads the same time to choose the line, which keeps the two in step.
        view.videoPlayer = new(PromoScripts.Video.Length, pond.Seek);
        view.screenBTemplate = new() { Active = false };
        // A plain widget and not a column, because the lines take turns in one place; Clips cuts
        // them off as they slide in and out.
        view.screenBBulletGroup = new() { Clips = true, Padding = Insets.Symmetric(24, 0), Children = { view.screenBTemplate } };
        return new("ScreenB")
        {
            Anchor = Anchor.Fill,
            Components = { view.videoPlayer },
            Children =
            {
                Placed(new Picture(Surfaces.CardHeader), 0, pictureTop - 14, sides: 0),
                pond,
                new Picture(ClubArt.Audience) { Anchor = Anchor.Top, Width = CardWidth },
                Placed(view.screenBBulletGroup, 504, ControlsTop - 4),
            },
        };
    }

    /// <summary>
    /// With the pivot in its middle, the position that ShowScreen sets is that of the ribbon's
    /// centre, not of its top.
    /// </summary>
    private static Row Ribbon(FunMembershipView view) => new("Title")
    {
        Anchor = Anchor.Top with { Pivot = new(0.5f) },
        Height = 68,
        Padding = Insets.Symmetric(30, 0),
        Spacing = 16,
        Background = ClubArt.Ribbon,
        Children =
        {
            new Picture(Icons.Paw) { Width = 30, Color = Palette.Gold },
            (view.TitleText = new(OfferLayout.ClubName, TextStyles.CardTitle with { Size = 38 }) { MaxLines = 1, MaxWidth = 380 }),
            new Picture(Icons.Paw) { Width = 30, Color = Palette.Gold },
        },
    };

    /// <summary>
    /// Both groups lie in the same strip and would overlap if shown together, so the offer gets a
    /// reference to each.
    /// </summary>
    private static Widget SignInControls(PopPremiumView offer) => new("SignIn")
    {
        Anchor = Anchor.AcrossBottom,
        Height = FunMembershipView.SignInHeight,
        Padding = new(70, 0, 70, 16),
        Children =
        {
            (offer.signInGuestGroup = new Row
            {
                Anchor = Anchor.Fill,
                Spacing = 14,
                Children =
                {
                    new QuietButton("PLAY AS A GUEST", offer.SignInAnonymous) { Grow = 1 },
                    new QuietButton("SIGN IN", offer.SignIn) { Grow = 1 },
                },
            }),
            (offer.signInOnlyGroup = new QuietButton("I ALREADY HAVE AN ACCOUNT", offer.SignIn) { Anchor = Anchor.AcrossMiddle }),
        },
    };

    /// <summary>Stretches a widget across the card, between two distances from its top.</summary>
    private static T Placed<T>(T widget, float top, float bottom, float sides = Rim)
        where T : Widget
    {
        (widget.Anchor, widget.Margin, widget.Height) = (Anchor.AcrossTop, new(sides, top, sides, 0), bottom - top);
        // The lower distance becomes a height, not a margin: the list of layout A, from 442 to 560
        // with sides of 56, is 118 high and 600 - 112 = 488 wide.
        return widget;
    }
}
