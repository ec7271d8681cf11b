using System.Globalization;

namespace Pondpaw.App.Services;

/// <summary>A cat's birth and adoption as the profile shows them, as the backend numbers them and as the CRM takes them.</summary>
public static class CatDates
{
    public const string Unknown = "unknown";

    /// <summary>What the backend holds for an adoption date that was never given.</summary>
    public const string NoDate = "0000-00-00";

    private const int MostYearsAgo = 100;

    private static readonly CultureInfo English = CultureInfo.InvariantCulture;
    private static readonly string[] Months = English.DateTimeFormat.MonthNames[..12];

    /// <summary>1 to 12 for a month's exact English name, otherwise 0.</summary>
    public static int GetBirthMonthInt(string? month) => Array.IndexOf(Months, month) + 1;

    /// <summary>0 for a text that is no number.</summary>
    public static int GetBirthYearInt(string? year) => int.TryParse(year, English, out int number) ? number : 0;

    public static string GetBirthMonth(int month) => month is >= 1 and <= 12 ? Months[month - 1] : Unknown;

    public static string GetBirthYear(int year) => year == 0 ? Unknown : year.ToString(English);

    /// <summary>The first of the month of birth; none unless both are known.</summary>
    public static string? CrmBirthday(int year, int month) => year > 0 && month > 0 ? string.Create(English, $"{year}{month:00}01") : null;

    /// <summary>The day that a backend date names, whatever the device's time zone; none for a text that is no date.</summary>
    public static string? CrmDate(string? date) =>
        // An answer in years that comes back as it was sent must not be read as a month and a day ("1.5").
        YearsAgo(date) is null && DateTimeOffset.TryParse(date, English, DateTimeStyles.AssumeUniversal, out DateTimeOffset day)
            ? EightDigits(day)
            : null;

    /// <summary>The day that an answer in years, such as "0.5", points back to; none without such an answer.</summary>
    public static string? CrmDateYearsAgo(string? answer, DateTimeOffset today) =>
        YearsAgo(answer) is <= MostYearsAgo and decimal years ? EightDigits(today.AddMonths(-(int)Math.Round(years * 12))) : null;

    private static decimal? YearsAgo(string? answer) =>
        decimal.TryParse(answer, NumberStyles.AllowDecimalPoint, English, out decimal years) ? years : null;

    private static string EightDigits(DateTimeOffset day) => day.ToString("yyyyMMdd", English);
}
