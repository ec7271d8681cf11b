/*
 * Builds a modal card whose buttons all lead back to the PanelSettings it is given. Signing up
 * goes to SignUpClicked, reverting goes through Revert, and the card's own close calls
 * ClosePanelSignUp alone, without resetting anything. The panel is used only when a button is
 * clicked, so it may still be incomplete while the prompt is built.
 */
using Pondpaw.App.Services;

namespace Pondpaw.App.Gameplay;

/// <summary>The prompt that offers a non-member the choice between joining and taking the picks back.</summary>
internal static class SavePromptLayout
{
    public static AnimatedPanel Build(PanelSettings panel) => AnimatedPanel.Modal("SavePrompt", new Card("MEMBERS ONLY")
    {
        OnClose = panel.ClosePanelSignUp,
        Content =
        {
            new Widget { Height = 140, Children = { new Picture(CatArt.Portrait(2)) { Width = 140, Children = { MemberIcon() } } } },
            new Label("Good choice!", TextStyles.Heading),
            new Label("Crabs, shrimp and the fancier styles are for members. Joining is free.", TextStyles.Body)
            {
                Margin = new(Top: -8, Bottom: 6),
            },
            new PrimaryButton("SIGN UP FOR FREE", panel.SignUpClicked),
            new QuietButton("REVERT CHANGES", () => Revert(panel)),
        },
    });

    /// <summary>
    /// Takes the picks back before the prompt closes, and has the reset logged.
    /// </summary>
    private static void Revert(PanelSettings panel)
    {
        panel.ResetSettings(logEvent: true);
        panel.ClosePanelSignUp();
    }

    /// <summary>The remote configuration picks a crown for the cat to wear, or a star at its side.</summary>
    private static Badge MemberIcon()
    {
        // The crown and star widgets are never shown: they only carry a size and a place for the
        // badge to copy.
        var crown = new Widget { Anchor = Anchor.TopRight, Width = 56, Height = 56, AnchoredPosition = new(14, 4) };
        var star = new Widget { Anchor = Anchor.BottomRight, Width = 52, Height = 52, AnchoredPosition = new(10, 0) };
        Badge badge = Badge.Member(56);
        // Gives the badge the crown's place from the start, before the configuration has a say.
        badge.CopyPlacementFrom(crown);
        return badge.With(new ImageRemoteConfig
        {
            premiumIcon = badge.GetBelow<Picture>(),
            spriteA = Icons.Crown,
            spriteB = Icons.Star,
            rt = badge,
            rtA = crown,
            rtB = star,
        });
    }
}
