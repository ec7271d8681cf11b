namespace Pondpaw.App.Screens;

/// <summary>The numbers of the sign-in screen's panels.</summary>
public static class SignInPanel
{
    public const int Methods = 0;
    public const int Form = 1;
    public const int ForgotPassword = 2;
    public const int ResetMailSent = 3;
}
