using System.Text;

namespace Pondpaw.App.Services;

/// <summary>A component that sends one data request to the CRM, and removes itself when that has been answered.</summary>
public abstract class CRMRequest : Component
{
    internal static HttpRequest PostJson(string url, object body) => new(HttpMethod.Post, url)
    {
        Headers = { ["Content-Type"] = "application/json", ["Accept"] = "application/json" },
        Body = Encoding.UTF8.GetBytes(JsonRecord.Write(body)),
    };

    protected static CRMDatabase.APIHeaderStruct Header(string apiCommand) => CRMDatabase.Instance.BuildApiHeader(apiCommand);

    /// <summary>Calls back with the response, or with the error text when the request failed.</summary>
    protected void Post(string url, object body, CRMAuthentication authentication, Action<HttpResponse> onAnswered, Action<string> onFailed)
    {
        HttpRequest request = PostJson(url, body);
        request.Headers["X-ZUMO-AUTH"] = authentication.talvexToken.AuthToken ?? "";
        Send(request, response =>
        {
            Destroy();
            if (response.Failed)
                Fail(response.Error ?? "", onFailed);
            else
                onAnswered(response);
        });
    }

    /// <summary>Reads the response as a record. An empty body is a record without members; one that is not JSON is a failure.</summary>
    protected void Post<TAnswer>(
        string url, object body, CRMAuthentication authentication, Action<TAnswer> onAnswered, Action<string> onFailed)
        where TAnswer : class, new()
    {
        Post(url, body, authentication, Read, onFailed);

        void Read(HttpResponse response)
        {
            if ((response.Body is [] ? new() : JsonRecord.Read<TAnswer>(response.Text)) is { } answer)
                onAnswered(answer);
            else
                Fail("The answer could not be read.", onFailed);
        }
    }

    private void Fail(string error, Action<string> onFailed)
    {
        if (Config.flagCRMDebug)
            Log.Warning($"{GetType().Name} Error : {error}");
        onFailed(error);
    }
}
