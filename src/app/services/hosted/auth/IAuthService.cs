namespace Pondpaw.App.Services;

/// <summary>
/// The authentication service. It is called on the main thread, and each operation ends there exactly once, on a later
/// frame. A successful sign-in is followed by <see cref="StateChanged"/>, after its own continuation has run.
/// </summary>
public interface IAuthService
{
    /// <summary>None while nobody is signed in.</summary>
    AuthUser? CurrentUser { get; }

    /// <summary>Raised after every successful sign-in and after a sign-out. A linking keeps the user and raises nothing.</summary>
    Signal StateChanged { get; }

    void SignInAnonymously(Action<AuthResult> onEnded);

    /// <summary>Creates an account and signs it in.</summary>
    void CreateUser(EmailCredential credential, Action<AuthResult> onEnded);

    void SignIn(EmailCredential credential, Action<AuthResult> onEnded);

    void SignInWithProvider(string providerId, IReadOnlyList<string> scopes, Action<AuthResult> onEnded);

    /// <summary>Turns the current guest into an e-mail account with the same user id.</summary>
    void Link(EmailCredential credential, Action<AuthResult> onEnded);

    void UpdateDisplayName(string displayName, Action<AuthResult> onEnded);

    void SendPasswordReset(string email, Action<AuthResult> onEnded);

    /// <summary>Gives the current user's ID token in <see cref="AuthResult.IdToken"/>.</summary>
    void GetIdToken(Action<AuthResult> onEnded);

    /// <summary><see cref="CurrentUser"/> is gone when this returns.</summary>
    void SignOut();
}
