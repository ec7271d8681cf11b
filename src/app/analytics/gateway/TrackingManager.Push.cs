using Pondpaw.App.Services;

namespace Pondpaw.App.Analytics;

// Push messages. The service calls the handlers on a thread of its own, so all they do is post.
public sealed partial class TrackingManager
{
    private readonly MainThread mainThread = World.MainThread;

    public bool cloudMessagingInitialized { get; private set; }

    /// <summary>The link of the latest message; empty when that had none that may be opened.</summary>
    public string stringExternalLink { get; private set; } = "";

    /// <summary>The last registration token; empty until one arrives.</summary>
    public string MessagingToken { get; private set; } = "";

    /// <summary>Subscribes to push messages. A second call does nothing.</summary>
    public void InitCloudMessaging()
    {
        if (cloudMessagingInitialized)
            return;

        cloudMessagingInitialized = true;
        World.Services.Get<IPushMessaging>().Subscribe(OnTokenReceived, OnMessageReceived);
    }

    public void OnTokenReceived(object? sender, string token) => mainThread.Post(() => MessagingToken = token);

    public void OnMessageReceived(object? sender, PushMessage message) => mainThread.Post(() => Handle(message));

    /// <summary>The notification overlay's callback: opens the latest link, whatever <paramref name="stat"/> is.</summary>
    public void OpenUrl(bool stat)
    {
        if (stringExternalLink is not "")
            World.Host.System.OpenUrl(stringExternalLink);
    }

    // Whoever can send a message chooses the link, and the system's opener would also run files and other programs.
    private static string WebLink(string link)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out Uri? uri) && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp))
            return uri.AbsoluteUri;

        if (link is not "")
            Log.Warning("A push message's link was dropped, because it is not an http or https link.");
        return "";
    }

    private static void LogMessage(PushMessage message)
    {
        LogDebug($"Received a new message from: {message.From}");
        LogDebug($"e message {message}");
        LogDebug($"e open {message.NotificationOpened}");
        LogDebug($"e notif {message.NotificationTitle is not null}");
        if (message.NotificationTitle is { } title)
            LogDebug($"e notif title {title}");

        LogDebug("key and val");
        foreach ((string key, string value) in message.Data)
            LogDebug($"key {key} val {value}");
    }

    private void Handle(PushMessage message)
    {
        LogMessage(message);
        stringExternalLink = WebLink(Value("externalLink"));
        if (stringExternalLink is "")
            return;

        // A developer scene runs without the router, and so without overlays.
        if (message.NotificationOpened)
            OpenUrl(true);
        else
            AppManager.instance?.PopNotification(Value("title"), Value("body"), OpenUrl);

        string Value(string key) => message.Data.GetValueOrDefault(key, "");
    }
}
