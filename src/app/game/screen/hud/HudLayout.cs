/*
 * Lays out the controls and readouts at the pond's edge and hands the view the widgets that it
 * later writes to or switches. Build needs view.roundSettingPanel to be set already, and makes the
 * exit's MenuHold itself before it stacks the layer from back to front. HintLayout takes its lit
 * copies from SettingsButton and ExitButton too, so a change to their size or margins also moves
 * the hints.
 */
using Pondpaw.App.Art;

namespace Pondpaw.App.Gameplay;

/// <summary>
/// What shows during play: score and time in one top corner, settings and exit in the other. Only the two buttons take
/// touches.
/// </summary>
public static class HudLayout
{
    private const float Edge = 10;
    private const float ExitWidth = 112;

    private static readonly TextStyle Figures = new(FontWeight.ExtraBold, 20, Palette.White);

    public static Widget Build(GameView view)
    {
        view.menuHold = ExitHold();
        HudButton settings = SettingsButton(view.OpenSettingPanel);
        settings.Alpha = 0.62f;

        // The exit lies over the settings panel, which a press on it closes.
        return GameLayout.Layer(
            "InGame",
            Readouts(view),
            Backing(settings),
            Backing((Widget)view.menuHold.Node),
            settings,
            view.roundSettingPanel.Node,
            view.menuHold.Node,
            view.menuHold.imgHold,
            view.menuHold.ConfirmDialog);
    }

    /// <summary>
    /// The right margin leaves room for the exit: 10 + 112 + 10 = 132, which keeps a gap of 10
    /// between the two buttons.
    /// </summary>
    internal static HudButton SettingsButton(Action? clicked = null) =>
        new("Settings", Icons.Gear, clicked) { Anchor = Anchor.TopRight, Margin = new(Top: Edge, Right: Edge + ExitWidth + Edge) };

    internal static HudButton ExitButton() =>
        new("Exit", Icons.Exit, text: "HOLD") { Anchor = Anchor.TopRight, Width = ExitWidth, Margin = new(Top: Edge, Right: Edge) };

    /// <summary>The buttons are half transparent at rest. This keeps reeds and white water from showing through their icons.</summary>
    private static Widget Backing(Widget button)
    {
        // The rim has an opacity of 0, so no second outline shows around the button.
        var backing = new Widget { Background = HudButton.Plate(0.6f, 0) };
        backing.CopyPlacementFrom(button);
        return backing;
    }

    /// <summary>
    /// Fills the view's score, time and icon fields while it builds the row. The texts are empty
    /// until GameScreen calls ChangeScore and ChangeTime, and RefreshPremium picks which of the two
    /// time icons shows.
    /// </summary>
    private static Row Readouts(GameView view) => new("Readouts")
    {
        Anchor = Anchor.TopLeft,
        Margin = new(Left: Edge, Top: Edge + 2),
        Height = 44,
        Padding = new(Left: 14, Right: 18),
        Spacing = 7,
        Background = HudButton.Plate(0.76f, 0.35f),
        Children =
        {
            new Picture(Icons.Star) { Color = Palette.Gold },
            (view.score = new("", Figures) { Margin = new(Right: 12) }),
            (view.imgTime = new Picture(Icons.Clock)),
            (view.imgUnlimitedTime = new Picture(Icons.Infinity) { Color = Palette.Gold }),
            (view.time = new("", Figures)),
        },
    };

    /// <summary>
    /// The MenuHold sits on the button itself, while its progress row and farewell card are
    /// separate widgets that Build puts on top of the layer. The row's top margin is the button's
    /// own 10, plus the button's height, plus a gap of 12.
    /// </summary>
    private static MenuHold ExitHold()
    {
        // Made into an array once, because MenuHold and the row below must hold the same widgets.
        // A lazy query would build new ones each time it is read.
        Widget[] steps = [.. Enumerable.Range(0, MenuHold.Steps).Select(HoldStep)];
        return ExitButton().Attach(new MenuHold
        {
            images = steps,
            imgHold = new Row("Holding")
            {
                Anchor = Anchor.TopRight,
                Margin = new(Top: Edge + ThemedButton.TouchSize + 12, Right: Edge),
                Padding = new(20, 12, 14, 12),
                Spacing = 14,
                Background = Surfaces.Floating,
                Children = { new Label("Keep holding\nto end the game", TextStyles.Strong with { Size = 18 }) { Alignment = 1 }, steps },
            },
            ConfirmDialog = new("Confirmation", Goodbye().With(Motion.PopIn(0))),
        });
    }

    /// <summary>
    /// Ring and number run in opposite directions: step 0 gets ring 1 and the label Steps, and the
    /// last step gets ring Steps and the label 1.
    /// </summary>
    private static Widget HoldStep(int step) => new Picture(GameScreenArt.HoldRing(step + 1, MenuHold.Steps))
    {
        Width = 68,
        Children = { new Label($"{MenuHold.Steps - step}", TextStyles.Heading) },
    };

    private static Column Goodbye() => new("Goodbye")
    {
        Width = 380,
        Padding = new(30, 24, 30, 28),
        Spacing = 4,
        Background = Surfaces.Card,
        Children =
        {
            new Picture(CatArt.Face()) { Width = 120 },
            new Label("That’s a wrap!", TextStyles.Heading),
            new Label("You can let go now.", TextStyles.Body),
        },
    };
}
