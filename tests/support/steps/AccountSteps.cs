namespace Pondpaw.Tests.Support;

/// <summary>Ways through the sign-in and sign-up screens.</summary>
public static class AccountSteps
{
    /// <summary>Fills in the sign-in form and sends it with Enter.</summary>
    public static void SubmitSignIn(this GameRun run, string password = GameRun.OwnerPassword, string email = GameRun.OwnerEmail)
    {
        run.Fill("Email", email);
        run.Fill("Password", password);
        run.Hit(Key.Enter);
    }

    /// <summary>From the sign-in screen to the tap that leads on to the sign-up screen.</summary>
    public static void GoToSignUp(this GameRun run) => run.Tap("Sign up or play as a guest");

    /// <summary>Fills in the sign-up form and sends it with Enter.</summary>
    public static void SubmitSignUp(this GameRun run, string password = GameRun.OwnerPassword, string email = GameRun.OwnerEmail)
    {
        run.FillNames();
        run.SubmitSignIn(password, email);
    }

    /// <summary>From the sign-in screen to the tap that leads on to the first cat's profile, as an owner who is no member.</summary>
    public static void SignUpWithPassword(this GameRun run, string email = GameRun.OwnerEmail)
    {
        run.GoToSignUp();
        run.Tap("SIGN UP WITH EMAIL");
        run.SubmitSignUp(email: email);
        run.Tap("SKIP");
    }

    /// <summary>From the sign-in screen to the tap that leads on to the first cat's profile, as a guest.</summary>
    public static void PlayAsGuest(this GameRun run)
    {
        run.GoToSignUp();
        run.WaitFor("SIGN UP WITH EMAIL");
        run.Tap("PLAY AS A GUEST");
        run.Tap("SKIP");
    }
}
