/*
 * In a physics step, Steer turns the koi and then gives the bend its target; OnAfterFrame eases
 * the bone towards that target in rendered frames. A tap reaches SetFishJump through OnCaught,
 * which reports the click and starts the leap, and OnJumpFinished later kills the koi.
 * InitFishSpeed must have run before either update, since it creates the bend and sets the pace.
 */
namespace Pondpaw.App.Gameplay;

/// <summary>The koi. It only rests when it darts, bends into its turns, and leaps when it is caught.</summary>
public sealed class KoiFish : Swimmer
{
    private const float LongestDartPause = 2.5f;
    private const float JumpAnimationSpeed = 1.5f;

    private static readonly Row[] BySpeed =
    [
        new(new(0.011f, 0.006f, 0.9f, 0.03f, 0.95f, 0.7f), bendSpeed: 1, bendAngleMax: 30),
        new(new(0.017f, 0.009f, 1.1f, 0.04f, 0.95f, 0.7f), bendSpeed: 1.2f, bendAngleMax: 30),
        new(new(0.022f, 0.011f, 1.4f, 0.07f, 0.9f, 0.65f), bendSpeed: 1.4f, bendAngleMax: 40),
        new(new(0.0264f, 0.0132f, 1.68f, 0.084f, 0.8f, 0.65f), bendSpeed: 1.68f, bendAngleMax: 48),
        new(new(0.03168f, 0.01584f, 2.016f, 0.1008f, 0.8f, 0.65f), bendSpeed: 2.016f, bendAngleMax: 57.6f),
    ];

    private static readonly Row AnyOtherSpeed = new(new(0.025f, 0.01f, 1.5f, 0.08f, 0.9f, 0.6f), bendSpeed: 1.5f, bendAngleMax: 50);

    private KoiBend bend = null!;

    public bool fishIsJump { get; private set; }

    protected override bool IsSwimAnimated => !fishIsJump;

    /// <summary>The koi scored at the tap; only now does it start to fade, so until now it could be tapped again.</summary>
    public override void OnJumpFinished() => Kill();

    protected override void OnCaught() => SetFishJump();

    protected override void InitFishSpeed(int speed, int move)
    {
        Row? known = BySpeed.ElementAtOrDefault(speed);
        Row row = known ?? AnyOtherSpeed;
        // At speed 0 the top speed lands between 0.010 and 0.012, which is 0.6 to 0.72 units a
        // second.
        SetPace(row.Pace, spread: 0.001f);
        bend = new(Node.GetBelow<FishRotBone>().Node, row.bendSpeed, row.bendAngleMax);
        // Resting takes both a listed speed and the dart movement. With 0, PausesAtWaypoints is
        // false and the koi swims on through its waypoints.
        delayBetweenWaypointMax = known is not null && move == Movement.Dart ? LongestDartPause : 0;
        if (speed == BySpeed.Length - 1)
            LogPauses();
    }

    protected override void Steer()
    {
        base.Steer();
        // Very close to the point its direction can swing round abruptly, so the last aim is kept
        // there, as it is during a rest.
        if (!holdUpdate && DistanceTo(rotDest) >= distArrive)
            bend.Aim(TurnTowards(rotDest));
    }

    protected override void OnAfterFrame() => bend.Advance(World.Time.Delta);

    private void SetFishJump()
    {
        animator.Speed = JumpAnimationSpeed;
        animator.SetTrigger(CreatureModels.JumpTrigger);
        // From now on the swim animation no longer writes its own rate, which would replace the
        // jump's at the next moving step.
        fishIsJump = true;
        SendClickEvent(clickedPoint);
        fishBody.FishJump();
    }

    private void LogPauses()
    {
        float delaybetweenpointDart = PausesAtWaypoints ? World.Random.Range(2, LongestDartPause) : 0;
        Log.Warning($"delayBetweenWaypointMax = {delayBetweenWaypointMax}");
        Log.Warning($"delayBetweenWaypoint = {delaybetweenpointDart}");
    }

    private sealed record Row(SwimPace Pace, float bendSpeed, float bendAngleMax);
}
