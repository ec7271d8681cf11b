/*
 * Runs sign-in, linking, renaming and password reset against accounts and a current user kept in
 * local files. An operation goes through Run, which queues the work behind the one before it on
 * the thread pool and hands the outcome to world.MainThread. The completion there calls onEnded,
 * and where the user changes it first updates current and the user file. EndSignIn puts a new user
 * in place, while ChangeCurrentUser only updates the one who is still signed in. SignOut does not
 * queue and takes effect at once.
 */
using Pondpaw.App.Services;

namespace Pondpaw.OnDevice;

/// <summary>Guest and e-mail accounts that live on this device. The slow part of each operation runs in the background, in order.</summary>
internal sealed class OnDeviceAuth : IAuthService
{
    private readonly World world;
    private readonly TokenIssuer tokens;
    private readonly AccountBook accounts;
    private readonly CurrentUserFile userFile;
    private Lazy<AuthUser?> current;
    /// <summary>
    /// The tail of the chain on which Run hangs the next operation. AccountBook allows one
    /// operation at a time, and this chain is what keeps to that.
    /// </summary>
    private Task lastOperation = Task.CompletedTask;

    public OnDeviceAuth(World world, TokenIssuer tokens)
    {
        (this.world, this.tokens) = (world, tokens);
        accounts = new(world.Files, world.Clock);
        userFile = new(world.Files);
        // Read from the file when first asked for. Later changes replace the whole Lazy by one
        // that holds its value already, so the file is not read again.
        current = new(userFile.Load);
    }

    public AuthUser? CurrentUser => current.Value;

    public Signal StateChanged { get; } = new();

    private static AuthResult StorageFailure => AuthResult.Failed(null, "The account could not be stored on this device.");

    private static AuthResult NobodySignedIn => AuthResult.Failed(AuthErrorCode.NoSignedInUser, "Nobody is signed in.");

    // A guest who asks again stays the same guest, and so keeps the cats.
    public void SignInAnonymously(Action<AuthResult> onEnded)
    {
        AuthUser guest = CurrentUser is { IsAnonymous: true } same ? same : new(NewUserId(), "", "", []);
        Run(() => new() { User = guest }, result => EndSignIn(result, onEnded));
    }

    public void CreateUser(EmailCredential credential, Action<AuthResult> onEnded) =>
        Run(() => accounts.Register(NewUserId(), "", credential), result => EndSignIn(result, onEnded, isNewAccount: true));

    public void SignIn(EmailCredential credential, Action<AuthResult> onEnded) =>
        Run(() => accounts.Verify(credential), result => EndSignIn(result, onEnded));

    public void SignInWithProvider(string providerId, IReadOnlyList<string> scopes, Action<AuthResult> onEnded) =>
        Run(() => AuthResult.Failed(null, "This way of signing in is not available on this device."), onEnded);

    /// <summary>
    /// The guest's own id is registered, so what is stored under that id still belongs to the user
    /// after linking.
    /// </summary>
    public void Link(EmailCredential credential, Action<AuthResult> onEnded) => ChangeCurrentUser(onEnded, user => user.IsAnonymous
        ? accounts.Register(user.UserId, user.DisplayName ?? "", credential)
        : AuthResult.Failed(AuthErrorCode.ProviderAlreadyLinked, "The account has an e-mail address already."));

    public void UpdateDisplayName(string displayName, Action<AuthResult> onEnded) => ChangeCurrentUser(onEnded, user =>
    {
        accounts.Rename(user.UserId, displayName);
        return new() { User = user with { DisplayName = displayName } };
    });

    /// <summary>
    /// StartReset hands over the link from the background, so opening it is posted to the main
    /// thread.
    /// </summary>
    public void SendPasswordReset(string email, Action<AuthResult> onEnded) =>
        Run(() => accounts.StartReset(email, link => world.MainThread.Post(() => world.Host.System.OpenUrl(link))), onEnded);

    public void GetIdToken(Action<AuthResult> onEnded)
    {
        AuthUser? user = CurrentUser;
        Run(() => user is null ? NobodySignedIn : new() { User = user, IdToken = tokens.Issue(TokenKind.Id, user.UserId) }, onEnded);
    }

    public void SignOut()
    {
        if (CurrentUser is null)
            return;

        current = new((AuthUser?)null);
        userFile.Delete();
        world.MainThread.Post(StateChanged.Raise);
    }

    private static string NewUserId() => Guid.NewGuid().ToString("N");

    private void Run(Func<AuthResult> work, Action<AuthResult> onEnded)
    {
        // The continuation runs however the operation before it ended, so one failure does not
        // block the queue.
        Task<AuthResult> operation = lastOperation.ContinueWith(_ => work(), TaskScheduler.Default);
        lastOperation = operation;
        world.MainThread.When(operation, ended =>
        {
            // The task wraps what the work threw in an AggregateException, and the inner one has
            // the useful message. A refusal such as a wrong password is an ordinary result and is
            // not logged.
            if (ended.Exception?.InnerException is { } failure)
                Log.Error($"The accounts could not be read or saved: {failure.Message}");
            onEnded(ended.IsCompletedSuccessfully ? ended.Result : StorageFailure);
        });
    }

    // An account that has just been stored cannot be created again, so it signs in even when that will not be remembered.
    private void EndSignIn(AuthResult result, Action<AuthResult> onEnded, bool isNewAccount = false)
    {
        if (result.User is not { } user)
        {
            onEnded(result);
        }
        else if (userFile.Save(user) || isNewAccount)
        {
            // Set before the callback, which thus sees the new CurrentUser. Listeners to
            // StateChanged hear of it only after the caller has dealt with the result.
            current = new(user);
            onEnded(result);
            StateChanged.Raise();
        }
        else
        {
            onEnded(StorageFailure);
        }
    }

    private void ChangeCurrentUser(Action<AuthResult> onEnded, Func<AuthUser, AuthResult> change)
    {
        // Taken when the operation is asked for, so the work applies to this user even if another
        // signs in while it waits.
        AuthUser? before = CurrentUser;
        Run(() => before is null ? NobodySignedIn : change(before), result =>
        {
            // The owner may have signed out meanwhile, and must not be signed in again by this.
            if (result.User is { } user && user.UserId == CurrentUser?.UserId)
            {
                current = new(user);
                userFile.Save(user);
            }

            onEnded(result);
        });
    }
}
