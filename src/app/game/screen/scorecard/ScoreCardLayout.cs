/*
 * Builds the widget tree of the score card and hands its changing parts to a GameOverPanel, which
 * fills them each time it opens. Build makes the result card, the share block and the survey block
 * in turn, and each helper stores the widgets that the panel needs in the view's fields. The
 * blocks are placed by fixed offsets from the top of the sheet, so their heights here must agree
 * with the distances by which the panel moves them when it hides the share block.
 */
using Pondpaw.App.Art;

namespace Pondpaw.App.Gameplay;

/// <summary>The score card, with the share block and the survey block hanging under it.</summary>
public static class ScoreCardLayout
{
    private const float Width = Card.RoomyWidth;
    private const float Gap = 12;
    private const float ResultHeight = 484;
    private const float SurveyHeight = 76;
    /// <summary>
    /// 484 + 140 + 12 = 636. When the panel hides the share block it moves the survey up by
    /// ShareRoom, to 496, which leaves the same gap of 12 under the result card.
    /// </summary>
    private const float SurveyTop = ResultHeight + GameOverPanel.ShareRoom + Gap;

    // With the share block the whole stands a little above the middle, and without it a little below.
    private const float Lift = 32;

    /// <summary>
    /// The sheet is 636 + 76 = 712 high. Without the share block it needs only 572, and the panel
    /// lowers it by LocalDrop, from 32 to -92, which puts the middle of what remains at -22.
    /// </summary>
    public static GameOverPanel Build()
    {
        // The survey address has to be set before SurveyBlock runs, because that decides from it
        // whether the block is active.
        var view = new GameOverPanel { surveyUrl = AppSettings.Current.SurveyUrl };
        view.card = new Widget("Sheet")
        {
            Width = Width,
            Height = SurveyTop + SurveyHeight,
            AnchoredPosition = new(0, Lift),
            Children = { Result(view), (view.panelShare = ShareBlock(view)), (view.panelSurvey = SurveyBlock(view)) },
        };
        return GameLayout.Layer("ScoreCard", view.card).With(Motion.PopIn(0), Motion.PopOut()).Attach(view);
    }

    /// <summary>
    /// Fills the photo, name and figure fields that FillData writes to, so it has to run before the
    /// panel first opens.
    /// </summary>
    private static Card Result(GameOverPanel view)
    {
        var card = new Card("WELL PLAYED!")
        {
            Anchor = Anchor.Top,
            Width = Width,
            Height = ResultHeight,
            Content =
            {
                new Widget
                {
                    // The photo takes 156 from the top and the name plate 44 from the bottom, 200
                    // in all, so the plate overlaps the photo by 16.
                    Height = 184,
                    Background = GameScreenArt.Confetti,
                    Children =
                    {
                        Figure(Icons.Fish, "Caught", Anchor.Left, out view.txFishCaught),
                        Figure(Icons.Paw, "Rounds", Anchor.Right, out view.txNumRound),
                        (view.imgPhotoDefault = Photo(CatArt.Portrait())),
                        (view.GOPhoto = view.imgPhoto = Photo(null)),
                        (view.NameRect = NamePlate(out view.txName)),
                    },
                },
                new Row
                {
                    Grow = 1,
                    Spacing = 10,
                    Children =
                    {
                        new Picture(Icons.Star) { Width = 46, Color = Palette.Gold },
                        (view.txScore = new("", TextStyles.Heading with { Size = 58 })),
                        new Label("points", TextStyles.Caption with { Size = 22 }) { AnchoredPosition = new(0, -12) },
                    },
                },
                new PrimaryButton("DONE", view.Close),
            },
        };
        card.Body.Spacing = 8;
        return card;
    }

    /// <summary>
    /// The cat's own photo and the default portrait share this place and size; FillData activates
    /// just one of them.
    /// </summary>
    private static Picture Photo(Sprite? sprite) => new(sprite) { Anchor = Anchor.Top, Width = 156, Height = 156 };

