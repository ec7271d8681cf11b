/*
 * Tests the GA client from its event queue to the requests that reach a MeasurementServer, whose
 * settings are handed to GameRun. Names logged through GATalvex, or events given to SendEvent and
 * SendBatchedEvent, join EventList, and CheckQueue then sends them one by one while the quota
 * lasts. The quota is 0 until InitGAPugin sets it to 20, so the tests that send from the queue
 * call that first. Client state is reached through the static GAPlugin.instance, and Overhear
 * records its signals in the order they are raised.
 */
using Pondpaw.App.Analytics;

namespace Pondpaw.Tests.Analytics;

public sealed class MeasurementTests : IDisposable
{
    /// <summary>
    /// The action holds characters that must be escaped in a form: &amp; becomes %26, = becomes
    /// %3D, and ü becomes its two UTF-8 bytes, %C3%BC. The negative value must pass unchanged.
    /// </summary>
    private static readonly GAEvent Sample = new("game_play", "a&b=ü", "value", -3);
    private const string SampleFields = "ec=game_play&ea=a%26b%3D%C3%BC&el=value&ev=-3";

    private readonly MeasurementServer server = new();
    private readonly GameRun run;

    public MeasurementTests() => run = new(server.Settings);

    private static GAPlugin Client => GAPlugin.instance;

    public void Dispose()
    {
        // The run goes first, since its client may still be talking to the server.
        run.Dispose();
        server.Dispose();
    }

    [Theory]
    [InlineData("round_start tap_fish tap_fish settings_viewed tap_fish round_end",
        "game_play/round_start=1 game_play/tap_fish=3 settings/settings_viewed=1 game_play/round_end=1")]
    [InlineData("tap_fish settings_viewed round_start screenviewed round_end", "game_play/round_start=1 game_play/round_end=1")]
    [InlineData("tap_fish round_end round_end", "game_play/tap_fish=1 game_play/round_end=1 game_play/tap_fish=1 game_play/round_end=1")]
    [InlineData("pet_profile_edit_2 pet_profile_created pet_profile_edited notifications_optin",
        "profile/pet_profile_edit_2=1 profile/pet_profile_created=1 game_play/pet_profile_edited=1 notifications/notifications_optin=1")]
    public void NamesAreQueuedAsEventsAndNothingIsSent(string names, string queued)
    {
        // Taps merge into one event at the place of the first, with their number as its value.
        // round_start drops what was logged before it, screenviewed is not queued, and a second
        // round_end queues the earlier tap again.
        TrackingManager.Instance.InitGA();
        Array.ForEach(names.Split(' '), GATalvex.LogEvent);
        run.Advance(1);

        Assert.Equal(queued.Split(' '), Client.EventList.Select(e => $"{e.EventCategory}/{e.EventAction}={e.EventValue}"));
        Assert.Empty(server.Lines);
    }

    [Theory]
    [InlineData(PlatformKind.Desktop, "generic")]
    [InlineData(PlatformKind.Android, "Android")]
    [InlineData(PlatformKind.IOS, "iOS")]
    public void AnEventGoesOutAsAForm(PlatformKind platform, string agent)
    {
        run.Host.Device = run.Host.Device with { Platform = platform, UniqueId = "dev1" };
        GAPlugin.InitGAPugin();
        GAPlugin.SendEvent(Sample);
        SendAll();

        Assert.Equal([$"POST /collect z=1235456&v=1&tid=P-1&cid=dev1&t=event&ds=app&ua={agent}&{SampleFields}"], server.Lines);
        Assert.Equal("application/x-www-form-urlencoded", server.Requests[0].Headers!["Content-Type"].Single());
        // The whole log is compared, so any additional line fails the test.
        Assert.Equal(["Add Event 1", "Form upload complete! 200 = counted", "set-cookie visit=1"], run.Log);
    }

    [Fact]
    public void EventsGoOneAtATimeAndAFailedOneIsDropped()
    {
        GAPlugin.InitGAPugin();
        List<string> heard = Overhear();
        // The refused event gets HTTP 500 yet still costs quota, 20 to 19, and is not put back:
        // the list goes from 2 to 1 to 0 and the server sees two requests.
        GAPlugin.SendBatchedEvent([Sample with { EventAction = "refused" }, Sample]);
        SendAll();

        Assert.Equal(
            "list 2, sending 1, list 1, quota 19, sending 0, list 1, sending 1, list 0, quota 18, sending 0, list 0",
            string.Join(", ", heard));
        Assert.Equal(2, server.Lines.Length);
        Assert.StartsWith("HTTP 500", run.Log.First());
    }

    [Fact]
    public void TheQuotaEndsTheSendingUntilTheClientStartsOver()
    {
        GAPlugin.InitGAPugin();
        GAPlugin.SendBatchedEvent(Enumerable.Range(1, 23).Select(number => Sample with { EventValue = number }));
        SendAll();
        // Waiting does not bring the quota back. Of 23 events 20 went out, and the next check
        // merely announces the 3 that remain.
        run.Advance(2 * GAPlugin.ReplenishTime);
        List<string> heard = Overhear();
        SendAll();

        Assert.Equal(Enumerable.Range(1, 20).Select(number => $"ev={number}"), server.Lines.Select(line => line.Split('&')[^1]));
        Assert.Equal(["list 3"], heard);

        // Starting over restores the quota but also discards the 3 waiting events.
        GAPlugin.InitGAPugin();
        Assert.Equal((20, 0), (Client.Quota, Client.EventList.Count));
    }

    [Fact]
    public void TheOtherSendersUseTheQueryString()
    {
        run.Host.Device = run.Host.Device with { UniqueId = "dev1" };
        GAEvent plain = Sample with { EventAction = "play" };
        // Neither of these two senders needs InitGAPugin first, as they bypass the queue.
        Client.sendDataGet(plain);
        run.Step();
        Client.Upload(plain);
        run.Until(() => run.Log.Contains("completed 200"));

        Assert.Equal(
            [
                "GET /collect?z=1235456&v=1&tid=P-1&cid=dev1&t=event&ds=app&ua=android&ec=game_play&ea=play&el=value&ev=-3",
                "GET /collect?payload_data&z=8373492&v=1&tid=T-2&cid=dev1&t=event&ec=game_play&ea=play&el=value&ev=-3",
            ],
            server.Lines);
        Assert.Contains("Mobile", server.Requests[1].Headers!["User-Agent"].Single());
    }

    [Fact]
    public void TheGameLeavesTheClientDormant()
    {
        run.Start().Advance(10);

        Assert.NotEmpty(run.Analytics.Events);
        Assert.Equal((0, 0), (Client.Quota, Client.EventList.Count));
        Assert.Empty(server.Lines);
    }

    private static List<string> Overhear()
    {
        List<string> heard = [];
        Client.eListChanged.Add(length => heard.Add($"list {length}"));
        Client.eSendingStatus.Add(status => heard.Add($"sending {status}"));
        Client.eQuotaChange.Add(quota => heard.Add($"quota {quota}"));
        return heard;
    }

    private void SendAll()
    {
        // One check is enough to work through the queue, but the requests take several frames,
        // hence the wait for an idle sender.
        Client.CheckQueue();
        run.Until(() => Client.SenderIsIdle);
    }
}
