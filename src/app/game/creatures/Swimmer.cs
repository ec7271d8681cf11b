namespace Pondpaw.App.Gameplay;

/// <summary>A creature that turns and moves by itself, and uses its navigation agent only to plan paths.</summary>
public abstract class Swimmer : Wanderer
{
    private const float Step = GameTime.Step;

    /// <summary>The speeds of <see cref="SwimPace"/> times this are world units a second.</summary>
    private const float SpeedUnit = 60;

    /// <summary>The longest rest at a waypoint in seconds; 0 for none.</summary>
    protected float delayBetweenWaypointMax;

    private SwimPace pace = null!;
    private float speed, fSpeed, aniSpeed, braking;

    /// <summary>The share of the remaining turn that a step takes. It keeps growing, so no waypoint can be orbited for long.</summary>
    private float lerpT;

    protected override bool PausesAtWaypoints => delayBetweenWaypointMax > 0;

    /// <summary>False while another animation than the swim plays.</summary>
    protected virtual bool IsSwimAnimated => true;

    /// <param name="spread">The most by which this creature's top speed differs from the table's.</param>
    protected void SetPace(SwimPace row, float spread)
    {
        pace = row with { speedMax = row.speedMax + World.Random.Range(-spread, spread) };
        (speed, braking, distArriveRot) = (row.speed, row.slowDownAcceleration, row.distArriveRot);
    }

    /// <summary>Brakes harder in this rest than the pace says, if the glide would otherwise be longer than so many units.</summary>
    protected void LimitGlide(float length) => braking = Math.Max(pace.slowDownAcceleration, fSpeed * SpeedUnit / length);

    protected override float BeginPause() => World.Random.Range(0, delayBetweenWaypointMax);

    protected override void UpdateDestination()
    {
        base.UpdateDestination();
        lerpT = 0;
    }

    protected override void Steer()
    {
        fishNavAgent.SetObjDestination(subDestination);
        fishNavAgent.Node.Position = Node.Position;
        if (holdUpdate || distanceToDestination < distArrive)
            return;

        Node.Yaw += Ease.Towards(0, TurnTowards(subDestination), lerpT);
        lerpT += pace.rotSpeed * Step;
    }

    protected override void Travel()
    {
        // Passing the waypoint on the way to a corner is not arriving there. Braking then could strand the creature for good.
        float distance = DistanceTo(wDestination);
        if (holdUpdate || (distance < distArrive && rotDest == wDestination))
        {
            fSpeed = Ease.Towards(fSpeed, 0, braking * Step);
        }
        else
        {
            if (IsSwimAnimated)
                Animate(distance);
            speed = fishBody.captured ? Ease.Towards(speed, 0, Step) : Ease.Towards(speed, pace.speedMax, 0.3f * Step);
            fSpeed = Ease.Towards(fSpeed, Throttled(speed, pace.redMoveFactor, distance), 4 * Step);
        }

        Node.Position += Node.Forward * (fSpeed * SpeedUnit * Step);
    }

    private void Animate(float distance)
    {
        aniSpeed = Ease.Towards(aniSpeed, Throttled(pace.animatorSpeed, pace.redMoveFactor * 1.4f, distance), 12 * Step);
        animator.Speed = aniSpeed;
    }

    /// <summary>The full value far from the waypoint, falling to a share of it over the last stretch.</summary>
    private static float Throttled(float full, float share, float distance) =>
        distance * share > 1 ? full : full * share * Math.Max(distance, 1);
}
