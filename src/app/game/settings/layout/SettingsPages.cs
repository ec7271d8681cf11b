/*
 * Builds the three pages and, on the way, stores their tab strips and components in the
 * PanelSettings, which needs them later to drive the pages. Option names and table sizes come from
 * OptionWidgets.Tables, not from the model being played. The data arrays are laid out for the
 * slices that FishSettingsComponent and PondSettingsComponent cut from them, so the order of their
 * loops must not change alone.
 */
using Pondpaw.App.Art;
using static Pondpaw.App.Gameplay.OptionWidgets;

namespace Pondpaw.App.Gameplay;

/// <summary>What each main tab of the settings panel shows. A thumbnail is drawn only when it is first seen.</summary>
internal static class SettingsPages
{
    /// <summary>
    /// The style index that the pictures on the type and colour tabs are drawn in.
    /// </summary>
    private const int Realistic = 1;

    /// <summary>
    /// Indexed by pond colour, so it must keep the order of the model's pondColor table and be no
    /// shorter.
    /// </summary>
    private static readonly string[] PondNames =
        ["Blue pebbles", "Green pebbles", "Solid blue", "Solid green", "Solid black", "Solid white", "Fading blue", "Fading green"];

    public static Widget Fish(PanelSettings panel)
    {
        panel.tabFishType = Tabs(62, Tables.type.Select((name, type) => WideTab(name, Creature(type, UsualColor(type), Realistic))));
        // The tabs stand in the order of ColorIndex, so each name is looked up in the model's
        // table to find the colour to draw. A member's name must match its table entry exactly, or
        // the lookup gives -1.
        panel.tabColorSelect = Tabs(
            84,
            Enum.GetNames<FishSettingsComponent.ColorIndex>()
                .Select(name => SmallTab(name, Creature(CreatureType.Koi, Array.IndexOf(Tables.colors, name), Realistic))));
        panel.fishSettingsComponent = new()
        {
            fishData = Styles(CreatureType.Koi),
            crabData = Styles(CreatureType.Crab),
            shrimpData = Styles(CreatureType.Shrimp),
            fishSelection = Grid(4, 128),
        };
        return Page("Fish", panel.tabFishType.Node, panel.tabColorSelect.Node, panel.fishSettingsComponent.fishSelection.Node)
            .With(panel.fishSettingsComponent);
    }

    public static Widget Pond(PanelSettings panel)
    {
        panel.tabPondStyle = Tabs(62, Tables.pondStyle.Select((name, style) => WideTab(name, PondPicture(style, 0))));
        // The colour runs fastest, which keeps one style's colours together for PopulatePond.
        panel.pondSettingsComponent = new()
        {
            pondColorData =
            [
                .. from style in Enumerable.Range(0, Tables.pondStyle.Length)
                   from color in Enumerable.Range(0, Tables.pondColor.Length)
                   select new SettingsComponentData { DisplayName = PondNames[color], Sprite = PondPicture(style, color) },
            ],
            pondColor = Grid(4, 176),
        };
        return Page("Pond", panel.tabPondStyle.Node, panel.pondSettingsComponent.pondColor.Node).With(panel.pondSettingsComponent);
    }

    public static Widget Round(PanelSettings panel) =>
        panel.VScrollContent = Page("Round", [.. GameOption.OfRound.Select(option => Values(option, new Row { Spacing = Spacing }).Node)]);

    private static Column Page(string name, params Node[] rows) => new(name) { Anchor = Anchor.Fill, Spacing = 11, Children = { rows } };

    /// <summary>
    /// Colour outside, style inside: with 8 styles, colour 2 in style 3 is entry 19. Names and
    /// locks are left out because PopulateFish writes them at each fill.
    /// </summary>
    private static SettingsComponentData[] Styles(int type) =>
    [
        .. from color in Enumerable.Range(0, Tables.colors.Length)
           from style in Enumerable.Range(0, Tables.style.Length)
           select new SettingsComponentData { Sprite = Creature(type, color, style) },
    ];

    private static int UsualColor(int type) => type == CreatureType.Crab ? CreatureColor.Red : CreatureColor.Orange;

    /// <summary>
    /// Thumbnail takes the style before the colour, the other way round from here.
    /// </summary>
    private static Sprite Creature(int type, int color, int style) => CreatureArt.Thumbnail(type, style, color);

    private static Sprite PondPicture(int style, int color) => GameScreenArt.Rounded(PondArt.Thumbnail(style, color));
}
