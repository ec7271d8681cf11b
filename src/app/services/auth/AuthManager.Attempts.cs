namespace Pondpaw.App.Services;

// One attempt runs at a time, and has one subscription to its provider and one outcome. A new one replaces it.
public sealed partial class AuthManager
{
    private const float LockedAnswerDelay = 0.05f;
    private const float GuestRefreshDelay = 1;

    private readonly EmailLockout lockout = new(World.Clock);
    private (AuthProvider Provider, Action? OnSuccess)? attempt;

    public bool registrationIsProcessing => attempt is not null;

    /// <summary>The provider id of the last attempt started.</summary>
    public string lastSignProvider { get; private set; } = "";

    public bool isSignUp { get; private set; }

    /// <summary>True when the last e-mail sign-up linked the current guest.</summary>
    public bool fromAnon { get; private set; }

    public void SignInAnonymous() => StartGuestAttempt(signUp: false);

    public void SignUpAnonymous() => StartGuestAttempt(signUp: true);

    /// <param name="name">Not used.</param>
    public void SignInEmail(string? name, string mail, string pas)
    {
        Begin(emailAuth, AUTH_EMAIL, signUp: false, lockout.Clear);
        if (lockout.Refuses())
            After(LockedAnswerDelay, SendEmailLocked);
        else
            emailAuth.EmailSignIn(mail, pas);
    }

    /// <param name="fromAnon">True links the address to the current guest, who keeps the user id and with it the cats.</param>
    public void SignUpEmail(string dispName, string mail, string pas, bool fromAnon)
    {
        this.fromAnon = fromAnon;
        Begin(emailAuth, AUTH_EMAIL, signUp: true, OnLinked);
        if (fromAnon)
            emailAuth.EmailSignUpAnonymous(dispName, mail, pas);
        else
            emailAuth.EmailSignUp(dispName, mail, pas);
    }

    public void SignInGoogle() => Begin(googleAuth, AUTH_GOOGLE, signUp: false).SignIn();

    public void SignUpGoogle() => Begin(googleAuth, AUTH_GOOGLE, signUp: true).SignIn();

    public void SignInFacebook(bool fromAnon) => Begin(facebookAuth, AUTH_FACEBOOK, signUp: false).SignIn(fromAnon);

    public void SignUpFacebook(bool fromAnon) => Begin(facebookAuth, AUTH_FACEBOOK, signUp: true).SignIn(fromAnon);

    public void SignInApple() => Begin(appleAuth, AUTH_APPLE, signUp: false).SignInWeb();

    public void SignUpApple() => Begin(appleAuth, AUTH_APPLE, signUp: true).SignInWeb();

    /// <summary>Ends the running attempt, if there is one, without an outcome. For a screen that has given up waiting.</summary>
    public void AbandonAttempt()
    {
        if (attempt is not { Provider: var provider })
            return;

        attempt = null;
        StopListening(provider.SignCallback, OnProviderSignCallback);
        provider.DropAttempt();
        CancelCalls(SendEmailLocked);
        CancelCalls(CheckAnonymSuccessResult);
    }

    private void StartGuestAttempt(bool signUp) =>
        Begin(anonymAuth, AUTH_ANONYMOUS, signUp, () => After(GuestRefreshDelay, CheckAnonymSuccessResult)).SignIn();

    private T Begin<T>(T provider, string providerId, bool signUp, Action? onSuccess = null)
        where T : AuthProvider
    {
        AbandonAttempt();
        (attempt, lastSignProvider, isSignUp) = ((provider, onSuccess), providerId, signUp);
        Listen(provider.SignCallback, OnProviderSignCallback);
        return provider;
    }

    // A provider's own record of a success is not passed on: the refresh builds the one that the screens get.
    private void OnProviderSignCallback(RegStruct result)
    {
        if (result.Success)
        {
            attempt?.OnSuccess?.Invoke();
            return;
        }

        if (result.Remark == EMAIL_ERROR_WRONG_PASSWORD)
            lockout.CountFailure();
        SendRegisterCallback(result);
    }

    // Linking keeps the user, so the service announces no change.
    private void OnLinked()
    {
        lockout.Clear();
        UpdateUser();
    }

    private void CheckAnonymSuccessResult()
    {
        Log.Info("updating user manually");
        UpdateUser();
    }

    private void SendEmailLocked() => SendRegisterCallback(new() { Remark = EMAIL_LOCKED });

    // Everything is settled before the event is raised, because a handler may start the next attempt.
    private void SendRegisterCallback(RegStruct result)
    {
        AbandonAttempt();
        if (result.Success)
            RecordFirstSignIn(result);
        SignCallback.Raise(result);
    }
}
