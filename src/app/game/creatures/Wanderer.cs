namespace Pondpaw.App.Gameplay;

/// <summary>
/// What koi, crab and shrimp have in common: they travel a loop of waypoints, may rest at each, and are caught by a
/// tap. How the creature gets from one destination to the next is left to the derived class.
/// </summary>
public abstract class Wanderer : FishBase
{
    /// <summary>The animator's flag that is up while a crab or a shrimp is under way.</summary>
    public const string ISWALK = CreatureModels.WalkFlag;

    /// <summary>A destination this close counts as reached, for every type and speed.</summary>
    protected const float distArrive = 0.5f;

    /// <summary>The destination that it leans towards, which may already be the one after <see cref="subDestination"/>.</summary>
    protected Vector3 rotDest;

    /// <summary>The corner of the path that it steers for.</summary>
    protected Vector3 subDestination;

    /// <summary>The waypoint that the path ends at.</summary>
    protected Vector3 wDestination;
    protected float distanceToDestination;
    protected float distArriveRot;
    protected int clickedPoint;

    private readonly SwimSound swimSound = new();
    private double timeStartDelayWaypoint;
    private float delayBetweenWaypoint;

    public CreatureBody fishBody { get; private set; } = null!;

    public FishNavAgent fishNavAgent { get; private set; } = null!;

    /// <summary>True while the creature rests at a waypoint.</summary>
    public bool holdUpdate { get; private set; }

    /// <inheritdoc cref="wDestination"/>
    public Vector3 Waypoint => wDestination;

    protected abstract bool PausesAtWaypoints { get; }

    // Only the last corner of a path is a place to rest at.
    private bool IsHeadingForRest => PausesAtWaypoints && subDestination == wDestination;

    public override void InitFish(int cType, int cColor, int cSize, int cStyle)
    {
        base.InitFish(cType, cColor, cSize, cStyle);
        fishBody.InitProperties(cColor, cSize, cStyle);
    }

    public override void InitNavigation(FishPattern fp, int startPos, int cMove, int cSpeed)
    {
        base.InitNavigation(fp, startPos, cMove, cSpeed);
        InitFishSpeed(cSpeed, cMove);
        fishNavAgent.InitFishAgent(fp, startPos, cMove, cSpeed, aType);
        StartMove();
    }

    public override void Kill() => fishBody.Kill();

    public override void OnClick(Pointer pointer)
    {
        if (fishBody.captured)
            return;

        base.OnClick(pointer);
        clickedPoint = pointer.Target?.Name == COLIDER_CENTER ? Points.Centre : Points.Body;
        OnCaught();
    }

    /// <summary>For a creature that has no jump, this is the whole catch.</summary>
    public override void OnJumpFinished()
    {
        SendClickEvent(clickedPoint);
        Kill();
    }

    protected virtual void OnCaught() => OnJumpFinished();

    protected abstract void InitFishSpeed(int speed, int move);

    /// <summary>Starts a rest, and returns its length in seconds.</summary>
    protected abstract float BeginPause();

    /// <summary>The part of a physics step before the creature looks where it has got to.</summary>
    protected virtual void Steer()
    {
    }

    /// <summary>The part of a physics step after that.</summary>
    protected abstract void Travel();

    protected virtual void StartMove()
    {
        subDestination = rotDest = GetNextDestination();
        fishNavAgent.SetObjDestination(subDestination);
    }

    protected virtual void UpdateDestination()
    {
        subDestination = rotDest;
        fishNavAgent.SetObjDestination(subDestination);
        swimSound.CalcFishSound(TurnTowards(subDestination));
    }

    protected float DistanceTo(Vector3 point) => Vector3.Distance(Node.Position, point);

    /// <summary>The degrees that the creature must turn to face a point; positive is to the right.</summary>
    protected float TurnTowards(Vector3 point) => Angles.Turn(Node.Yaw, Angles.YawOf(point - Node.Position));

    protected override void OnCreate()
    {
        base.OnCreate();
        fishBody = Node.Get<CreatureBody>();
        fishNavAgent = Node.GetBelow<FishNavAgent>();
        Listen(fishBody.eDead, Killed);
    }

    protected sealed override void OnPhysicsStep()
    {
        Steer();
        LookAhead();

        distanceToDestination = DistanceTo(subDestination);
        if (distanceToDestination < distArrive && !IsHeadingForRest)
            UpdateDestination();

        Travel();
        swimSound.PlayWhenDue();

        if (holdUpdate && World.Time.Now > timeStartDelayWaypoint + delayBetweenWaypoint)
        {
            holdUpdate = false;
            rotDest = GetNextDestination();
            UpdateDestination();
        }
    }

    // The next destination is known a little before this one is reached, so that the body can lean into the turn.
    private void LookAhead()
    {
        if (DistanceTo(rotDest) >= distArriveRot)
            return;

        if (!IsHeadingForRest)
        {
            rotDest = GetNextDestination();
        }
        else if (!holdUpdate)
        {
            (holdUpdate, timeStartDelayWaypoint) = (true, World.Time.Now);
            delayBetweenWaypoint = BeginPause();
        }
    }

    private Vector3 GetNextDestination()
    {
        (Vector3 corner, Vector3 waypoint) = fishNavAgent.NextDestination();
        float height = Node.Position.Y;
        if (waypoint != Vector3.Zero)
            wDestination = waypoint with { Y = height };
        return corner with { Y = height };
    }

    private void Killed() => SendDeadEvent();
}
