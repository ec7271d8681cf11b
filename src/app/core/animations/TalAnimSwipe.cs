namespace Pondpaw.App.Core;

/// <summary>Moves the panel sideways between its place and one canvas width off it.</summary>
public abstract class TalAnimSwipe : TalAnim
{
    private readonly bool comesIn;
    private readonly int side;

    /// <param name="side">-1 for the left, 1 for the right.</param>
    private protected TalAnimSwipe(bool comesIn, int side)
        : base(comesIn) => (this.comesIn, this.side) = (comesIn, side);

    /// <summary>True uses the other side, for a way back that retraces the way forward.</summary>
    public bool IsMirrored { get; set; }

    private static float CanvasWidth => GUIMain.instance?.canvasWidth ?? UiCanvas.Extent.X;

    private Vector3 OffScreenPosition => originalPosition with { X = (IsMirrored ? -side : side) * CanvasWidth };

    protected override void Prepare()
    {
    }

    protected override void Begin()
    {
        // A panel that is still arriving would take the second half of a double tap that was meant for the one before it.
        (isAnimating, rtPanel.Interactable) = (true, false);
        Node.CancelTweens();
        rtPanel.LocalPosition = comesIn ? OffScreenPosition : originalPosition;
        if (comesIn)
            (rtPanel.LocalScale, rtPanel.Alpha) = (Vector3.One, 1);
        After(startTime, Move);
    }

    private void Move()
    {
        Node.Active = true;
        PlayPop();
        Step(Node.MoveTo(comesIn ? originalPosition : OffScreenPosition, comesIn ? 0.5f : 1)).Eased(Ease.OutQuart).Then(Finish);
    }

    private void Finish()
    {
        rtPanel.Interactable = comesIn;
        if (!comesIn)
            (rtPanel.LocalPosition, Node.Active) = (originalPosition, false);
        EndAnimation.Raise();
        isAnimating = false;
    }
}

public sealed class TalAnimSwipeFromLeft() : TalAnimSwipe(comesIn: true, side: -1);

public sealed class TalAnimSwipeFromRight() : TalAnimSwipe(comesIn: true, side: 1);

public sealed class TalAnimSwipeToLeft() : TalAnimSwipe(comesIn: false, side: -1);

public sealed class TalAnimSwipeToRight() : TalAnimSwipe(comesIn: false, side: 1);
