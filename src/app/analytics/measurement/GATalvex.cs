/*
 * Sorts event names into those queued at once, those gathered over a round and those dropped.
 * Between ROUND_START and ROUND_END, LogEvent only tallies taps and notes a changed setting;
 * SendRound then queues the totals through GAPlugin. InitGATalvex has to come first, because it
 * empties that queue and fills the quota.
 */
using static Pondpaw.App.Analytics.TrackingManager;

namespace Pondpaw.App.Analytics;

/// <summary>Maps the gateway's event names onto measurement events. To spare the quota, a round's taps go as one count.</summary>
public static class GATalvex
{
    public const string CATEGORY_GAME_PLAY = "game_play";
    public const string CATEGORY_NOTIFICATIONS = "notifications";
    public const string CATEGORY_SETTINGS = "settings";
    public const string CATEGORY_PROFILE = "profile";

    /// <summary>
    /// The tally and the flag below are cleared by ROUND_START alone, not by sending them.
    /// </summary>
    private static readonly RunLocal<int> tapFishCount = new(() => 0);
    private static readonly RunLocal<bool> roundSetingClicked = new(() => false);

    public static void InitGATalvex()
    {
        GAPlugin.InitGAPugin();
        Log.Info("ini InitGaTalvex");
    }

    public static void LogEvent(string eventType)
    {
        Log.Info($"LogGAEvent {eventType}");
        switch (eventType)
        {
            case ROUND_START:
                (tapFishCount.Value, roundSetingClicked.Value) = (0, false);
                GAPlugin.SendEvent(EventOf(ROUND_START));
                break;
            case TAP:
                tapFishCount.Value++;
                break;
            // However many settings change, the round reports a single event with the value 1.
            case SETTING_CHANGED:
                roundSetingClicked.Value = true;
                break;
            case ROUND_END:
                SendRound();
                break;
            // Any name not handled above is queued at once, except screen views, which are left
            // out.
            case not SCREENVIEWED:
                Log.Info($"SendGAEvent {eventType}");
                GAPlugin.SendEvent(EventOf(eventType));
                break;
        }
    }

    /// <summary>
    /// A round with 14 taps and a changed setting queues TAP with 14, SETTING_CHANGED with 1 and
    /// ROUND_END with 1, in that order. Without either, only ROUND_END goes.
    /// </summary>
    private static void SendRound()
    {
        List<GAEvent> batch = [];
        if (tapFishCount.Value > 0)
            batch.Add(EventOf(TAP, tapFishCount.Value));
        if (roundSetingClicked.Value)
            batch.Add(EventOf(SETTING_CHANGED));
        batch.Add(EventOf(ROUND_END));

        batch.ForEach(gaEvent => Log.Info($"Send Batched GAEvent {gaEvent.EventAction}"));
        GAPlugin.SendBatchedEvent(batch);
    }

    private static GAEvent EventOf(string eventType, int value = 1) => new(CategoryOf(eventType), eventType, "value", value);

    private static string CategoryOf(string eventType) => eventType switch
    {
        PET_PROFILE_EDIT_1 or PET_PROFILE_EDIT_2 or PET_PROFILE_EDIT_3 or PET_PROFILE_CREATED => CATEGORY_PROFILE,
        NOTIFICATIONS_OPTIN => CATEGORY_NOTIFICATIONS,
        SETTING_CHANGED => CATEGORY_SETTINGS,
        _ => CATEGORY_GAME_PLAY,
    };
}
