namespace Pondpaw.App.Screens;

/// <summary>The card of one question: how far the owner has come, the question, room for the answers, and Back and Next.</summary>
internal sealed class StepCard : Card
{
    private readonly RegisterCatView view;
    private readonly StepView step;
    private readonly int number;

    public StepCard(RegisterCatView view, StepView step, int number)
        : base("")
    {
        (this.view, this.step, this.number) = (view, step, number);
        (Width, Height, OnClose, step.Title) = (RoomyWidth, 730, view.ClosePanel, Title);
        Next = new(IsLast ? "SAVE" : "NEXT", GoOn) { Grow = 2 };
        Content.Add(Progress());
        Content.Add(new Row { Spacing = 16, Children = { (step.imgCat = new() { Width = 84 }), Question } });
        Content.Add(Answers = new() { Grow = 1, Spacing = 12 });
        Content.Add(Footer = new ButtonRow(new QuietButton("BACK", GoBack), Next));
    }

    public Label Question { get; } = new("", TextStyles.Strong) { Grow = 1, Alignment = 0, MaxLines = 4 };

    public Column Answers { get; }

    public Row Footer { get; }

    public PrimaryButton Next { get; }

    private int Index => ProfilePanel.Steps.IndexOf(number);

    private bool IsLast => Index == ProfilePanel.Steps.Length - 1;

    public void GoOn()
    {
        step.OnNext();
        if (IsLast)
            view.SubmitCat();
        else
            view.SetState(ProfilePanel.Steps[Index + 1]);
    }

    /// <summary>Puts the card on its panel. It swipes in and out, whichever of its numbers the view starts.</summary>
    /// <param name="returnsBy">The alternate animation that brings it back, where the view has one for that.</param>
    public AnimatedPanel OnPanel(string name, int? returnsBy = null)
    {
        this.With(Motion.InFromRight(), Motion.OutToLeft(), Motion.PopOut().AsAlternate(RegisterCatView.Farewell));
        for (int alternate = 1; alternate <= 3; alternate++)
            Attach((alternate == returnsBy ? Motion.InFromRight() : Motion.OutToLeft()).AsAlternate(alternate));
        return new AnimatedPanel(name, this).With(step);
    }

    private void GoBack()
    {
        if (Index > 0)
            view.SetState(ProfilePanel.Steps[Index - 1]);
        else if (view.model.IsFirstCat)
            view.SetState(ProfilePanel.Welcome);
        else
            view.ClosePanel();
    }

    // A trail of paw prints, one for each question.
    private Row Progress() => new("Progress")
    {
        Spacing = 16,
        Children =
        {
            Enumerable.Range(0, ProfilePanel.Steps.Length).Select(print => new Picture(Icons.Paw)
            {
                Width = 24,
                Color = print == Index ? Palette.Orange : print < Index ? Palette.Teal : Palette.SandDark,
                AnchoredPosition = new(0, print % 2 == 0 ? 3 : -3),
                LocalEulerAngles = new(0, 0, -90),
            }),
        },
    };
}
