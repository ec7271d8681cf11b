namespace Pondpaw.App.Services;

/// <summary>
/// The addresses and credentials of one CRM service and its identity provider. One that is put among the world's
/// services is used wherever the settings name none. It is no record, because a record would print the secrets.
/// </summary>
public sealed class CrmEnvironment
{
    public const string LoginPath = "/.auth/login/aad";
    public const string PersonPath = "/api/v1/Data/Person";
    public const string PetPath = "/api/v1/Data/Pet";

    /// <summary>The identity provider's OAuth 2.0 token endpoint.</summary>
    public string TokenEndpoint { get; init; } = "";

    public string BaseUrl { get; init; } = "";

    public string ApiKey { get; init; } = "";

    public string ClientId { get; init; } = "";

    public string ClientSecret { get; init; } = "";

    /// <summary>The service's scope, percent-encoded as the identity provider wants it even before the form is.</summary>
    public string Scope => Uri.EscapeDataString(BaseUrl + "/.default");
}
