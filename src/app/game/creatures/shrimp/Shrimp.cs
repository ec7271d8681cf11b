namespace Pondpaw.App.Gameplay;

/// <summary>The shrimp. It shoots from waypoint to waypoint and drifts to a rest at each.</summary>
public sealed class Shrimp : Swimmer
{
    private const float StartAnimationSpeed = 3;

    // Left to coast, all but a slow shrimp would glide past the bank and rest outside the window, where no cat sees it.
    private const float LongestGlide = 0.7f;

    private static readonly Row[] BySpeed =
    [
        new(new(0.03f, 0.015f, 1.4f, 0.12f, 0.65f, 0.5f), LongestPause: 1.2f, Coasts: true),
        new(new(0.06f, 0.03f, 1.4f, 0.2f, 0.65f, 0.5f), LongestPause: 1.2f),
        new(new(0.09f, 0.045f, 2, 0.25f, 0.65f, 0.5f), LongestPause: 2.5f),
        new(new(0.12f, 0.06f, 2, 0.3f, 0.75f, 0.5f), LongestPause: 2.5f),
        new(new(0.18f, 0.075f, 3, 0.5f, 0.85f, 0.5f), LongestPause: 4.5f),
    ];

    private static readonly Row AnyOtherSpeed =
        new(new(0.12f, 0.09f, 3, 0.96f, 0.15f, 0.5f, slowDownAcceleration: 2.1f), LongestPause: 2.5f);

    private Row row = AnyOtherSpeed;

    protected override void InitFishSpeed(int speed, int move)
    {
        row = BySpeed.ElementAtOrDefault(speed) ?? AnyOtherSpeed;
        SetPace(row.Pace, spread: 0.002f);
        delayBetweenWaypointMax = row.LongestPause;
    }

    protected override void StartMove()
    {
        base.StartMove();
        SetWalking(true);
    }

    protected override float BeginPause()
    {
        SetWalking(false);
        if (!row.Coasts)
            LimitGlide(LongestGlide);
        return base.BeginPause();
    }

    protected override void UpdateDestination()
    {
        base.UpdateDestination();
        SetWalking(true);
    }

    private void SetWalking(bool walking)
    {
        animator.SetFlag(ISWALK, walking);
        animator.Speed = walking ? StartAnimationSpeed : 1;
    }

    private sealed record Row(SwimPace Pace, float LongestPause, bool Coasts = false);
}
