/*
 * Exercises on-screen controls by typing, tapping and letting time pass: pickers with filters,
 * focus moving between fields, sprite animations and a toast. Show puts the widgets in a column on
 * a canvas and steps once, so they are in a running scene before a test touches them. Time checks
 * rely on Until, which gives the seconds waited since the call, so consecutive waits measure
 * consecutive stages.
 */
using Pondpaw.App.Controls;

namespace Pondpaw.Tests.Core;

public sealed class WidgetTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void TheBreedPickerNarrowsItsListAndTakesAPick()
    {
        ZBDropDown picker = ZBDropDownLayout.Build();
        Show((Widget)picker.Node);

        run.Fill("Breed", "rex");
        // Lower-case input finds capitalised names, and the matches keep the order of the list.
        Assert.Equal(["Cornish Rex", "Devon Rex", "Selkirk Rex"], picker.content.Children.Select(item => item.Name));
        run.Fill("Breed", "");
        Assert.Equal(CatBreeds.Names, picker.content.Children.Select(item => item.Name));

        run.Tap("Toyger");
        Assert.Equal(("Toyger", false), (picker.inputField.Text, picker.scrollView.Active));
    }

    [Fact]
    public void AFilteredDropDownOffersWhatMatchesAndClosesOnAPickOrBesideItself()
    {
        var field = new TextField("Filter");
        // The value -1 starts the picker with nothing chosen.
        var picker = new Picker("Fish") { Options = ["Koi", "Crab", "Carp"], Value = -1 };
        Show(field, picker.With(new DropDownFilter(field, picker)));

        run.Fill("Filter", "C");
        run.Tap("Fish");
        // Koi has no C and is filtered out. The filter field is out of reach as well while the
        // list is open.
        Assert.False(run.CanReach("Koi") || run.CanReach("Filter"));
        run.Tap("Carp");
        Assert.Equal(("Carp", false), (picker.SelectedText, picker.IsOpen));

        run.Tap("Fish");
        // A tap beside the list closes it and must leave the earlier choice alone.
        run.Tap(new Vector2(5, 5));
        Assert.Equal(("Carp", false), (picker.SelectedText, picker.IsOpen));
    }

    [Fact]
    public void DoneMovesOnToTheNextFieldWhichSlidesItsPanel()
    {
        var panel = new Widget();
        TextField second = new TextField("Second").With(new ComponentSelectedSlide(panel, new(9, 120)));
        Show(new TextField("First").With(new InputFieldFocus(second)), second, panel);

        run.Tap("First");
        run.Hit(Key.Enter);
        // Focus moves 0.3 seconds after Enter, not at once.
        Assert.Equal(0.3, run.Until(() => second.IsFocused), 0.03);
        run.Advance(0.4);
        // The slide is given (9, 120), yet the panel moves to (0, 120): the x part has no effect
        // here.
        Assert.Equal(new(0, 120), panel.AnchoredPosition);

        run.Hit(Key.Escape);
        run.Advance(0.4);
        Assert.Equal(Vector2.Zero, panel.AnchoredPosition);
    }

    [Theory]
    [InlineData(false, 25, 2.5)]
    [InlineData(true, 10, 1)]
    public void ASpriteSheetPlaysFromItsTopLeftToItsBottomRight(bool doubleSpeed, int frames, double seconds)
    {
        var sheet = new AnimateSpriteSheet { doubleSpeed = doubleSpeed };
        var quad = new SpriteRenderer();
        int ends = 0;
        sheet.DispatchEndOfAnimation.Add(_ => ends++);
        run.Add(new Node().With(quad, sheet));
        // Offsets count from the bottom left, and a cell is 0.2 wide and high, so (0, 0.8) is the
        // top left cell and (0.8, 0) the bottom right one.
        Assert.Equal(new(0, 0.8f), quad.Material.GetTexture(Material.MainTexture).Offset);

        Assert.Equal(seconds, run.Until(() => ends > 0), 0.03);
        // The extra time shows that the end is reported once and that the sheet stays on its last
        // cell.
        run.Advance(3);
        Assert.Equal((1, frames, new Vector2(0.8f, 0)), (ends, sheet.frame, quad.Material.GetTexture(Material.MainTexture).Offset));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFrameSequenceLoopsOrEndsOnItsLastFrame(bool loop)
    {
        Sprite[] frames = [Icons.Star, Icons.Heart, Icons.Paw];
        Picture picture = new Picture().With(new UITextureSequence(frames) { fps = 10, loop = loop, destroyAfterFinished = true });
        Show(picture);
        run.Advance(0.35);
        // Three frames at 10 a second last 0.3 s. At 0.35 s the loop is back on the star, while
        // the single pass stays on the paw and is destroyed; destroyAfterFinished does nothing to
        // a loop.
        Assert.Equal((loop ? Icons.Star : Icons.Paw, !loop), (picture.Sprite, picture.IsDestroyed));
    }

    [Fact]
    public void AToastFadesInHoldsAndHides()
    {
        TalvexToast toast = DialogLayouts.Toast("Copied");
        var label = (Widget)toast.Node;
        Show(label);
        toast.Begin();
        Assert.Equal(0.4, run.Until(() => label.Alpha == 1), 0.03);
        Assert.Equal(1.5, run.Until(() => label.Alpha < 1), 0.03);
        Assert.Equal(0.4, run.Until(() => !label.Active), 0.03);
    }

    private void Show(params Widget[] widgets)
    {
        run.Add(new UiCanvas { Children = { new Column { Width = 400, Children = { widgets } } } });
        run.Step();
    }
}
