/*
 * InitFishSpeed picks a row by speed and loads it into the navigation agent, which then does the
 * moving, while the base class's physics step decides when to head on or to rest. Travel hands the
 * agent the current corner, BeginPause halts it and draws the length of the rest, and
 * UpdateDestination sets it going again. SetWalking changes the walk flag and the agent's stop
 * state together.
 */
namespace Pondpaw.App.Gameplay;

/// <summary>The crab. Its navigation agent walks and turns it, and it stops at every waypoint, mostly for an instant.</summary>
public sealed class Crab : Wanderer
{
    private const float SpeedSpread = 0.2f;
    private const float EntranceAnimationSpeed = 1.2f;
    private const int LongPauseOneIn = 3;
    private const float ShortestLongPause = 1;

    // Speed, acceleration, turning speed, look-ahead distance, and the limits of a short and of a long pause.
    private static readonly Row[] BySpeed =
    [
        new(1.4f, 140, 1400, 0.6f, 0.4f, 2),
        new(1.95f, 180, 1800, 0.5f, 0.25f, 2),
        new(2.3f, 200, 2200, 0.5f, 0.15f, 2),
        new(3.2f, 300, 3200, 0.5f, 0.15f, 3),
        new(4.5f, 500, 4200, 0.5f, 0.15f, 3),
    ];

    private static readonly Row AnyOtherSpeed = new(4.8f, 5000, 5200, 0.5f, 0.15f, 3);

    private Row row = AnyOtherSpeed;

    protected override bool PausesAtWaypoints => true;

    private NavAgent Agent => fishNavAgent.navMeshAgent;

    protected override void InitFishSpeed(int speed, int move)
    {
        // An index outside the table, a negative one too, yields null and so the fallback row.
        row = BySpeed.ElementAtOrDefault(speed) ?? AnyOtherSpeed;
        Agent.Speed = row.navSpeed + World.Random.Range(-SpeedSpread, SpeedSpread);
        Agent.Acceleration = row.navAcceleration;
        Agent.AngularSpeed = row.navRotSpeed;
        distArriveRot = row.distArriveRot;
    }

    protected override void StartMove()
    {
        base.StartMove();
        SetWalking(true);
        // This rate lasts until the first rest, where BeginPause sets 1; walking on does not raise
        // it again.
        animator.Speed = EntranceAnimationSpeed;
    }

    protected override float BeginPause()
    {
        SetWalking(false);
        animator.Speed = 1;
        // At speed 0, one draw in three gives a rest of 1 to 2 seconds, the others 0 to 0.4.
        return World.Random.Index(LongPauseOneIn) == 0
            ? World.Random.Range(ShortestLongPause, row.delayBetweenWaypointLong)
            : World.Random.Range(0, row.delayBetweenWaypointShort);
    }

    protected override void UpdateDestination()
    {
        base.UpdateDestination();
        SetWalking(true);
    }

    protected override void Travel()
    {
        if (!holdUpdate)
            Agent.Destination = subDestination;
    }

    private void SetWalking(bool walking)
    {
        animator.SetFlag(ISWALK, walking);
        Agent.IsStopped = !walking;
    }

    private sealed record Row(
        float navSpeed,
        float navAcceleration,
        float navRotSpeed,
        float distArriveRot,
        float delayBetweenWaypointShort,
        float delayBetweenWaypointLong);
}
