/*
 * Tests accounts kept on the device: guests, sign-up, sign-in, password reset and what is left in
 * files. Each test drives AuthManager through a GameRun whose host supplies the files, the clock
 * and the list of opened links. The private Restart brings the services up again over the same
 * files, so whatever holds after it must have been stored. Attempt and Await wait for the answers,
 * which come by callback.
 */
using System.Buffers.Binary;
using System.Text;
using System.Text.Json;
using Pondpaw.App.Services;
using Pondpaw.OnDevice;

namespace Pondpaw.Tests.OnDevice;

public sealed class AccountTests : IDisposable
{
    private const string Email = GameRun.OwnerEmail;
    private const string Password = GameRun.OwnerPassword;

    // Staging switches every debug line on.
    private readonly GameRun run = new(("Stage", "true"));

    private static AuthManager Auth => AuthManager.Instance;

    /// <summary>
    /// Null when nobody is signed in.
    /// </summary>
    private static string? UserId => Auth.auth!.CurrentUser?.UserId;

    public void Dispose() => run.Dispose();

    [Fact]
    public void AGuestLinksSignsOutResetsThePasswordAndComesBackAcrossRestarts()
    {
        run.SignInAsGuest();
        string? guest = UserId;
        Restart();
        Assert.Equal((guest, "guest"), (UserId, Auth.activeRegUser!.LoginProvider));
        // Signing in as a guest once more must not make a new user: after the sign-up below the id
        // is still the first guest's.
        run.SignInAsGuest();

        run.SignUpOwner();
        Restart();
        Assert.Equal((guest, GameRun.OwnerName, Email), (UserId, Auth.activeRegUser!.DisplayName, Auth.activeRegUser.Email));
        string? idToken = null;
        Auth.GetIdToken(token => idToken = token.SessionToken);
        // The token comes by callback, so the game has to run until it is there. It is kept for
        // the search for secrets at the end.
        run.Until(() => idToken is not null);

        Auth.SignOut();
        Assert.False(Auth.IsUserSignedIn());
        Restart();
        Assert.False(Auth.IsUserSignedIn());

        Assert.True(Reset(Email).Success);
        string oneTime = run.OneTimePassword();
        // The one-time password may stand in one file only, the mail that was opened, and so not
        // in the accounts file.
        Assert.Equal([new Uri(Assert.Single(run.Host.OpenedUrls)).LocalPath], FilesHolding(oneTime));

        Restart();
        Assert.Equal(GameRun.OwnerName, run.SignInOwner(password: oneTime).DisplayName);
        Assert.Equal(guest, UserId);
        // Using the one-time password also removes the mail that carried it.
        Assert.Empty(Directory.GetFiles(run.Host.Files.PathOf("outbox")));

        // Once used, the one-time password has replaced the old one for good, so it still works a
        // day later. Unused, it would have run out after an hour.
        run.Host.Clock.Now += TimeSpan.FromDays(1);
        Restart();
        Assert.False(SignsInWith(Password));
        Assert.True(SignsInWith(oneTime));

        // This is the GameRun's own Restart, so the services stay down while the files are
        // searched.
        run.Restart();
        foreach (string secret in new[] { Password, oneTime, idToken! })
        {
            Assert.Empty(FilesHolding(secret));
            Assert.DoesNotContain(run.Log, line => line.Contains(secret));
        }
    }

    [Fact]
    public void OnlyTheLatestOneTimePasswordWorksAndOnlyForAnHour()
    {
        run.SignUpOwner();
        // An unknown address gets its own remark, and no mail is opened for it.
        Assert.Equal("UserNotFound", Reset("nobody@cats.example").Remark);
        Assert.Empty(run.Host.OpenedUrls);

        Reset(Email);
        string first = run.OneTimePassword();
        Reset(Email);
        string second = run.OneTimePassword();
        // The second reset voids the first password, while the old one goes on working because no
        // one-time password has been used.
        Assert.False(SignsInWith(first));
        Assert.True(SignsInWith(Password));

        // Exactly one hour is already too late.
        run.Host.Clock.Now += TimeSpan.FromHours(1);
        Assert.False(SignsInWith(second));
        Assert.Empty(FilesHolding(second));
    }

    [Fact]
    public void TheMailsLinkLeadsToItWhateverTheFolderIsCalled()
    {
        // In a link, # would start a fragment, ? a query, and %20 would turn into a space. The
        // path only survives if Write escapes the folder's name, which turning the link back into
        // a local path puts to the test.
        var mail = new ResetMail(new(run.Host.Files.PathOf("Zoë's 100%20 #1?")));
        Assert.Contains("one-time", File.ReadAllText(new Uri(mail.Write(new() { UserId = "1" }, "one-time")).LocalPath));
    }

