/*
 * Lets a test decide how an authentication call ends. A test puts a result into Scripted under a
 * step; the next call of that step takes it out and reports it, and later calls reach the real
 * service again. The current user, the state signal and signing out pass straight through.
 */
using Pondpaw.App.Services;

namespace Pondpaw.Tests.Support;

/// <summary>
/// Names the operations that can be scripted, one for each method that goes through Run.
/// </summary>
public enum AuthStep
{
    GuestSignIn,
    CreateUser,
    SignIn,
    ProviderSignIn,
    Link,
    UpdateDisplayName,
    PasswordReset,
    IdToken,
}

/// <summary>Stands before the authentication service and gives chosen operations a scripted end, once each.</summary>
internal sealed class AuthFaults(IAuthService service, MainThread mainThread) : IAuthService
{
    /// <summary>
    /// Holds one result per step: setting a step again before it is used replaces the earlier
    /// result.
    /// </summary>
    public Dictionary<AuthStep, AuthResult> Scripted { get; } = [];

    public AuthUser? CurrentUser => service.CurrentUser;

    public Signal StateChanged => service.StateChanged;

    public void SignInAnonymously(Action<AuthResult> onEnded) =>
        Run(AuthStep.GuestSignIn, onEnded, () => service.SignInAnonymously(onEnded));

    public void CreateUser(EmailCredential credential, Action<AuthResult> onEnded) =>
        Run(AuthStep.CreateUser, onEnded, () => service.CreateUser(credential, onEnded));

    public void SignIn(EmailCredential credential, Action<AuthResult> onEnded) =>
        Run(AuthStep.SignIn, onEnded, () => service.SignIn(credential, onEnded));

    public void SignInWithProvider(string providerId, IReadOnlyList<string> scopes, Action<AuthResult> onEnded) =>
        Run(AuthStep.ProviderSignIn, onEnded, () => service.SignInWithProvider(providerId, scopes, onEnded));

    public void Link(EmailCredential credential, Action<AuthResult> onEnded) =>
        Run(AuthStep.Link, onEnded, () => service.Link(credential, onEnded));

    public void UpdateDisplayName(string displayName, Action<AuthResult> onEnded) =>
        Run(AuthStep.UpdateDisplayName, onEnded, () => service.UpdateDisplayName(displayName, onEnded));

    public void SendPasswordReset(string email, Action<AuthResult> onEnded) =>
        Run(AuthStep.PasswordReset, onEnded, () => service.SendPasswordReset(email, onEnded));

    public void GetIdToken(Action<AuthResult> onEnded) => Run(AuthStep.IdToken, onEnded, () => service.GetIdToken(onEnded));

    public void SignOut() => service.SignOut();

    /// <summary>
    /// With a scripted result the operation is not run, so the service's own state stays as it was,
    /// even if the result reports success. The answer goes through mainThread instead of being
    /// called directly. Without one, the service gets the caller's callback and answers by itself.
    /// </summary>
    private void Run(AuthStep step, Action<AuthResult> onEnded, Action operation)
    {
        if (Scripted.Remove(step, out AuthResult? result))
            mainThread.Post(() => onEnded(result));
        else
            operation();
    }
}
