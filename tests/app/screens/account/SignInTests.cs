/*
 * Tests the sign-in screen, and for providers and legal links the sign-up screen too, by going
 * straight to the screen with At. Failures are arranged in one of two places: FailOnce breaks a
 * single authentication step, while the fake backend's Fail breaks requests until Recover. This
 * lets the tests tell a failed sign-in from a failed save after it, and both must leave the owner
 * outside with a form that can be used again.
 */
using Pondpaw.App.Analytics;
using Pondpaw.App.Screens;
using Pondpaw.App.Services;
using static Pondpaw.App.Core.AppManager;
using static Pondpaw.Tests.Screens.AccountRig;

namespace Pondpaw.Tests.Screens;

public sealed class SignInTests
{
    private const string Forgot = "Forgot password?";

    [Theory]
    [InlineData("1", "SIGN IN WITH EMAIL")]
    [InlineData("2", "Password")]
    [InlineData("", "Password")]
    public void The_parameter_picks_the_first_panel_and_hidden_ways_stay_hidden(string parameter, string control)
    {
        using GameRun run = new GameRun().StartIdle().At(AppState.SignIn, "startingsignin", parameter);

        run.WaitFor(control);
        // Guest play and Apple are not offered without configuration, and the reset link waits for
        // a failed try.
        Assert.DoesNotContain(["CONTINUE WITH APPLE", "PLAY AS A GUEST", Forgot], run.CanReach);
        run.Tap("Close");
        run.AwaitScreen(AppState.Membership);
    }

    [Theory]
    [InlineData(GameRun.OwnerEmail, 7)]
    [InlineData("somebody@else.example", 0)]
    public void Signing_in_stores_the_owner_and_keeps_only_that_owners_games(string earlierOwner, int games)
    {
        using GameRun run = new GameRun().StartIdle().WithAccount().At(AppState.SignIn);
        User account = run.AskUser((backend, then) => backend.GetUser(then, ""))!;
        // This plants a record of 7 games under the earlier email. Signing in keeps the 7 when the
        // emails match and starts from 0 when they differ.
        GameData.Instance.TryAdopt(new() { Email = earlierOwner, Enjoy = 7 }, account);

        // The spaces around the email must be trimmed, or the account would not be found.
        run.SubmitSignIn(email: $" {GameRun.OwnerEmail} ");
        run.Tap("No thanks");
        run.AwaitScreen(AppState.RegisterCat);

        User owner = run.StoredOwner()!;
        Assert.Equal((GameRun.OwnerName, GameRun.OwnerEmail, "email"), (owner.DisplayName, owner.Email, owner.LoginProvider));
        Assert.Equal((account.userToken, games, false), (owner.userToken, owner.Enjoy, GameData.Instance.user.IsMember));
    }

    [Fact]
    public void A_failed_save_is_shown_and_the_second_try_brings_a_member_in_without_the_offer()
    {
        using var backend = new FakeBackend();
        using GameRun run = new GameRun(backend.Settings).StartIdle();
        run.SignUpOwner();
        FakeBackendStore.Account account = backend.Store.AccountOf(AuthManager.Instance.authUser!.UserId);
        // The account is premium on the backend, so the later sign-in goes straight to the cat
        // screen without the offer.
        account.IsPremium = "1";
        AuthManager.Instance.SignOut();
        // Only the user requests fail, so the password is accepted and the save after it breaks.
        backend.Fail("/user/");

        run.At(AppState.SignIn).SubmitSignIn();
        run.See(SaveFailure);
        // A failed save undoes the sign-in as well: no owner is stored and nobody stays signed in.
        Assert.Equal((null, false), (run.StoredOwner(), AuthManager.Instance.IsUserSignedIn()));

        backend.Recover();
        run.Tap("OK");
        // The fields kept their text, so the second try needs no typing.
        run.Tap("SIGN IN");
        run.AwaitScreen(AppState.RegisterCat);
        Assert.Equal((true, account.Token), (GameData.Instance.user.IsMember, run.StoredOwner()!.userToken));
        Assert.NotEqual("", account.PushToken);
        // The successful save also sends this device's messaging token to the account.
        Assert.Equal(TrackingManager.Instance.MessagingToken, account.PushToken);
    }

