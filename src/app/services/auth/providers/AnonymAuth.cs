namespace Pondpaw.App.Services;

/// <summary>Signs in as a guest.</summary>
public sealed class AnonymAuth : AuthProvider
{
    public void SignIn() => AskForAttempt((auth, then) => auth.SignInAnonymously(then), OnSignedIn);

    private void OnSignedIn(AuthResult result)
    {
        if (result.User is not { } user)
        {
            Fail(Remark(result, "Signing in as a guest"));
            return;
        }

        Succeed(AuthManager.GuestName, null, AuthManager.AUTH_ANONYMOUS);
        Log.Info($"User signed in successfully: {user.DisplayName} ({user.UserId})");
    }
}
