/*
 * Assembles one sliding card for each onboarding picker and ties it to the FishSelectView that
 * runs it. Each public method fills the picker's icon lists, and PickerCard then hands the picker
 * its grid and its row template. When the picker opens, it calls that template, Cell or Lane, once
 * for each option and takes the FishRow out of the tile. Icons meet rows by position alone, so the
 * option lists here must run in the same order as those of the onboarding model.
 */
using Pondpaw.App.Art;
using Pondpaw.App.Gameplay;

namespace Pondpaw.App.Screens;

/// <summary>Builds the onboarding's four pickers, with their rows and icon lists.</summary>
internal static class PickerLayouts
{
    /// <summary>The colour option in which a koi is shown until one is picked.</summary>
    public const int Orange = 4;

    private const int Red = 3;
    private const int Yellow = 1;
    private const int RealisticStyle = 1;
    private const int Steps = 4;
    private const float Spacing = 10;
    private const float Inset = 8;

    /// <summary>
    /// Only the lengths of its option lists are used; the names on the rows come from the
    /// onboarding model.
    /// </summary>
    private static readonly GameModel Options = new();

    public static AnimatedPanel Type(OnBoardingView view)
    {
        FishSelectView picker = view.fishTypeView;
        // FishTypeView creates its rows as koi, so it reads icons1 alone, and the row's index is
        // the creature.
        picker.icons1 = [.. Each(Options.type, type => CreatureArt.Thumbnail(type, RealisticStyle, ShowColor(type)))];
        Card card = PickerCard(
            view, picker, OnBoardingPanel.Type, "PICK A CREATURE", "What would your cat like to chase?", Cells(3, 222), Cell);
        card.Content.Add(new ClubInvitation(view, "Crabs and shrimp are for members", picker.PremiumItemClicked));
        return Sliding(card);
    }

    public static AnimatedPanel Style(OnBoardingView view)
    {
        FishSelectView picker = view.fishStyleView;
        SetIcons(picker, type => Each(Options.style, style => CreatureArt.Thumbnail(type, style, ShowColor(type))));

        // Crabs and shrimp have six styles, which fill two rows of three.
        Grid cells = Cells(4, 174);
        // The creature can change after the grid is built, so the columns are set again each time.
        // A koi also has the first style, which RefreshPremiumStyleRow hides from the others, and
        // its seven fill rows of four and three.
        cells.Attach(new EveryFrame(() => cells.Columns = view.model.SelectedType == CreatureType.Koi ? 4 : 3));
        Card card = PickerCard(view, picker, OnBoardingPanel.Style, "PICK A STYLE", "Which look will catch the eye?", cells, Cell);
        card.Content.Add(new ClubInvitation(view, "Members can have every style", picker.PremiumItemClicked));
        return Sliding(card);
    }

    public static AnimatedPanel Color(OnBoardingView view)
    {
        // The icons must run style by style, because ShowIcon looks at style * 7 + colour: colour
        // 4 of style 2 is icon 18. With any other number of colours than seven, the later styles
        // would show the wrong icons.
        SetIcons(view.fishColorView, type =>
            Each(Options.style, style => Each(Options.colors, color => CreatureArt.Thumbnail(type, style, color)))
                .SelectMany(icons => icons));
        return Sliding(PickerCard(
            view, view.fishColorView, OnBoardingPanel.Color, "PICK A COLOR", "Cats see blue and yellow best.", Cells(4, 174), Cell));
    }

    public static AnimatedPanel Speed(OnBoardingView view)
    {
        // The marks are the same for each creature, yet all three lists are filled, because
        // FishSpeedView reads the one for the selected creature.
        SetIcons(view.fishSpeedView, _ => SpeedMarks.All);
        return Sliding(PickerCard(
            view, view.fishSpeedView, OnBoardingPanel.Speed, "PICK A SPEED", "A lazy paw or a quick one?", Cells(1, 120), Lane));
    }

