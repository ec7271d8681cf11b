/*
 * Asks for the birth year and month, or lets the owner tick that they are not known. OpenView
 * builds both lists and restores the stored answer, clicks update the selected texts, and OnNext
 * writes them and derives the age range. Show scrolls the lists, so they have to be built by then.
 */
using System.Globalization;
using Pondpaw.App.Services;
using static Pondpaw.App.Analytics.FirebaseEventListener;

namespace Pondpaw.App.Screens;

/// <summary>The step that asks for the year and month of the cat's birth.</summary>
public sealed class YearMonthView : StepView
{
    private const int YearsOffered = 20;

    public OptionList yearcontent = null!, monthcontent = null!;
    public Widget ShadeYear = null!, ShadeMonth = null!;
    public CheckBox notKnown = null!;
    public Label Prompt = null!;
    public string? SelectedYear, SelectedMonth;

    private static IEnumerable<string> monthOptions => Enumerable.Range(1, 12).Select(CatDates.GetBirthMonth);

    /// <summary>
    /// Runs upwards and ends with the current year: in 2030 it starts at 2030 - 20 + 1 = 2011 and
    /// gives 2011 to 2030.
    /// </summary>
    private static IEnumerable<string> yearOptions =>
        Enumerable.Range(World.Clock.GetLocalNow().Year - YearsOffered + 1, YearsOffered)
            .Select(year => year.ToString(CultureInfo.InvariantCulture));

    public override void Show()
    {
        Prompt.Text = $"When is {CatName}'s birthday or\nyour best guess ? ";
        // The newest years stand last, so without a selected year the list opens at its end, while
        // the months open at January's end of the list.
        yearcontent.Reveal(orEnd: true);
        monthcontent.Reveal();
    }

    /// <summary>Has the shades over the two lists follow the not-known box.</summary>
    public void ToggleCheckBox() => ShadeYear.Active = ShadeMonth.Active = notKnown.IsOn;

    public override void OnNext()
    {
        Cat cat = model.cat;
        // The box wins over the lists, but the selected texts stay as they are, so unticking it
        // brings the earlier choice back.
        cat.BirthUnknown = notKnown.IsOn;
        (cat.BirthYear, cat.BirthMonth) = cat.BirthUnknown ? (null, null) : (SelectedYear, SelectedMonth);
        // A month without a year gives no age, so the age range is left untouched.
        if (!cat.BirthUnknown && string.IsNullOrEmpty(cat.BirthYear))
            return;

        cat.AgeRange = cat.AgeRangeParam =
            GetAgeParam(GetMonthParam(cat.BirthUnknown, cat.BirthMonth), GetYearParam(cat.BirthUnknown, cat.BirthYear));
    }

    protected override void ShowAnswer(Cat cat)
    {
        // Build comes before Select, which only marks buttons that exist. It makes them once, so
        // later openings keep the first range of years.
        yearcontent.Build(yearOptions, OnButtonYearClicked);
        monthcontent.Build(monthOptions, OnButtonMonthClicked);
        notKnown.IsOn = cat.BirthUnknown;
        ToggleCheckBox();
        // A stored year outside the offered range marks no button, yet SelectedYear keeps it and
        // OnNext writes it back unchanged.
        yearcontent.Select(SelectedYear = cat.BirthUnknown ? null : cat.BirthYear);
        monthcontent.Select(SelectedMonth = cat.BirthUnknown ? null : cat.BirthMonth);
    }

    private void OnButtonYearClicked(BreedButton button) => yearcontent.Select(SelectedYear = button.textValue);

    private void OnButtonMonthClicked(BreedButton button) => monthcontent.Select(SelectedMonth = button.textValue);
}
