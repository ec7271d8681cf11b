/*
 * Lays out the questions on step cards and ties each card to the step view that keeps its answer.
 * A builder takes the step from RegisterCatView, makes a StepCard for it, stores the new widgets
 * in the step's fields and ends with OnPanel, which adds the swipes and attaches the step to the
 * panel. After that the step works on those widgets, while the card's Next button stores the
 * answer through OnNext and moves on.
 */
using SkiaSharp;

namespace Pondpaw.App.Screens;

/// <summary>Builds the five questions of a cat's profile.</summary>
internal static class StepLayouts
{
    private static readonly Sprite BoySign = Icons.Drawn("M4 14a6 6 0 1 0 12 0a6 6 0 1 0-12 0M14.4 9.6L20 4M15 4H20V9", width: 2.4f);
    private static readonly Sprite GirlSign =
        Icons.Drawn("M6.5 8.5a5.5 5.5 0 1 0 11 0a5.5 5.5 0 1 0-11 0M12 14V21.5M8.5 18H15.5", width: 2.4f);

    public static AnimatedPanel NameGender(RegisterCatView view)
    {
        NameGenderView step = view.nameGenderView;
        var card = new StepCard(view, step, ProfilePanel.Name);
        card.Question.Text = "Tell us about your cat. Who is coming to the pond?";
        step.Name = new TextField("Name", Icons.Paw) { Placeholder = "Your cat’s name" };
        card.Answers.Add(new FormRow("Name", step.Name));
        card.Answers.Add(Captioned("Boy or girl?", new Row
        {
            Grow = 1,
            Spacing = 14,
            Children =
            {
                (step.btBoyOn = Gender(NameGenderView.Boy, step.OnBoyOn, selected: true)),
                (step.btBoyOff = Gender(NameGenderView.Boy, step.OnBoyOff, selected: false)),
                (step.btGirlOn = Gender(NameGenderView.Girl, step.OnGirlOn, selected: true)),
                (step.btGirlOff = Gender(NameGenderView.Girl, step.OnGirlOff, selected: false)),
            },
        }));
        TextStyle warning = TextStyles.Link with { Color = Palette.Red };
        card.Answers.Add(step.btRemoveCat = new LinkButton("Remove this cat", view.RemoveCat, warning) { Width = 200 });
        // Next exists twice here: the card's own button, which works, and a disabled one without
        // an action. The second copies the grow factor, height and label style of the first, so
        // that showing one for the other does not shift the footer.
        step.btNextOn = card.Next;
        step.btNextOff = new PrimaryButton("NEXT", null) { Grow = card.Next.Grow, Height = card.Next.Height, Enabled = false };
        step.btNextOff.GetBelow<Label>().Style = card.Next.Label.Style;
        card.Footer.Add(step.btNextOff);
        // Submitting the name bypasses the Next button, so the answer is checked here as well.
        // While it is incomplete, the focus moves to the unselected boy tile instead.
        step.Name.Submitted.Add(() =>
        {
            if (step.IsAnswered)
                card.GoOn();
            else
                step.btBoyOff.Focus();
        });
        // The 2 is the coming animation that RegisterCatView.Alternates gives for Birth to Name.
        // OnPanel then makes alternate 2 a swipe in, and 1 and 3 swipes out.
        AnimatedPanel panel = card.OnPanel("Name and gender", returnsBy: 2);
        // The card has its swipes only after OnPanel, so this lookup cannot move up. InviteTyping
        // waits for the end of the swipe and does not run while the card is still moving.
        card.Get<TalAnimSwipeFromRight>().EndAnimation.Add(step.InviteTyping);
        return panel;
    }

    public static AnimatedPanel Birth(RegisterCatView view)
    {
        YearMonthView step = view.yearMonthView;
        var card = new StepCard(view, step, ProfilePanel.Birth);
        step.Prompt = card.Question;
        card.Answers.Spacing = 6;
        card.Answers.Add(new Row
        {
            Grow = 1,
            Spacing = 14,
            Children =
            {
                ShadedList("Year", step.yearcontent = Options(columns: 2), out step.ShadeYear),
                ShadedList("Month", step.monthcontent = Options(columns: 1), out step.ShadeMonth),
            },
        });
        card.Answers.Add(step.notKnown = new("I don’t know") { Clicked = step.ToggleCheckBox });
        // Going back from SizeActivity starts alternate 3 on this panel, so that is the number
        // that has to swipe in.
        return card.OnPanel("Birth", returnsBy: 3);
    }

