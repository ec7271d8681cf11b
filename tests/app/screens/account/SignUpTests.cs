/*
 * Drives the sign-up screen through a simulated game: a test puts a run at a state, taps controls
 * by their visible text, then compares the screen and the stored owner with what it expects.
 * Signing up by e-mail and playing as a guest both lead to the newsletter step, and skipping that
 * step leads on to cat registration. Tests that need server failures pass the settings of a
 * FakeBackend to the run, then make paths fail and recover between taps.
 */
using Pondpaw.App.Screens;
using Pondpaw.App.Services;
using static Pondpaw.App.Core.AppManager;
using static Pondpaw.Tests.Screens.AccountRig;

namespace Pondpaw.Tests.Screens;

public sealed class SignUpTests
{
    private const string WithEmail = "SIGN UP WITH EMAIL";

    [Fact]
    public void Each_refusal_stands_alone_at_its_field_and_the_form_can_be_corrected()
    {
        using GameRun run = new GameRun().StartIdle().WithAccount().At(AppState.SignUp);
        SignUpView view = run.Get<SignUpView>();
        run.Tap(WithEmail);

        // The default values repeat the account that WithAccount set up, so the address is
        // refused. The next submit has a new address but a five-letter password, and the last has
        // a new address with the default password, which passes.
        run.SubmitSignUp();
        run.See("Email already in use");
        Assert.Equal((true, false), (view.InvalidText.IsShown, view.WrongText.IsShown));

        run.SubmitSignUp("short", "new@cats.example");
        run.See("Passwords must be a min length of 6 characters");
        Assert.Equal((false, true), (view.InvalidText.IsShown, view.WrongText.IsShown));

        run.SubmitSignUp(email: "new@cats.example");
        run.WaitFor("SKIP");
        Assert.Equal("new@cats.example", run.TextOf("Email"));
    }

    [Fact]
    public void The_newsletter_refuses_a_bad_address_fails_without_an_answer_and_can_then_be_skipped()
    {
        using GameRun run = new GameRun().StartIdle().At(AppState.SignUp);
        SignUpView view = run.Get<SignUpView>();
        List<bool> joins = [];
        // Records the choice carried by each raise. The refused "abc" adds nothing, Enter adds
        // true and SKIP adds false, hence [true, false] at the end.
        view.eJoinNewsletter.Add((join, _) => joins.Add(join));
        run.Tap("PLAY AS A GUEST");

        run.Fill("Email", "abc");
        run.Tap("JOIN");
        Assert.True(run.Shows("Please enter a valid email."));
        Assert.Equal("", run.TextOf("Email"));

        run.Fill("Email", GameRun.OwnerEmail);
        run.Hit(Key.Enter);
        // Closing right after Enter ends the request before an answer has come, and the player
        // sees that as a failure.
        view.joinNewsletterView.ClickClose();
        run.See("Joining the newsletter failed.");
        Assert.Null(run.StoredOwner());

        run.Tap("SKIP");
        run.AwaitScreen(AppState.RegisterCat);
        Assert.Equal([true, false], joins);
        Assert.Equal(("guest", true), (run.StoredOwner()!.LoginProvider, run.StoredOwner()!.userToken is not null));
    }

    [Fact]
    public void A_failed_guest_sign_in_and_a_failed_save_are_shown_and_can_be_tried_again()
    {
        using var backend = new FakeBackend();
        using GameRun run = new GameRun(backend.Settings).StartIdle().At(AppState.SignUp);
        // This failure is used up by the first tap. The second tap therefore gets past the sign-in
        // and meets the backend failure, which lasts until Recover.
        run.FailOnce(AuthStep.GuestSignIn);
        backend.Fail("/user/");

        run.Tap("PLAY AS A GUEST");
        run.See("The service is out of order.");
        run.Tap("OK");
        run.Tap("PLAY AS A GUEST");
        run.Tap("SKIP");
        run.See(SaveFailure);
        run.Tap("OK");
        run.WaitFor("Sign in later");
        Assert.Null(run.StoredOwner());

        backend.Recover();
        run.Tap("SKIP");
        run.AwaitScreen(AppState.RegisterCat);
        // Assert.Single returns the one account it finds, so this line also proves that the
        // repeated tries made no second account.
        Assert.Equal(Assert.Single(backend.Store.Accounts).Token, run.StoredOwner()!.userToken);
    }

    [Fact]
    public void A_guest_who_signs_up_keeps_the_account_and_its_games()
    {
        using GameRun run = new GameRun().StartIdle().At(AppState.SignIn);
        run.PlayAsGuest();
        run.AwaitScreen(AppState.RegisterCat);
        // Read before signing up, because the upgrade must keep this id while the login provider
        // changes from guest to email.
        string guestId = AuthManager.Instance.authUser!.UserId;
        (GameData.Instance.user.Enjoy, GameData.Instance.user.SelectedColor) = (4, 2);

        run.At(AppState.SignUp, "starting", "1").Tap(WithEmail);
        run.WaitFor("Password");
        run.Tap("Back");
        run.Tap(WithEmail);
        run.SubmitSignUp();
        run.Tap("SKIP");
        run.AwaitScreen(AppState.RegisterCat);

        Assert.Equal(guestId, AuthManager.Instance.authUser.UserId);
        Assert.Equal(("email", 4, 2), (run.StoredOwner()!.LoginProvider, run.StoredOwner()!.Enjoy, run.StoredOwner()!.SelectedColor));
    }

    [Fact]
    public void A_subscription_is_only_thanked_for_when_the_backend_has_taken_it()
    {
        using var backend = new FakeBackend();
        using GameRun run = new GameRun(backend.Settings).StartIdle().At(AppState.SignIn);
        run.SignUpWithPassword();
        run.AwaitScreen(AppState.RegisterCat);
        SignUpScreen screen = run.At(AppState.SignUp).Get<SignUpScreen>();

        // Fails the premium call alone, so the account itself stays usable and the member flag is
        // the thing under test.
        backend.Fail("/user/setPremium/");
        screen.SubscribeSuccess();
        run.See("Failed to set premium.");
        run.Tap("OK");
        Assert.False(GameData.Instance.user.IsMember);

        backend.Recover();
        screen.SubscribeSuccess();
        run.Tap("CONTINUE");
        run.AwaitScreen(AppState.RegisterCat);
        Assert.True(GameData.Instance.user.IsMember);
    }
}
