/*
 * Each method builds one card and, while doing so, stores the card's fields, labels and buttons in
 * the view that will read them. The short form has a view of its own, SignUpMembershipView; the
 * full form and the subscription keep their inputs in PopPremiumView. The cards hold no logic:
 * submitting a field or pressing a button calls a method of the view. All three must be built
 * before the offer opens, since the view's fields are null until then.
 */
using static Pondpaw.App.Controls.FormFields;

namespace Pondpaw.App.Screens;

/// <summary>Builds the three cards on which an owner joins.</summary>
internal static class OfferForms
{
    private const string OptInText = "Send me news and promotions";

    /// <summary>
    /// Also creates signUpMemberShipView, which the offer's model setter and Reset rely on.
    /// </summary>
    public static Card Short(PopPremiumView offer)
    {
        // Created ahead of the card, because the initializer below binds to SubscribeNow and fills
        // the view's fields.
        SignUpMembershipView view = offer.signUpMemberShipView = new();
        TextField email = Address(view.SubscribeNow);
        var card = new Card(OfferLayout.ClubName)
        {
            OnClose = offer.Premium1Close,
            Components = { view },
            Content =
            {
                Greeting(0, "A name and an email address, and the whole pond is yours."),
                Names(out view.firstName, out view.lastName),
                new AddressRow("Email", email, view.InvalidText = new(), view.InvalidSubscribeText = new()),
                (view.subscribeToggle = new CheckBox(OptInText) { Margin = new(Left: 4) }),
                (view.CTA = new PrimaryButton(OfferLayout.JoinText, view.SubscribeNow)),
                new Column
                {
                    Margin = Insets.Symmetric(0, -8),
                    Children =
                    {
                        (view.WrongText = new() { Margin = new(6, 8, 6, 0) }),
                        (view.btChoosePassword = new LinkButton("Choose my own password", offer.ChoosePassword)),
                    },
                },
                Legal(offer),
            },
        };
        (view.email, view.TitleText) = (email, card.Title);
        return card;
    }

    /// <summary>
    /// The inputs and error labels belong to the offer's view. The small ConfiguredView takes just
    /// the button and the title, so that ApplyConfig can reach them through fullFormView.
    /// </summary>
    public static Card Full(PopPremiumView view)
    {
        // Password and zip code both submit the form, while the email field below is given no
        // submit action.
        TextField password = PasswordField.Build(view.togglePassword, view.SignUpEmail);
        (view.ZipCode = new TextField("Zip code")).Submitted.Add(view.SignUpEmail);
        ConfiguredView look = view.fullFormView = new();
        var card = new Card(OfferLayout.ClubName)
        {
            OnBack = view.OpenSignUpPage,
            Components = { look },
            Content =
            {
                Names(out view.Name, out view.LastName),
                new FormRow("Email", view.Email = Address(), view.InvalidText = new()),
                new FormRow("Password (6 characters or more)", view.Password = password, view.WrongText = new()),
                new FormRow("Zip code (optional)", view.ZipCode),
                new Label("Members get our news and promotions by email.", TextStyles.Caption),
                (look.CTA = new PrimaryButton(OfferLayout.JoinText, view.SignUpEmail)),
                Legal(view),
            },
        };
        // The title label exists only once the card does, so it is handed over after the
        // initializer.
        look.TitleText = card.Title;
        return card;
    }

    /// <summary>
    /// The duplicate-address label has its text from the start and is switched on when needed.
    /// AddressRow hides it while InvalidSubscribeText is active, so one message shows at a time.
    /// Back leads to the owner's intro, and the close button ends the offer with eNoThanks.
    /// </summary>
    public static Card Subscription(PopPremiumView view)
    {
        TextField email = Address(view.SubscribeEmail);
        view.EmailSubscribe = email;
        return new(OfferLayout.ClubName)
        {
            OnBack = () => view.SetState(OfferPanel.OwnerIntro),
            OnClose = view.NoThanks,
            Content =
            {
                Greeting(2, "Nearly there! The membership goes with your account."),
                new AddressRow(
                    "Confirm your account’s email",
                    email,
                    view.txSubscribeDuplicateEmail = new("This address is in the club already."),
                    view.InvalidSubscribeText = new()),
                (view.checkImage = new CheckBox(OptInText) { Margin = new(Left: 4) }),
                new PrimaryButton("JOIN THE CLUB", view.SubscribeEmail),
                Legal(view),
            },
        };
    }

    /// <summary>
    /// Builds new widgets on each call, so every card gets its own copy. The view is passed along
    /// for the links to work with.
    /// </summary>
    private static Column Legal(PopPremiumView view) => new()
    {
        Children = { new Label("By joining you agree to the following:", TextStyles.Caption), new LegalLinks(view, isAgreement: true) },
    };
}
