namespace Pondpaw.App.Screens;

/// <summary>The numbers of the sign-up screen's panels.</summary>
public static class SignUpPanel
{
    public const int Methods = 1;
    public const int Form = 2;
    public const int Newsletter = 3;

    /// <summary>The ways to sign up for a guest, whose account is linked and kept.</summary>
    public const int GuestMethods = 4;
    public const int Subscribed = 5;
}
