/*
 * Drives the older settings menus by taps and drags against one shared GameModel. Every test gets
 * its own run, model and list of raised signals, and Show hangs the menu under a canvas so that
 * the pointer can reach it. The rows panel and the drop menu are judged by the values they write
 * to the model and the signals they raise, the round grids by the values they return.
 */
using Pondpaw.App.Gameplay;

namespace Pondpaw.Tests.Gameplay;

public sealed class OlderMenuTests : IDisposable
{
    private readonly GameRun run = new GameRun().StartServices();
    private readonly GameModel model = new();
    private readonly List<string> raised = [];

    /// <summary>
    /// The model needs Create before a menu reads its tables or selections.
    /// </summary>
    public OlderMenuTests() => model.Create();

    public void Dispose() => run.Dispose();

    [Fact]
    public void TheRowsPanelWritesEachClickAtOnceAndWidensItsLockedButtons()
    {
        RoundSettingsPanel panel = Show(OlderSettingsLayouts.RowsPanel());
        panel.ePremiumClicked.Add(() => raised.Add("offer"));
        panel.eSkipButton.Add(() => raised.Add("skip"));
        panel.eClosePanel.Add(() => raised.Add("closed"));
        // The model has to be set before OpenView, since the open view shows the model's
        // selections and locks.
        panel.setModel(model);
        panel.OpenView();

        foreach (string name in new[] { "Crab", "Yellow", "Meow 2", "APPLY" })
            run.Tap(name);
        // Crab is locked for a non-member, so that tap only raises the offer and the type stays
        // Koi. Yellow and Meow 2 are written as 1 and 3.
        Assert.Equal((CreatureType.Koi, 1, 3), (model.SelectedType, model.SelectedColor, model.SelectedCatCall));
        // A locked button is 30 wider than an open one; once the user is a member, both widths
        // must match again.
        Assert.Equal(30, run.WaitFor("Crab").Width - run.WaitFor("Fish").Width);
        run.Tap("Close");
        run.Until(() => !MyUtils.isMenuActive);
        Assert.Equal(["offer", "skip", "closed"], raised);

        model.user.Premium = 1;
        panel.OpenView();
        run.Tap("Crab");
        Assert.Equal(run.WaitFor("Fish").Width, run.WaitFor("Crab").Width);
        // Membership lets Crab through, and the Classic style is then no longer on show.
        Assert.Equal((CreatureType.Crab, false, true), (model.SelectedType, run.Shows("Classic"), run.Shows("Club member")));
    }

    [Fact]
    public void TheDropMenuStepsWithinEachTableAndCountsFrames()
    {
        Show(OlderSettingsLayouts.DropMenu(model));
        run.Analytics.Clear();
        run.Tap("Settings");
        Assert.Equal(["settings"], run.Analytics.Screens);
        Assert.Single(run.Analytics.Named("settings_viewed"));

        (string, string)[] steps = [("Size up", "Jumbo"), ("Size up", "Jumbo"), ("Size", "Large"), ("Size down", "Large")];
        // Sizes run from Large at 0 to Jumbo at 2. The arrows stop at the ends, so a second step
        // up stays on Jumbo and a step down stays on Large, but tapping the name on Jumbo goes
        // round to Large.
        foreach ((string tap, string size) in steps)
        {
            run.Tap(tap);
            Assert.Equal(size, model.size[model.SelectedSize]);
            Assert.Contains(size, run.Texts);
        }

        // The frame rate is known only after a full second of frames has been counted.
        run.Advance(1);
        Assert.True(run.Shows("60 fps"));
        run.Tap("Settings");
        Assert.False(run.Shows("Size") || MyUtils.isMenuActive);
    }

    [Theory]
    [InlineData(22, 0)]
    [InlineData(-80, 0)]
    [InlineData(80, 1)]
    public void TheSkipSwitchTakesASlideToTheRightAndIsOffWhenShownAgain(float pixels, int skips)
    {
        MenuDrop drop = Show(OlderSettingsLayouts.DropMenu(model));
        drop.eSkipButton.Add(() => raised.Add("skip"));
        run.Tap("Settings");
        Vector2 start = run.WaitFor("Skip").ScreenCenter;
        run.Drag(start, start + new Vector2(pixels, 0));
        // Letting go raises nothing at once. The skip comes within the following second, and only
        // for the 80 pixel slide to the right, not for 22 or for a slide to the left.
        Assert.Empty(raised);
        run.Advance(1);
        Assert.Equal((skips, skips > 0), (raised.Count, drop.skipRoundButton.imgOn.IsShown));

        // One tap closes the menu and the next reopens it, which must put the switch back to off.
        run.Tap("Settings");
        run.Tap("Settings");
        Assert.True(drop.skipRoundButton.imgOff.IsShown);
    }

    [Fact]
    public void TheRoundGridsKeepTheirLastClicks()
    {
        MiscSettingsComponent grids = Show(OlderSettingsLayouts.RoundGrids());
        foreach (string name in new[] { "Jumbo", "Faster", "Slow", "Dart", "8" })
            run.Tap(name);
        // Faster and Slow share a grid, so the later click wins with 0. The button 8 gives index
        // 7, and the untouched cat call stays 0.
        Assert.Equal(new() { ["size"] = 2, ["speed"] = 0, ["movement"] = 3, ["numFish"] = 7, ["catCall"] = 0 }, grids.GetSettingsValue());
    }

    private T Show<T>(T menu)
        where T : Component
    {
        // Callers may tap as soon as this returns, because the menu already hangs under a canvas.
        run.Add(new UiCanvas()).Add(menu.Node);
        return menu;
    }
}
