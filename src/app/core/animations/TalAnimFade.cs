/*
 * Begin activates the node and waits out startTime, Fade tweens the panel's OwnAlpha, and Finish
 * raises EndAnimation. Alpha jumps to 1 as the tween starts, which undoes the 0 that Prepare gave
 * an opening panel.
 */
namespace Pondpaw.App.Core;

/// <summary>Fades the panel's own graphic between nothing and most of its opacity.</summary>
public abstract class TalAnimFade : TalAnim
{
    private const float Shown = 0.8f;

    public float fadeTime = 1;

    private readonly bool fadesIn;

    private protected TalAnimFade(bool fadesIn)
        : base(fadesIn) => this.fadesIn = fadesIn;

    protected override void Begin()
    {
        Node.Active = true;
        After(startTime, Fade);
    }

    private void Fade()
    {
        (rtPanel.OwnAlpha, rtPanel.Alpha) = (fadesIn ? 0 : Shown, 1);
        Step(Node.TweenValue(() => rtPanel.OwnAlpha, alpha => rtPanel.OwnAlpha = alpha, fadesIn ? Shown : 0, fadeTime)).Then(Finish);
    }

    private void Finish()
    {
        EndAnimation.Raise();
        // Comes after the signal, so listeners still find the node active.
        if (!fadesIn)
            Node.Active = false;
    }
}

public sealed class TalAnimFadeIn() : TalAnimFade(fadesIn: true);

public sealed class TalAnimFadeOut() : TalAnimFade(fadesIn: false);
