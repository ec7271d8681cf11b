/*
 * Begin undoes the invisibility that Prepare gave an opening panel, then Slide runs the kind's own
 * moves, which go through MoveTo. MoveTo registers its tween with Step, so an animation going the
 * other way can cancel it. Only the slide to the left raises EndAnimation.
 */
namespace Pondpaw.App.Core;

/// <summary>Slides the panel between its place and a point one screen height away, swinging out a little at both ends.</summary>
public abstract class TalAnimSlide : TalAnim
{
    private readonly Vector3 direction;

    private protected TalAnimSlide(bool shows, Vector3 direction)
        : base(shows) => (this.direction, startTime) = (direction, 1);

    /// <summary>
    /// A local position in itself, not an offset from originalPosition: at a height of 1000,
    /// sliding from the left starts at (-1000, 0, 0).
    /// </summary>
    protected Vector3 offScreenPosition => direction * World.Camera.PixelHeight;

    protected sealed override void Begin()
    {
        if (IsOpeningAnimation)
            rtPanel.Alpha = 1;
        Slide();
    }

    protected override void Prepare()
    {
        base.Prepare();
        rtPanel.LocalPosition = offScreenPosition;
    }

    protected abstract void Slide();

    protected Tween MoveTo(Vector3 position, float seconds)
    {
        Node.CancelTweens();
        return Step(Node.MoveTo(position, seconds)).Eased(Ease.InOutBack);
    }

    protected void MoveIn()
    {
        rtPanel.LocalPosition = offScreenPosition;
        MoveTo(originalPosition, 1);
    }
}

public sealed class TalAnimSlideDown() : TalAnimSlide(shows: false, -Vector3.UnitY)
{
    protected override void Slide() => MoveTo(offScreenPosition, 0.5f);
}

public sealed class TalAnimSlideUp() : TalAnimSlide(shows: true, -Vector3.UnitY)
{
    protected override void Slide()
    {
        (rtPanel.LocalPosition, rtPanel.LocalScale) = (offScreenPosition, Vector3.One);
        // With startTime at 1 the sound comes at 1.5 seconds, halfway through the move.
        After(1.5f * startTime, PlayPop);
        After(startTime, MoveIn);
    }
}

public sealed class TalAnimSlideFromLeft() : TalAnimSlide(shows: true, -Vector3.UnitX)
{
    protected override void Slide()
    {
        After(startTime, MoveIn);
        After(startTime, PlayPop);
    }
}

public sealed class TalAnimSlideToLeft() : TalAnimSlide(shows: false, -Vector3.UnitX)
{
    /// <summary>
    /// Puts back the place that the base moves off screen, since this panel starts in view.
    /// </summary>
    protected override void Prepare()
    {
        Vector3 place = rtPanel.LocalPosition;
        base.Prepare();
        rtPanel.LocalPosition = place;
    }

    protected override void Slide()
    {
        After(startTime, MoveOut);
        After(startTime, PlayPop);
    }

    private void MoveOut() => MoveTo(offScreenPosition, 1).Then(() => rtPanel.LocalPosition = originalPosition).Then(EndAnimation.Raise);
}
