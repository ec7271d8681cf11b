/*
 * Stands in for the CRM and its login service with one WireMock server. Every POST goes through a
 * single callback, which records the request and replies with the answer stored for its path.
 * Tests pass Settings to a run so that its client calls this server, change replies with Answer,
 * and read Requests afterwards.
 */
using Pondpaw.App.Services;
using WireMock;
using WireMock.RequestBuilders;
using WireMock.ResponseBuilders;
using WireMock.Server;
using WireMock.Settings;
using WireMock.Types;
using WireMock.Util;

namespace Pondpaw.Tests.Services;

/// <summary>A CRM and its identity provider on a loopback port. The token endpoints work until a test says otherwise.</summary>
internal sealed class HostedCrm : IDisposable
{
    public const string TokenPath = "/tenant/oauth2/token";

    /// <summary>
    /// Port 0 lets the system pick a free one, which Settings then writes into the addresses.
    /// </summary>
    private readonly WireMockServer server =
        WireMockServer.Start(new WireMockServerSettings { Urls = ["http://127.0.0.1:0"] });
    private readonly List<IRequestMessage> requests = [];
    private readonly Dictionary<string, (int Status, string Body)> answers = new()
    {
        [TokenPath] = (200, """{"token_type":"Bearer","expires_in":3599,"access_token":"access-1"}"""),
        [CrmEnvironment.LoginPath] = (200, """{"authenticationToken":"service-1","user":{"userId":"sid:7"}}"""),
    };

    public HostedCrm() => server.Given(Request.Create().UsingPost()).RespondWith(Response.Create().WithCallback(request =>
    {
        // Requests are handled on the server's threads, so adding to the list is guarded. A path
        // without a stored answer gets status 200 and an empty JSON object.
        lock (requests)
            requests.Add(request);
        (int status, string body) = answers.GetValueOrDefault(request.Path, (200, "{}"));
        return new ResponseMessage
        {
            StatusCode = status,
            BodyData = new BodyData { DetectedBodyType = BodyType.String, BodyAsString = body },
        };
    }));

    public int Port => server.Port;

    public IReadOnlyList<IRequestMessage> Requests => requests;

    /// <summary>
    /// The token address is the same for both environments, so a union of the two sets holds it
    /// once.
    /// </summary>
    public (string, string)[] Settings(string environment) =>
    [
        ("Crm:URIAccessToken", $"http://127.0.0.1:{Port}{TokenPath}"),
        ($"Crm:BaseURL{environment}", $"http://127.0.0.1:{Port}"),
        ($"Crm:clientTok{environment}", $"key+{environment}="),
        ($"Crm:client_id{environment}", $"client-{environment}"),
        ($"Crm:clientSec{environment}", $"secret~{environment}"),
    ];

    /// <summary>
    /// Replaces the reply for all later requests to the path, not just for the next.
    /// </summary>
    public void Answer(string path, string body, int status = 200) => answers[path] = (status, body);

    public void Dispose() => server.Dispose();
}
