/*
 * Follows an owner through whole account journeys on screen: signing up, joining, resetting a
 * password and being locked out. Each test starts the program, signs out through the menu to get
 * back to the form, and signs in again, so every step relies on the screen the last one left. The
 * results are read from the current user and the stored owner.
 */
using Pondpaw.App.Services;
using static Pondpaw.App.Core.AppManager;

namespace Pondpaw.Tests.Screens;

/// <summary>From the splash on, by pointer and keyboard alone.</summary>
public sealed class AccountJourneyTests
{
    private const string Forgot = "Forgot password?";

    [Fact]
    public void An_owner_signs_up_with_a_password_declines_and_then_joins()
    {
        using GameRun run = new GameRun().Start();
        run.DeclinePromo();
        run.SignUpWithPassword();
        SignOut(run);

        run.SubmitSignIn();
        run.Tap("No thanks");
        run.AwaitScreen(AppState.RegisterCat);
        // Declining still lets the owner in, only without membership, so the next sign-in makes
        // the offer again.
        Assert.False(GameData.Instance.user.IsMember);
        SignOut(run);

        run.SubmitSignIn();
        run.JoinWithAccount();
        run.AwaitScreen(AppState.RegisterCat);
        Assert.Equal(
            (true, GameRun.OwnerName, "email"),
            (GameData.Instance.user.IsMember, run.StoredOwner()!.DisplayName, run.StoredOwner()!.LoginProvider));
    }

    [Fact]
    public void A_member_signs_out_resets_the_password_and_signs_in()
    {
        using GameRun run = new GameRun().Start();
        run.JoinFromPromo();
        run.AwaitScreen(AppState.RegisterCat);
        // The program comes back up still signed in, which is why it can sign out without signing
        // in first.
        run.Restart().Start();
        SignOut(run);

        // An empty password is submitted because the link to the reset appears only after a failed
        // try.
        run.SubmitSignIn(password: "");
        run.Tap(Forgot);
        run.Tap("SEND EMAIL");
        run.Tap("BACK TO SIGN IN");
        // The one-time password is typed into the ordinary password field.
        run.Fill("Password", run.OneTimePassword());
        run.Hit(Key.Enter);

        run.AwaitScreen(AppState.RegisterCat);
        Assert.Equal((true, GameRun.OwnerEmail), (GameData.Instance.user.IsMember, run.StoredOwner()!.Email));
        Assert.NotEqual("", run.Get<App.Screens.SignInView>().vintrelUuid);
    }

    [Fact]
    public void The_eleventh_wrong_password_locks_for_ten_minutes()
    {
        using GameRun run = new GameRun().Start();
        run.DeclinePromo();
        run.SignUpWithPassword();
        SignOut(run);

        // All eleven tries get the usual message; the lock shows only on the next one.
        for (int attempt = 1; attempt <= 11; attempt++)
        {
            run.SubmitSignIn("wrong");
            run.WaitFor(Forgot);
            Assert.True(run.Shows("Incorrect email or password"));
        }

        // The right password is refused too, and the lock's text replaces the usual error.
        run.SubmitSignIn();
        run.See(AuthManager.EMAIL_LOCKED);
        Assert.False(run.Shows("Incorrect email or password") || run.Shows(Forgot) || AuthManager.Instance.IsUserSignedIn());

        run.Host.Clock.Now += TimeSpan.FromMinutes(10);
        // The form is still filled in, so one tap is enough once the clock has moved on ten
        // minutes. The offer proves that the sign-in worked.
        run.Tap("SIGN IN");
        run.WaitFor("JOIN FOR FREE");
    }

    // From the first cat's welcome back to the sign-in form.
    private static void SignOut(GameRun run)
    {
        // Signing out asks for confirmation, then shows the promo again before the form.
        run.Tap("SIGN OUT");
        run.Tap("YES");
        run.DeclinePromo();
    }
}
