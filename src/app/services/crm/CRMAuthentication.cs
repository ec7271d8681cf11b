namespace Pondpaw.App.Services;

/// <summary>
/// The token chain that every CRM call starts with: the identity provider's access token, the service token that it is
/// exchanged for, and the owner's ID token. Each chain gathers its own tokens, so chains may overlap.
/// </summary>
public sealed class CRMAuthentication : Component
{
    /// <summary>The tokens of the last chain that succeeded.</summary>
    public TalvexTokenStruct talvexToken { get; private set; } = new();

    /// <summary>Runs all three steps. Ends with <see cref="CRMDatabase.CRM_SUCCESS"/> or <see cref="CRMDatabase.CRM_FAILED"/>.</summary>
    public void Authenticate(Action<string> callback) => RequestAccessToken(callback, tokens => RequestUserToken(tokens, callback));

    /// <summary>Runs the two steps that need no signed-in owner.</summary>
    public void GetAccessToken(Action<string> callback) => RequestAccessToken(callback, tokens => Succeed(tokens, callback));

    private static void LogStep(string step)
    {
        if (Config.flagCRMDebug)
            Log.Info($"CRMAuthentication - {step}");
    }

    private void RequestAccessToken(Action<string> callback, Action<TalvexTokenStruct> onServiceToken)
    {
        LogStep("STEP 1 : Getting Access Token");
        var request = HttpRequest.PostForm(
            CRMURI.URIAccessToken,
            ("client_id", CRMURI.client_id),
            ("source", CRMURI.source),
            ("client_secret", CRMURI.clientSec),
            ("grant_type", "client_credentials"));
        RequestToken<AccessTokenResultStruct>(request, answer => answer.access_token, callback, answer =>
            RequestServiceToken(answer.access_token, callback, onServiceToken));
    }

    private void RequestServiceToken(string? accessToken, Action<string> callback, Action<TalvexTokenStruct> onServiceToken)
    {
        LogStep("STEP 2 : Getting Auth Token");
        HttpRequest request = CRMRequest.PostJson(CRMURI.URIAuthToken, new AuthTokenStruct { access_token = accessToken });
        RequestToken<AuthTokenResultStruct>(request, answer => answer.authenticationToken, callback, answer =>
            onServiceToken(new() { AccessToken = accessToken, AuthToken = answer.authenticationToken, userId = answer.user?.userId }));
    }

    private void RequestUserToken(TalvexTokenStruct tokens, Action<string> callback)
    {
        LogStep("STEP 3 : Getting User Auth  Token");
        AuthManager.Instance.GetIdToken(
            user =>
            {
                (tokens.localId, tokens.idToken) = (user.IdentityToken, user.SessionToken);
                Succeed(tokens, callback);
            },
            error =>
            {
                Log.Warning($"error : {error}");
                callback(CRMDatabase.CRM_FAILED);
            });
    }

    private void RequestToken<TAnswer>(HttpRequest request, Func<TAnswer, string?> token, Action<string> callback, Action<TAnswer> onToken)
        where TAnswer : class, new() =>
        Send(request, response =>
        {
            if (!response.Failed && JsonRecord.Read<TAnswer>(response.Text) is { } answer && !string.IsNullOrEmpty(token(answer)))
            {
                onToken(answer);
                return;
            }

            if (Config.flagFirebaseDebug && Config.flagCRMDebug)
                Log.Warning($"CRMAuthentication Error : {response.Error ?? "The answer holds no token."}");
            callback(CRMDatabase.CRM_FAILED);
        });

    private void Succeed(TalvexTokenStruct tokens, Action<string> callback)
    {
        talvexToken = tokens;
        callback(CRMDatabase.CRM_SUCCESS);
    }

    public sealed class TalvexTokenStruct
    {
        /// <summary>From the identity provider.</summary>
        public string? AccessToken;

        /// <summary>The service token, which every data request carries as a header.</summary>
        public string? AuthToken;

        /// <summary>The CRM's id of this client.</summary>
        public string? userId;

        /// <summary>The authentication service's id of the owner.</summary>
        public string? localId;
        public string? idToken;
    }

    public sealed class AccessTokenResultStruct
    {
        public string? token_type;
        public string? expires_in;
        public string? ext_expires_in;
        public string? expires_on;
        public string? not_before;
        public string? resource;
        public string? access_token;
    }

    public sealed class AuthTokenStruct
    {
        public string? access_token;
    }

    public sealed class AuthTokenResultStruct
    {
        public string? authenticationToken;
        public UserIDStruct? user;
    }

    public sealed class UserIDStruct
    {
        public string? userId;
    }
}
