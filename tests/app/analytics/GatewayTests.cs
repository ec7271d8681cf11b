/*
 * Drives the tracking and sign-in services through a simulated game and checks when they come up
 * and which links from push messages get opened. The services are reached through static Instance
 * properties, so a test calls them directly, lets the run step or advance, and then reads the
 * outcome from the host's opened URLs, its files or the log. xunit builds a new instance of the
 * class for each test case, so a case starts with a fresh GameRun, which Dispose tears down.
 */
using Pondpaw.App.Analytics;
using Pondpaw.App.Services;

namespace Pondpaw.Tests.Analytics;

public sealed class GatewayTests : IDisposable
{
    private const string Link = "https://cats.example/offer?id=1";

    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void TheServicesComeUpOnTheMainThreadAfterTheirCheck()
    {
        TrackingManager.Instance.Create();
        // Create returns before the check has been dealt with, so auth is still null here and is
        // ready only after the steps below.
        Assert.Null(AuthManager.Instance.auth);
        run.Step(2);
        Assert.True(AuthManager.Instance.authReady);
        Assert.True(RemoteConfig.Instance.ConfigReady);
        Assert.NotNull(TrackingManager.Instance.eventListener);
        string token = TrackingManager.Instance.MessagingToken;
        Assert.NotEmpty(token);

        run.Restart();
        Assert.Contains("""
            "event":"screenviewed","params":{"screen_name":"loading"}}
            """, Assert.Single(File.ReadAllLines(run.Host.Files.PathOf("analytics.jsonl"))));
        // The token read before the restart must come back, so it has to outlive the run that
        // obtained it.
        run.StartServices().Step();
        Assert.Equal(token, TrackingManager.Instance.MessagingToken);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AfterAFailedCheckNothingComesUpAndASignInSaysSo(bool throws)
    {
        // The failing check must be in place before Create runs. A thrown IOException and a plain
        // false have to end alike.
        run.World.Services.Provide<IDependencyCheck>(
            new Check(throws ? Task.FromException<bool>(new IOException()) : Task.FromResult(false)));
        AuthManager.Instance.Create();
        TrackingManager.Instance.Create();
        run.Step(5);
        Assert.Null(AuthManager.Instance.auth);
        Assert.False(TrackingManager.Instance.cloudMessagingInitialized);
        Assert.Empty(run.Analytics.Events);

        // With auth null the request must still be answered through SignCallback, or whoever
        // awaits it would wait on.
        AuthManager.Instance.SignInAnonymous();
        Assert.False(run.Await(AuthManager.SignCallback).Success);
    }

    [Fact]
    public void ATappedMessageIsHandedToTheMainThreadAndOpensItsLinkOnce()
    {
        run.StartServices();
        TrackingManager.Instance.InitCloudMessaging();
        run.Host.Files.Write("inbox/offer.json", """{"opened":true,"data":{"externalLink":"http://cats.example/a b"}}"""u8);
        run.DeliverInbox();
        Assert.Empty(run.Host.OpenedUrls);
        run.Step();
        Assert.Equal(["http://cats.example/a%20b"], run.Host.OpenedUrls);

        // Without the router there is no overlay to show.
        run.Push(opened: false, ("externalLink", Link));
        Assert.Single(run.Host.OpenedUrls);
    }

    [Fact]
    public void AMessageInTheForegroundAsksFirstAndThenOpensTheLatestLink()
    {
        run.Start().Push(opened: false, ("externalLink", "https://cats.example/old"), ("title", "Old news"));
        run.Push(opened: false, ("externalLink", Link), ("title", "New koi"), ("body", "Come and see"));
        run.WaitFor("OPEN");
        Assert.True(run.Shows("New koi") && run.Shows("Come and see"));
        Assert.Empty(run.Host.OpenedUrls);

        run.Tap("OPEN");
        run.Advance(1.1);
        Assert.Equal([Link], run.Host.OpenedUrls);
    }

    [Fact]
    public void OnlyAWebLinkOpensOrShowsAnything()
    {
        run.Start();
        string[] links = ["file:///etc/passwd", "/usr/bin/xterm", "javascript:alert(1)", "smb://host/share", "--help", "https://"];
        // The empty link is kept out of the array because it is ignored without a log line. The
        // count below is thus 2 pushes times 6 links, 12 lines.
        foreach (string link in links.Append(""))
        {
            run.Push(opened: true, ("externalLink", link));
            run.Push(opened: false, ("externalLink", link), ("title", "New koi"));
            TrackingManager.Instance.OpenUrl(true);
        }

        Assert.Empty(run.Host.OpenedUrls);
        Assert.False(run.Get<PopNotificationView>().Node.IsLive);
        Assert.Equal(2 * links.Length, run.Log.Count(line => line.Contains("link was dropped")));
    }

    private sealed class Check(Task<bool> result) : IDependencyCheck
    {
        public Task<bool> CheckAndFixAsync() => result;
    }
}
