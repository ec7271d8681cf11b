namespace Pondpaw.Tests.Pictures;

/// <summary>Draws docs/pictures/accounts.jpg: signing in with the password reset, and signing up with the newsletter.</summary>
public sealed class AccountSheet
{
    [Fact(Explicit = true)]
    public void Draw()
    {
        var sheet = new CardSheet(columns: 4, cellWidth: 560);
        using GameRun run = new GameRun().Start(nameof(AppManager.AppState.SignIn));

        TakeAfter("Back");
        run.Tap("SIGN IN WITH E-MAIL");
        run.SubmitSignIn();
        sheet.Take(run);
        TakeAfter("Forgot password?");
        TakeAfter("SEND THE MAIL");

        run.Tap("BACK TO SIGN IN");
        run.GoToSignUp();
        sheet.Take(run, 2.5);
        TakeAfter("CONTINUE WITH GOOGLE", seconds: 5);
        run.Tap("OK");
        run.Tap("SIGN UP WITH E-MAIL");
        run.SubmitSignUp("purr");
        sheet.Take(run);
        run.Fill("Password", GameRun.OwnerPassword);
        TakeAfter("CREATE MY ACCOUNT");
        sheet.Save("accounts.jpg");

        void TakeAfter(string tap, double seconds = 1.5)
        {
            run.Tap(tap);
            sheet.Take(run, seconds);
        }
    }
}
