/*
 * Runs panel animations in simulated time and checks where the card rests, when the end is
 * reported and whether it takes input. One test covers each animation kind alone, one interrupts a
 * panel's comings and goings at different moments, and one checks which animations a view starts
 * in each direction. All use NewCard, which places a card at Home with the animations attached,
 * and the test must add it to a canvas before starting anything.
 */
using Pondpaw.App.Controls;

namespace Pondpaw.Tests.Core;

public sealed class PanelAnimationTests : IDisposable
{
    /// <summary>
    /// Away from the origin, so that a card reset to zero does not pass as one that came home.
    /// </summary>
    private static readonly Vector3 Home = new(30, 40, 0);

    private readonly GameRun run = new();

    /// <summary>
    /// Each row gives the kind, whether the card ends shown at Home in full size, the second at
    /// which the end is reported, and the number of sounds. A null time means that no end is
    /// reported.
    /// </summary>
    public static TheoryData<Type, bool, double?, int> Kinds => new()
    {
        { typeof(TalAnimFadeIn), true, 1, 0 },
        { typeof(TalAnimFadeOut), false, 1, 0 },
        { typeof(TalAnimPopUp), true, 1.5, 0 },
        { typeof(TalAnimPopDown), false, 1.5, 0 },
        { typeof(TalAnimPoppingUp), true, 1.5, 1 },
        { typeof(TalAnimPoppingDown), false, 1.5, 1 },
        { typeof(TalAnimSlideUp), true, null, 1 },
        { typeof(TalAnimSlideDown), false, null, 0 },
        { typeof(TalAnimSlideFromLeft), true, null, 1 },
        { typeof(TalAnimSlideToLeft), true, 2, 1 },
        { typeof(TalAnimSwipeFromLeft), true, 0.5, 1 },
        { typeof(TalAnimSwipeFromRight), true, 0.5, 1 },
        { typeof(TalAnimSwipeToLeft), false, 1, 1 },
        { typeof(TalAnimSwipeToRight), false, 1, 1 },
    };

    public void Dispose() => run.Dispose();

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EachKindEndsInItsPlaceAtItsTime(Type kind, bool endsAtHome, double? endsAfter, int pops)
    {
        var animation = (TalAnim)Activator.CreateInstance(kind)!;
        Widget card = NewCard(animation);
        run.Add(new UiCanvas { Children = { card } });
        double? ended = null;
        // The time counts from the start of the run, which is new for each row, so it stands for
        // the animation's own length.
        animation.EndAnimation.Add(() => ended = run.World.Time.Now);

        animation.StartAnimation();
        run.Advance(3);
        Assert.Equal(endsAtHome, card.IsShown && card.LocalPosition == Home && card.LocalScale == Vector3.One);
        // Null becomes -1 on both sides, so an unexpected report fails, as does a missing one.
        Assert.Equal(endsAfter ?? -1, ended ?? -1, 0.06);
        Assert.Equal(pops, run.Sounds.Count);
    }

    [Fact]
    public void APanelEndsAsTheLastCallLeftItWhateverWasStillRunning()
    {
        Widget card = NewCard(Motion.PopIn(), Motion.PopOut(), Motion.OutToLeft().AsAlternate(1), Motion.InFromLeft().AsAlternate(2));
        var panel = new AnimatedPanel("panel", card) { Active = true };
        run.Add(new UiCanvas { Children = { panel } });
        TalAnimPanel animation = panel.Animation;
        Action[] comings = [animation.Open, () => animation.Alter(2)], goings = [animation.Close, () => animation.Alter(1)];
        // A gap of 0 puts the calls directly after each other; 2 lets each movement finish first.
        double[] gaps = [0, 0.1, 0.4, 2];

        foreach ((Action come, Action go, double gap) in from come in comings from go in goings from gap in gaps select (come, go, gap))
        {
            come();
            run.Advance(gap);
            go();
            // Input has to stop with the call itself, before any time passes.
            Assert.False(card.TakesInput);
            run.Advance(gap);
            come();
            run.Advance(2);
            Assert.True(card.TakesInput && card.LocalPosition == Home && card.LocalScale == Vector3.One);

            go();
            run.Advance(2);
            // The card may already have left through Alter(1); Close must still hide it within
            // three steps. The next round starts from this closed state.
            animation.Close();
            run.Step(3);
            Assert.False(card.IsShown);
        }
    }

    [Fact]
    public void AViewStartsOnlyTheAnimationsThatGoTheWayAskedFor()
    {
        TalAnim[] animations = [Motion.PopIn(), Motion.PopOut(), Motion.FadeOut().AsAlternate(1)];
        var view = new BaseView();
        run.Add(new UiCanvas { Children = { NewCard([view, .. animations]) } });
        List<int> ended = [];
        foreach ((int index, TalAnim animation) in animations.Index())
            animation.EndAnimation.Add(() => ended.Add(index));

        view.StartAnims();
        run.Advance(2);
        Assert.Equal([0], ended);

        view.CloseAnims();
        run.Advance(2);
        // Index 0 is left from the opening. Sorting keeps the check independent of which closing
        // animation finishes first.
        Assert.Equal([0, 1, 2], ended.Order());
    }

    private static Widget NewCard(params Component[] animations) =>
        new Widget { Width = 100, Height = 100, LocalPosition = Home }.With(animations);
}
