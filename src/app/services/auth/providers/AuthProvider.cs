namespace Pondpaw.App.Services;

/// <summary>One way of signing in. It serves one attempt at a time and stays silent about any that was dropped.</summary>
public abstract class AuthProvider : Component
{
    /// <summary>Raised for every failure, and for those successes that the service does not announce reliably.</summary>
    public readonly Signal<RegStruct> SignCallback = new();

    private int attempt;

    /// <summary>True once the service's current user is the result of the running attempt.</summary>
    public bool HasSignedIn { get; protected set; }

    /// <summary>Does nothing: a provider needs no set-up.</summary>
    public void Create()
    {
    }

    /// <summary>Does nothing: no provider keeps a session beside the service's.</summary>
    public void SignOut()
    {
    }

    /// <summary>Makes sure that nothing more is reported of the running attempt.</summary>
    public void DropAttempt()
    {
        attempt++;
        HasSignedIn = false;
    }

    protected static RegStruct Failure(string remark) => new() { Remark = remark };

    /// <summary>The remark for an operation that did not complete: its code's name, or else what went wrong.</summary>
    protected static string Remark(AuthResult result, string operation) => result.Error switch
    {
        null => $"{operation} was canceled.",
        { Code: { } code } => code.ToString(),
        { } error => ErrorRemark(error, operation),
    };

    protected static string ErrorRemark(AuthError error, string operation) => $"{operation} encountered an error: {error.Description}";

    /// <summary>Runs an operation of the service. It fails on a later frame when the service never came up.</summary>
    protected static void Ask(Action<IAuthService, Action<AuthResult>> operation, Action<AuthResult> onEnded)
    {
        if (AuthManager.Instance.auth is { } auth)
            operation(auth, onEnded);
        else
            World.MainThread.Post(() => onEnded(AuthResult.Failed(null, "Accounts are not available right now.")));
    }

    /// <summary>Like <see cref="Ask"/>, but <paramref name="onEnded"/> only runs while the attempt has not been dropped.</summary>
    protected void AskForAttempt(Action<IAuthService, Action<AuthResult>> operation, Action<AuthResult> onEnded)
    {
        int asked = attempt;
        Ask(operation, result =>
        {
            if (asked == attempt && !IsDestroyed)
                onEnded(result);
        });
    }

    protected void Fail(string remark) => SignCallback.Raise(Failure(remark));

    protected void Succeed(string? displayName, string? email, string provider)
    {
        HasSignedIn = true;
        SignCallback.Raise(new() { Success = true, DisplayName = displayName, Email = email, LoginProvider = provider });
    }
}
