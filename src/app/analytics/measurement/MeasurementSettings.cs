namespace Pondpaw.App.Analytics;

/// <summary>Where the measurement service is, and which of its properties the events count towards.</summary>
public sealed class MeasurementSettings(Settings settings)
{
    public const string BaseURLKey = "Measurement:BaseURL";

    private readonly string baseUrl = settings.Address(BaseURLKey);

    /// <summary>The property of the queued events.</summary>
    public string PluginPropertyId { get; } = settings.Text("Measurement:PluginPropertyId");

    /// <summary>The property of the events that are sent past the queue.</summary>
    public string TrackingPropertyId { get; } = settings.Text("Measurement:TrackingPropertyId");

    /// <summary>Empty while the service has no address.</summary>
    public string CollectUrl => Endpoint("/collect");

    /// <summary>The endpoint that checks an event instead of counting it. Empty while the service has no address.</summary>
    public string DebugCollectUrl => Endpoint("/debug/collect");

    private string Endpoint(string path) => baseUrl is "" ? "" : baseUrl + path;
}
