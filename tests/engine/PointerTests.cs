/*
 * Follows pointer events from the input queue to what they act on, be it colliders in the world or
 * widgets on a canvas. Show and Creature put targets on the screen whose clicks add their names to
 * heard. Press and Release only queue events, and the next Step handles them, so a test can change
 * the scene between the two or put both into one frame.
 */
namespace Pondpaw.Tests.Engine;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 Middle = new(640, 400);

    private readonly Driver run = new(Settings.Load(null));
    private readonly List<string> heard = [];

    public void Dispose() => run.Dispose();

    [Fact]
    public void EachFingerClicksWhatItWentDownOnBeforeTheFrameHooksSeeItsRelease()
    {
        Node left = Creature("left", -2), right = Creature("right", 2);
        // Records the releases as a frame hook sees them, so the list shows whether the clicks
        // came before.
        run.Attach(new EveryFrame(() => heard.AddRange(run.World.Input.Released.Select(pointer => $"released {pointer.Id}"))));
        Vector2[] paws = [run.World.Camera.WorldToScreen(left.Position), run.World.Camera.WorldToScreen(right.Position)];
        run.Press(paws[0], 1);
        run.Press(paws[1], 2);
        run.Step();

        // Both creatures leave the places where the fingers come up. The clicks must still go to
        // what was pressed, not to what lies under the release.
        left.Position = right.Position = new(0, 0, 2.5f);
        run.Release(paws[0], 1);
        run.Release(paws[1], 2);
        run.Step();
        Assert.Equal(["left", "right", "released 1", "released 2"], heard);
    }

    [Theory]
    [InlineData(PointerAction.Up, 0, true)]
    [InlineData(PointerAction.Up, 40, true)]
    [InlineData(PointerAction.Up, 300, false)]
    [InlineData(PointerAction.Cancel, 0, false)]
    public void AButtonActsOnAReleaseOverItEvenInTheFrameOfThePress(PointerAction end, float slide, bool clicks)
    {
        Button button = NewButton("button");
        Show(button);
        run.Press(Middle);
        run.World.Input.Enqueue(new PointerEvent(0, end, Middle + new Vector2(slide, 0)));
        run.Step();
        Assert.Equal(clicks, heard.Count == 1);
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void AButtonThatWasCoveredWhileHeldDoesNotAct()
    {
        Show(NewButton("button"));
        run.Press(Middle);
        run.Step();
        // The cover comes on a second canvas after the press, so the release lands on it instead
        // of the button.
        Show(new Widget { Anchor = Anchor.Fill, BlocksInput = true });
        run.Release(Middle);
        run.Step();
        Assert.Empty(heard);
    }

    [Theory]
    [InlineData("in the way", "button")]
    [InlineData("inactive", "fish")]
    [InlineData("transparent", "fish")]
    [InlineData("scaled to nothing", "fish")]
    [InlineData("not interactable", "fish")]
    [InlineData("aside", "fish")]
    public void OnlyWhatIsSeenOnAPanelKeepsAPointerFromTheWorld(string panelIs, string expected)
    {
        Creature("fish", 0);
        // The panel does not set BlocksInput, so only its button can stop a tap. Moved aside by
        // 200, the button begins 100 to the right of the middle and the tap reaches the fish.
        Show(new Widget
        {
            Anchor = Anchor.Fill,
            Active = panelIs != "inactive",
            Alpha = panelIs == "transparent" ? 0 : 1,
            LocalScale = new(panelIs == "scaled to nothing" ? 0 : 1),
            Interactable = panelIs != "not interactable",
            AnchoredPosition = new(panelIs == "aside" ? 200 : 0, 0),
            Children = { NewButton("button") },
        });
        run.Tap(Middle);
        Assert.Equal([expected], heard);
    }

    [Fact]
    public void AListScrollsByDragAndWheelWithoutClickingAndStopsAtItsEnds()
    {
        // Ten rows of 100 in a view of 300 leave 700 to scroll, which is the far end checked
        // below.
        var rows = new Column { Children = { Enumerable.Range(0, 10).Select(row => NewButton($"row {row}")) } };
        var list = new ScrollView(rows) { Width = 200, Height = 300 };
        Show(list);

        run.Drag(Middle, Middle + new Vector2(0, 100));
        // The range allows the list to glide a little beyond the 100 that was dragged.
        Assert.InRange(list.Scroll, 100, 125);
        run.Wheel(Middle, -100);
        Assert.Equal(700, list.Scroll);
        // The view reaches 150 above the middle, so this point is 50 outside it, where a
        // scrolled-out row would lie. Nothing heard means that row took no click, and neither did
        // the drag.
        run.Tap(Middle + new Vector2(0, 200));
        Assert.Empty(heard);

        run.Wheel(Middle, 100);
        Assert.Equal(0, list.Scroll);
        // At scroll 0 the tenth row lies below the view, so tapping by name has to bring it in
        // first.
        run.Tap("row 9");
        Assert.Equal(["row 9"], heard);
    }

    [Theory]
    [InlineData(800, 600)]
    [InlineData(800, 1280)]
    [InlineData(3840, 2160)]
    public void TheSafeAreaIsInTheWindowAndItsCornersCanBeTapped(int width, int height)
    {
        Button corner = NewButton("corner");
        corner.Anchor = Anchor.TopRight;
        var area = new Widget { Width = UiCanvas.SafeArea.X, Height = UiCanvas.SafeArea.Y, Children = { corner } };
        Show(area);
        run.Resize(width, height);

        // A tenth of a pixel is allowed for rounding when the canvas is scaled to the window.
        Assert.True(new SkiaSharp.SKRect(-0.1f, -0.1f, width + 0.1f, height + 0.1f).Contains(area.PixelBounds));
        // Two pixels inside the top right corner. PixelBounds counts downwards and the pointer
        // upwards, so the height is turned round.
        run.Tap(new Vector2(area.PixelBounds.Right - 2, height - area.PixelBounds.Top - 2));
        Assert.Equal(["corner"], heard);
    }

    private Button NewButton(string name) => new(name) { Width = 200, Height = 100, Clicked = () => heard.Add(name) };

    private Node Creature(string name, float x) =>
        run.Add(new Node(name) { LocalPosition = new(x, 0, 0) }.With(new CapsuleCollider { Radius = 0.5f }, new Catchable(heard)));

    private void Show(Widget widget)
    {
        // Each call adds a canvas of its own, which is how a later widget comes to cover an
        // earlier one.
        run.Add(new UiCanvas { Children = { widget } });
        run.Step();
    }

    private sealed class Catchable(List<string> heard) : Component, IClickable
    {
        public void OnClick(Pointer pointer) => heard.Add(Node.Name);
    }
}