    /// <summary>
    /// No width is given here, because FillData sets it from the name's preferred width plus
    /// padding.
    /// </summary>
    private static Widget NamePlate(out Label name) => new("Name")
    {
        Anchor = Anchor.Bottom,
        Height = 44,
        Background = Surfaces.Box(Palette.TealDark, Surfaces.Round, Palette.Cream, 3),
        Children = { (name = new("", TextStyles.Button with { LetterSpacing = 0 }) { MaxLines = 1, MaxWidth = 440 }) },
    };

    private static Column Figure(Sprite icon, string caption, Anchor side, out Label value) => new(caption)
    {
        Anchor = side,
        AnchoredPosition = new(0, 18),
        Width = 130,
        Padding = Insets.Symmetric(6, 10),
        Background = Surfaces.Box(Palette.Sand, 20),
        Children =
        {
            new Picture(icon) { Width = 28, Color = Palette.Teal },
            (value = new("", TextStyles.Heading with { Size = 30 }) { MaxLines = 1 }),
            new Label(caption, TextStyles.Caption),
        },
    };

    /// <summary>
    /// The link text and the three waiting lines lie on top of each other. OpenView clears the text
    /// and shows the first line, and ShowLink hides them all once the backend has answered, with or
    /// without a link.
    /// </summary>
    private static Column ShareBlock(GameOverPanel view)
    {
        // The toast and the banners must exist before the link widget, which takes them as
        // children.
        view.copyToast = DialogLayouts.Toast("Link copied");
        view.banners = [Waiting("Fetching your link…"), Waiting("Reeling in your link…"), Waiting("Your link is on its way…")];
        var link = new Widget("Link")
        {
            Grow = 1,
            Height = 56,
            Background = Surfaces.Box(Palette.White, 15, Palette.Mist, 2),
            Children =
            {
                (view.txURL = Line("", Palette.Ink)),
                view.banners,
                (view.btCopy = new IconButton("Copy", Icons.Copy, view.Copy)
                {
                    Anchor = Anchor.Right,
                    Margin = 4,
                    IconColor = Palette.TealDark,
                    DiscColor = Palette.Teal.Faded(0.1f),
                }),
                view.copyToast.Node,
            },
        };
        // The block starts 496 below the top and is 140 - 12 = 128 high, so it ends at 624, a gap
        // above the survey block.
        return new Column("Share")
        {
            Anchor = Anchor.AcrossTop,
            AnchoredPosition = new(0, -ResultHeight - Gap),
            Height = GameOverPanel.ShareRoom - Gap,
            Padding = Insets.Symmetric(26, 16),
            Spacing = 8,
            Background = Surfaces.Card,
            Children =
            {
                new Label("Show off the catch", TextStyles.Strong) { Alignment = 0, Margin = new(Left: 6) },
                new Row
                {
                    Spacing = 10,
                    Children = { link, new SecondaryButton("SHARE", view.Share) { Icon = Icons.Share, Width = 146 } },
                },
            },
        };
    }

    private static Label Waiting(string text) => Line(text, Palette.Slate);

    /// <summary>
    /// The link and the waiting lines share this layout, so one replaces the other without a shift.
    /// The margin of 54 leaves room for the copy button at the right end.
    /// </summary>
    private static Label Line(string text, SkiaSharp.SKColor color) =>
        new(text, TextStyles.Body with { Size = 16, Color = color })
        { Anchor = Anchor.Fill, Alignment = 0, MaxLines = 1, Margin = new(14, 0, 54, 0) };

    /// <summary>
    /// Stays hidden when no survey address is set; the sheet keeps its full height even then.
    /// </summary>
    private static Row SurveyBlock(GameOverPanel view) => new("Survey")
    {
        Active = view.surveyUrl.Length > 0,
        Anchor = Anchor.AcrossTop,
        AnchoredPosition = new(0, -SurveyTop),
        Height = SurveyHeight,
        Padding = new(Left: 20, Right: 26),
        Spacing = 12,
        Background = Surfaces.Card,
        Children =
        {
            (view.surveyBanner = new Badge(Icons.Heart, Palette.Teal, 48)),
            new Label("Help us make the pond even better.", TextStyles.Strong with { Size = 17 }) { Grow = 1, Alignment = 0 },
            new QuietButton("SURVEY", view.Survey) { Width = 146, Height = 50 },
        },
    };
}
