using System.Text;
using Pondpaw.App.Core;

namespace Pondpaw.OnDevice;

/// <summary>The password-reset mail: a text file in the outbox, one an account.</summary>
internal sealed class ResetMail(DataFolder files)
{
    public static readonly TimeSpan Lifetime = TimeSpan.FromHours(1);

    /// <summary>Gives the link that opens the mail.</summary>
    public string Write(Account account, string oneTimePassword)
    {
        files.Write(NameOf(account), Encoding.UTF8.GetBytes($"""
            To: {account.Email}
            Subject: Reset your {AppInfo.Title} password

            Hello,

            Sign in to {AppInfo.Title} with your e-mail address and this password:

                {oneTimePassword}

            It is good for one hour. Once you have signed in with it, it is your new
            password and this mail is removed, so please note it down first.

            If you did not ask for this, do nothing: your old password still works.

            """));

        // The builder escapes every sign in a folder's name but the one that it takes for an escape itself.
        string path = files.PathOf(NameOf(account)).Replace("%", "%25", StringComparison.Ordinal);
        return new UriBuilder(Uri.UriSchemeFile, "") { Path = path }.Uri.AbsoluteUri;
    }

    public void Remove(Account account) => files.Delete(NameOf(account));

    private static string NameOf(Account account) => Path.Combine("outbox", $"password-reset-{account.UserId}.txt");
}
