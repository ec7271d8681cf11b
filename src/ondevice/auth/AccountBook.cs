using System.Net.Mail;
using Pondpaw.App.Services;

namespace Pondpaw.OnDevice;

/// <summary>
/// The e-mail accounts of this device. Each operation reads the file afresh, so one whose save fails leaves no trace.
/// It hashes and writes, so it is used off the main thread, by one operation at a time. File failures are thrown.
/// </summary>
internal sealed class AccountBook(DataFolder files, TimeProvider clock)
{
    private const int LongestAddress = 254;

    private readonly StateFile<Contents> file = new(files, "accounts.json", contents => contents.Accounts.All(account => account.IsSound));
    private readonly ResetMail mail = new(files);

    private static AuthResult Malformed => AuthResult.Failed(AuthErrorCode.InvalidEmail, "The e-mail address is malformed.");

    private static AuthResult NotFound => AuthResult.Failed(AuthErrorCode.UserNotFound, "No account has this e-mail address.");

    /// <summary>Gives a user id, a new one or a guest's, an address and a password.</summary>
    public AuthResult Register(string userId, string displayName, EmailCredential credential)
    {
        string email = credential.Email.Trim();
        if (!IsAddress(email))
            return Malformed;
        if (credential.Password.Length < Passwords.ShortestLength)
            return AuthResult.Failed(AuthErrorCode.WeakPassword, "The password is too short.");

        // A guest may have an account already, when the run ended in the middle of its linking.
        Contents contents = Load();
        contents.Accounts.RemoveAll(account => account.UserId == userId);
        if (contents.Find(email) is not null)
            return AuthResult.Failed(AuthErrorCode.EmailAlreadyInUse, "Another account has this e-mail address.");

        var added = new Account { UserId = userId, Email = email, DisplayName = displayName };
        added.PasswordHash = Passwords.Hash(added, credential.Password);
        contents.Accounts.Add(added);
        file.Save(contents);
        return new() { User = added.ToUser() };
    }

    public AuthResult Verify(EmailCredential credential) => WithAccount(credential.Email, (contents, account) =>
    {
        if (account.ResetHash is not "" && clock.GetUtcNow().ToUnixTimeSeconds() >= account.ResetExpires)
            EndReset(contents, account);

        if (!Passwords.Matches(account, account.PasswordHash, credential.Password))
        {
            // Copying from the mail easily takes a blank along, and the one-time password has none of its own.
            if (account.ResetHash is "" || !Passwords.Matches(account, account.ResetHash, credential.Password.Trim()))
                return AuthResult.Failed(AuthErrorCode.WrongPassword, "The password is wrong.");

            account.PasswordHash = account.ResetHash;
            EndReset(contents, account);
        }

        return new() { User = account.ToUser() };
    });

    /// <summary>Writes the reset mail, whose one-time password takes the place of any earlier one.</summary>
    public AuthResult StartReset(string email, Action<string> onMailLink) => WithAccount(email, (contents, account) =>
    {
        string password = Passwords.NewOneTimePassword();
        account.ResetHash = Passwords.Hash(account, password);
        account.ResetExpires = (clock.GetUtcNow() + ResetMail.Lifetime).ToUnixTimeSeconds();
        file.Save(contents);
        onMailLink(mail.Write(account, password));
        return new();
    });

    /// <summary>Does nothing for a guest, who has no account here.</summary>
    public void Rename(string userId, string displayName)
    {
        Contents contents = Load();
        if (contents.Accounts.Find(account => account.UserId == userId) is not { } account)
            return;

        account.DisplayName = displayName;
        file.Save(contents);
    }

    private static bool IsAddress(string email) =>
        email.Length <= LongestAddress && !email.Any(char.IsWhiteSpace)
        && MailAddress.TryCreate(email, out MailAddress? address) && address.Address == email && address.Host.Trim('.').Contains('.');

    private Contents Load() => file.Load() ?? new();

    private AuthResult WithAccount(string email, Func<Contents, Account, AuthResult> operation)
    {
        if (!IsAddress(email.Trim()))
            return Malformed;

        Contents contents = Load();
        return contents.Find(email.Trim()) is { } account ? operation(contents, account) : NotFound;
    }

    private void EndReset(Contents contents, Account account)
    {
        (account.ResetHash, account.ResetExpires) = ("", 0);
        file.Save(contents);
        mail.Remove(account);
    }

    private sealed class Contents
    {
        public List<Account> Accounts = [];

        public Account? Find(string email) => Accounts.Find(account => account.Email.Equals(email, StringComparison.OrdinalIgnoreCase));
    }
}
