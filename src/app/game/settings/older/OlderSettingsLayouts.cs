/*
 * Assembles three separate menus from the widgets of OptionWidgets and the card of SettingsLayout.
 * RowsPanel makes a full SettingsMenu with a row for each option, DropMenu a drop-down bound to a
 * given model, and RoundGrids a bare page of text grids. Each returns its component with its parts
 * filled in and already attached to a node.
 */
using Pondpaw.App.Screens;
using static Pondpaw.App.Gameplay.OptionWidgets;

namespace Pondpaw.App.Gameplay;

/// <summary>Builds the settings menus that no screen shows any more. Put a menu's <see cref="Component.Node"/> on a canvas.</summary>
public static class OlderSettingsLayouts
{
    public static RoundSettingsPanel RowsPanel()
    {
        var panel = new RoundSettingsPanel { rows = [.. GameOption.All.Select(WrappingRow)] };
        // Rows are looked up by the option's code, so GameOption.All must list the options in the
        // order of their codes. The first child is the button of the first style.
        panel.goClassic = panel.rows[GameOption.Style.Code].ScrollContent.Children[0];
        panel.rowSubscription = RowSubscriptionView.Build(panel.ePremiumClicked.Raise);
        var list = new Column { Spacing = 10, Children = { panel.rowSubscription.Node, panel.rows.Select(row => row.Node) } };
        // Mounting comes last: it gives the panel its menu and closing widgets and attaches it to
        // its layer.
        SettingsLayout.Mount(panel, SettingsLayout.MenuCard(panel, panel.ResetRound, new ScrollList(list) { Grow = 1 }));
        return panel;
    }

    public static MenuDrop DropMenu(GameModel model)
    {
        // Made before the menu, because each stepper's buttons call it and each stepper enters its
        // label in its values.
        var drop = new MenuDrop { model = model, skipRoundButton = SkipSwitch(), txFps = new("", TextStyles.Caption) };
        drop.menu = new Column("Menu")
        {
            Active = false,
            Anchor = Anchor.TopRight,
            Width = 440,
            Margin = new(Top: 70, Right: 12),
            Padding = 22,
            Spacing = 4,
            Background = Surfaces.Card,
            BlocksInput = true,
            Children = { GameOption.All.Select(option => Stepper(drop, option)), drop.skipRoundButton.Node, drop.txFps },
        };
        // Attached only when the labels, the menu and the skip button are in place, as OnCreate
        // reads them.
        return GameLayout.Layer("MenuDrop", HudLayout.SettingsButton(drop.Toggle), drop.menu).Attach(drop);
    }

    public static MiscSettingsComponent RoundGrids()
    {
        var page = new Column("RoundGrids") { Width = 688, Padding = 28, Spacing = 11, Background = Surfaces.Card, BlocksInput = true };
        // Builds a grid and puts it on the page at once, so the order of the assignments below is
        // the order of the grids from top to bottom.
        MenuScrollComponent Add(GameOption option)
        {
            MenuScrollComponent grid = TextGrid(option.Names(Tables));
            page.Add(Captioned(option.Caption, grid.Node));
            return grid;
        }

        return page.Attach(new MiscSettingsComponent
        {
            size = Add(GameOption.Size),
            speed = Add(GameOption.Speed),
            movement = Add(GameOption.Movement),
            fishNumber = Add(GameOption.NumFish),
            catCall = Add(GameOption.CatCall),
        });
    }

    /// <summary>
    /// Uses a grid of four columns where the settings panel uses a single row, so longer options
    /// wrap: 7 values take two lines, of 4 and 3.
    /// </summary>
    private static RoundSettingsRow WrappingRow(GameOption option)
    {
        RoundSettingsRow row = Values(option, new Grid { Columns = 4, CellHeight = 52, Spacing = Spacing });
        foreach (Widget button in row.ScrollContent.Children.Cast<Widget>())
            button.Width = 116;
        return row;
    }

    /// <summary>
    /// Also registers the label of the middle tile in the menu's values. It starts empty, and
    /// ShowSelections writes the selection into it. The arrows stop at either end, while a click on
    /// the middle tile goes round.
    /// </summary>
    private static Row Stepper(MenuDrop drop, GameOption option) => new()
    {
        Spacing = 4,
        Children =
        {
            new Label(option.Caption, TextStyles.Caption) { Grow = 1, Alignment = 0 },
            Arrow($"{option.Caption} down", Icons.Back, () => drop.StepDown(option)),
            new Tile(option.Caption, () => drop.Cycle(option))
            {
                Width = 150,
                Children = { (drop.values[option] = new("", TextStyles.Strong)) },
            },
            Arrow($"{option.Caption} up", Icons.Forward, () => drop.StepUp(option)),
        },
    };

    private static IconButton Arrow(string name, Sprite icon, Action clicked) =>
        new(name, icon, clicked) { IconColor = Palette.TealDark, DiscColor = Palette.Teal.Faded(0.12f) };

    /// <summary>
    /// The slide holds both knobs, one at each end of the track, and the track holds them as
    /// children, so the component and the widgets share the same two objects. Attaching the slide
    /// makes the track its Node, which DropMenu then places in the menu.
    /// </summary>
    private static SkipRoundButton SkipSwitch()
    {
        var slide = new SkipRoundButton { imgOff = Knob(Icons.Forward, Anchor.Left), imgOn = Knob(Icons.Check, Anchor.Right) };
        var track = new Button("Skip")
        {
            Height = 56,
            Margin = Insets.Symmetric(0, 8),
            Padding = 4,
            Background = Surfaces.Box(Palette.TealPale, Surfaces.Round),
            Children = { new Label("Slide to skip the round", TextStyles.Link), slide.imgOff, slide.imgOn },
        };
        return track.Attach(slide);
    }

    private static Badge Knob(Sprite icon, Anchor side) => new(icon, Palette.Orange, 48) { Anchor = side };
}
