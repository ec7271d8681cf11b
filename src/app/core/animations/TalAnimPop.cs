namespace Pondpaw.App.Core;

/// <summary>Scales the panel up from nothing or down to it, by way of a peak above its own size.</summary>
public abstract class TalAnimPop : TalAnim
{
    private readonly bool grows;
    private readonly bool gentle;

    /// <param name="gentle">The gentle kinds overshoot less, activate their panel and play the pop sound.</param>
    private protected TalAnimPop(bool grows, bool gentle)
        : base(grows) => (this.grows, this.gentle, startTime) = (grows, gentle, 1);

    protected override void Begin()
    {
        if (gentle)
            Node.Active = true;
        if (IsOpeningAnimation)
            rtPanel.Alpha = 0;
        After(startTime, Swell);
    }

    private void Swell()
    {
        if (gentle)
            PlayPop();
        (rtPanel.LocalScale, rtPanel.Alpha) = (new(grows ? 0 : 1), 1);
        Step(Node.ScaleTo(gentle ? 1.1f : 1.5f, 0.2f)).Then(Settle);
    }

    private void Settle() => Step(Node.ScaleTo(grows ? 1 : 0, 0.3f)).Then(EndAnimation.Raise);
}

public sealed class TalAnimPopUp() : TalAnimPop(grows: true, gentle: false);

public sealed class TalAnimPopDown() : TalAnimPop(grows: false, gentle: false);

public sealed class TalAnimPoppingUp() : TalAnimPop(grows: true, gentle: true);

public sealed class TalAnimPoppingDown() : TalAnimPop(grows: false, gentle: true);
