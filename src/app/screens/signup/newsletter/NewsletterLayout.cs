/*
 * Builds the newsletter card and its waiting shade, and stores their widgets in a new
 * JoinNewsletterView, which it also hands to the sign-up view. The buttons call that view's click
 * methods, whose signals SignUpView listens to.
 */
using Pondpaw.App.Art;

namespace Pondpaw.App.Screens;

/// <summary>Builds the newsletter's panel.</summary>
internal static class NewsletterLayout
{
    public static AnimatedPanel Build(SignUpView signUp)
    {
        JoinNewsletterView view = signUp.joinNewsletterView = new();
        // The text is fixed here, so the view only has to switch the label on and off. It is made
        // before the card because the e-mail row takes it as a child.
        view.FailText = new ErrorLabel("Joining the newsletter failed. You can try again, or skip it and play.");
        var card = new Card("POND NEWS")
        {
            Components = { view },
            Content =
            {
                new Picture(AccountArt.Envelope(0, Icons.Heart)) { Width = 360 },
                new Label("You’re in!", TextStyles.Heading),
                new Label("Would you like our newsletter, with tips for play and news from the pond?", TextStyles.Body)
                {
                    Margin = new(Top: -8),
                },
                new FormRow("Email", view.EmailText = FormFields.Address(view.ClickJoin), view.InvalidText = new())
                {
                    Children = { view.FailText },
                },
                new ButtonRow(new QuietButton("SKIP", view.ClickClose), new PrimaryButton("JOIN", view.ClickJoin)),
                (signUp.btGiveUp = AccountLayout.Aside("Still no luck?", "Sign in later", signUp.SignIn)),
            },
        };
        AnimatedPanel panel = AccountLayout.Swiping("Newsletter", card, Motion.OutToRight());
        var waiting = new WaitingSign("Joining the newsletter…");
        (view.loadingImage, view.WaitText) = (waiting.Spinner, waiting.Label);
        // The shade starts hidden and holds the sign, so WaitSubmission shows and hides them
        // together while a join runs.
        view.BlockerShade = panel.Add(new Shade { Active = false, Children = { waiting } });
        return panel;
    }
}
