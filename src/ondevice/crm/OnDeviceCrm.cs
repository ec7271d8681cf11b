/*
 * Answers the CRM's HTTP requests inside the process, as a message handler that needs no network.
 * A client trades the credentials in Environment for an access token, and that for a service
 * token. Person and pet requests then carry the service token in a header and the user's id token
 * in the body. SendAsync reads the body, Answer picks the handler by path, and CrmRecords loads
 * and saves the data.
 */
using System.Globalization;
using System.Net;
using System.Text;
using System.Web;
using Pondpaw.App.Core;
using Pondpaw.App.Services;

namespace Pondpaw.OnDevice;

/// <summary>
/// The CRM and its identity provider inside the process. It takes the same requests as the hosted ones and checks
/// their tokens.
/// </summary>
internal sealed class OnDeviceCrm(DataFolder files, TokenIssuer tokens) : HttpMessageHandler
{
    /// <summary>The HTTP client routes by this name and never looks it up. No real host can have it.</summary>
    public const string Host = "on-device.invalid";

    private const string TokenPath = "/oauth2/token";

    private readonly CrmRecords records = new(files);

    /// <summary>What a client needs to be let in. The credentials are made up afresh for each run.</summary>
    public CrmEnvironment Environment { get; } = new()
    {
        TokenEndpoint = $"https://{Host}{TokenPath}",
        BaseUrl = $"https://{Host}",
        ApiKey = Guid.NewGuid().ToString("N"),
        ClientId = Guid.NewGuid().ToString(),
        ClientSecret = Guid.NewGuid().ToString("N"),
    };

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        string body = request.Content is { } content ? await content.ReadAsStringAsync(cancellationToken) : "";
        // Stands when the work below ends in a file failure, since the assignment is then not
        // reached and the client gets a 500.
        CrmAnswer answer = HttpStatusCode.InternalServerError;
        FileWork.Try("keep the CRM's records", () => answer = Answer(request, body));
        return new(answer.Status)
        {
            Content = new StringContent(answer.Record is { } record ? JsonRecord.Write(record) : "", Encoding.UTF8, "application/json"),
        };
    }

    /// <summary>
    /// The method is tested ahead of the paths, so a GET is answered with 405 even where the path
    /// is unknown.
    /// </summary>
    private CrmAnswer Answer(HttpRequestMessage request, string body) => request.RequestUri?.AbsolutePath switch
    {
        _ when request.Method != HttpMethod.Post => HttpStatusCode.MethodNotAllowed,
        TokenPath => IssueAccessToken(body),
        CrmEnvironment.LoginPath => IssueServiceToken(body),
        CrmEnvironment.PersonPath => ServeData(request, body, records.ServePerson),
        CrmEnvironment.PetPath => ServeData(request, body, records.ServePets),
        _ => HttpStatusCode.NotFound,
    };

    private CrmAnswer IssueAccessToken(string body)
    {
        var form = HttpUtility.ParseQueryString(body);
        // A request of the wrong form is a 400 whatever its credentials are. Only a well-formed
        // one gets as far as the 401 below.
        if (form["grant_type"] != "client_credentials" || form["source"] != Environment.Scope)
            return HttpStatusCode.BadRequest;
        if (form["client_id"] != Environment.ClientId || form["client_secret"] != Environment.ClientSecret)
            return HttpStatusCode.Unauthorized;

        return CrmAnswer.Ok(new CRMAuthentication.AccessTokenResultStruct
        {
            token_type = "Bearer",
            expires_in = TokenIssuer.LifetimeSeconds.ToString(CultureInfo.InvariantCulture),
            resource = Environment.BaseUrl,
            access_token = tokens.Issue(TokenKind.Access, Environment.ClientId),
        });
    }

    private CrmAnswer IssueServiceToken(string body)
    {
        // The token has to be of the Access kind and issued to this run's ClientId, as
        // IssueAccessToken makes it.
        if (!tokens.IsValid(JsonRecord.Read<CRMAuthentication.AuthTokenStruct>(body)?.access_token, TokenKind.Access, Environment.ClientId))
            return HttpStatusCode.Unauthorized;

        return CrmAnswer.Ok(new CRMAuthentication.AuthTokenResultStruct
        {
            authenticationToken = tokens.Issue(TokenKind.Service, Environment.ClientId),
            user = new() { userId = Environment.ClientId },
        });
    }

    private CrmAnswer ServeData(HttpRequestMessage message, string body, Func<string, CrmDataRequest, CrmAnswer> serve)
    {
        // A body without a header or an identity token is a 400. The user id read here is only a
        // claim until the session token bears it out below.
        if (JsonRecord.Read<CrmDataRequest>(body) is not { Header: { IdentityToken: { } userId } header } request)
            return HttpStatusCode.BadRequest;

        bool isClient = message.Headers.TryGetValues("X-ZUMO-AUTH", out IEnumerable<string>? serviceTokens)
            && tokens.IsValid(serviceTokens.First(), TokenKind.Service, Environment.ClientId) && header.ClientToken == Environment.ApiKey;
        // The session token must be an id token for the very user that the header names. A request
        // for user "a" with the token of user "b" gets a 401, and the records are not touched.
        return isClient && tokens.IsValid(header.SessionToken, TokenKind.Id, userId) ? serve(userId, request) : HttpStatusCode.Unauthorized;
    }
}