    public static AnimatedPanel Adoption(RegisterCatView view)
    {
        AdoptView step = view.adoptView;
        var card = new StepCard(view, step, ProfilePanel.Adoption);
        step.AdoptQuestion = card.Question;
        // AdoptView.ShowAnswer fills this with six labels. In one column they take 6 * 55 + 5 * 8
        // = 370 of the card's height of 730, and the list has no scroller, unlike the breeds.
        card.Answers.Add(step.content = new() { Columns = 1, CellHeight = 55, Spacing = 8 });
        return card.OnPanel("Adoption");
    }

    public static AnimatedPanel Breed(RegisterCatView view)
    {
        BreedView step = view.breedView;
        var card = new StepCard(view, step, ProfilePanel.Breed);
        step.Prompt = card.Question;
        card.Answers.Add(new ScrollList(step.content = Options(columns: 2, textSize: 17), "Breeds") { Grow = 1 });
        return card.OnPanel("Breed");
    }

    public static AnimatedPanel SizeActivity(RegisterCatView view)
    {
        SizeActiveView step = view.sizeActiveView;
        var card = new StepCard(view, step, ProfilePanel.SizeActivity);
        step.Prompt = card.Question;
        card.Answers.Add(new FormRow("Size", step.ddSize = new("Size")));
        card.Answers.Add(new FormRow("Activity", step.ddActive = new("Activity")));
        // The figure reads both drop-downs in every frame, so they must exist before it. The
        // Picked handlers below serve the step and not the figure.
        card.Answers.Add(new CatFigure(step.ddSize, step.ddActive) { Grow = 1 });
        step.ddSize.Picked.Add(_ => step.SizeChanges());
        step.ddActive.Picked.Add(_ => step.ActiveChanges());
        return card.OnPanel("Size and activity");
    }

    private static OptionList Options(int columns, float textSize = 19) =>
        new() { Columns = columns, CellHeight = ThemedButton.TouchSize, Spacing = 6, Style = TextStyles.Strong with { Size = textSize } };

    private static Column Captioned(string caption, Widget content) => new()
    {
        Grow = 1,
        Spacing = 3,
        Children = { new Label(caption, TextStyles.Caption) { Alignment = 0, Margin = new(Left: 6) }, content },
    };

    /// <summary>
    /// The shade follows the scroller so as to lie over it, and keeps input from the options while
    /// it is active; the caption stays outside. It is handed out so that the step can switch it.
    /// </summary>
    private static Column ShadedList(string caption, OptionList options, out Widget shade)
    {
        shade = new Picture { Anchor = Anchor.Fill, Color = Palette.Cream.Faded(0.72f), BlocksInput = true };
        var scroller = new ScrollList(options, caption) { Anchor = Anchor.Fill };
        Column list = Captioned(caption, new() { Grow = 1, Children = { scroller, shade } });
        list.Anchor = Anchor.Fill;
        return list;
    }

    /// <summary>
    /// Selection is fixed when a tile is built, so the step holds an on and an off tile for each
    /// answer. Any name other than Boy gets the girl's sign, the orange badge and coat 0.
    /// </summary>
    private static Tile Gender(string name, Action picked, bool selected)
    {
        (Sprite sign, SKColor color) = name == NameGenderView.Boy ? (BoySign, Palette.Teal) : (GirlSign, Palette.Orange);
        var cat = new Picture(CatArt.Face(name == NameGenderView.Boy ? 1 : 0)) { Width = 124 };
        cat.Add(new Badge(sign, color, 52) { Anchor = Anchor.BottomRight, AnchoredPosition = new(16, 0) });
        return new(name, picked)
        {
            Anchor = Anchor.Fill,
            Grow = 1,
            IsSelected = selected,
            PlaysTapSound = false,
            Children =
            {
                new Column
                {
                    Anchor = Anchor.AcrossMiddle,
                    Spacing = 8,
                    Children = { cat, new Label(name, TextStyles.Heading) },
                },
                new Badge(Icons.Check, Palette.Teal, 32) { Anchor = Anchor.TopRight, Margin = 10, Active = selected },
            },
        };
    }
}
