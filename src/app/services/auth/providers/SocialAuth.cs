namespace Pondpaw.App.Services;

/// <summary>A provider that signs in with an account held elsewhere, and may know more of the owner than the service does.</summary>
public abstract class SocialAuth : AuthProvider
{
    /// <summary>Stands for a name or an address that is not known.</summary>
    public const string Unknown = "-";

    public string userDisplayName = Unknown;
    public string userEmail = Unknown;
}
