namespace Pondpaw.App.Services;

/// <summary>A user's membership as the REST service carries it.</summary>
public sealed class UserPremiumResult
{
    public int id;

    /// <summary>A decimal number, "1" for a member.</summary>
    public string? isPremium;

    /// <summary>None when the flag is no number.</summary>
    public static User? ToUser(UserPremiumResult result) =>
        BackendCall.Number(result.isPremium) is { } premium ? new() { userId = result.id, Premium = premium } : null;
}
