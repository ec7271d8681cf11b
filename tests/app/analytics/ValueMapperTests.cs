/*
 * Checks the FirebaseEventListener functions that turn a cat profile's answers into analytics
 * values. The age depends on the current date, so its test creates a GameRun to fix the clock,
 * while the other mappers are called without one.
 */
using static Pondpaw.App.Analytics.FirebaseEventListener;

namespace Pondpaw.Tests.Analytics;

public sealed class ValueMapperTests
{
    // The run's clock stands in June 2026.
    [Theory]
    [InlineData("January", "2026", "0 to 6 months")]
    [InlineData("December", "2025", "6 to 12 months")]
    [InlineData("June", "2025", "6 to 12 months")]
    [InlineData("May", "2025", "1 to 3 years old")]
    [InlineData("June", "2023", "1 to 3 years old")]
    [InlineData("May", "2023", "3 to 6 years old")]
    [InlineData("June", "2020", "3 to 6 years old")]
    [InlineData("May", "2020", "6 to 10 years old")]
    [InlineData("June", "2016", "6 to 10 years old")]
    [InlineData("May", "2016", "10+ years old")]
    [InlineData("may", "2025", "6 to 12 months")]
    [InlineData("October", "long ago", "0 to 6 months")]
    [InlineData("unknown", "2020", "unknown")]
    [InlineData("May", "unknown", "unknown")]
    public void AnAgeFallsIntoItsBucket(string month, string year, string bucket)
    {
        // The run is needed only for its clock. An upper limit belongs to the lower bucket: June
        // 2025 is 12 months back and still "6 to 12 months", May 2025 is 13 and falls into the
        // next. Month names are case-sensitive, so "may" 2025 lands elsewhere than "May" 2025.
        using var run = new GameRun();
        Assert.Equal(bucket, GetAgeParam(month, year));
    }

    [Fact]
    public void AnswersMapToTheirCodesAndAnythingElseToTheLast()
    {
        Assert.Equal(
            ["highly active", "active", "less active", "less active"],
            Map(GetActivityParam, "Spaz attack", "Healthy and happy", "spaz attack", null));
        Assert.Equal(
            ["underweight", "ideal weight", "ideal weight", "overweight"],
            Map(GetWeightParam, "Swimsuit model", "Just right", "Lovingly chubby", ""));
        Assert.Equal(["male", "female", "female"], Map(GetGenderParam, "Boy", "boy", null));
        // Breed has its own rule: null and empty give abyssinian, and other names are put in lower
        // case.
        Assert.Equal(["abyssinian", "abyssinian", "unknown", "maine coon"], Map(GetBreedParam, null, "", "I Don't Know", "Maine Coon"));
        // A true flag overrides even a valid month or year.
        Assert.Equal(["May", "unknown", "unknown"], [GetMonthParam(false, "May"), GetMonthParam(true, "May"), GetMonthParam(false, "")]);
        Assert.Equal(["2020", "unknown", "unknown"], [GetYearParam(false, "2020"), GetYearParam(true, "2020"), GetYearParam(false, null)]);
    }

    private static string[] Map(Func<string?, string> mapper, params string?[] answers) => [.. answers.Select(mapper)];
}
