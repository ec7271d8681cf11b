/*
 * Relays between the panels of the game screen and its controller: OnFirstFrame listens to the
 * panels, and small handlers raise the view's own signals for GameScreen to act on. The layout
 * fills the widget fields first, then setModel must run before OpenView, which reads the owner
 * through the model. A trip to the membership offer runs from OpenPremiumPanel to BackFromPremium,
 * with isPopPremium true in between. The score card and the enjoy prompt have their panels hidden
 * before their end is reported.
 */
using Pondpaw.App.Analytics;
using Pondpaw.App.Screens;

namespace Pondpaw.App.Gameplay;

/// <summary>The view of the game screen. It switches its panels by state, and passes on what they report.</summary>
public sealed partial class GameView : BaseView
{
    public readonly Signal<int> eSetState = new();
    public readonly Signal eExitButton = new();

    /// <summary>The next round may start.</summary>
    public readonly Signal eEndAnimation = new();

    /// <summary>The score card has gone.</summary>
    public readonly Signal eEndGameAnimation = new();
    public readonly Signal eSkipButton = new();

    /// <summary>The settings panel opened (true) or closed (false), and whether it has changes to save.</summary>
    public readonly Signal<bool, bool> ePopUpMenu = new();
    public readonly Signal eShare = new(), eCopyURL = new(), eClose = new();
    public readonly Signal<int> eStartHint = new(), eFinishHint = new();

    /// <summary>Asks for the membership offer: true for a guest.</summary>
    public readonly Signal<bool> eCreatePopPremium = new();
    public readonly Signal<bool> eEndEnjoy = new();
    public readonly Signal<string> eSurvey = new();
    public readonly Signal eBackFromSignUp = new();

    public GameModel model = null!;
    public Label score = null!, time = null!;
    public Widget imgTime = null!, imgUnlimitedTime = null!;
    public MenuHold menuHold = null!;
    public PanelSettings roundSettingPanel = null!;
    public GameOverPanel gameOverPanel = null!;
    public EnjoyPanel enjoyPanel = null!;
    public HintPanel hintPanel = null!;
    public InAppReview inAppReview = null!;

    /// <summary>The membership offer was opened from the settings panel and has not come back.</summary>
    public bool isPopPremium { get; private set; }

    public void setModel(GameModel model)
    {
        this.model = model;
        roundSettingPanel.setModel(model);
        gameOverPanel.setModel(model);
    }

    public override void OpenView()
    {
        base.OpenView();
        RefreshPremium();
    }

    /// <summary>The view outlives the game, so it drops whatever that left under way.</summary>
    public override void CloseView()
    {
        base.CloseView();
        CancelCalls();
        roundSettingPanel.Dismiss();
        // Goes past setGameState, so currentState keeps its value and eSetState stays silent.
        ShowPanelsOf(GameState.Hidden);
        isPopPremium = MyUtils.pointerOverObject = false;
    }

    /// <summary>
    /// Just one of the two icons shows: the clock for an owner who is no member, whose game ends at
    /// the second idle time-out, or the infinity sign for a member.
    /// </summary>
    public void RefreshPremium() => (imgTime.Active, imgUnlimitedTime.Active) = (!model.user.IsMember, model.user.IsMember);

    /// <summary>Only during play, and not while the exit is held: the game would end under the open panel.</summary>
    public void OpenSettingPanel()
    {
        if (currentState is not (GameState.Playing or GameState.PlayingOn) || menuHold.IsBusy)
            return;

        roundSettingPanel.OpenView();
        // GameScreen pauses the game on this. It looks at the save flag only when the panel
        // closes.
        ePopUpMenu.Raise(true, roundSettingPanel.save);
    }

    public void BackFromPremium()
    {
        eBackFromSignUp.Raise();
        // Cleared before the settings panel opens again, because GameScreen ignores ePopUpMenu
        // while this is true.
        isPopPremium = false;
        RefreshPremium();
        if (currentState == GameState.MembershipOffer)
        {
            // The offer state had hidden the score card. Entering GameOver again saves the model
            // once more and then opens the card.
            setGameState(GameState.GameOver);
        }
        else if (currentState == GameState.Playing)
        {
            // OpenSettingPanel refuses while the hold is busy, so a hold still under way is
            // dropped first.
            menuHold.Cancel();
            OpenSettingPanel();
        }
    }

    /// <summary>
    /// The step plays no part: whichever value comes in, the round may begin.
    /// </summary>
    public void EndRoundAnimation(int step) => eEndAnimation.Raise();

    public void EndGameOverAnimation()
    {
        panelGameOver.Active = false;
        eEndGameAnimation.Raise();
    }

    /// <summary>
    /// Skips the round as SkipButton does, but leaves the settings panel alone.
    /// </summary>
    public void FinishedCountdown() => eSkipButton.Raise();

    /// <summary>
    /// ShowPanelsOf reaches into the five panels and menuHold, so the layout must have set them by
    /// now.
    /// </summary>
    protected override void OnCreate() => ShowPanelsOf(GameState.Hidden);

    protected override void OnFirstFrame()
    {
        Listen(menuHold.eExitButton, ExitButton);
        Listen(menuHold.eStartHold, StartHold);
        Listen(roundSettingPanel.eSkipButton, SkipButton);
        Listen(roundSettingPanel.eClosePanel, CloseRoundSettingPanel);
        Listen(roundSettingPanel.ePremiumClicked, OpenPremiumPanel);
        Listen(gameOverPanel.eClose, Close);
        Listen(gameOverPanel.eShare, Share);
        Listen(gameOverPanel.eCopy, CopyURL);
        Listen(gameOverPanel.eSurvey, OpenSurvey);
        Listen(enjoyPanel.eEnjoy, Enjoy);
        Listen(hintPanel.eStartHint, StartHint);
        Listen(hintPanel.eCloseHint, CloseHint);
    }

    private void ExitButton() => eExitButton.Raise();

    private void StartHold() => roundSettingPanel.ClickedOutside();

    private void CloseRoundSettingPanel() => ePopUpMenu.Raise(false, roundSettingPanel.save);

    private void SkipButton()
    {
        roundSettingPanel.ClickedOutside();
        eSkipButton.Raise();
    }

    private void OpenPremiumPanel()
    {
        // Set before the panel closes, so that GameScreen ignores a close report that follows: the
        // game stays paused and nothing is saved behind the offer.
        isPopPremium = true;
        roundSettingPanel.ClosePanel();
        eCreatePopPremium.Raise(OwnerAccount.IsGuest);
    }

    private void Close()
    {
        gameOverPanel.CloseView();
        eClose.Raise();
        // The delay gives the card time to leave. EndGameOverAnimation then hides its panel and
        // lets GameScreen count the game and move on.
        After(1, EndGameOverAnimation);
    }

    private void Share() => eShare.Raise();

    private void CopyURL() => eCopyURL.Raise();

    private void OpenSurvey(string url) => eSurvey.Raise(url);

    private void StartHint(int n)
    {
        eStartHint.Raise(n);
        Log.Info($"eStartHint {n}");
    }

    private void CloseHint(int n)
    {
        eFinishHint.Raise(n);
        Log.Info($"eFinishHint {n}");
    }

    private void Enjoy(bool val)
    {
        // Hidden before the report, because GameScreen leaves for the menu on that signal.
        panelEnjoy.Active = false;
        eEndEnjoy.Raise(val);
    }
}
