namespace Pondpaw.App.Services;

// The provider ids, and the failure texts by which the screens choose a label.
public sealed partial class AuthManager
{
    public const string AUTH_EMAIL = "email";
    public const string AUTH_GOOGLE = "google";
    public const string AUTH_FACEBOOK = "facebook";
    public const string AUTH_APPLE = "apple";
    public const string AUTH_ANONYMOUS = "guest";

    public const string EMAIL_ERROR_EMAIL__ALREADY_IN_USE = "Email already in use";
    public const string EMAIL_ERROR_WEAK_PASSWORD = "Passwords must be a min length of 6 characters";
    public const string EMAIL_ERROR_WAIT = "Please Wait a second";
    public const string EMAIL_LOCKED = "Oops you've tried to login incorrectly too many times";
    public const string ERROR_USER_NULL = "Please login first";

    // One text for all three, so that a failure does not tell which addresses have an account.
    public const string EMAIL_ERROR_WRONG_PASSWORD = "Incorrect email or password";
    public const string EMAIL_ERROR_INVALID_EMAIL = EMAIL_ERROR_WRONG_PASSWORD;
    public const string EMAIL_ERROR_EMAIL_NOT_FOUND = EMAIL_ERROR_WRONG_PASSWORD;

    internal const string GuestName = "Guest";
}
