/*
 * Puts together the sign-in cards and connects their buttons to a new SignInView. Each card is
 * stored under its SignInPanel number, which SetState later uses to switch between them. While
 * building, the methods also fill the view's own fields, such as Email, Password and WrongText, so
 * the view depends on all the cards having been built. Two cards carry a step that runs every
 * frame and derives the state of secondary texts and buttons from what the view shows.
 */
using Pondpaw.App.Art;
using static Pondpaw.App.Screens.AccountLayout;

namespace Pondpaw.App.Screens;

/// <summary>Builds the sign-in screen's four cards.</summary>
public static class SignInLayout
{
    public static Widget Build()
    {
        var view = new SignInView();
        // The order of these entries is also the drawing order, since panels keeps them as they
        // are added. A number without an entry would make SetState fail when it looks the panel
        // up.
        view.panels[SignInPanel.Methods] = AnimatedPanel.Popping("Methods", MethodsCard(view));
        view.panels[SignInPanel.Form] = Swiping("Form", Form(view), Motion.OutToLeft(), Motion.InFromLeft());
        view.panels[SignInPanel.ForgotPassword] = Swiping("ForgotPassword", ForgotPassword(view), Motion.OutToRight());
        view.panels[SignInPanel.ResetMailSent] = AnimatedPanel.Popping("Reset mail sent", ResetMailSent(view));
        return Root(view);
    }

    private static Card MethodsCard(SignInView view)
    {
        // Made ahead of the card because the view keeps two things from it, the button and its
        // shadow.
        PillButton apple = ProviderButton("Apple", view.SignInApple);
        (view.btApple, view.shApple) = (apple, apple.Shadow);
        // The view keeps this block apart from the card around it, so it can reach the sign-in
        // choices without the legal links. The guest button is assigned inside the argument list,
        // which both places it and hands it to the view.
        view.rtSignUpWith = Methods(
            coat: 0,
            new Label("Welcome back", TextStyles.Heading),
            new Label("The fish have missed you.", TextStyles.Body) { Margin = new(Top: -8, Bottom: 10) },
            EmailButton("SIGN IN WITH EMAIL", () => view.SetState(SignInPanel.Form)),
            ProviderButton("Google", view.SignInGoogle),
            ProviderButton("Facebook", view.SignInFacebook),
            apple,
            view.btAnonymous = GuestButton(view),
            NewHere(view));
        return new("SIGN IN") { OnClose = view.CloseSignInPanel, Content = { view.rtSignUpWith, new LegalLinks(view) } };
    }

    private static Card Form(SignInView view)
    {
        view.EmailLockedText = new();
        // Starts hidden and has no field in the view; the step at the end of this method shows it
        // along with EmailLockedText.
        var lockAdvice = new Label("Please try again in ten minutes.", TextStyles.Caption)
        {
            Alignment = 0,
            Margin = new(Left: 6),
            Active = false,
        };

        // A member who joined without a password has to learn how to get one before the link to it shows.
        const string Hint = "No password, or forgot it? Enter just your email and tap SIGN IN to ask for a new one.";
        var passwordHint = new Label(Hint, TextStyles.Caption) { Alignment = 0, Margin = new(6, 4, 6, 4) };
        // The field is given the same SignInEmail action as the button below, so both lead to one
        // sign-in path.
        view.Password = PasswordField.Build(view.togglePassword, view.SignInEmail);
        return new Card("SIGN IN")
        {
            OnBack = () => view.SetState(SignInPanel.Methods),
            OnClose = view.CloseSignInPanel,
            Content =
            {
                FormFields.Greeting(0, "Welcome back!\nThe fish have missed you."),
                new FormRow("Email", view.Email = FormFields.Address()),
                new FormRow("Password", view.Password, view.InvalidText = new())
                {
                    Children =
                    {
                        (view.WrongText = new()),
                        view.EmailLockedText,
                        lockAdvice,
                        passwordHint,
                        (view.ForgotButton = new Row
                        {
                            Alignment = 0,
                            Margin = new(-2, -10, 0, -10),
                            Children = { new LinkButton("Forgot password?", () => view.SetState(SignInPanel.ForgotPassword)) },
                        }),
                    },
                },
                new PrimaryButton("SIGN IN", view.SignInEmail),
                NewHere(view),
                new LegalLinks(view),
            },
        }.With(new EveryFrame(() =>
        {
            // The view switches only its own texts, and the two local labels follow here. With
            // EmailLockedText showing, the advice appears and the hint goes. With only WrongText
            // showing, both are hidden. With none of the three showing, the hint is back.
            lockAdvice.Active = view.EmailLockedText.Active;
            // The hint explains how to get to the "Forgot password?" link, so it gives way once
            // that link shows.
            passwordHint.Active = !view.ForgotButton.Active && !view.EmailLockedText.Active && !view.WrongText.Active;
        }));
    }

