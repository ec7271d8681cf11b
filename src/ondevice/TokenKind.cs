namespace Pondpaw.OnDevice;

internal enum TokenKind
{
    /// <summary>From the identity provider, for a client.</summary>
    Access,

    /// <summary>From the CRM, for a client.</summary>
    Service,

    /// <summary>From the authentication service, for a user.</summary>
    Id,
}
