namespace Pondpaw.App.Services;

/// <summary>E-mail and password accounts: signing in and up, linking to a guest, and the password reset.</summary>
public sealed class EmailAuth : AuthProvider
{
    public const string AUTHERROR_EMAIL_ALREADY_USED = nameof(AuthErrorCode.EmailAlreadyInUse);
    public const string AUTHERROR_INVALID_EMAIL = nameof(AuthErrorCode.InvalidEmail);
    public const string AUTHERROR_WEAK_PASSWORD = nameof(AuthErrorCode.WeakPassword);
    public const string AUTHERROR_WRONG_PASSWORD = nameof(AuthErrorCode.WrongPassword);
    public const string AUTHERROR_INVALID_SENDER = nameof(AuthErrorCode.InvalidSender);
    public const string AUTHERROR_USER_NOT_FOUND = nameof(AuthErrorCode.UserNotFound);
    public const string AUTHERROR_TOO_MANY_REQUEST = nameof(AuthErrorCode.TooManyRequests);

    private const string Creating = "Creating the account";
    private const string Naming = "Saving your name";

    public readonly Signal<RegStruct> ResetPasswordCallback = new();

    /// <summary>The name given to the last sign-up or linking.</summary>
    public string proposedDisplayName = "";

    /// <summary>True when the last sign-up was the linking of a guest.</summary>
    public bool fromAnon;

    // A guest that was linked but whose name could not be stored. It cannot be linked twice, so a new try only names it.
    private AuthUser? linkedButUnnamed;

    public static string GetAuthErrorString(string errCode) => errCode switch
    {
        AUTHERROR_EMAIL_ALREADY_USED => AuthManager.EMAIL_ERROR_EMAIL__ALREADY_IN_USE,
        AUTHERROR_INVALID_EMAIL => AuthManager.EMAIL_ERROR_INVALID_EMAIL,
        AUTHERROR_WEAK_PASSWORD => AuthManager.EMAIL_ERROR_WEAK_PASSWORD,
        AUTHERROR_WRONG_PASSWORD => AuthManager.EMAIL_ERROR_WRONG_PASSWORD,
        AUTHERROR_USER_NOT_FOUND => AuthManager.EMAIL_ERROR_EMAIL_NOT_FOUND,
        AUTHERROR_TOO_MANY_REQUEST => AuthManager.EMAIL_ERROR_WAIT,
        _ => errCode,
    };

    public void EmailSignIn(string mail, string pas) =>
        AskForUser((auth, then) => auth.SignIn(new(mail, pas), then), "Signing in", Succeed);

    public void EmailSignUp(string dispName, string mail, string pas)
    {
        (proposedDisplayName, fromAnon) = (dispName, false);
        AskForUser((auth, then) => auth.CreateUser(new(mail, pas), then), Creating, OnCreated);
    }

    public void EmailSignUpAnonymous(string dispName, string mail, string pas)
    {
        (proposedDisplayName, fromAnon) = (dispName, true);
        if (linkedButUnnamed is { } linked && linked.UserId == AuthManager.Instance.auth?.CurrentUser?.UserId
            && string.Equals(linked.Email, mail.Trim(), StringComparison.OrdinalIgnoreCase))
        {
            NameLinkedUser(linked);
        }
        else
        {
            AskForUser((auth, then) => auth.Link(new(mail, pas), then), Creating, OnLinked);
        }
    }

    public void ResetPassword(string email) => Ask(
        (auth, then) => auth.SendPasswordReset(email, then),
        result => ResetPasswordCallback.Raise(
            result.IsCompleted ? new() { Success = true } : Failure(Remark(result, "Resetting the password"))));

    private void AskForUser(Action<IAuthService, Action<AuthResult>> operation, string name, Action<AuthUser> onUser) =>
        AskForAttempt(operation, result =>
        {
            if (result.User is { } user)
                onUser(user);
            else
                Fail(GetAuthErrorString(Remark(result, name)));
        });

    // The service announces the new user at once, so the attempt has succeeded whatever becomes of the name.
    private void OnCreated(AuthUser user)
    {
        HasSignedIn = true;
        if (proposedDisplayName is "")
            return;

        Ask(StoreName, result =>
        {
            if (!result.IsCompleted)
                Log.Warning($"Silent Error : {Remark(result, Naming)}");
        });
    }

    private void OnLinked(AuthUser user)
    {
        if (proposedDisplayName is "")
            Succeed(user);
        else
            NameLinkedUser(user);
    }

    private void NameLinkedUser(AuthUser user)
    {
        linkedButUnnamed = user;
        AskForAttempt(StoreName, result =>
        {
            if (result.User is not { } named)
            {
                Fail(result.Error is { } error ? ErrorRemark(error, Naming) : Remark(result, Naming));
                return;
            }

            linkedButUnnamed = null;
            Succeed(named);
        });
    }

    private void StoreName(IAuthService auth, Action<AuthResult> then) => auth.UpdateDisplayName(proposedDisplayName, then);

    private void Succeed(AuthUser user) => Succeed(user.DisplayName, user.Email, AuthManager.GetProviderId(user.ProviderData));
}
