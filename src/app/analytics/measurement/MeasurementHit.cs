using System.Globalization;

namespace Pondpaw.App.Analytics;

/// <summary>One event on the wire, in version 1 of the measurement protocol. A field that is null is left out.</summary>
internal sealed record MeasurementHit(string PropertyId, string ClientId, GAEvent Event)
{
    public string CacheBuster { get; init; } = "1235456";

    public string? DataSource { get; init; }

    public string? UserAgent { get; init; }

    /// <summary>The fields as a query string.</summary>
    public string Query => HttpRequest.EncodeFields(Fields());

    /// <summary>Logs how a request ended, and returns the line that says so.</summary>
    public static string Report(HttpResponse response)
    {
        if (response.Failed)
        {
            Log.Warning(response.Error!);
            return response.Error!;
        }

        string outcome = $"Form upload complete! {response.Status} = {response.Text}";
        Log.Info(outcome);
        Log.Info($"set-cookie {response.Headers.GetValueOrDefault("set-cookie")}");
        return outcome;
    }

    public HttpRequest Post(string endpoint) => HttpRequest.PostForm(endpoint, Fields());

    public HttpRequest Get(string endpoint) => new(HttpMethod.Get, $"{endpoint}?{Query}");

    private IEnumerable<(string, string)> Fields()
    {
        (string Name, string? Value)[] fields =
        [
            ("z", CacheBuster), ("v", "1"), ("tid", PropertyId), ("cid", ClientId), ("t", "event"), ("ds", DataSource), ("ua", UserAgent),
            ("ec", Event.EventCategory), ("ea", Event.EventAction), ("el", Event.EventLabel),
            ("ev", Event.EventValue.ToString(CultureInfo.InvariantCulture)),
        ];
        return fields.Where(field => field.Value is not null).Select(field => (field.Name, field.Value!));
    }
}
