/*
 * Tests the settings panel of the running game, from picks on its tabs to stored values, change
 * reports and locks. Most tests enter play through Visit, tap buttons by their labels, and then
 * compare the model, the stored settings or the signals raised. Reports turns the three change
 * signals into lines of text, so a test must call it before the taps it wants to record.
 * Membership decides which creatures and styles are locked, and so whether a pick can be applied.
 */
using Pondpaw.App.Art;
using Pondpaw.App.Gameplay;

namespace Pondpaw.Tests.Gameplay;

public sealed class SettingsPanelTests
{
    [Fact]
    public void ApplyWritesAllTenPicksAndReportsThemTabByTab()
    {
        using Visit visit = new Visit(member: true).Playing();
        List<string> reports = Reports(visit.Settings);
        List<(int, int)> rowClicks = [];
        // Only the rows of the round tab raise this, as a code and the index of the button
        // clicked.
        visit.Settings.eSettingItemChangedLocked.Add((code, value, _) => rowClicks.Add((code, value)));

        visit.Run.ApplySettings(
            "Shrimp", "Blue", "Trail", "POND", "Border", "Fading green", "ROUND", "Large", "Fastest", "Dart", "9", "Meow 2");

        // Fish, pond and round changes come through separate signals, which makes three lines.
        // Each entry gives the old and new label.
        Assert.Equal(
            [
                "fish_type Fish>Shrimp, fish_color Gray>Blue, fish_style Realistic>Trail",
                "pond_style No Border>Border, pond_color Green>GradGreen",
                "fish_size X-Large>Large, fish_speed Medium>Fastest, fish_movement Zig-zag>Dart, "
                    + "num_fish_available 6>9, cat_call Bird 2>Meow 2",
            ],
            reports);
        // The pairs stand in the order of the taps: Large is index 0, Fastest 4, Dart 3, the
        // number 9 index 8, and Meow 2 index 3.
        Assert.Equal([(3, 0), (4, 4), (6, 3), (5, 8), (9, 3)], rowClicks);
        // Play has to be reached again before the stored settings are read.
        visit.Playing();
        // Equivalent compares just the properties listed here, so the stored object may hold
        // others.
        Assert.Equivalent(new { type = 2, color = 2, style = 5, pondStyle = 0, pondColor = 7 }, visit.StoredSettings);
        Assert.Equivalent(new { size = 0, speed = 4, movement = 3, numFish = 8, catCall = 3 }, visit.StoredSettings);
    }

    [Theory]
    [InlineData("Close")]
    [InlineData("REVERT CHANGES")]
    public void PicksThatWereDroppedAreNotAppliedLater(string drop)
    {
        using Visit visit = new Visit().Playing();
        List<string> reports = Reports(visit.Settings);
        visit.Run.ApplySettings("Red", "Glowing", "POND", "Border", "Solid blue", "ROUND", "Jumbo", "Slow", "Dart", "1", "Bird 1");
        // Glowing is locked for a non-member, so applying does not go through: the model keeps
        // style 1 and the game stays paused behind the panel.
        Assert.Equal((1, true), (visit.Game.model.SelectedStyle, visit.Game.paused));

        visit.Run.Tap(drop);
        if (drop == "Close")
        {
            // The first Close leaves the settings open, so a second one is needed before they can
            // be opened afresh.
            visit.Run.Tap("Close");
            visit.Run.Tap("Settings");
        }

        // Each row is back on the index it had before the picks; 5 in the fourth row, for
        // instance, is the number 6.
        Assert.Equal([1, 1, 1, 5, 1], visit.Settings.rows.Select(row => row.buttons.Single(button => button.isOn()).index));
        visit.Run.Tap("APPLY");
        // Applying now must find no difference, so nothing is reported or saved, yet the game
        // still goes on to a round title.
        Assert.Empty(reports);
        Assert.Equal((false, GameState.RoundTitle), (visit.Settings.save, visit.View.currentState));
    }

    [Theory]
    [InlineData(false, "Fish", "Classic Realistic Cartoon* Glowing* Fancy* Trail* Flashy*")]
    [InlineData(false, "Crab", "Realistic* Cartoon* Glowing* Fancy* Trail* Flashy*")]
    [InlineData(true, "Shrimp", "Realistic Cartoon Glowing Fancy Trail Flashy")]
    public void TheStyleGridShowsThePickedCreatureAndColourWithItsLocks(bool member, string creature, string shown)
    {
        using Visit visit = new Visit(member).Playing();
        foreach (string name in new[] { "Settings", creature, "Orange" })
            visit.Run.Tap(name);

        // The grid has more cells than some creatures have styles, so cells without a shown label
        // are left out.
        MenuButtonComponent[] cells =
            [.. visit.Settings.fishSettingsComponent.fishSelection.buttons.Where(cell => cell.displayText!.IsShown)];
        Assert.Equal(shown, string.Join(' ', cells.Select(cell => cell.displayText!.Text + (cell.lockedImage!.IsShown ? "*" : ""))));
        int type = Array.IndexOf(visit.Game.model.type, creature);
        // Each thumbnail must be the very sprite for this creature, the cell's own style index and
        // the picked Orange, here 4.
        Assert.All(cells, cell => Assert.Same(CreatureArt.Thumbnail(type, cell.Index, 4), cell.thumbnail!.Sprite));
        // The first creature tab is open to everybody; the other two carry a lock unless the owner
        // is a member.
        Assert.Equal([false, !member, !member], visit.Settings.tabFishType.TabHeads.Select(head => head.lockedThumbnail!.Active));
    }

