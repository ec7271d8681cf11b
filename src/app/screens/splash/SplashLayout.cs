/*
 * Builds the splash screen: the intro, the speech bubble and the loading bar, all reachable
 * through the SplashView.
 */
using Pondpaw.App.Art;

namespace Pondpaw.App.Screens;

public static class SplashLayout
{
    public static Widget Build()
    {
        var view = new SplashView { splashAnim = new() };
        var intro = new SplashIntro();
        var animator = new Animator();
        // The end of this clip is what drives the start-up: it raises eSplashAnimationFinished, on
        // which SplashScreen shows the bubble and later starts loading.
        animator.Clips.Add(new("intro", SplashIntro.Seconds)
        {
            Pose = intro.Pose,
            Ended = view.splashAnim.SplashAnimationFinished,
            Next = "idle",
        });
        // Poses by the animator's total time, because the clip's own time starts again with each
        // loop and would throw the picture back to the start of the intro.
        animator.Clips.Add(new("idle", 1) { Loops = true, Pose = _ => intro.Pose(animator.TotalTime) });
        // The bar is 442 + 12 = 454 wide, and its padding of 6 on both sides leaves exactly
        // BarLength for the filling at 100 percent.
        return new Widget
        {
            Components = { view },
            Children =
            {
                new ShaderWarmUp(),
                intro.With(view.splashAnim, animator),
                (view.SplashBubble = Bubble()),
                (view.GOLoader = new Widget("Loading bar")
                {
                    AnchoredPosition = new(0, -180),
                    Width = SplashView.BarLength + 12,
                    Height = 30,
                    Padding = 6,
                    Background = Surfaces.Box(Palette.Deep.Faded(0.55f), Surfaces.Round, Palette.Cream, 2),
                    Children = { (view.fgLoader = new Picture(Surfaces.ButtonFace) { Anchor = Anchor.DownLeft, Color = Palette.Orange }) },
                }),
            },
        };
    }

    private static Label Bubble()
    {
        var bubble = new Label("Let’s go fishing!", TextStyles.Heading)
        {
            Anchor = Anchor.Center with { Pivot = Vector2.Zero },
            AnchoredPosition = new(-46, 118),
            Padding = Insets.Symmetric(28, 16),
            Background = LogoArt.SpeechBubble,
        };
        const float PopSeconds = 0.35f;
        // Dividing by the clip's length runs the easing from 0 to 1: at 0.175 seconds it gets 0.5,
        // and at 0.35 it ends at full size.
        var pop = new AnimationClip("pop", PopSeconds) { Pose = time => bubble.LocalScale = new(Ease.OutBack(time / PopSeconds)) };
        return bubble.With(new Animator { Clips = { pop } });
    }
}
