using System.Globalization;

namespace Pondpaw.App.Gameplay;

/// <summary>
/// Runs a game as a row of rounds: a spawner for each, the points, and the idle clock that times a round out. It shows
/// nothing, and it starts no round by itself: the screen listens to its events and calls <see cref="BeginGame"/>.
/// </summary>
/// <param name="pfFishManager">The template of a round's spawner.</param>
public sealed partial class Game(Template pfFishManager) : Component
{
    private const float IdleSeconds = 61;

    /// <summary>With less than this on the idle clock, a round or a game that ends is reported as timed out.</summary>
    private const float NearlyTimedOut = 3;

    /// <summary>A game ends at this idle time-out unless the owner is a member.</summary>
    private const int LastFreeTimeOut = 2;

    /// <summary>The game's new total.</summary>
    public readonly Signal<int> eChangeScore = new();

    /// <summary>A round has ended and the game goes on: the number of the next one.</summary>
    public readonly Signal<int> eChangeRound = new();

    /// <summary>The whole seconds played, in every frame of play.</summary>
    public readonly Signal<int> eChangeTime = new();
    public readonly Signal eGameOver = new();

    /// <summary>The screen sets it before the first round.</summary>
    public GameModel model = null!;

    /// <summary>While true, the idle clock and the game time stand still and touches score nothing.</summary>
    public bool paused = true;

    private Pond pond = null!;
    private float idleTimer = IdleSeconds;
    private bool isTimeOut;
    private int roundTimesUp;
    private double gameTime;
    private bool flagWinRound;

    /// <summary>The current round's spawner; none between rounds.</summary>
    public FishManager? fishMan { get; private set; }

    /// <summary>The current round, from 1; 0 when no game runs.</summary>
    public int round { get; private set; }

    /// <summary>True from a skip until a round is won or times out.</summary>
    public bool flagSkipRound { get; private set; }

    private bool IsRunning => round != 0;

    /// <summary>Starts the next round, and the game first if none runs.</summary>
    public void BeginGame()
    {
        if (IsRunning)
            StartRound();
        else
            StartGame();
    }

    public void StartGame()
    {
        SendStartGameEvent();

        pond = World.Scenes.Current.GetBelow<Pond>();
        Listen(pond.eClicked, OnWaterClicked);
        pond.CreatePond(GameData.Instance.selectedBackground, 0);
        pond.game = this;
        pond.Pause();

        (round, model.NumRound, roundTimesUp, gameTime, flagWinRound) = (1, 1, 0, 0, false);
        gamePoint = numHitGame = numMissGame = 0;
        eChangeScore.Raise(0);
        StartRound();
    }

    public void StartRound()
    {
        ChooseRoundType();
        flagWinRound = false;
        SendStartRoundEvent();
        roundPoint = numHitRound = numMissRound = 0;

        fishMan = World.Scenes.Current.Spawn(pfFishManager, Vector3.Zero).Get<FishManager>();
        fishMan.model = model;
        Listen(fishMan.eKilled, OnFishKilled);
        int count = int.Parse(model.numFish[model.SelectedNumFish], CultureInfo.InvariantCulture);
        fishMan.CreateFishMan(
            model.SelectedType, model.SelectedColor, model.SelectedMovement, model.SelectedSpeed,
            count, model.SelectedSize, model.SelectedStyle);

        pond.ChangePond(model.SelectedPondStyle, model.SelectedPondColor);
        Pause(false);
    }

    /// <summary>Does nothing when no game runs, so a panel that closes late cannot start the clock of a game that is over.</summary>
    public void Pause(bool val)
    {
        if (!IsRunning)
            return;

        paused = val;
        if (paused)
        {
            pond.Pause();
            fishMan?.Pause();
        }
        else
        {
            pond.UnPause();
            fishMan?.UnPause();
            resetTimer();
        }
    }

    /// <summary>Ends the round because the owner chose new settings. The next one has the same number.</summary>
    public void SkipRound()
    {
        GameData.Instance.currentCat.ChooseFish = true;
        flagSkipRound = IsRunning;
        EndRound();
    }

    public void EndRound()
    {
        if (!IsRunning)
            return;

        SendEndRoundEvent();
        DestroyRound();
        if (flagSkipRound)
            roundPoint = 0;
        else
            round++;

        if (roundTimesUp >= LastFreeTimeOut && !model.user.IsMember)
            End();
        else
            NextRound();
    }

    public void NextRound() => eChangeRound.Raise(round);

    public void DestroyRound()
    {
        Pause(true);
        if (fishMan is null)
            return;

        fishMan.End();
        StopListening(fishMan.eKilled, OnFishKilled);
        fishMan.Node.Destroy();
        fishMan = null;
    }

    /// <summary>Ends the game, if one runs.</summary>
    public void End()
    {
        if (!IsRunning)
            return;

        SendEndGameEvent();
        DestroyRound();
        StopListening(pond.eClicked, OnWaterClicked);
        (round, flagSkipRound) = (0, false);
        eGameOver.Raise();
    }

    /// <summary>Arms the idle clock.</summary>
    public void resetTimer() => (idleTimer, isTimeOut) = (IdleSeconds, false);

    protected override void OnFrame()
    {
        if (paused)
            return;

        idleTimer -= World.Time.Delta;
        isTimeOut |= idleTimer < NearlyTimedOut;
        if (idleTimer < 0)
        {
            flagSkipRound = false;
            roundTimesUp++;
            EndRound();
            isTimeOut = false;
        }

        gameTime += World.Time.Delta;
        eChangeTime.Raise((int)gameTime);
    }
}
