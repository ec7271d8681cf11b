namespace Pondpaw.App.Services;

/// <summary>Apple sign-in, through the service's OAuth flow. A success is left to the service to announce.</summary>
public sealed class AppleAuthFirebase : SocialAuth
{
    private const string Operation = "Signing in with Apple";

    public void SignIn() => SignInWeb();

    public void SignInWeb() => AskForAttempt((auth, then) => auth.SignInWithProvider(AuthUser.AppleProvider, ["email"], then), OnSignedIn);

    private void OnSignedIn(AuthResult result)
    {
        if (result.IsCompleted)
            HasSignedIn = true;
        else
            Fail(result.Error is { } error ? ErrorRemark(error, Operation) : Remark(result, Operation));
    }
}
