/*
 * Draws a cat from three pictures and poses it anew in every frame. Move polls the two drop-downs,
 * so a new pick shows without any event. Girth and phase carry the pose from one frame to the
 * next.
 */
using Pondpaw.App.Art;

namespace Pondpaw.App.Screens;

/// <summary>A sitting cat that takes after the answers: as round as the size that is picked, and as restless as the activity.</summary>
internal sealed class CatFigure : Widget
{
    private readonly DropDown size, activity;
    private readonly Picture tail = new(SittingCatArt.Tail) { Width = 90, Anchor = Anchor.Bottom with { Pivot = new(0.1f, 0.1f) } };
    private readonly Picture body = new(SittingCatArt.Body) { Width = 124, Anchor = Anchor.Bottom };
    private readonly Picture head = new(CatArt.Face()) { Width = 112, Anchor = Anchor.Bottom };
    private float girth = 1;
    private float phase;

    public CatFigure(DropDown size, DropDown activity)
    {
        (this.size, this.activity) = (size, activity);
        Children.Add([tail, body, head]);
        Attach(new EveryFrame(Move));
    }

    private void Move()
    {
        float delta = World.Current.Time.Delta;
        float wanted = size.Value switch { 0 => 0.8f, 2 => 1.25f, 3 => 1.55f, _ => 1 };
        float liveliness = activity.Value switch { 0 => 3, 1 => 1.4f, 2 => 0.35f, _ => 0.8f };
        // Closes the gap at the same pace at any frame rate: after 0.1 seconds exp(-1), about 37
        // percent of it, is left.
        girth = float.Lerp(wanted, girth, MathF.Exp(-10 * delta));
        // Wrapping at a full turn causes no jump, because the sines and cosines below repeat
        // there.
        phase = (phase + (3 * liveliness * delta)) % MathF.Tau;

        body.LocalScale = new(girth, 1, 1);
        tail.AnchoredPosition = new(36 * girth, 14);
        tail.LocalEulerAngles = new(0, 0, 12 * MathF.Sin(phase));
        head.AnchoredPosition = new(0, 72 + (liveliness * MathF.Sin(2 * phase)));
        head.LocalEulerAngles = new(0, 0, 2.5f * liveliness * MathF.Cos(phase));
    }
}
