using Pondpaw.App.Services;

namespace Pondpaw.App.Screens;

/// <summary>What the forms need to know about e-mail addresses.</summary>
public static class Addresses
{
    public const string InvalidMessage = "Please enter a valid email.";

    public static bool AreSame(string? one, string? other) => string.Equals(one, other, StringComparison.OrdinalIgnoreCase);

    /// <summary>True for a failed sign-up's remark that belongs under the address. "Not found" has the same text as "invalid".</summary>
    public static bool AreBlamedBy(string remark) =>
        remark is AuthManager.EMAIL_ERROR_EMAIL__ALREADY_IN_USE or AuthManager.EMAIL_ERROR_INVALID_EMAIL or AuthManager.EMAIL_ERROR_WAIT;
}
