namespace Pondpaw.App.Services;

/// <summary>
/// Owns the owner's signed-in identity. A screen calls an entry point, then listens to <see cref="SignCallback"/> for
/// the one outcome of that attempt, which never comes before the entry point has returned.
/// </summary>
public sealed partial class AuthManager : Singleton<AuthManager>
{
    private static readonly RunLocal<Signal<RegStruct>> Signed = new(() => new());
    private static readonly RunLocal<Signal<RegStruct>> PasswordReset = new(() => new());

    public readonly Signal eAuthReady = new();

    /// <summary>Raised with the CRM person's analytics id when <see cref="GetVintrelUuid"/> has read it.</summary>
    public readonly Signal<string?> eReadPersonEvent = new();

    private EmailAuth emailAuth = null!;
    private FacebookAuth facebookAuth = null!;
    private GoogleAuth googleAuth = null!;
    private AppleAuthFirebase appleAuth = null!;
    private AnonymAuth anonymAuth = null!;

    /// <summary>Raised with the outcome of each attempt and, while none is running, with every refresh that finds a user.</summary>
    public static Signal<RegStruct> SignCallback => Signed.Value;

    public static Signal<RegStruct> ResetPasswordCallback => PasswordReset.Value;

    /// <summary>None until the hosted services are available.</summary>
    public IAuthService? auth { get; private set; }

    public bool authReady { get; private set; }

    public static bool IsValidEmailAddress(string? email) => EmailAddress.IsValid(email);

    /// <summary>The game's id of the provider that a user was last given.</summary>
    public static string GetProviderId(IReadOnlyList<string> providerData) => providerData switch
    {
        [.., AuthUser.FacebookProvider] => AUTH_FACEBOOK,
        [.., AuthUser.GoogleProvider] => AUTH_GOOGLE,
        [.., AuthUser.AppleProvider] => AUTH_APPLE,
        [.., AuthUser.PasswordProvider] => AUTH_EMAIL,
        _ => AUTH_ANONYMOUS,
    };

    /// <summary>Adds the providers and brings up the CRM client. A second call changes nothing.</summary>
    public void Create()
    {
        if (emailAuth is not null)
            return;

        emailAuth = Node.Attach<EmailAuth>();
        facebookAuth = Node.Attach<FacebookAuth>();
        googleAuth = Node.Attach<GoogleAuth>();
        appleAuth = Node.Attach<AppleAuthFirebase>();
        anonymAuth = Node.Attach<AnonymAuth>();
        Listen(emailAuth.ResetPasswordCallback, OnResetCompleted);
        CRMDatabase.Instance.Create();
        CRMDatabaseOld.Instance.Create();
    }

    public void InitAuth(IAuthService auth)
    {
        if (this.auth is not null)
            StopListening(this.auth.StateChanged, AuthStateChanged);

        this.auth = auth;
        Listen(auth.StateChanged, AuthStateChanged);
        AuthStateChanged();
        UpdateUser();
    }

    public bool IsUserSignedIn() => auth?.CurrentUser is not null;

    public void EmailResetPassword(string mail) => emailAuth.ResetPassword(mail);

    /// <summary>Leaves <see cref="activeRegUser"/> as it is, and does nothing while there is none.</summary>
    public void SignOut()
    {
        if (activeRegUser is null)
            return;

        SocialProvider(activeRegUser.LoginProvider)?.SignOut();
        auth?.SignOut();
    }

    public void GetIdToken(Action<UserToken> onComplete, Action<string>? onFailed = null)
    {
        if (auth?.CurrentUser is not { } user)
        {
            onFailed?.Invoke(ERROR_USER_NULL);
            return;
        }

        auth.GetIdToken(result =>
        {
            if (result.IsCompleted)
                onComplete(new() { IdentityToken = user.UserId, SessionToken = result.IdToken });
            else
                onFailed?.Invoke(result.IsCancelled ? "Cancelled" : "Faulted");
        });
    }

    public void GetVintrelUuid() => CRMDatabase.Instance.ReadPerson((status, vintrelUuid) =>
    {
        if (status == CRMDatabase.CRM_SUCCESS)
            eReadPersonEvent.Raise(vintrelUuid);
    });

    protected override void OnFrame()
    {
        if (authReady || auth is null)
            return;

        authReady = true;
        eAuthReady.Raise();
    }

    private void OnResetCompleted(RegStruct result) => ResetPasswordCallback.Raise(result);

    private SocialAuth? SocialProvider(string? providerId) => providerId switch
    {
        AUTH_GOOGLE => googleAuth,
        AUTH_FACEBOOK => facebookAuth,
        AUTH_APPLE => appleAuth,
        _ => null,
    };
}
