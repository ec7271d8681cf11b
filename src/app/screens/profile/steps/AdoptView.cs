using System.Globalization;

namespace Pondpaw.App.Screens;

/// <summary>The step that asks how long ago the cat was adopted.</summary>
public sealed class AdoptView : StepView
{
    private static readonly (string Label, string Code, int FromDays)[] adoptOptions =
    [
        ("Within 3 months", "0.25", int.MinValue),
        ("Within 6 months", "0.5", 90),
        ("Within a year", "0.75", 180),
        ("1 year ago", "1", 365),
        ("2 years ago", "2", 730),
        ("3 years or more", "3", 1095),
    ];

    public OptionList content = null!;
    public Label AdoptQuestion = null!;

    /// <summary>The code of the option that was picked. Until one is, the stored answer, which may be an exact date.</summary>
    public string? selectedOption;

    /// <summary>The label of the option for a stored answer, which is a code or a date; none for any other text.</summary>
    public static string? ConvertAdoptTime(string? text)
    {
        // Codes come first, and no other number counts, because some cultures read "1.5" as a date.
        if (decimal.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out _))
            return Array.Find(adoptOptions, option => option.Code == text).Label;
        if (!DateTime.TryParse(text, CultureInfo.CurrentCulture, out DateTime adopted))
            return null;

        DateTimeOffset today = World.Clock.GetLocalNow();
        int days = (new DateTime(today.Year, today.Month, 1) - adopted).Days;
        return Array.FindLast(adoptOptions, option => days >= option.FromDays).Label;
    }

    public override void Show() => AdoptQuestion.Text = $"When did you adopt {CatName}?";

    public override void OnNext() => model.cat.AdoptedWhen = selectedOption ?? "";

    protected override void ShowAnswer(Cat cat)
    {
        content.Build(adoptOptions.Select(option => option.Label), OnButtonClicked);
        content.Select(ConvertAdoptTime(selectedOption = cat.AdoptedWhen));
    }

    private void OnButtonClicked(BreedButton button)
    {
        content.Select(button.textValue);
        selectedOption = Array.Find(adoptOptions, option => option.Label == button.textValue).Code;
    }
}
