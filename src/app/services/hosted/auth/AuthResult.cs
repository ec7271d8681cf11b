namespace Pondpaw.App.Services;

/// <summary>How an operation of the authentication service ended: cancelled, failed or completed.</summary>
public sealed class AuthResult
{
    public static AuthResult Cancelled { get; } = new() { IsCancelled = true };

    public bool IsCancelled { get; private init; }

    /// <summary>Set when the operation failed.</summary>
    public AuthError? Error { get; private init; }

    public bool IsCompleted => !IsCancelled && Error is null;

    /// <summary>The signed-in user, where the operation has one.</summary>
    public AuthUser? User { get; init; }

    public string? IdToken { get; init; }

    public static AuthResult Failed(AuthErrorCode? code, string description) => new() { Error = new(code, description) };
}
