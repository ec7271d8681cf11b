using System.Globalization;
using Pondpaw.App.Screens;
using Pondpaw.App.Services;
using static Pondpaw.App.Core.AppManager;
using static Pondpaw.App.Core.SoundManager;

namespace Pondpaw.App.Gameplay;

/// <summary>
/// The controller of the game screen: it wires the round engine to the view and leads from the first title to the way home.
/// </summary>
public sealed partial class GameScreen : Component
{
    private static readonly SoundType[] CatCalls =
        [SoundType.StartRound1, SoundType.StartRound2, SoundType.StartRound6, SoundType.StartRound7];

    private readonly GameModel model = new();
    private GameView? view;
    private Game game = null!;
    private int? secondsShown;

    private GameView View => view!;

    public static Node Scene() => new("GameScreen") { Components = { new GameScreen() }, Children = { Playfield.Whole() } };

    public void ChangeScore(int val)
    {
        View.score.Text = val.ToString(CultureInfo.InvariantCulture);
        model.Score = val;
    }

    /// <summary>Called in every frame of play, so it makes a text only when the second has changed.</summary>
    public void ChangeTime(int val)
    {
        if (val == secondsShown)
            return;

        secondsShown = val;
        View.time.Text = FormattableString.Invariant($"{val / 60:00}:{val % 60:00}");
    }

    protected override void OnFirstFrame()
    {
        World.Host.Window.KeepAwake = true;
        GUIMain.instance.GotoScreen(AppState.Game);
        view = GUIMain.instance.GetView<GameView>(AppState.Game);
        ListenToView();

        model.Create();
        view.setModel(model);
        game = World.Scenes.Current.GetBelow<Game>();
        game.model = model;
        Listen(game.eChangeScore, ChangeScore);
        Listen(game.eChangeTime, ChangeTime);
        Listen(game.eChangeRound, ChangeRound);
        Listen(game.eGameOver, GameOver);

        // The water takes its colour with the scene, or it would jump when the first round starts.
        World.Scenes.Current.GetBelow<Pond>().ChangePond(GameData.Instance.selectedBackground, model.SelectedPondColor);
        ChangeScore(0);
        ChangeTime(0);
        RoundStartSound();
        view.OpenView();
        view.setGameState(GameState.RoundTitle);
    }

    protected override void OnDestroy() => view?.CloseView();

    private void ListenToView()
    {
        Listen(View.eExitButton, ExitButton);
        Listen(View.eEndAnimation, EndAnimation);
        Listen(View.eEndGameAnimation, EndGameAnimation);
        Listen(View.eSkipButton, SkipButton);
        Listen(View.ePopUpMenu, PopUpMenu);
        Listen(View.eShare, Share);
        Listen(View.eCopyURL, CopyURL);
        Listen(View.eStartHint, StartHint);
        Listen(View.eFinishHint, FinishHint);
        Listen(View.eCreatePopPremium, CreatePopPremium);
        Listen(View.eEndEnjoy, EndEnjoy);
        Listen(View.eSurvey, OpenSurvey);
    }

    private void RoundStartSound() => SoundManager.instance.Play(CatCalls[model.SelectedCatCall]);

    private void ChangeRound(int round)
    {
        RoundStartSound();
        model.NumRound = round;
        View.setGameState(game.flagSkipRound ? GameState.RoundTitle : GameState.NextRound);
    }

    private void EndAnimation()
    {
        game.BeginGame();
        View.setGameState(model.cat.FirstUse ? GameState.Hints : GameState.Playing);
    }

    private void SkipButton() => game.SkipRound();

    private void GameOver() => View.setGameState(GameState.GameOver);

    private void ExitButton()
    {
        game.SendEndRoundEvent();
        game.End();
    }

    private void PopUpMenu(bool val, bool save)
    {
        if (View.isPopPremium)
            return;

        game.Pause(val);
        if (!val && save)
            model.Save(Node, static _ => { });
    }

    // Nobody is signed in when the program was started straight at this screen.
    private void CreatePopPremium(bool guest) => PopPremiumScreen.Open(
        this,
        AuthManager.Instance.IsUserSignedIn() ? PopPremiumScreen.PanelTypeFor(guest) : PopPremiumModel.PANEL_USER_NEW,
        PopPremiumFinish);

    // However the offer ended, the owner record may be a new one by now.
    private void PopPremiumFinish(int state, string remark)
    {
        model.user = GameData.Instance.user;
        View.BackFromPremium();
    }

    private void StartHint(int n) => game.Pause(true);

    private void FinishHint(int n)
    {
        if (n != HintPanel.LastPage)
            return;

        model.cat.FirstUse = false;
        GameData.Instance.SaveUser();
        game.Pause(false);
        View.setGameState(GameState.Playing);
    }
}
