/*
 * Turns one state number into what the screen shows: setGameState records and announces the
 * number, switches the panels in ShowPanelsOf, then starts the panel that belongs to the state. A
 * listener may set another state in the middle of this, so calls can nest. GameOver goes through
 * SaveGameSettings first, and the score card opens once the save has answered.
 */
namespace Pondpaw.App.Gameplay;

public sealed partial class GameView
{
    public Widget panelRound = null!, panelInGame = null!, panelGameOver = null!, panelHint = null!, panelEnjoy = null!;

    /// <summary>The shades behind the score card and behind the enjoy prompt. They come and go with their panels.</summary>
    public Widget panelBackShade = null!, panelBlocker = null!;

    /// <summary>Stands in for the score card while a slow backend is still saving.</summary>
    public LoadingWaiterView loadingWaiterView = null!;
    public Node gRoundText = null!;

    /// <summary>The last of the <see cref="GameState"/> values that was set.</summary>
    public int currentState { get; private set; }

    private RoundText cRoundText => gRoundText.Get<RoundText>();

    public void setGameState(int state)
    {
        currentState = state;
        eSetState.Raise(state);
        if (state is < GameState.Hidden or > GameState.EnjoyPrompt)
            return;

        // GameScreen answers this signal by starting the round and calling setGameState again,
        // with Playing or Hints. That inner call finishes first, so currentState is no longer 6
        // afterwards, while the local state here still is.
        if (state == GameState.NextRound)
            eEndAnimation.Raise();
        ShowPanelsOf(state);
        switch (state)
        {
            case GameState.RoundTitle: cRoundText.startRound(); break;
            case GameState.GameOver: SaveGameSettings(); break;
            case GameState.Hints: hintPanel.StartHint(); break;
            case GameState.MembershipOffer: OpenPremiumPanel(); break;
            case GameState.EnjoyPrompt: enjoyPanel.OpenView(); break;
        }
    }

    private void ShowPanelsOf(int state)
    {
        bool playing = state is GameState.Playing or GameState.PlayingOn or GameState.NextRound;
        // On NextRound the title panel keeps what the nested call gave it.
        if (state != GameState.NextRound)
            panelRound.Active = state == GameState.RoundTitle;
        panelInGame.Active = playing || state is GameState.RoundTitle or GameState.Hints;
        panelGameOver.Active = state == GameState.GameOver;
        panelEnjoy.Active = state == GameState.EnjoyPrompt;
        panelHint.Active = state == GameState.Hints;
        menuHold.Enabled = playing;
    }

    private void SaveGameSettings()
    {
        bool answered = false;
        model.Save(Node, success =>
        {
            answered = true;
            SaveGameSettingsDone(success);
        });
        // A save that answers at once has already opened the score card. The waiter must stay shut
        // then, because the answer that puts it away has passed.
        if (!answered)
            loadingWaiterView.OpenPanel();
    }

    private void SaveGameSettingsDone(bool success)
    {
        // A failed save is only logged, and the owner still gets the score card.
        if (!success)
            Log.Warning("Silent Error : Save Game Setting Failed");
        loadingWaiterView.Node.Active = false;
        gameOverPanel.OpenView();
    }
}
