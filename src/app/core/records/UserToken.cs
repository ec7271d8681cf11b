namespace Pondpaw.App.Core;

/// <summary>The owner's identity as the CRM client sends it. Never stored and never logged.</summary>
public sealed class UserToken
{
    /// <summary>The user's id at the authentication service.</summary>
    public string? IdentityToken;

    /// <summary>That user's current ID token.</summary>
    public string? SessionToken;
}
