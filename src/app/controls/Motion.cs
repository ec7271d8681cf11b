namespace Pondpaw.App.Controls;

/// <summary>The panel animations as the screens use them, so that everything comes and goes at one pace.</summary>
public static class Motion
{
    // What comes in waits for most of the way of what goes out, so that two cards never stand on each other.
    private const float Handover = 0.3f;

    public static TalAnim PopIn(float delay = Handover) => new TalAnimPoppingUp { IsOpeningAnimation = true, startTime = delay };

    public static TalAnim PopOut() => new TalAnimPoppingDown { startTime = 0 };

    public static TalAnim InFromRight() => new TalAnimSwipeFromRight { IsOpeningAnimation = true };

    public static TalAnim InFromLeft() => new TalAnimSwipeFromLeft { IsOpeningAnimation = true };

    public static TalAnim OutToLeft() => new TalAnimSwipeToLeft();

    public static TalAnim OutToRight() => new TalAnimSwipeToRight();

    public static TalAnim FadeIn() => new TalAnimFadeIn { IsOpeningAnimation = true, fadeTime = 0.3f };

    public static TalAnim FadeOut() => new TalAnimFadeOut { fadeTime = 0.4f };

    /// <summary>Makes an animation one that only <see cref="TalAnimPanel.Alter"/> starts, by its number.</summary>
    public static TalAnim AsAlternate(this TalAnim animation, int number)
    {
        (animation.IsAlternateAnimation, animation.alternate) = (true, number);
        return animation;
    }
}
