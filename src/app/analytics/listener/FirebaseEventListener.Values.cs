/*
 * Converts profile texts by static methods that hold no state. Activity, weight and gender are
 * looked up in ProfileCodes, while birth dates, age and breed are worked out here. Only the age
 * depends on the clock, so the same birth date can give another band later.
 */
using System.Globalization;
using Pondpaw.App.Services;

namespace Pondpaw.App.Analytics;

// Turns the texts of a cat's profile into the codes that analytics and the backend take.
public sealed partial class FirebaseEventListener
{
    public static string GetActivityParam(string? activity) => ProfileCodes.Activity.CodeOf(activity);

    public static string GetWeightParam(string? weight) => ProfileCodes.Weight.CodeOf(weight);

    public static string GetGenderParam(string? gender) => ProfileCodes.Gender.CodeOf(gender);

    public static string GetMonthParam(bool birthUnknown, string? month) => UnlessUnknown(birthUnknown, month);

    public static string GetYearParam(bool birthUnknown, string? year) => UnlessUnknown(birthUnknown, year);

    public static string GetAgeParam(string? month, string? year)
    {
        if (month is CatDates.Unknown || year is CatDates.Unknown)
            return CatDates.Unknown;

        DateTimeOffset today = World.Clock.GetLocalNow();
        // In May, a cat born in March two years earlier gives 5 - 3 = 2, plus 24, so 26 months. A
        // month that can't be read counts as December. If the year can't be parsed, only the
        // difference of the months is left, from -11 to 11.
        long months = today.Month - (CatDates.GetBirthMonthInt(month) is > 0 and int number ? number : 12);
        if (int.TryParse(year, CultureInfo.InvariantCulture, out int born))
            months += (today.Year - (long)born) * 12;

        // The first match wins, so 12, 36, 72 and 120 months still fall in the younger band. A
        // negative age lands in the first one.
        return months switch
        {
            < 6 => "0 to 6 months",
            < 13 => "6 to 12 months",
            < 37 => "1 to 3 years old",
            < 73 => "3 to 6 years old",
            <= 120 => "6 to 10 years old",
            _ => "10+ years old",
        };
    }

    /// <summary>
    /// An empty breed becomes "abyssinian" and "I Don't Know" becomes "unknown"; that match is
    /// case-sensitive. Lowering by the invariant culture keeps the codes the same in every device
    /// language.
    /// </summary>
    public static string GetBreedParam(string? breed) => (breed switch
    {
        null or "" => "Abyssinian",
        "I Don't Know" => "Unknown",
        _ => breed,
    }).ToLowerInvariant();

    private static string UnlessUnknown(bool birthUnknown, string? text) =>
        birthUnknown || string.IsNullOrEmpty(text) ? CatDates.Unknown : text;
}
