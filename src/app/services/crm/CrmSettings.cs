namespace Pondpaw.App.Services;

/// <summary>The CRM services that the build is set up for.</summary>
public sealed class CrmSettings(Settings settings)
{
    private const string TokenEndpointKey = "Crm:URIAccessToken";

    /// <summary>None when no address is set for it.</summary>
    public CrmEnvironment? Stage { get; } = Read(settings, "Stage");

    /// <summary>None when no address is set for it.</summary>
    public CrmEnvironment? Prod { get; } = Read(settings, "Prod");

    private static CrmEnvironment? Read(Settings settings, string environment)
    {
        string baseKey = $"Crm:BaseURL{environment}";
        string baseUrl = settings.Address(baseKey), tokenEndpoint = settings.Address(TokenEndpointKey);
        if (baseUrl is "")
            return null;

        return new()
        {
            TokenEndpoint = tokenEndpoint is "" ? throw Settings.Malformed(TokenEndpointKey, $"set when {baseKey} is") : tokenEndpoint,
            BaseUrl = baseUrl,
            ApiKey = settings.Text($"Crm:clientTok{environment}"),
            ClientId = settings.Text($"Crm:client_id{environment}"),
            ClientSecret = settings.Text($"Crm:clientSec{environment}"),
        };
    }
}
