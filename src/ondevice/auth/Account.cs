using System.Buffers.Text;
using Pondpaw.App.Services;

namespace Pondpaw.OnDevice;

/// <summary>An e-mail account as it is stored.</summary>
internal sealed class Account
{
    public string UserId = "";
    public string Email = "";
    public string DisplayName = "";
    public string PasswordHash = "";

    /// <summary>The hash of the one-time password in the reset mail; empty without one.</summary>
    public string ResetHash = "";

    /// <summary>When the one-time password runs out, in Unix seconds.</summary>
    public long ResetExpires;

    public bool IsSound => UserId.Length > 0 && UserId.All(char.IsAsciiLetterOrDigit) && Email is not ""
        && PasswordHash is not "" && Base64.IsValid(PasswordHash) && Base64.IsValid(ResetHash);

    public AuthUser ToUser() => new(UserId, DisplayName, Email, [AuthUser.PasswordProvider]);
}
