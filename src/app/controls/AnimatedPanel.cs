namespace Pondpaw.App.Controls;

/// <summary>
/// One panel of a screen: an empty, inactive root over the whole canvas with a <see cref="TalAnimPanel"/> that opens
/// and closes those of its children that carry animations.
/// </summary>
public sealed class AnimatedPanel : Widget
{
    public AnimatedPanel(string name, params Widget[] children)
        : base(name)
    {
        (Anchor, Active) = (Anchor.Fill, false);
        Children.Add(children);
        Animation = Attach(new TalAnimPanel { AnimationChildren = children });
    }

    public TalAnimPanel Animation { get; }

    /// <summary>A card that pops in and out.</summary>
    public static AnimatedPanel Popping(string name, Widget card) => new(name, card.With(Motion.PopIn(), Motion.PopOut()));

    /// <summary>A card that pops up at once over a shade, which keeps input from the screen behind it.</summary>
    public static AnimatedPanel Modal(string name, Widget card) => new(name, FadingShade(), card.With(Motion.PopIn(0), Motion.PopOut()));

    /// <summary>A shade that fades in and out.</summary>
    public static AnimatedPanel Shading(string name) => new(name, FadingShade());

    /// <summary>Switches the panel on and starts its opening animations.</summary>
    public void Open()
    {
        Active = true;
        Animation.Open();
    }

    public void Close() => Animation.Close();

    private static Shade FadingShade() => new Shade { Active = false }.With(Motion.FadeIn(), Motion.FadeOut());
}