    /// <summary>
    /// Shows the address from the form as a plain label, so changing it means going back to the
    /// form, where OnBack leads.
    /// </summary>
    private static Card ForgotPassword(SignInView view)
    {
        var send = new PrimaryButton("SEND EMAIL", view.SubmitForgotPassword);
        // Shares the sand-coloured box with the address. The step below lets only one of them be
        // seen, and enables sending only while there is an address.
        var missing = new Label("Please go back and enter your email.", TextStyles.Error);
        view.ForgotEmail = new("", TextStyles.Strong) { MaxLines = 1, Margin = Insets.Symmetric(16, 0) };
        return new Card("NEW PASSWORD")
        {
            OnBack = () => view.SetState(SignInPanel.Form),
            Content =
            {
                new Picture(AccountArt.Envelope(1, Icons.Key)) { Width = 360 },
                new Label("It happens to the best of us", TextStyles.Heading),
                new Label("We’ll send a one-time password to:", TextStyles.Body) { Margin = new(Top: -8) },
                new Widget { Height = 54, Background = Surfaces.Box(Palette.Sand, Tile.Radius), Children = { view.ForgotEmail, missing } },
                send,
            },
        }.With(new EveryFrame(() => (send.Enabled, missing.Active) = (view.ForgotEmail.Text != "", view.ForgotEmail.Text == "")));
    }

    /// <summary>
    /// The wording holds whether or not the address has an account. The card sets neither OnBack
    /// nor OnClose, so its button, which calls UseResetMail, is the way on.
    /// </summary>
    private static Card ResetMailSent(SignInView view) => new("CHECK YOUR INBOX")
    {
        Content =
        {
            new Picture(AccountArt.Envelope(0, Icons.Check)) { Width = 360 },
            new Label("If that address has an account, an email with a one-time password is on its way.", TextStyles.Strong),
            new Column
            {
                Spacing = 10,
                Padding = 16,
                Background = Surfaces.Box(Palette.Sand, Tile.Radius),
                Children =
                {
                    Instruction(Icons.Mail, "Find the password in the email."),
                    Instruction(Icons.Clock, "Sign in with it within an hour."),
                    Instruction(Icons.Key, "It then becomes your password."),
                },
            },
            new PrimaryButton("BACK TO SIGN IN", view.UseResetMail),
        },
    };

    /// <summary>
    /// The label grows into the width that the badge leaves, which lines up the texts of all three
    /// instructions.
    /// </summary>
    private static Row Instruction(Sprite icon, string text) => new()
    {
        Spacing = 12,
        Children = { new Badge(icon, Palette.Teal, 36), new Label(text, TextStyles.Body with { Size = 17 }) { Grow = 1, Alignment = 0 } },
    };

    /// <summary>
    /// Makes a new row on each call, as both the methods card and the form have one.
    /// </summary>
    private static Row NewHere(SignInView view) => Aside("New here?", "Sign up or play as a guest", view.SignUp);
}