    [Fact]
    public void AClassicStyleThatACrabTakesOverFromAFishStaysInSightAndPlays()
    {
        using Visit visit = new Visit(member: true).Playing();
        foreach (string name in new[] { "Settings", "Classic", "Crab" })
            visit.Run.Tap(name);

        List<MenuButtonComponent> cells = visit.Settings.fishSettingsComponent.fishSelection.buttons;
        // Style 0 is carried over from the fish, and the one cell marked active must show it as a
        // crab.
        Assert.Same(CreatureArt.Thumbnail(CreatureType.Crab, 0, 0), cells.Single(cell => cell.activeThumbnail!.IsShown).thumbnail!.Sprite);

        visit.Run.Tap("APPLY");
        // Seeing the flaming crab body in the scene proves that the pair is playable, not just
        // selectable.
        visit.Playing().Run.Until(() => visit.Run.World.Scenes.Find<CrabBodyFlaming>() is not null);
    }

    [Fact]
    public void ALapsedMembersChangeAwayFromALockedCreatureIsReportedAsSuch()
    {
        using var visit = new Visit();
        // The crab is put straight into the cat's settings, past the panel's lock, as if it had
        // been chosen during a membership. Again then makes the game take it up.
        visit.Cat.gameSettings!.type = CreatureType.Crab;
        List<string> reports = Reports(visit.Settings);
        visit.Again().Playing().Run.ApplySettings("Fish");
        // The star belongs to the old value: Crab is locked for this owner now, and Fish is not.
        Assert.Equal(["fish_type Crab*>Fish"], reports);
    }

    [Fact]
    public void ALockedValueOfARowAsksForTheOfferAndKeepsTheEarlierOne()
    {
        using Visit visit = new Visit().Playing();
        RoundSettingsRow speeds = visit.Settings.rows[1];
        // The lock is put on Slow by hand, so the row's handling of locks is tested whatever the
        // real rules lock.
        speeds.buttons[0].lockMark!.Active = true;
        foreach (string name in new[] { "Settings", "ROUND", "Fastest", "Slow" })
            visit.Run.Tap(name);

        // Fastest, index 4, was picked before the locked Slow was tapped and must remain the
        // selection.
        Assert.Equal(4, speeds.buttons.Single(button => button.isSelected).index);
        visit.Run.WaitFor("JOIN FOR FREE");
    }

    [Fact]
    public void InALaterGameEveryTapIsStillHeardOnce()
    {
        using Visit visit = new Visit().Playing().Again().Playing();
        // The watchers are added in the second game, so a handler attached again on re-entry would
        // show up as a repeated value.
        List<int> styles = Visit.Watch(visit.Settings.fishSettingsComponent.OnStyleSelected);
        List<int> ponds = Visit.Watch(visit.Settings.pondSettingsComponent.OnColorSelected);
        List<int> tabs = Visit.Watch(visit.Settings.eTabEventChanged);
        visit.Run.Sounds.Clear();

        visit.Run.ApplySettings("Classic", "POND", "Solid white");

        // The expected list joins style 0, pond colour 5 and tabs 0 and 1, each heard once.
        Assert.Equal([0, 5, 0, 1], [.. styles, .. ponds, .. tabs]);
        // Five sounds fit the three named taps plus opening the panel and applying.
        Assert.Equal(5, visit.Run.Sounds.Count(sound => sound == "TapButton"));
    }

    [Fact]
    public void ColourTabsAndModelColoursAreMatchedByName()
    {
        var panel = new PanelSettings { model = new() };
        // The two tables undo each other: model colour 1 gives tab 5, and tab 5 gives model colour
        // 1. The mixed entry 6 maps to itself, and 7, which is out of range, gives -1.
        Assert.Equal([1, 5, 0, 4, 2, 3, 6, -1], Enumerable.Range(0, 8).Select(panel.ConvertFromGameModel));
        Assert.Equal([2, 0, 4, 5, 3, 1, 6, -1], Enumerable.Range(0, 8).Select(panel.ConvertFromColorIndex));
    }

    /// <summary>Each list of changes as a line, with a star on what is locked.</summary>
    private static List<string> Reports(PanelSettings panel)
    {
        List<string> lines = [];
        // One signal raised once adds one line, however many changes it carries.
        foreach (var signal in new[] { panel.eFishSettingsChanged, panel.ePondSettingsChanged, panel.eMiscSettingsChanged })
            signal.Add(changes => lines.Add(string.Join(", ", changes.Select(Describe))));
        return lines;

        static string Describe(PanelSettings.GameSettingsDataSave change) =>
            $"{change.SettingName} {Starred(change.PreviousValue, change.PreviousLocked)}>{Starred(change.NewValue, change.NewLocked)}";

        static string Starred(string value, bool locked) => locked ? value + "*" : value;
    }
}
