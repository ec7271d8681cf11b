/*
 * Checks that a sign-in or sign-up started on AuthManager ends in one outcome, raised through the
 * static SignCallback. The constructor adds a handler that records outcomes, and OnlyOutcome
 * clears the record, starts an attempt, lets time pass and demands a single entry. Who and Refusal
 * build on it for success and failure. FailOnce sets how a step of the service will end, so it has
 * to be called before the attempt that should meet it.
 */
using Pondpaw.App.Services;

namespace Pondpaw.Tests.Services;

public sealed class AttemptTests : IDisposable
{
    private const string Email = GameRun.OwnerEmail;
    private const string Password = GameRun.OwnerPassword;

    /// <summary>
    /// xUnit creates a new instance of the class for each test, so run and outcomes are not shared
    /// between tests. This initialiser runs before the constructor body, so the services are up
    /// when the handler is added.
    /// </summary>
    private readonly GameRun run = new GameRun().StartServices();
    private readonly List<RegStruct> outcomes = [];

    public AttemptTests() => AuthManager.SignCallback.Add(outcomes.Add);

    private static AuthManager Auth => AuthManager.Instance;

    public void Dispose() => run.Dispose();

    [Fact]
    public void EachWayInHasOneOutcomeThatDescribesTheOwner()
    {
        Assert.Equal(("Guest", null, "guest"), Who(OnlyOutcome(Auth.SignInAnonymous)));
        Assert.True(Auth.IsUserSignedUp());
        // With fromAnon true the guest of the first attempt becomes this account; with false,
        // below, a separate account is created.
        Assert.Equal(("Ada L", Email, "email"), Who(OnlyOutcome(() => Auth.SignUpEmail("Ada L", Email, Password, fromAnon: true))));
        Assert.Equal(
            ("Bo", "bo@cats.example", "email"),
            Who(OnlyOutcome(() => Auth.SignUpEmail("Bo", "bo@cats.example", Password, fromAnon: false))));
        // The typed address has spaces around it and capitals, yet it finds the account, and the
        // outcome carries the address as Email spells it.
        Assert.Equal(("Ada L", Email, "email"), Who(OnlyOutcome(() => Auth.SignInEmail(null, " ADA@cats.example ", Password))));
        Assert.Equal("Bo", OnlyOutcome(() => Auth.SignInEmail(null, "bo@cats.example", Password)).DisplayName);

        // The record of the first sign-in is never rewritten.
        var stored = (RegStruct)new LocalData().LoadData(LocalData.AuthRecord)!;
        Assert.Equal(("guest", 3), (stored.LoginProvider, stored.SignIn));
    }

    [Fact]
    public void RefusalsArriveOnceInTheOwnersWordsAlsoAfterASignUp()
    {
        run.SignUpOwner();
        // Upper case does not make a new address, so this one counts as taken.
        Assert.Equal("Email already in use", Refusal(() => Auth.SignUpEmail("A", Email.ToUpperInvariant(), Password, false)));
        Assert.Equal(
            "Passwords must be a min length of 6 characters",
            Refusal(() => Auth.SignUpEmail("A", "bo@cats.example", "12345", false)));
        // "bo@cats" has no dotted domain. It gets the same words as a wrong password or an unknown
        // address.
        Assert.Equal("Incorrect email or password", Refusal(() => Auth.SignUpEmail("A", "bo@cats", Password, false)));
        Assert.Equal("Incorrect email or password", Refusal(() => Auth.SignInEmail(null, Email, "wrong password")));
        Assert.Equal("Incorrect email or password", Refusal(() => Auth.SignInEmail(null, "nobody@cats.example", Password)));
        // The owner already has an email account, so linking a second one is refused. No wording
        // exists for this code, and its name is shown instead.
        Assert.Equal("ProviderAlreadyLinked", Refusal(() => Auth.SignUpEmail("A", "bo@cats.example", Password, true)));
        Assert.StartsWith("Signing in with Apple encountered an error: ", Refusal(Auth.SignInApple));

        // Seven attempts were refused, but the count is 3, the number of those answered with
        // "Incorrect email or password".
        Assert.Equal(3, ((LockData)new LocalData().LoadData(LocalData.LockRecord)!).numSignFailed);
        // A refused attempt leaves the owner who was signed in before it in place.
        Assert.Equal(GameRun.OwnerName, Auth.activeRegUser!.DisplayName);
    }

