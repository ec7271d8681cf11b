/*
 * Turns the bare list of values that comes with an analytics event into named parameters. Build
 * picks the way by event type: settings events describe each change in a sentence, while the
 * others go through ByPosition, which pairs the values with the names listed for that event in
 * Names. Typed then decides whether a value is sent as a number or as text. Some events get extra
 * parameters from the current cat or the remote configuration, and OrPlaceholder fills in for most
 * lists that would be empty.
 */
using System.Globalization;
using Pondpaw.App.Services;
using static Pondpaw.App.Analytics.TrackingManager;

namespace Pondpaw.App.Analytics;

/// <summary>Gives the positional values of an event their parameter names and types.</summary>
internal static class EventParameters
{
    private const string SignupAB = "signupAB";

    /// <summary>
    /// Names whose int values are sent as numbers. Other names get text even for an int, so a
    /// round_number of 3 goes out as "3".
    /// </summary>
    private static readonly string[] Counters =
        ["rounds_completed", "tap_hits", "tap_misses", "points_game_total", "time_elapsed", "points_round_total"];

    /// <summary>
    /// Head and tail are apart because ROUND_END puts its five results between them: 6 + 5 + 5 = 16
    /// values. TAP adds its result after the tail, as the twelfth value.
    /// </summary>
    private static readonly string[] RoundHead =
        ["round_number", "fish_color", "fish_speed", "fish_movement", "fish_size", "num_fish_available"];
    private static readonly string[] RoundTail = ["fish_style", "pond_style", "fish_type", "cat_call", "round_type"];

    // A position without a name is carried by the callers but not sent.
    private static readonly string?[] Profile =
    [
        "profile_type", "picture_used", null, null, "pet_age_range", "pet_gender", "pet_breed", "cat_name", "pet_birth_year",
        "pet_birth_month", "pet_profile_slot",
    ];

    /// <summary>
    /// The place of a name must match the place of its value in the caller's list; swapping two
    /// names would send values under the wrong name without any error. This field must also stay
    /// below the arrays it uses, as static fields are initialised in the order in which they are
    /// written.
    /// </summary>
    private static readonly Dictionary<string, string?[]> Names = new()
    {
        [START_GAME] = ["pet_profile_slot"],
        [END_GAME] = ["timed_out", "rounds_completed", "tap_hits", "tap_misses", "points_game_total"],
        [ROUND_START] = [.. RoundHead, .. RoundTail],
        [ROUND_END] = [.. RoundHead, "time_elapsed", "timed_out", "tap_hits", "tap_misses", "points_round_total", .. RoundTail],
        [TAP] = [.. RoundHead, .. RoundTail, "tap_result"],
        [PET_PROFILE_CREATED] = Profile,
        [PET_PROFILE_EDITED] = Profile,
        [SETTING_CHANGED] = ["setting_changed"],
        [HOME_VIEWED] = ["profile_state"],
        [SCREENVIEWED] = ["screen_name", "user_type", SignupAB],
        [SIGN_UP_ATTEMPTED] = ["method"],
        [SIGN_UP] = ["method"],
        [SIGN_IN_ATTEMPTED] = ["method"],
        [SIGN_IN] = ["method"],
        [MARKETING_OPTIN] = ["email_opt_status"],
        [MARKETING_OPTIN_ERROR] = ["email_opt_message"],
        [PHOTO_UPLOAD_ATTEMPTED] = ["pet_profile_slot"],
        [PHOTO_UPLOAD] = ["pet_profile_slot"],
        [ONBOARDING_FISH_PATTERN] = ["fish_pattern"],
        [ONBOARDING_FISH_TYPE] = ["fish_type"],
        [ONBOARDING_FISH_COLOR] = ["fish_color"],
        [ONBOARDING_FISH_SPEED] = ["fish_speed"],
        [ONBOARDING_USER_CHOOSES_COMPLETED] = ["fish_type", "fish_style", "fish_color", "fish_speed"],
        [SUBSCRIBE_NOW] = ["initiated_subscription_purchase"],
        [SIGN_UP_FOR_FREE] = [SignupAB],
    };

    /// <summary>
    /// The cases with a count come before the general one and catch lists of another length.
    /// SCREENVIEWED with two values sends just the screen name, and SIGN_UP_FOR_FREE with none
    /// sends the placeholder. With three values and one value respectively, both fall through to
    /// the last case. TAP needs no placeholder, because cat_name is added even when the cat has no
    /// name.
    /// </summary>
    public static AnalyticsParameter[] Build(string eventType, IReadOnlyList<object?> values) => eventType switch
    {
        SETTINGS_FISH_CHANGED => PerChange(values, change => new(
            $"{change.SettingName}_changed",
            $"previous fish settings {change.PreviousValue}: {LockState(change.PreviousLocked)}, "
            + $"new fish settings {change.NewValue}: {LockState(change.NewLocked)}")),
        SETTINGS_POND_CHANGED => PerChange(values, change => new(
            $"{change.SettingName}_changed",
            $"previous pond settings {change.PreviousValue}, new pond settings {change.NewValue}")),
        SETTINGS_MISC_CHANGED => PerChange(values, change => new(
            $"misc_{change.SettingName}_changed",
            $"{change.SettingName}: previously selected {change.PreviousValue}, newly selected: {change.NewValue}")),
        TAP => [.. ByPosition(eventType, values), new("cat_name", GameData.Instance.currentCat.Name ?? "")],
        SIGN_UP or MARKETING_OPTIN => [.. ByPosition(eventType, values), new(SignupAB, RemoteConfig.Instance.keys?.signupAB ?? "")],
        SCREENVIEWED when values.Count != 3 => OrPlaceholder(ByPosition(eventType, values.Take(1))),
        SIGN_UP_FOR_FREE when values.Count != 1 => OrPlaceholder([]),
        _ => OrPlaceholder(ByPosition(eventType, values)),
    };

    // Stops at the end of the shorter list, so an event with too few values sends those that it has.
    private static AnalyticsParameter[] ByPosition(string eventType, IEnumerable<object?> values) =>
    [
        .. Names.GetValueOrDefault(eventType, []).Zip(values)
            .Where(pair => pair.First is not null)
            .Select(pair => Typed(pair.First!, pair.Second)),
    ];

    /// <summary>
    /// A tap_hits of 12 becomes the number 12, but a tap_hits that is not an int becomes text. Null
    /// becomes an empty string, and the invariant culture writes 0.5 the same way on every machine.
    /// </summary>
    private static AnalyticsParameter Typed(string name, object? value) =>
        value is int number && Counters.Contains(name)
            ? new(name, Number: number)
            : new(name, Convert.ToString(value, CultureInfo.InvariantCulture) ?? "");

    /// <summary>
    /// An empty list becomes one parameter that has the name "param" and no value given.
    /// </summary>
    private static AnalyticsParameter[] OrPlaceholder(AnalyticsParameter[] parameters) => parameters is [] ? [new("param")] : parameters;

    /// <summary>
    /// The changes are expected as one collection in the first value, and further values are
    /// ignored. An empty list, or a first value of another kind, gives no parameters, and no
    /// placeholder either.
    /// </summary>
    private static AnalyticsParameter[] PerChange(IReadOnlyList<object?> values, Func<ISettingChange, AnalyticsParameter> describe) =>
        values is [IEnumerable<ISettingChange> changes, ..] ? [.. changes.Select(describe)] : [];

    private static string LockState(bool locked) => locked ? "locked" : "unlocked";
}
