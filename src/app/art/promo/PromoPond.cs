/*
 * Shows a PromoScript at whatever playing time Seek is given. Seek passes the time to the scene,
 * which draws water and creatures, and works out from the same time where each catch's points
 * label stands and how it looks. The labels are made once in the constructor, only for swims that
 * end in a catch, which is why Seek can read CaughtAfter without a check.
 */
using Pondpaw.App.Gameplay;

namespace Pondpaw.App.Art;

/// <summary>A window onto a small pond, set into a card, that shows one moment of a script.</summary>
internal sealed class PromoPond : Widget
{
    private const float PointsSeconds = 1.3f;

    private static readonly TextStyle PointsStyle =
        TextStyles.Banner with { Size = 54, Color = Palette.Gold, Shadow = Palette.Deep.Faded(0.8f) };

    private readonly PromoScript script;
    private readonly PromoScene scene;
    private readonly (PromoSwim Swim, Label Label)[] points;

    public PromoPond(PromoScript script)
    {
        (this.script, Clips) = (script, true);
        scene = Add(new PromoScene(script) { Anchor = Anchor.Fill });
        points =
        [
            .. script.Swims.Where(swim => swim.CaughtAfter is not null)
                .Select(swim => (swim, Add(new Label($"+{Points.Centre}", PointsStyle) { Active = false }))),
        ];
        Add(new Picture(ClubArt.PictureCorners) { Anchor = Anchor.Fill });
        Attach(new Casting(script));
    }

    public void Seek(float time)
    {
        scene.Time = time;
        var size = new Vector2(Bounds.Width, Bounds.Height);
        foreach ((PromoSwim swim, Label label) in points)
        {
            // Counts from the touch, across the loop's end too: with a length of 12, a start of 11
            // and a catch after 3.3, it is 0 at time 2.3.
            float caught = swim.CaughtAfter!.Value, since = swim.AgeAt(time, script.Length) - caught;
            label.Active = since is > 0 and < PointsSeconds;
            if (!label.Active)
                continue;

            Vector2 fromMiddle = swim.PositionAt(caught, size) - (size / 2);
            // Heights count upwards from the middle, while positions count downwards. The cap
            // keeps a catch near the top edge from pushing its label out: at a height of 400 the
            // label starts at 120 at most.
            float startHeight = Math.Min(50 - fromMiddle.Y, (size.Y / 2) - 80);
            label.AnchoredPosition = new(fromMiddle.X, startHeight + (45 * Ease.OutCubic(since / PointsSeconds)));
            label.LocalScale = new(Ease.OutBack(Ease.Progress(since, 0, 0.3f)));
            label.Alpha = 1 - Ease.Progress(since, PointsSeconds - 0.35f, PointsSeconds);
        }
    }

    /// <summary>Has the creatures baked while the card is still on its way in. A headless run bakes only what it draws.</summary>
    private sealed class Casting(PromoScript script) : Component
    {
        protected override void OnActivate()
        {
            if (World.Painter.Gpu is null)
                return;

            foreach (PromoSwim swim in script.Swims)
                CreatureArt.Prepare(swim.Type, swim.Style, swim.Color, swim.Length);
        }
    }
}