    [Fact]
    public void EveryOtherEndOfAnOperationIsAFailureToo()
    {
        // One result carries an error code and the other just a message, because the remark is
        // built differently: a code gives its own wording or its name, a message is put after the
        // name of the operation. The same TooManyRequests reads "Please Wait a second" at SignIn
        // but stays a bare name at GuestSignIn.
        AuthResult tooMany = AuthResult.Failed(AuthErrorCode.TooManyRequests, ""), plain = AuthResult.Failed(null, "Out of order.");
        (AuthStep Step, AuthResult End, Action Start, string Remark)[] cases =
        [
            (AuthStep.SignIn, tooMany, SignIn, "Please Wait a second"),
            (AuthStep.SignIn, AuthResult.Failed(AuthErrorCode.InvalidSender, ""), SignIn, "InvalidSender"),
            (AuthStep.SignIn, plain, SignIn, "Signing in encountered an error: Out of order."),
            (AuthStep.SignIn, AuthResult.Cancelled, SignIn, "Signing in was canceled."),
            (AuthStep.CreateUser, AuthResult.Cancelled, () => Auth.SignUpEmail("A", Email, Password, false),
                "Creating the account was canceled."),
            (AuthStep.Link, plain, () => Auth.SignUpEmail("A", Email, Password, true),
                "Creating the account encountered an error: Out of order."),
            (AuthStep.GuestSignIn, tooMany, Auth.SignInAnonymous, "TooManyRequests"),
            (AuthStep.ProviderSignIn, AuthResult.Cancelled, Auth.SignUpApple, "Signing in with Apple was canceled."),
        ];
        foreach ((AuthStep step, AuthResult end, Action start, string remark) in cases)
        {
            // Holds for one attempt, so each case arms its own step just before it starts.
            run.FailOnce(step, end);
            Assert.Equal(remark, Refusal(start));
        }

        // None of the eight failures may leave a user behind.
        Assert.False(Auth.IsUserSignedUp());

        static void SignIn() => Auth.SignInEmail(null, Email, Password);
    }

    [Fact]
    public void ALinkingWithoutANameAnswers()
    {
        run.SignInAsGuest();
        // An empty name must not leave the attempt waiting: it succeeds with "" as DisplayName.
        Assert.Equal(("", Email, "email"), Who(OnlyOutcome(() => Auth.SignUpEmail("", Email, Password, fromAnon: true))));
    }

    [Fact]
    public void ANameThatCannotBeStoredFailsALinkingUntilItIsTriedAgainButNeverASignUp()
    {
        run.SignInAsGuest();
        run.FailOnce(AuthStep.UpdateDisplayName);
        Assert.StartsWith("Saving your name encountered an error: ", Refusal(() => Auth.SignUpEmail("Ada", Email, Password, true)));
        // The same call is made again with the same address. The half-finished linking must not
        // turn it into "Email already in use" or "ProviderAlreadyLinked".
        Assert.Equal(("Ada", Email, "email"), Who(OnlyOutcome(() => Auth.SignUpEmail("Ada", Email, Password, true))));

        run.FailOnce(AuthStep.UpdateDisplayName);
        // On a plain sign-up the failed name is passed over: the outcome is a success and still
        // carries "Bo".
        Assert.Equal("Bo", OnlyOutcome(() => Auth.SignUpEmail("Bo", "bo@cats.example", Password, false)).DisplayName);
    }

    [Fact]
    public void TheNoticeOfASignOutDoesNotEndTheAttemptThatFollowsIt()
    {
        run.SignUpOwner();
        new LocalData().DeleteData(LocalData.AuthRecord);
        // No time passes between the sign-out and the next attempt, so the notice of the sign-out
        // can arrive while that attempt is under way and must not be taken for its end.
        Auth.SignOut();
        Assert.Equal("guest", OnlyOutcome(Auth.SignInAnonymous).LoginProvider);
        Assert.True(Auth.IsUserSignedIn());
    }

    [Fact]
    public void AnAttemptNeverGetsTheResultOfTheOneThatItReplaced()
    {
        run.SignUpOwner();
        // Both attempts start inside one action, so OnlyOutcome demands a single outcome for the
        // pair, and it has to be that of the second.
        Assert.Equal("Incorrect email or password", Refusal(() =>
        {
            Auth.SignInAnonymous();
            Auth.SignInEmail(null, Email, "wrong password");
        }));
        // The replaced guest sign-in still took effect at the service, so the guest is active
        // although no outcome announced it.
        Assert.Equal("guest", Auth.activeRegUser!.LoginProvider);

        // Now the failing attempt is the replaced one, and its refusal must not be handed to the
        // attempt with the right password.
        Assert.Equal(Email, Who(OnlyOutcome(() =>
        {
            Auth.SignInEmail(null, Email, "wrong password");
            Auth.SignInEmail(null, Email, Password);
        })).Email);
    }