    [Fact]
    public void An_unlisted_failure_is_shown_and_a_second_submit_meanwhile_is_ignored()
    {
        using GameRun run = new GameRun().StartIdle().At(AppState.SignIn);
        SignInView view = run.Get<SignInView>();
        int submits = 0;
        view.eSubmitSignInEmail.Add((_, _) => submits++);
        run.FailOnce(AuthStep.SignIn);

        run.Fill("Password", "anything");
        // Queuing one Enter before hitting another puts the second submit right behind the first.
        // The direct call then tries a third way in while the first is still pending.
        run.World.Input.Enqueue(new KeyEvent(Key.Enter));
        run.Hit(Key.Enter);
        view.SignInEmail();
        run.See("The service is out of order.");

        Assert.Equal(1, submits);
        // The reset link is for wrong credentials, not for a service that failed.
        Assert.False(run.CanReach(Forgot));
    }

    [Fact]
    public void A_guest_is_only_let_in_once_both_the_sign_in_and_the_save_have_worked()
    {
        using var backend = new FakeBackend();
        // Guest play is switched on in the configuration before the run is built, so that the
        // button is there to tap.
        backend.Store.Config["signupGuest"] = true;
        using GameRun run = new GameRun(backend.Settings).StartIdle().At(AppState.SignIn, "startingsignin", "1");
        // The step fails once but the backend keeps failing, so the first tap stops at the guest
        // sign-in and the second gets past it and stops at the save.
        run.FailOnce(AuthStep.GuestSignIn);
        backend.Fail("/user/");

        foreach (string failure in new[] { "The service is out of order.", SaveFailure })
        {
            run.Tap("PLAY AS A GUEST");
            run.See(failure);
            run.Tap("OK");
        }

        backend.Recover();
        run.Tap("PLAY AS A GUEST");
        run.AwaitScreen(AppState.RegisterCat);
        Assert.Equal("guest", run.StoredOwner()!.LoginProvider);
    }

    [Theory]
    [InlineData(AppState.SignIn, "Google")]
    [InlineData(AppState.SignIn, "Facebook")]
    [InlineData(AppState.SignUp, "Google")]
    [InlineData(AppState.SignUp, "Facebook")]
    public void A_provider_that_never_answers_is_given_up(AppState screen, string provider)
    {
        using GameRun run = new GameRun().StartIdle().At(screen, "startingsignin", "1");

        run.Tap($"CONTINUE WITH {provider.ToUpperInvariant()}");
        run.Advance(1);
        // While the provider is awaited, no control can be reached, so nothing can be started
        // twice.
        Assert.Empty(run.Controls);
        run.See($"Signing in with {provider} is not available.");
        run.Tap("OK");

        // Giving up must remove the waiting callback and clear the busy flag, or a later try would
        // be blocked or answered twice.
        Assert.False(AuthManager.SignCallback.HasHandlers || AuthManager.Instance.registrationIsProcessing);
        run.WaitFor("CONTINUE WITH GOOGLE");
    }

    [Fact]
    public void Going_back_from_the_reset_keeps_the_form_and_a_new_visit_empties_and_hides_it()
    {
        using GameRun run = new GameRun().StartIdle().At(AppState.SignIn);
        run.SubmitSignIn("wrong");
        run.Tap("Show password");
        // Standard text input shows that the password field is now readable.
        Assert.Equal(TextKind.Standard, run.Host.TextInput);
        run.Tap(Forgot);
        run.WaitFor("SEND EMAIL");
        // The email typed on the form is carried over to the reset panel.
        Assert.True(run.Shows(GameRun.OwnerEmail));
        run.Tap("Back");
        Assert.Equal("wrong", run.TextOf("Password"));

        run.Tap(Forgot);
        run.Tap("SEND EMAIL");
        run.WaitFor("BACK TO SIGN IN");
        // The reset is sent by the service itself, without opening a page or a mail program.
        Assert.Empty(run.Host.OpenedUrls);

        // Tapping the field gives it focus, so the text input kind can be read: it must be hidden
        // again after Show password was used.
        run.At(AppState.SignIn).Tap("Password");
        Assert.Equal(("", "", TextKind.Password), (run.TextOf("Email"), run.TextOf("Password"), run.Host.TextInput));
        Assert.False(run.CanReach(Forgot));
    }

    [Theory]
    [InlineData(AppState.SignIn)]
    [InlineData(AppState.SignUp)]
    public void Each_legal_link_opens_its_page_once_on_a_second_visit_too(AppState screen)
    {
        using GameRun run = new GameRun(("BrandSite", "https://brand.example")).StartIdle().At(screen).At(screen);

        // The screen has been entered twice by now, so links attached on each visit would open
        // their pages twice.
        foreach (string link in new[] { "Terms", "Privacy", "Our ads" })
            run.Tap(link);

        // Only the paths are compared, in the order of the taps.
        Assert.Equal(
            ["/terms-and-conditions", "/privacy-policy", "/about-our-ads"],
            run.Host.OpenedUrls.Select(url => new Uri(url).AbsolutePath));
    }
}
