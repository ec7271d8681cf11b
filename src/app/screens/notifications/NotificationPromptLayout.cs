/*
 * Builds one node that carries the prompt's view and holds its popping card. The card's two
 * buttons call the view's click methods, and the view gets the panel's animation in return, so
 * that it can open and close the card.
 */
namespace Pondpaw.App.Screens;

/// <summary>Builds the notification prompt.</summary>
public static class NotificationPromptLayout
{
    public static Widget Build()
    {
        var view = new NotificationPromptView();
        var bell = new Badge(Icons.Bell, Palette.Orange, 58)
        {
            Anchor = Anchor.TopRight,
            AnchoredPosition = new(18, 2),
            LocalEulerAngles = new(0, 0, -16),
        };
        var panel = AnimatedPanel.Popping("Question", new Card("STAY IN TOUCH")
        {
            Content =
            {
                new Picture(CatArt.Portrait()) { Width = 140, Children = { bell } },
                new Label("May we send you notifications?", TextStyles.Heading),
                new Label("We’ll let you know when there is news from the pond.", TextStyles.Body) { Margin = new(40, -6, 40, 10) },
                new PrimaryButton("YES, PLEASE", view.YesClicked),
                new QuietButton("NO THANKS", view.NoClicked),
            },
        });
        // Needed before the view is opened or answered, as both use this field.
        view.panel = panel.Animation;
        return new Widget { Components = { view }, Children = { panel } };
    }
}
