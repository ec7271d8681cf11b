using WireMock;
using WireMock.RequestBuilders;
using WireMock.ResponseBuilders;
using WireMock.Server;
using WireMock.Settings;

namespace Pondpaw.Tests.Support;

/// <summary>The measurement service on loopback. It takes every event but those that mention "refused".</summary>
public sealed class MeasurementServer : IDisposable
{
    private readonly WireMockServer server = WireMockServer.Start(new WireMockServerSettings { Urls = ["http://127.0.0.1:0"] });

    public MeasurementServer()
    {
        server.Given(Request.Create().WithBody(body => body?.Contains("refused", StringComparison.Ordinal) == true))
            .AtPriority(1).RespondWith(Response.Create().WithStatusCode(500));
        server.Given(Request.Create().UsingAnyMethod())
            .AtPriority(2).RespondWith(Response.Create().WithBody("counted").WithHeader("Set-Cookie", "visit=1"));
    }

    public string Url => server.Url!;

    public (string Key, string Value)[] Settings =>
        [("Measurement:BaseURL", Url), ("Measurement:PluginPropertyId", "P-1"), ("Measurement:TrackingPropertyId", "T-2")];

    public IRequestMessage[] Requests => [.. server.LogEntries.Select(entry => entry.RequestMessage!)];

    /// <summary>Every request so far, as its method, its path with the query, and its body.</summary>
    public string[] Lines => [.. Requests.Select(request => $"{request.Method} {request.Url[Url.Length..]} {request.Body}".TrimEnd())];

    public void Dispose() => server.Dispose();
}
