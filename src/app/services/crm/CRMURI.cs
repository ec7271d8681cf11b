namespace Pondpaw.App.Services;

/// <summary>The CRM addresses and credentials of the current environment. None of them belongs in the log.</summary>
public sealed class CRMURI : Singleton<CRMURI>
{
    private static readonly RunLocal<CrmEnvironment> Active = new(SelectEnvironment);

    public static string URIAccessToken => Active.Value.TokenEndpoint;

    public static string URIAuthToken => Active.Value.BaseUrl + CrmEnvironment.LoginPath;

    public static string URIPerson => Active.Value.BaseUrl + CrmEnvironment.PersonPath;

    public static string URICat => Active.Value.BaseUrl + CrmEnvironment.PetPath;

    public static string clientTok => Active.Value.ApiKey;

    public static string client_id => Active.Value.ClientId;

    public static string source => Active.Value.Scope;

    public static string clientSec => Active.Value.ClientSecret;

    /// <summary>Takes the environment that <see cref="Config.stage"/> selects now.</summary>
    public void Create() => Active.Value = SelectEnvironment();

    internal static CrmEnvironment SelectEnvironment() =>
        (Config.stage ? AppSettings.Current.Crm.Stage : AppSettings.Current.Crm.Prod) ?? World.Services.Find<CrmEnvironment>() ?? new();
}
