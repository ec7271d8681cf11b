/*
 * Builds the five cards of the sign-up screen around one SignUpView and files them under their
 * SignUpPanel numbers. The view is made first because the cards bind their buttons to its methods
 * and store their fields, labels and buttons in it. SignUpView later reads and switches those
 * widgets, so a field that is not filled here stays null there. Root then takes the finished view
 * and gives back the screen's widget.
 */
using Pondpaw.App.Art;
using Pondpaw.App.Services;
using static Pondpaw.App.Screens.AccountLayout;

namespace Pondpaw.App.Screens;

/// <summary>Builds the sign-up screen's cards.</summary>
public static class SignUpLayout
{
    public static Widget Build()
    {
        var view = new SignUpView();
        // The keys must match SignUpPanel, since the view finds a panel by its number. Those
        // numbers start at 1, so nothing is filed under 0.
        view.panels[SignUpPanel.Methods] = AnimatedPanel.Popping("Methods", MethodsCard(view));
        view.panels[SignUpPanel.Form] = Swiping("Form", Form(view), Motion.OutToRight(), Motion.InFromRight());
        view.panels[SignUpPanel.Newsletter] = NewsletterLayout.Build(view);
        view.panels[SignUpPanel.GuestMethods] = AnimatedPanel.Popping("Guest methods", GuestMethodsCard(view));
        view.panels[SignUpPanel.Subscribed] = AnimatedPanel.Popping("Subscribed", Subscribed(view));
        return Root(view);
    }

    private static Card MethodsCard(SignUpView view)
    {
        // The out arguments fill the view's own fields while the list is being built. The row is
        // stored first because the card's content below reads it back from the view.
        view.rtSignUpWith = Methods(coat: 1, [.. Providers(view, out view.btApple, out view.shApple), GuestButton(view), Returning(view)]);
        return new("SIGN UP") { OnBack = view.SignIn, Content = { view.rtSignUpWith, new LegalLinks(view) } };
    }

    private static Card GuestMethodsCard(SignUpView view)
    {
        var reason = new Label("Your cats and their games come with you.", TextStyles.Strong) { Margin = new(Bottom: 8) };
        // This card has its own Apple button, kept in separate fields so that it can be switched
        // apart from the one on the methods card.
        view.rtSignUpAnon = Methods(coat: 0, [reason, .. Providers(view, out view.btAppleAnon, out view.shAppleAnon)]);
        (view.rtSignUpAnon.Width, view.rtSignUpAnon.Height) = (MethodsWidth, 450);
        return new("SIGN UP") { OnClose = view.AnonCancelSignUp, Content = { view.rtSignUpAnon, new LegalLinks(view) } };
    }

    /// <summary>
    /// Makes a new set of buttons at each call, as both method cards need their own. Only the Apple
    /// button and its shadow are handed out; the others work through their click handlers alone.
    /// </summary>
    private static Widget[] Providers(SignUpView view, out Widget btApple, out Widget shApple)
    {
        PillButton apple = ProviderButton("Apple", view.SignUpApple);
        (btApple, shApple) = (apple, apple.Shadow);
        return
        [
            EmailButton("SIGN UP WITH EMAIL", () => view.SetState(SignUpPanel.Form)),
            ProviderButton("Google", view.SignUpGoogle),
            ProviderButton("Facebook", view.SignUpFacebook),
            apple,
        ];
    }

    private static Card Form(SignUpView view)
    {
        // The error look is worked out anew in each frame, because ShowRefusal sets only the
        // label. WrongText is created further down, which is no trouble: the lambda reads the
        // view's field when it runs, and null does not match the pattern. A weak-password remark
        // marks the field, while any other text under it leaves the field plain.
        TextField password = PasswordField.Build(view.togglePassword, view.SignUpEmail);

        // Every failure that is not the address's shows under the password, but only one is its fault.
        password.Attach(new EveryFrame(() =>
            password.HasError = view.WrongText is { Active: true, Text: AuthManager.EMAIL_ERROR_WEAK_PASSWORD }));
        return new("SIGN UP")
        {
            OnBack = view.CancelEmail,
            Components = { new SignUpEmailView() },
            Content =
            {
                FormFields.Greeting(2, "A few details, and then it’s off to the pond."),
                FormFields.Names(out view.Name, out view.LastName),
                new FormRow("Email", view.Email = FormFields.Address(), view.InvalidText = new()),
                new FormRow("Password (6 characters or more)", view.Password = password) { Children = { (view.WrongText = new()) } },
                new PrimaryButton("CREATE MY ACCOUNT", view.SignUpEmail) { Margin = new(Top: 6) },
                new LegalLinks(view),
            },
        };
    }

    /// <summary>
    /// Its only button is CONTINUE, which leads through ClosePremium to eSubscribeFinished and so
    /// into the game.
    /// </summary>
    private static Card Subscribed(SignUpView view) => new("THANK YOU!")
    {
        Content =
        {
            new Picture(ClubArt.CrownedCat) { Width = 400 },
            new Label("You are a member now", TextStyles.Heading),
            new Label("The whole pond is open to you and your cats.", TextStyles.Body) { Margin = new(Top: -8, Bottom: 6) },
            new PrimaryButton("CONTINUE", view.ClosePremium),
        },
    };

    private static Row Returning(SignUpView view) => Aside("Already have an account?", "Sign in", view.SignIn);
}
