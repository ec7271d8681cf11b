namespace Pondpaw.App.Services;

/// <param name="Code">None for a failure that the service has no code for, such as a full disk.</param>
/// <param name="Description">A sentence that is fit to show.</param>
public sealed record AuthError(AuthErrorCode? Code, string Description);
