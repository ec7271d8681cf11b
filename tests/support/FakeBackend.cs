using System.Collections.Concurrent;
using System.Text;
using WireMock;
using WireMock.RequestBuilders;
using WireMock.ResponseBuilders;
using WireMock.Server;
using WireMock.Settings;
using WireMock.Types;
using WireMock.Util;

namespace Pondpaw.Tests.Support;

/// <summary>
/// The game backend's REST service on loopback. It remembers what it is sent (see <see cref="Store"/>), checks tokens, and can
/// give any path another answer. Run the game against it with <c>new GameRun(backend.Settings)</c>.
/// </summary>
public sealed class FakeBackend : IDisposable
{
    public const string InitialToken = "Zq7Lm2Xc9Vb4Nn1As8Df5Gh3Jk6Pw0Rt";
    public const string ShareHost = "https://share.example";

    private readonly WireMockServer server = WireMockServer.Start(new WireMockServerSettings { Urls = ["http://127.0.0.1:0"] });
    private readonly ConcurrentDictionary<string, (int Status, string Body)> scripted = [];
    private volatile int lastGoodCall = int.MaxValue;

    public FakeBackend()
    {
        Store = new(Url);
        server.Given(Request.Create().UsingAnyMethod()).RespondWith(Response.Create().WithCallback(Respond));
    }

    public string Url => server.Url!;

    public FakeBackendStore Store { get; }

    /// <summary>Every request so far, in order.</summary>
    public ConcurrentQueue<Call> Calls { get; } = [];

    /// <summary>Selects the REST service, and this server in both environments.</summary>
    public (string Key, string Value)[] Settings =>
    [
        ("APISource", "1"),
        ("Backend:BaseURLProd", Url), ("Backend:ShareUrlProd", ShareHost), ("Backend:iatProd", InitialToken),
        ("Backend:BaseURLStage", Url), ("Backend:ShareUrlStage", ShareHost), ("Backend:iatStage", InitialToken),
    ];

    /// <summary>Fails every path that starts with <paramref name="path"/>, until <see cref="Recover"/>.</summary>
    public void Fail(string path, int status = 500) => Answer(path, """{"error":"failed on purpose"}""", status);

    /// <summary>Like <see cref="Fail"/>, with any answer. Where several paths match, the longest wins.</summary>
    public void Answer(string path, string body, int status = 200) => scripted[path] = (status, body);

    /// <summary>Answers so many calls in all and fails every later one, until <see cref="Recover"/>.</summary>
    public void FailAfter(int calls) => lastGoodCall = calls;

    public void Recover()
    {
        scripted.Clear();
        lastGoodCall = int.MaxValue;
    }

    public void Dispose() => server.Dispose();

    private ResponseMessage Respond(IRequestMessage request)
    {
        string? Header(string name) => request.Headers!.TryGetValue(name, out WireMockList<string>? values) ? values.Single() : null;

        var call = new Call(
            request.Method, request.Path, Header("Content-Type"), Header("Accept"), Header("Authorization"), request.Body ?? "");
        Calls.Enqueue(call);
        (int status, byte[] body) = scripted.Keys.Where(call.Path.StartsWith).MaxBy(path => path.Length) is { } match
            ? (scripted[match].Status, Encoding.UTF8.GetBytes(scripted[match].Body))
            : Calls.Count > lastGoodCall ? (503, []) : Store.Serve(call);
        return new() { StatusCode = status, BodyData = new BodyData { DetectedBodyType = BodyType.Bytes, BodyAsBytes = body } };
    }

    public sealed record Call(string Method, string Path, string? ContentType, string? Accept, string? Authorization, string Body);
}