    [Fact]
    public void HashesAreSaltedAndSlow()
    {
        run.SignUpOwner();
        // Only the address differs from the first sign-up. With the same password, the hashes can
        // differ only through their salt.
        run.SignUpOwner("bo@cats.example");
        run.Restart();
        using var accounts = JsonDocument.Parse(run.Host.Files.Read("accounts.json"));
        byte[][] hashes = [.. accounts.RootElement.GetProperty("Accounts").EnumerateArray()
            .Select(account => account.GetProperty("PasswordHash").GetBytesFromBase64())];

        // A version byte, then the function (2 is HMAC-SHA512) and the number of rounds.
        Assert.Equal(2, BinaryPrimitives.ReadInt32BigEndian(hashes[0].AsSpan(1)));
        // The rounds start at byte 5, after one byte of version and four of function. Only the
        // lower bound matters here: more rounds pass, fewer than 210,000 fail.
        Assert.InRange(BinaryPrimitives.ReadInt32BigEndian(hashes[0].AsSpan(5)), 210_000, int.MaxValue);
        Assert.NotEqual(hashes[0], hashes[1]);
    }

    /// <summary>
    /// The first file is cut short, the second has a user id that would climb out of a folder if
    /// used in a path, and the third a hash that is not Base64.
    /// </summary>
    [Theory]
    [InlineData("""{"Accounts":[{"UserId":"1","Ema""")]
    [InlineData("""{"Accounts":[{"UserId":"../1","Email":"ada@cats.example","PasswordHash":"AAAA"}]}""")]
    [InlineData("""{"Accounts":[{"UserId":"1","Email":"ada@cats.example","PasswordHash":"?"}]}""")]
    public void ADamagedAccountsFileIsSetAsideAndHarmsNothingElse(string damaged)
    {
        run.SignInAsGuest();
        string? guest = UserId;
        run.Host.Files.Write("accounts.json", Encoding.UTF8.GetBytes(damaged));

        Restart();
        Assert.False(SignsInWith(Password));
        run.SignUpOwner();
        // The guest's sign-in outlives the damaged accounts, and signing up still links to the
        // same id.
        Assert.Equal(guest, UserId);
        Assert.Equal(damaged, File.ReadAllText(run.Host.Files.PathOf("accounts.json.damaged")));
        Assert.Single(run.Log, line => line.StartsWith("accounts.json is damaged", StringComparison.Ordinal));
    }

    [Fact]
    public void ADamagedSignInOnlyAsksForThePasswordAgain()
    {
        run.SignUpOwner();
        // The file is written between restart and StartServices, so the services meet the damage
        // as they start.
        run.Restart().Host.Files.Write("signed-in.json", [0, 0xFF, 0]);
        run.StartServices();
        Assert.False(Auth.IsUserSignedIn());
        Assert.True(run.Host.Files.Exists("signed-in.json.damaged"));
        Assert.True(SignsInWith(Password));
    }

    [Fact]
    public void OnAFullDiskEveryAttemptFailsAndWorksOnceThereIsRoom()
    {
        run.SignUpOwner();
        run.Step(2);
        run.Host.Files.FailWrites = _ => true;
        // Signing out has to last even though nothing can be written.
        Auth.SignOut();
        Restart();
        Assert.False(Auth.IsUserSignedIn());

        RegStruct[] outcomes =
        [
            run.Attempt(auth => auth.SignInAnonymous()),
            run.Attempt(auth => auth.SignInEmail(null, Email, Password)),
            run.Attempt(auth => auth.SignUpEmail("Bo", "bo@cats.example", Password, false)),
            Reset(Email),
        ];
        Assert.All(outcomes, outcome => Assert.EndsWith("could not be stored on this device.", outcome.Remark));
        Assert.Contains(run.Log, line => line.Contains("No space left") && line.Contains("accounts.json"));
        Assert.False(Auth.IsUserSignedIn());
        Assert.Empty(run.Host.OpenedUrls);

        run.Host.Files.FailWrites = null;
        // The same address failed to sign up above, so that attempt must not have left an account
        // that blocks this one.
        run.SignUpOwner("bo@cats.example");
    }

    [Fact]
    public void ALinkingThatEndsAfterASignOutSignsNobodyIn()
    {
        run.SignInAsGuest();
        RegStruct outcome = run.Attempt(auth =>
        {
            // Both calls are made before any frame passes, so the sign-out overtakes the answer to
            // the linking.
            auth.SignUpEmail("Ada", Email, Password, fromAnon: true);
            auth.SignOut();
        });
        Assert.False(outcome.Success);
        Restart();
        Assert.False(Auth.IsUserSignedIn());
    }

    private void Restart() => run.Restart().StartServices();

    /// <summary>
    /// A success leaves the owner signed in, which later steps of a test have to reckon with.
    /// </summary>
    private bool SignsInWith(string password) => run.Attempt(auth => auth.SignInEmail(null, Email, password)).Success;

    private RegStruct Reset(string email)
    {
        Auth.EmailResetPassword(email);
        return run.Await(AuthManager.ResetPasswordCallback);
    }

    /// <summary>
    /// Searches every file under the root, subfolders included, for the text in plain form.
    /// </summary>
    private string[] FilesHolding(string text) =>
        [.. Directory.GetFiles(run.Host.Files.Root, "*", SearchOption.AllDirectories).Where(path => File.ReadAllText(path).Contains(text))];
}
