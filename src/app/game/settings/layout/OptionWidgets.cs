/*
 * Builds widgets and wires them to the components that drive them. Each tile brings its own Picked
 * frame and Lock, which are handed to a TabControlHead, a MenuButtonComponent or a
 * RoundSettingsButton to switch. The builders of strips, grids and rows return the component
 * rather than the widget, so a caller places the result through its Node.
 */
using Pondpaw.App.Art;

namespace Pondpaw.App.Gameplay;

/// <summary>The tab strips, grids and rows that the settings menus are made of.</summary>
internal static class OptionWidgets
{
    public const float Spacing = 8;

    private const float Inset = 6;

    /// <summary>Only its tables are read.</summary>
    public static readonly GameModel Tables = new();

    private static readonly TextStyle Name = TextStyles.Strong with { Size = 16 };

    /// <summary>A strip that picks a value and switches no panels.</summary>
    public static TabControl Tabs(float height, IEnumerable<OptionTile> tiles)
    {
        var tabs = new TabControl();
        var strip = new Row { Spacing = Spacing, Components = { tabs } };
        foreach (OptionTile tile in tiles)
        {
            (tile.Grow, tile.Height) = (1, height);
            // No goInactive is given: the frame comes and goes over a tile that stays in sight.
            tabs.TabHeads.Add(strip.Add(tile).Attach(new TabControlHead { goActive = tile.Picked, lockedThumbnail = tile.Lock }));
        }

        return tabs;
    }

    /// <summary>A tab with its picture beside its name.</summary>
    public static OptionTile WideTab(string name, Sprite picture) => new(
        name,
        new SlowPicture(picture) { Anchor = Anchor.DownLeft, Width = 76, Margin = Inset, Background = GameScreenArt.Pool },
        new Label(name, TextStyles.Strong) { Margin = new(Left: 76) })
    { PlaysTapSound = false };

    /// <summary>A tab with its picture over its name.</summary>
    public static OptionTile SmallTab(string name, Sprite picture) =>
        new(name, Thumbnail(picture), Underline(name)) { PlaysTapSound = false };

    /// <summary>
    /// The template runs once for each button the grid lacks. Picture and name start empty because
    /// MenuButtonComponent.Initialize sets them at every fill.
    /// </summary>
    public static MenuScrollComponent Grid(int columns, float cellHeight) =>
        new Grid { Columns = columns, CellHeight = cellHeight, Spacing = Spacing }
            .Attach(new MenuScrollComponent(() => GridButton(Thumbnail(null), Underline(""))));

    /// <summary>A grid of one line, with a name in each cell and no picture.</summary>
    public static MenuScrollComponent TextGrid(string[] names)
    {
        var grid = new MenuScrollComponent(() => GridButton(null, new("", Name)))
        {
            data = [.. names.Select(name => new SettingsComponentData { DisplayName = name })],
        };
        // Attached before Initialize, which adds its buttons under the grid's Node. One column for
        // each name keeps them on one line, and no button is selected yet.
        new Grid { Columns = names.Length, CellHeight = 52, Spacing = Spacing }.Attach(grid).Initialize();
        return grid;
    }

    /// <summary>All the values of an option under its caption.</summary>
    /// <param name="values">An empty widget that is to lay the buttons out.</param>
    public static RoundSettingsRow Values(GameOption option, Widget values)
    {
        // The buttons follow the order of the option's names, so a button's place among the
        // children is the index of its value.
        values.Children.Add(option.Names(Tables).Select(Value));
        return Captioned(option.Caption, values).Attach(new RoundSettingsRow { ScrollContent = values });
    }

    public static Column Captioned(string caption, Node content) => new(caption)
    {
        Spacing = 3,
        Children = { new Label(caption, TextStyles.Caption) { Alignment = 0, Margin = new(Left: 6) }, content },
    };

    /// <summary>
    /// The last margin keeps the picture clear of the name that Underline puts at the bottom.
    /// </summary>
    private static SlowPicture Thumbnail(Sprite? picture) =>
        new(picture) { Anchor = Anchor.Fill, Margin = new(Inset, Inset, Inset, 30), Background = GameScreenArt.Pool };

    private static Label Underline(string name) => new(name, Name) { Anchor = Anchor.Bottom, MaxLines = 1, Margin = new(Bottom: 6) };

    /// <summary>
    /// The button comes first because the tile's click needs it, and gets its frame and lock
    /// afterwards, when the tile has made them. Without a thumbnail it simply skips the sprite it
    /// is given.
    /// </summary>
    private static OptionTile GridButton(Picture? thumbnail, Label name)
    {
        var button = new MenuButtonComponent { thumbnail = thumbnail, displayText = name };
        var tile = new OptionTile("Option", thumbnail is null ? [name] : [thumbnail, name]) { Clicked = button.ButtonClick };
        (button.activeThumbnail, button.lockedImage) = (tile.Picked, tile.Lock);
        return tile.With(button);
    }

    private static OptionTile Value(string name)
    {
        var text = new Label(name, TextStyles.Strong with { Size = 18 });
        var tile = new OptionTile(name, text) { Grow = 1, Height = 52, PlaysTapSound = false };
        // The frame starts hidden in an OptionTile. Here it stays active, and the button has two
        // sprites for it instead: a box with a transparent fill for up, and the tile's own teal
        // frame for down.
        tile.Picked.Active = true;
        RoundSettingsButton button = tile.Attach(new RoundSettingsButton
        {
            btImage = tile.Picked,
            OptionText = text,
            lockMark = tile.Lock,
            spUp = Surfaces.Box(default, Tile.Radius),
            spDown = tile.Picked.Sprite!,
            colorUp = Palette.Ink,
            colorDown = Palette.TealDark,
        });
        // Set last, since the button can only be made once the tile's parts exist.
        tile.Clicked = button.OnClick;
        return tile;
    }
}
