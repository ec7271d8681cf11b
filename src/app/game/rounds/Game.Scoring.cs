using static Pondpaw.App.Core.SoundManager;

namespace Pondpaw.App.Gameplay;

public sealed partial class Game
{
    /// <summary>A paw is wide: the first miss this soon after a catch is taken as part of it.</summary>
    private const float CatchGrace = 0.1f;

    private double? timeFishCaptured;
    private int numHitRound, numMissRound, numHitGame, numMissGame;

    public int gamePoint { get; private set; }

    public int roundPoint { get; private set; }

    public void OnFishKilled(int point, Fish fish) => OnTouch(point, fish);

    public void OnWaterClicked(int point) => OnTouch(point, null);

    /// <param name="fish">The creature that was caught; none for a miss.</param>
    public void addPoint(int point, Fish? fish)
    {
        if (paused)
            return;

        if (SoundOf(point) is { } sound)
            SoundManager.instance.Play(sound);

        if (point is Points.Body or Points.Centre)
        {
            model.FishCaught++;
            SendTapEvent(fish, "success");
            timeFishCaptured = World.Time.Now;
            numHitGame++;
            numHitRound++;
        }
        else if (World.Time.Now <= timeFishCaptured + CatchGrace)
        {
            timeFishCaptured = null;
            return;
        }
        else
        {
            SendTapEvent(null, "fail");
            numMissGame++;
            numMissRound++;
        }

        Score(point);
    }

    private static SoundType? SoundOf(int point) => point switch
    {
        Points.Water => SoundType.TapMiss,
        Points.Obstacle => SoundType.TapObstacle,
        Points.Body => SoundType.TapOkHit,
        Points.Centre => SoundType.TapDirectHit,
        _ => null,
    };

    // The clock is armed first, or a round won in its last seconds would be reported as timed out.
    private void OnTouch(int point, Fish? caught)
    {
        resetTimer();
        addPoint(point, caught);
    }

    private void Score(int point)
    {
        gamePoint += point;
        roundPoint += point;
        eChangeScore.Raise(gamePoint);
        if (roundPoint < Points.Round)
            return;

        (flagSkipRound, flagWinRound) = (false, true);
        EndRound();
    }
}
