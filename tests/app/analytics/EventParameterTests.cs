/*
 * Checks under which names, in which order and as which type TrackingManager sends the values of
 * an analytics event. Sent logs one event and flattens what the run's analytics recorded into a
 * line of text to compare. The pet properties are read from the run directly. xUnit makes a new
 * instance for each case, so each has its own GameRun, which Dispose ends.
 */
using Pondpaw.App.Analytics;
using Pondpaw.App.Services;

namespace Pondpaw.Tests.Analytics;

public sealed class EventParameterTests : IDisposable
{
    /// <summary>
    /// Positions 0 to 5, which the round events and tap_fish share. Setting goes on with 6 to 10,
    /// so round_start takes both with 11 values, while round_end puts its results at 6 to 10 and
    /// its settings from 11 on.
    /// </summary>
    private const string Swimming = "round_number=0, fish_color=1, fish_speed=2, fish_movement=3, fish_size=4, num_fish_available=5";
    private const string Setting = "fish_style=6, pond_style=7, fish_type=8, cat_call=9, round_type=10";

    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    // Each value is its own position, and a "#" marks one that is sent as a number.
    [Theory]
    [InlineData("end_game", 5, "timed_out=0, rounds_completed=#1, tap_hits=#2, tap_misses=#3, points_game_total=#4")]
    [InlineData("round_start", 11, $"{Swimming}, {Setting}")]
    [InlineData("round_end", 16, $"{Swimming}, time_elapsed=#6, timed_out=7, tap_hits=#8, tap_misses=#9, points_round_total=#10, "
        + "fish_style=11, pond_style=12, fish_type=13, cat_call=14, round_type=15")]
    [InlineData("tap_fish", 12, $"{Swimming}, {Setting}, tap_result=11, cat_name=")]
    [InlineData("pet_profile_edited", 11, "profile_type=0, picture_used=1, pet_age_range=4, pet_gender=5, pet_breed=6, cat_name=7, "
        + "pet_birth_year=8, pet_birth_month=9, pet_profile_slot=10")]
    [InlineData("screenviewed", 2, "screen_name=0")]
    [InlineData("screenviewed", 3, "screen_name=0, user_type=1, signupAB=2")]
    [InlineData("screenviewed", 4, "screen_name=0")]
    [InlineData("sign_up", 1, "method=0, signupAB=")]
    [InlineData("sign_up_for_free", 1, "signupAB=0")]
    [InlineData("sign_up_for_free", 2, "param")]
    [InlineData("go_premium", 1, "param")]
    [InlineData("end_game", 2, "timed_out=0, rounds_completed=#1")]
    [InlineData("settings_viewed", 0, "param")]
    [InlineData("settings_changed_pond_tab", 0, "")]
    public void ValuesAreNamedByTheirPosition(string name, int count, string expected) =>
        Assert.Equal(expected, Sent(name, count == 0 ? null : [.. Enumerable.Range(0, count).Cast<object>()]));

    [Fact]
    public void SomeParametersComeFromTheGameAndNotFromTheCaller()
    {
        // The cat's name and the signupAB key are read from these shared instances, so they are
        // set before the events are logged. The caller passes only "1" and "in", and being strings
        // they are expected without a "#".
        GameData.Instance.currentCat = new() { Name = "Mia" };
        RemoteConfig.Instance.keys = new() { signupAB = "B" };
        Assert.Equal("round_number=1, cat_name=Mia", Sent("tap_fish", ["1"]));
        Assert.Equal("email_opt_status=in, signupAB=B", Sent("email_opt", ["in"]));
    }

    [Theory]
    [InlineData("fish", "type_changed=previous fish settings Fish: unlocked, new fish settings Crab: locked")]
    [InlineData("pond", "type_changed=previous pond settings Fish, new pond settings Crab")]
    [InlineData("misc", "misc_type_changed=type: previously selected Fish, newly selected: Crab")]
    public void EachChangedSettingIsAParameter(string tab, string expected)
    {
        // The two changes differ only in their setting's name, so the second expected parameter is
        // the first with "type" replaced by "size". For the misc tab, misc_type_changed=type
        // becomes misc_size_changed=size. Only the fish tab tells the lock states, where false
        // reads as unlocked and true as locked.
        List<Change> changes = [new("type", "Fish", "Crab", false, true), new("size", "Fish", "Crab", false, true)];
        Assert.Equal($"{expected}, {expected.Replace("type", "size")}", Sent($"settings_changed_{tab}_tab", [changes]));
    }

    [Fact]
    public void ASavedCatSetsTheTwoPetProperties()
    {
        TrackingManager.SetUserProperties(new() { Gender = "Boy", BirthYear = "2021", BirthMonth = "June" });
        // BirthUnknown outweighs the year and month, which are the same as in the call before.
        // This cat sets no Gender and is expected as female.
        TrackingManager.SetUserProperties(new() { BirthUnknown = true, BirthYear = "2021", BirthMonth = "June" });
        Assert.Equal(
            [("pet_gender", "male"), ("pet_age_range", "3 to 6 years old"), ("pet_gender", "female"), ("pet_age_range", "unknown")],
            run.Analytics.Properties);
    }

    private string Sent(string name, object[]? values)
    {
        TrackingManager.LogEvent(name, values);
        // Single fails the test if the event was recorded twice or not at all. A parameter with
        // neither number nor text is written as its bare name, such as "param", which keeps it
        // apart from one with an empty text, such as "cat_name=".
        return string.Join(", ", run.Analytics.Named(name).Single().Parameters.Select(parameter => parameter switch
        {
            { Number: { } number } => $"{parameter.Name}=#{number}",
            { Text: { } text } => $"{parameter.Name}={text}",
            _ => parameter.Name,
        }));
    }

    private sealed record Change(string SettingName, string PreviousValue, string NewValue, bool PreviousLocked, bool NewLocked)
        : ISettingChange;
}
