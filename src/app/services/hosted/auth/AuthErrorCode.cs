namespace Pondpaw.App.Services;

/// <summary>Why the authentication service refused. The names reach the owner where no friendlier text exists.</summary>
public enum AuthErrorCode
{
    EmailAlreadyInUse,
    InvalidEmail,
    WeakPassword,
    WrongPassword,
    InvalidSender,
    UserNotFound,
    TooManyRequests,
    NoSignedInUser,
    ProviderAlreadyLinked,
}
