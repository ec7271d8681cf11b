/*
 * Assembles three ready-wired components: a game over title on the shared banner, a turning ring,
 * and a countdown dialog that contains such a ring. Each method returns the component, already
 * attached to its node.
 */
using Pondpaw.App.Art;

namespace Pondpaw.App.Gameplay;

/// <summary>Builds the parts that the game screen no longer shows. Put a part's <see cref="Component.Node"/> on a canvas.</summary>
public static class OlderGameLayouts
{
    public static GameOverText GameOverTitle(GameView view)
    {
        var title = new GameOverText { view = view };
        title.anim = TitleLayout.Banner(TitleLayout.Headline("GAME OVER"), "Time for a nap.", title.EndGameOverAnim);
        return title.anim.Node.Attach(title);
    }

    public static RoundLoadingBar LoadingBar() => new Picture(GameScreenArt.HoldRing(1, 4)) { Width = 110 }.Attach<RoundLoadingBar>();

    public static ResettingRound Countdown()
    {
        // The label is made first so that the card can hold it. The countdown goes on the modal's
        // own node, where StartCountDown looks for the TalAnimPanel.
        var countdown = new ResettingRound { txCounter = new("", TextStyles.Heading with { Size = 44 }) };
        var card = new Card("NEW ROUND")
        {
            Width = 380,
            Content =
            {
                new Widget { Children = { LoadingBar().Node, countdown.txCounter } },
                new Label("Paws at the ready!", TextStyles.Body),
            },
        };
        return AnimatedPanel.Modal("Countdown", card).Attach(countdown);
    }
}
