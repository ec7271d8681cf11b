/*
 * Walks a fresh game through the account screens and takes eight pictures, which fill two rows of
 * four: signing in and the password reset, then signing up. The order matters, since each step
 * starts from the screen where the last one ended.
 */
namespace Pondpaw.Tests.Pictures;

/// <summary>Draws docs/pictures/accounts.jpg: signing in with the password reset, and signing up with the newsletter.</summary>
public sealed class AccountSheet
{
    [Fact(Explicit = true)]
    public void Draw()
    {
        var sheet = new CardSheet(columns: 4, cellWidth: 560);
        using GameRun run = new GameRun().Start(nameof(AppManager.AppState.SignIn));

        sheet.TakeAfter(run, "Back");
        run.Tap("SIGN IN WITH EMAIL");
        run.SubmitSignIn();
        sheet.Take(run);
        sheet.TakeAfter(run, "Forgot password?");
        sheet.TakeAfter(run, "SEND EMAIL");

        run.Tap("BACK TO SIGN IN");
        run.GoToSignUp();
        sheet.Take(run, 2.5);
        run.Tap("CONTINUE WITH GOOGLE");
        sheet.Take(run, 5);
        run.Tap("OK");
        run.Tap("SIGN UP WITH EMAIL");
        run.SubmitSignUp("purr");
        sheet.Take(run);
        // The form stays open after "purr", so only the password has to be filled in again.
        run.Fill("Password", GameRun.OwnerPassword);
        sheet.TakeAfter(run, "CREATE MY ACCOUNT");
        sheet.Save("accounts.jpg");
    }
}
