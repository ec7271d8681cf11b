namespace Pondpaw.App.Services;

/// <summary>An address and a password. It is no record, because a record would print the password.</summary>
public sealed class EmailCredential(string email, string password)
{
    public string Email => email;

    public string Password => password;
}