    private static int ShowColor(int type) => type switch { CreatureType.Crab => Red, CreatureType.Shrimp => Yellow, _ => Orange };

    private static IEnumerable<T> Each<T>(string[] options, Func<int, T> make) => Enumerable.Range(0, options.Length).Select(make);

    private static void SetIcons(FishSelectView picker, Func<int, IEnumerable<Sprite>> iconsOf) =>
        (picker.icons1, picker.icons2, picker.icons3) =
            ([.. iconsOf(CreatureType.Koi)], [.. iconsOf(CreatureType.Crab)], [.. iconsOf(CreatureType.Shrimp)]);

    // The padding keeps the focus ring of the outer cells inside the list's window.
    private static Grid Cells(int columns, float height) =>
        new() { Columns = columns, CellHeight = height, Spacing = Spacing, Padding = 5 };

    /// <summary>
    /// Back and the step label rely on the panels being numbered in sequence from Type: Type + 2 is
    /// step 3 and goes back to Type + 1, while Type itself goes back to Choice.
    /// </summary>
    private static Card PickerCard(
        OnBoardingView view, FishSelectView picker, int panel, string title, string question, Grid cells, Template row)
    {
        (picker.container, picker.pfFishRow) = (cells, row);
        return new(title)
        {
            Width = Card.WideWidth,
            OnBack = () => view.SetState(panel == OnBoardingPanel.Type ? OnBoardingPanel.Choice : panel - 1),
            Components = { picker },
            Content =
            {
                new Row
                {
                    Children =
                    {
                        new Label(question, TextStyles.Strong) { Grow = 1, Alignment = 0, Margin = new(Left: 4) },
                        new Label($"Step {panel - OnBoardingPanel.Type + 1} of {Steps}", TextStyles.Caption),
                    },
                },
                new ScrollView(cells) { Margin = -5 },
            },
        };
    }

    private static AnimatedPanel Sliding(Card card) => new(card.Title.Text, card.With(
        Motion.InFromRight(),
        Motion.OutToLeft(),
        Motion.OutToRight().AsAlternate(OnBoardingPanel.LeaveBackwards),
        Motion.InFromLeft().AsAlternate(OnBoardingPanel.ComeBack)));

    private static Tile Cell()
    {
        var row = new FishRow();
        row.imgIcon = new SlowPicture { Anchor = Anchor.Fill, Margin = new(Inset, Inset, Inset, 40), Background = GameScreenArt.Pool };
        row.txName = new("", TextStyles.Strong) { Anchor = Anchor.Bottom, MaxLines = 1, Margin = new(Bottom: 7) };
        return RowTile(row, row.imgIcon, row.txName);
    }

    private static Tile Lane()
    {
        const float CaptionWidth = 130;
        var row = new FishRow();
        row.imgIcon = new() { Width = 62 };
        row.txName = new("", TextStyles.Strong with { Size = 22 });
        // The lane gets its pick through a function, because createRow sets the row's model and
        // index only after this template has returned.
        return RowTile(
            row,
            new Column { Anchor = Anchor.Left, Width = CaptionWidth, Spacing = 2, Children = { row.imgIcon, row.txName } },
            new SwimLane(() => row.model.Pick with { Speed = row.index })
            {
                Anchor = Anchor.Fill,
                Margin = new(CaptionWidth, Inset, Inset, Inset),
            });
    }

    private static Tile RowTile(FishRow row, params Widget[] content)
    {
        row.imgBackground = new()
        {
            Anchor = Anchor.Fill,
            Active = false,
            Background = Surfaces.Box(Palette.TealPale, Tile.Radius, Palette.Teal, 4),
        };
        row.imgLock = Badge.Locked(34);
        (row.imgLock.Anchor, row.imgLock.Margin) = (Anchor.TopRight, 2);
        // A click runs row.Select, which raises the option with its lock state to the picker's
        // OnSelect.
        return new("Option", row.Select) { Components = { row }, Children = { row.imgBackground, content, row.imgLock } };
    }
}
