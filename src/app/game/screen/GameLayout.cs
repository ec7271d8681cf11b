using Pondpaw.App.Analytics;

namespace Pondpaw.App.Gameplay;

/// <summary>Puts the game screen's panels together, from the back to the front.</summary>
public static class GameLayout
{
    public static Widget Build()
    {
        var view = new GameView
        {
            inAppReview = new InAppReview(),
            roundSettingPanel = SettingsLayout.Build(),
            hintPanel = HintLayout.Build(),
            gameOverPanel = ScoreCardLayout.Build(),
            enjoyPanel = EnjoyLayout.Build(),
            loadingWaiterView = DialogLayouts.LoadingWaiter("Counting the catch…"),
        };
        view.gRoundText = TitleLayout.RoundTitle(view).Node;
        return new Widget
        {
            Components = { view, view.inAppReview },
            Children =
            {
                (view.panelRound = Layer("Round", view.gRoundText)),
                (view.panelInGame = HudLayout.Build(view)),
                (view.panelHint = (Widget)view.hintPanel.Node),
                (view.panelGameOver =
                    Layer("GameOver", view.panelBackShade = Dimming(), view.gameOverPanel.Node, view.loadingWaiterView.Node)),
                (view.panelEnjoy = Layer("Enjoy", view.panelBlocker = Dimming(), view.enjoyPanel.Node)),
            },
        };
    }

    /// <summary>An empty widget over the whole canvas. It takes no touch from the pond.</summary>
    internal static Widget Layer(string name, params Node[] children) => new(name) { Anchor = Anchor.Fill, Children = { children } };

    /// <summary>A shade as dark as one that has faded in.</summary>
    internal static Shade Dimming() => new() { OwnAlpha = 0.8f };
}
