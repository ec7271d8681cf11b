/*
 * Begin restarts the toast from nothing, dropping a pending Step4 that would cut the new message
 * short; a full showing lasts 0.4 + 1.5 + 0.4 = 2.3 seconds.
 */
namespace Pondpaw.App.Core;

/// <summary>A short message that fades in, stays a moment and fades out.</summary>
public sealed class TalvexToast : Component
{
    private const float FadeSeconds = 0.4f;
    private const float HoldSeconds = 1.5f;

    private bool begun;

    private Widget rtPanel => (Widget)Node;

    public void Begin()
    {
        begun = true;
        CancelCalls();
        Node.CancelTweens();
        (Node.Active, rtPanel.Alpha) = (true, 0);
        rtPanel.FadeTo(1, FadeSeconds).Then(() => After(HoldSeconds, Step4));
    }

    /// <summary>
    /// Keeps a toast visible that was begun before its first frame.
    /// </summary>
    protected override void OnFirstFrame() => Node.Active = begun;

    private void Step4() => rtPanel.FadeTo(0, FadeSeconds).Then(() => Node.Active = false);
}
