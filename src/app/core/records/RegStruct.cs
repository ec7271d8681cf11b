namespace Pondpaw.App.Core;

/// <summary>The outcome of a sign-in, a sign-up or a password reset, and the stored sign-in record.</summary>
public sealed class RegStruct
{
    public string? DisplayName;
    public string? Email;
    public string? LoginProvider;
    public string? profilePicUrl;
    public bool Success;

    /// <summary>On failure, the message for the owner.</summary>
    public string? Remark;

    /// <summary>0 none, 1 Facebook, 2 Google, 3 e-mail or guest, 4 Apple.</summary>
    public int SignIn;
    public string? FirstName;
    public string? LastName;
}
