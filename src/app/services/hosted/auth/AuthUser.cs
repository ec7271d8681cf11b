namespace Pondpaw.App.Services;

/// <summary>A user as the authentication service knows it.</summary>
/// <param name="DisplayName">Empty until one is set.</param>
/// <param name="Email">Empty for a guest.</param>
/// <param name="ProviderData">The ids of the providers that the user signs in with, oldest first; none for a guest.</param>
public sealed record AuthUser(string UserId, string? DisplayName, string? Email, IReadOnlyList<string> ProviderData)
{
    public const string PasswordProvider = "password";
    public const string GoogleProvider = "google.com";
    public const string FacebookProvider = "facebook.com";
    public const string AppleProvider = "apple.com";

    public bool IsAnonymous => ProviderData.Count == 0;
}