    [Fact]
    public void AHandlerMayStartTheNextAttempt()
    {
        // Starts the linking from within the callback of the guest outcome. The test on the
        // provider keeps the second outcome, "email", from starting yet another attempt.
        AuthManager.SignCallback.Add(outcome =>
        {
            if (outcome.LoginProvider == "guest")
                Auth.SignUpEmail("Ada", Email, Password, fromAnon: true);
        });
        Auth.SignInAnonymous();
        run.Advance(2);
        Assert.Equal(["guest", "email"], outcomes.Select(outcome => outcome.LoginProvider));
    }

    [Fact]
    public void GoogleAndFacebookNeverAnswerAndDoNotStandInTheWay()
    {
        run.SignInAsGuest();
        outcomes.Clear();
        // Facebook is started while the Google attempt is still open, so an unanswered attempt
        // does not block the next.
        foreach (Action start in new[] { Auth.SignInGoogle, () => Auth.SignUpFacebook(true) })
        {
            start();
            // A notice of a changed state, with the same guest still signed in, must not be
            // mistaken for the answer of the provider.
            Auth.auth!.StateChanged.Raise();
            run.Advance(3);
            Assert.True(Auth.registrationIsProcessing);
        }

        Assert.Empty(outcomes);
        Assert.Equal(("Guest", null, "guest"), Who(Auth.activeRegUser!));
        Auth.AbandonAttempt();
        Assert.False(Auth.registrationIsProcessing);
        // Abandoning also detaches the handlers from the providers, so a late answer would reach
        // nobody.
        Assert.All(Auth.Node.AllBelow<AuthProvider>(), provider => Assert.False(provider.SignCallback.HasHandlers));
        Assert.True(OnlyOutcome(Auth.SignInAnonymous).Success);
    }

    [Fact]
    public void AGuestWhomTheServiceDoesNotAnnounceIsReportedASecondLater()
    {
        run.SignInAsGuest();
        // The armed result is a success that holds the current user. As the user does not change,
        // the service has nothing to announce, and AuthManager has to report the guest itself
        // after its own wait.
        run.FailOnce(AuthStep.GuestSignIn, new() { User = Auth.authUser });
        outcomes.Clear();
        Auth.SignInAnonymous();
        // Until returns the seconds that passed, here one second and at most a tenth more.
        Assert.InRange(run.Until(() => outcomes.Count > 0), 1, 1.1);
        Assert.Equal(("Guest", null, "guest"), Who(outcomes[0]));
        Assert.Single(run.Log, "updating user manually");
    }

    [Fact]
    public void AnIdTokenNeedsAUserAndAWorkingService()
    {
        List<string?> answers = [];
        Ask();
        Assert.Equal(["Please login first"], answers);

        run.SignInAsGuest();
        run.FailOnce(AuthStep.IdToken);
        Ask();
        run.FailOnce(AuthStep.IdToken, AuthResult.Cancelled);
        Ask();
        Ask();
        run.Step();
        // Tokens and errors go into one list, so it shows the order as well. The first entry needs
        // no step; the others are a failed, a cancelled and a working request, and the working one
        // yields the user's id.
        Assert.Equal(["Please login first", "Faulted", "Cancelled", Auth.authUser!.UserId], answers);

        void Ask() => Auth.GetIdToken(token => answers.Add(token.IdentityToken), answers.Add);
    }

    private static (string? Name, string? Email, string? Provider) Who(RegStruct outcome)
    {
        // The remark is passed as the message, so an unexpected refusal shows its reason in the
        // test report.
        Assert.True(outcome.Success, outcome.Remark);
        return (outcome.DisplayName, outcome.Email, outcome.LoginProvider);
    }

    private RegStruct OnlyOutcome(Action start)
    {
        outcomes.Clear();
        start();
        // An outcome must not arrive while the call that starts the attempt is still running.
        Assert.Empty(outcomes);
        // Long enough for the guest who is reported after a second, and for a second outcome to
        // show up if one were raised.
        run.Advance(1.5);
        Assert.False(Auth.registrationIsProcessing);
        return Assert.Single(outcomes);
    }

    private string? Refusal(Action start)
    {
        RegStruct outcome = OnlyOutcome(start);
        Assert.False(outcome.Success);
        return outcome.Remark;
    }
}
