/*
 * Walks through the steps of the cat profile and checks what the answers store, how the steps
 * follow each other and how stored answers are shown again. Apart from the table of adoption
 * dates, the tests start at the welcome card and tap by caption; they then read the cats from
 * GameData, from the backend or from the model of the open view. Answers writes a cat as one line
 * joined by '|', so one comparison covers the captions and the codes derived from them. The view
 * reports its panels through eSetState, and prevPanel tells which one was reached.
 */
using Pondpaw.App.Screens;

namespace Pondpaw.Tests.Screens;

public sealed class ProfileStepTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void EveryAnswerIsStoredWithItsCode_AndTheNextCatInheritsNone()
    {
        const string Name = "猫の名前 Sir Reginald Fluffington the Third, שלום";
        run.StartAtWelcome();
        // Taken from the run's own clock, so the year is 19 back from the game's today and gives
        // the age code "10+ years old".
        string year = $"{run.World.Clock.GetLocalNow().Year - 19}";
        run.AnswerName(Name, "Girl");
        run.TapEach(year, "March");
        // The heading cuts this name after 17 characters and adds an ellipsis; the name is still
        // stored in full.
        Assert.True(run.Shows("When is 猫の名前 Sir Reginald…'s birthday or\nyour best guess ? "));
        run.TapEach("NEXT", "Within a year", "NEXT", "Maine Coon", "NEXT");
        run.TapEach("Size", "Swimsuit model", "Activity", "Spaz attack", "SAVE", "Do it later");
        run.AwaitHome();
        run.OpenProfile();
        Assert.Empty(run.SelectedOptions());
        // An empty form has no way forward without a name, and a cat that is not saved yet cannot
        // be removed.
        Assert.False(run.CanReach("NEXT") || run.CanReach("Remove this cat"));
        run.RegisterCat("  ");

        run.Restart().Start().AwaitHome();
        // Read after a restart, so these are stored values. "Within a year" is kept as 0.75, and
        // the blank name became Unknown. The empty fields of the second cat show that nothing was
        // carried over from the first.
        Assert.Equal(
            [
                $"{Name}|Girl|female|{year}|March|10+ years old|0.75|Maine Coon|maine coon|"
                    + "Swimsuit model|underweight|Spaz attack|highly active",
                "Unknown|Boy|male|||||Unknown|unknown||||",
            ],
            GameData.Instance.cats.Select(Answers));
    }

    [Fact]
    public void StepsGoBackAndForth_AndTheSaveComesFromThePanelThatAnalyticsPassesOver()
    {
        RegisterCatView view = run.StartAtWelcome().Get<RegisterCatView>();
        List<string> events = [];
        view.eSetState.Add(panel => events.Add($"{panel}"));
        view.eSubmitCat.Add(() => events.Add("save"));

        run.AnswerName("Tom");
        run.TapEach("NEXT", "NEXT", "NEXT", "BACK", "BACK", "BACK", "BACK", "BACK");
        run.AnswerName("Olive");
        run.Tap("NEXT");
        run.WaitFor("1 year ago");
        Assert.True(run.Shows("When did you adopt Olive?"));
        run.SkipToSave();
        run.Tap("Do it later");
        run.AwaitHome();

        // Forward the panels are 1 3 4 10 2, back they are 10 4 3 1 0, then forward once more. The
        // save stands between 2 and 5, so the cat is submitted before the photo step opens.
        Assert.Equal("1 3 4 10 2 10 4 3 1 0 1 3 4 10 2 save 5", string.Join(' ', events));
        Assert.False(GameData.Instance.IsEditingCat);
    }

    [Fact]
    public void ASecondTapDoesNothing_HoweverSoonItFollows()
    {
        RegisterCatView view = run.StartAtWelcome().Get<RegisterCatView>();
        run.AnswerName("Tom");
        foreach ((string control, int panel) in ((string, int)[])
            [
                ("NEXT", ProfilePanel.Adoption), ("NEXT", ProfilePanel.Breed),
                ("NEXT", ProfilePanel.SizeActivity), ("SAVE", ProfilePanel.Photo),
            ])
        {
            Vector2 point = run.WaitFor(control).ScreenCenter;
            // Taps one fixed point for 0.45 seconds of game time. The loop ends because tapping
            // moves that time on. If the next panel took one of these taps, prevPanel would be a
            // step too far.
            for (double end = run.World.Time.Now + 0.45; run.World.Time.Now < end;)
                run.Tap(point);
            Assert.Equal(panel, view.prevPanel);
        }

        // A second SAVE that got through would have stored the cat twice.
        Assert.Single(run.StoredCats());
    }

    [Fact]
    public void TheKeyboardAloneAnswersTheFirstStep()
    {
        run.StartAtWelcome().Tap("ADD YOUR CAT");
        run.WaitFor("Name");
        run.Type("Olive");
        // One Tab leads from the name to the choice that Space sets to Girl, and two more lead to
        // the control that Enter uses to move on. A new control in between would change this
        // count.
        foreach (Key key in (Key[])[Key.Enter, Key.Tab, Key.Space, Key.Tab, Key.Tab, Key.Enter])
            run.Hit(key);

        RegisterCatView view = run.Get<RegisterCatView>();
        Assert.Equal((ProfilePanel.Birth, "Olive", "Girl"), (view.prevPanel, view.model.cat.Name, view.model.cat.Gender));
    }

    [Fact]
    public void ClosingAnEditKeepsWhatStandsOnEveryStep_AndWhatMatchesNoOption()
    {
        Cat cat = run.StartAtWelcome().RegisterCat("Tom");
        (cat.Gender, cat.BirthYear, cat.BirthMonth, cat.AdoptedWhen) = (null, "1999", "May", "2001-02-03");
        (cat.Breed, cat.WeightProfile, cat.ActivityLevel) = ("Moggy", "Enormous", "Lazy kitty");
        run.OpenProfile(cat);
        Assert.True(GameData.Instance.IsEditingCat && run.Shows("EDIT CAT"));
        // The date 2001-02-03 is shown as "3 years or more", while the year 1999 and the breed
        // Moggy match no option and select nothing.
        Assert.Equal(["May", "3 years or more"], run.SelectedOptions());

        run.TapEach("NEXT", "June", "BACK");
        run.Fill("Name", "Thomasina");
        run.Tap("Close");
        run.AwaitHome();

        // The name and the month come from the edit, and the missing gender is saved as Girl.
        // Values that match no option stay as they were: the date is not replaced by the option
        // shown for it, and Enormous serves as its own code.
        const string Expected =
            "Thomasina|Girl|female|1999|June|10+ years old|2001-02-03|Moggy|moggy|Enormous|Enormous|Lazy kitty|less active";
        Assert.Equal([Expected, Expected], run.StoredCats().Append(cat).Select(Answers));
    }

    [Fact]
    public void AnUnknownBirthClearsThePicks_AndClosingANewProfileStoresNothing()
    {
        run.StartAtWelcome().AnswerName("Tom");
        run.TapEach("March", "I don’t know");
        Assert.False(run.CanReach("April"));
        run.Tap("NEXT");
        Cat draft = run.Get<RegisterCatModel>().cat;
        // Choosing not to know the birth also clears the month picked before it.
        Assert.Equal((true, null), (draft.BirthUnknown, draft.BirthMonth));

        run.Tap("Close");
        run.WaitFor("ADD YOUR CAT");
        Assert.Empty(run.StoredCats());
        Assert.Empty(run.SelectedOptions());
    }

    [Fact]
    public void AStoredAdoptionIsShownAsTheOptionThatItFallsInto()
    {
        DateTimeOffset today = run.World.Clock.GetLocalNow();
        // Counts back from the first of the current month, not from today; a negative number lies
        // after it, so -5 gives the sixth.
        string DaysBefore(int days) => $"{new DateTime(today.Year, today.Month, 1).AddDays(-days):yyyy-MM-dd}";

        (string? Stored, string? Shown)[] cases =
        [
            (DaysBefore(-5), "Within 3 months"), (DaysBefore(89), "Within 3 months"), (DaysBefore(90), "Within 6 months"),
            (DaysBefore(364), "Within a year"), (DaysBefore(365), "1 year ago"), (DaysBefore(1094), "2 years ago"),
            (DaysBefore(1095), "3 years or more"), ("0.75", "Within a year"), ("1.5", null), ("long ago", null), (null, null),
        ];
        // The pairs sit on both sides of the limits: 89 days are within 3 months and 90 are not,
        // 365 make a year, and 1095 (three times 365) start "3 years or more". The code 0.75 is
        // understood, while 1.5 and unreadable text give null.
        Assert.Equal(cases, cases.Select(pair => (pair.Stored, AdoptView.ConvertAdoptTime(pair.Stored))));
    }

    /// <summary>
    /// A null field becomes an empty place between two bars, so the positions of the others stay
    /// fixed.
    /// </summary>
    private static string Answers(Cat cat) => string.Join(
        '|',
        [
            cat.Name, cat.Gender, cat.GenderParam, cat.BirthYear, cat.BirthMonth, cat.AgeRangeParam,
            cat.AdoptedWhen, cat.Breed, cat.BreedParam,
            cat.WeightProfile, cat.WeightProfileParam, cat.ActivityLevel, cat.ActivityLevelParam,
        ]);
}
