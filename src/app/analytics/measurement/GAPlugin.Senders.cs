namespace Pondpaw.App.Analytics;

// The ways to send one event. The queue only uses the form post.
public sealed partial class GAPlugin
{
    private const string BrowserAgent = "Mozilla/5.0 (Linux; Android 10; Mobile)";

    private static DeviceInfo Device => World.Current.Host.Device;

    /// <summary>Sends the form's fields as a query string instead.</summary>
    public void sendDataGet(GAEvent gaEvent) => Runner.Send(AppHit(gaEvent, "android").Get(GAURI), OnSendEnded);

    /// <summary>Sends an event the way a mobile browser would, past the queue and the quota.</summary>
    public void Upload(GAEvent gaEvent)
    {
        string propertyId = AppSettings.Current.Measurement.TrackingPropertyId;
        var hit = new MeasurementHit(propertyId, Device.UniqueId, gaEvent) { CacheBuster = "8373492" };
        var request = new HttpRequest(HttpMethod.Get, $"{GAURI}?payload_data&{hit.Query}") { Headers = { ["User-Agent"] = BrowserAgent } };
        Log.Info($"curl {request.Url}");
        Runner.Send(request, response => Log.Info(response.Failed ? $"response {response.Error}" : $"completed {response.Status}"));
    }

    private static MeasurementHit AppHit(GAEvent gaEvent, string userAgent) =>
        new(AppSettings.Current.Measurement.PluginPropertyId, Device.UniqueId, gaEvent) { DataSource = "app", UserAgent = userAgent };

    private void sendData(GAEvent gaEvent)
    {
        string userAgent = Device.Platform switch
        {
            PlatformKind.Android => "Android",
            PlatformKind.IOS => "iOS",
            _ => "generic",
        };
        Runner.Send(AppHit(gaEvent, userAgent).Post(GAURI), OnSendEnded);
    }
}
