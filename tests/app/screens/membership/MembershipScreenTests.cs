/*
 * Tests how an owner gets from the membership promo into the game, by joining, playing as a guest
 * or signing in, and how the offer is reached again later. Most tests start a run, tap through the
 * promo and wait for the next state; some then restart it to prove that the result was stored.
 * Arrive sets the remote configuration that decides whether guest play is offered. The last theory
 * skips the screens and checks the membership row by itself.
 */
using Pondpaw.App.Gameplay;
using Pondpaw.App.Screens;
using static Pondpaw.App.Core.AppManager;

namespace Pondpaw.Tests.Screens;

public class MembershipScreenTests
{
    private const string PlayAsGuest = "PLAY AS A GUEST";

    [Fact]
    public void ANewOwnerJoinsAndIsStillAMemberAfterARestart()
    {
        using GameRun run = new GameRun().Start();
        // A leftover cat that must be gone once the new owner has joined, as the empty list below
        // shows.
        GameData.Instance.cats.Add(new() { Name = "Somebody else's" });

        run.JoinFromPromo();
        run.AwaitScreen(AppState.RegisterCat);

        Assert.Equal("add", instance.getStateStringParam("editing"));
        Assert.Empty(GameData.Instance.cats);
        Assert.False(GUIMain.instance.GetPanel(AppState.PopPremium)!.Active);

        run.Restart().Start();
        // Waits only for the splash to end, so the assertion sees which state the game chose by
        // itself. An owner without cats goes to registration.
        run.Until(() => instance.currentAppState != AppState.Splash);
        Assert.Equal(
            (AppState.RegisterCat, true, GameRun.OwnerEmail),
            (instance.currentAppState, GameData.Instance.user.IsMember, GameData.Instance.user.Email));
    }

    [Fact]
    public void AGuestPlaysOnAndJoinsLaterFromTheHomeScreen()
    {
        using GameRun run = new GameRun().Start();
        run.DeclinePromo();
        run.PlayAsGuest();
        Cat cat = run.RegisterCat("Biscuit");
        // Closing the offer once and opening it again must leave the guest a non-member with a
        // form that still works.
        run.TapEach("Join for free", "Close", "Join for free");
        Assert.False(GameData.Instance.user.IsMember);

        run.JoinAsGuest();
        run.WaitFor("SIGN OUT");

        Assert.Contains("MEMBER", run.Texts);
        Assert.False(run.CanReach("Join for free"));
        run.Restart().Start().AwaitHome();
        Assert.True(GameData.Instance.user.IsMember);
        // Joining fills in crmId on the cat object held since registration. The next line expects
        // the same id on the cat loaded after the restart.
        Assert.NotEmpty(cat.crmId!);
        Assert.Equal(("Biscuit", cat.crmId), GameData.Instance.cats.Select(stored => (stored.Name, stored.crmId)).Single());
    }

    /// <summary>
    /// The state parameter tells the two routes apart: declining passes none, while the controls
    /// for people with an account pass "2". Guest play is on offer only when signupGuest is "true".
    /// </summary>
    [Theory]
    [InlineData("false", "No thanks, take me to sign-in", null)]
    [InlineData("false", "I ALREADY HAVE AN ACCOUNT", "2")]
    [InlineData("true", "SIGN IN", "2")]
    public void DecliningAndSigningInBothLeadToTheSignInScreen(string signupGuest, string control, string? startingSignIn)
    {
        using var backend = new FakeBackend();
        using GameRun run = Arrive(backend, signupGuest);
        run.WaitFor(control);
        Assert.Equal(signupGuest == "true", run.CanReach(PlayAsGuest));

        run.Tap(control);
        run.Until(() => instance.currentAppState == AppState.SignIn);

        Assert.Equal(startingSignIn, instance.getStateStringParam("startingsignin"));
    }

    [Fact]
    public void AGuestSignInThatFailsReturnsToThePromoAndOneThatWorksGoesOn()
    {
        using var backend = new FakeBackend();
        using GameRun run = Arrive(backend, signupGuest: "true");
        run.FailOnce(AuthStep.GuestSignIn);
        // Stays in force for both passes of the loop. The first tap fails at the guest sign-in,
        // which fails once, and the second gets past it and fails at saving the user.
        backend.Fail("/user/");
        foreach (string message in (string[])["The service is out of order.", PopPremiumModel.SIGNUP_PROCESS_FAIL_SAVING_USER])
        {
            run.Tap(PlayAsGuest);
            run.See(message);
            run.Tap("OK");
        }

        backend.Recover();
        run.Tap(PlayAsGuest);
        run.Until(() => instance.currentAppState == AppState.RegisterCat);

        // The waiting panel gets a second to close.
        Assert.InRange(run.Until(() => run.World.Scenes.CurrentName == nameof(AppState.RegisterCat)), 0.95, 1.1);
        Assert.Equal(
            ("guest", 0, backend.Store.Accounts[0].Token),
            (run.StoredOwner()!.LoginProvider, OfferRig.Owner.Premium, run.StoredOwner()!.userToken));
        Assert.Null(run.World.Scenes.Find<PopPremiumScreen>());
    }

    [Fact]
    public void AnOutcomeThatLeadsNowhereOpensTheOfferAgain()
    {
        using GameRun run = new GameRun().Start(nameof(AppState.PopPremium));
        run.WaitFor("SIGN UP FOR FREE");

        // Raises the cancel event directly, standing in for an outcome that has no next screen.
        // The offer must reopen without leaving a second screen beside the first.
        run.Get<PopPremiumView>().ePremiumCancelled.Raise();
        run.Advance(3);

        Assert.Single(run.World.Scenes.All<PopPremiumScreen>());
        Assert.True(run.CanReach("SIGN UP FOR FREE") && run.Shows("Endless play"));
    }

    /// <summary>
    /// Restore appears only for an iOS owner who is neither a member nor a guest; a member sees the
    /// club label and no button to join.
    /// </summary>
    [Theory]
    [InlineData(1, PlatformKind.IOS, false, "Club member")]
    [InlineData(0, PlatformKind.IOS, false, "Restore", "JOIN FOR FREE")]
    [InlineData(0, PlatformKind.IOS, true, "JOIN FOR FREE")]
    [InlineData(0, PlatformKind.Desktop, false, "JOIN FOR FREE")]
    public void TheMembershipRowOffersWhatSuitsTheOwner(int premium, PlatformKind platform, bool guest, params string[] texts)
    {
        using var run = new GameRun();
        // The platform must be set before the row is built and updated, as the expected texts
        // depend on it.
        run.Host.Device = run.Host.Device with { Platform = platform };
        _ = guest ? run.SignInAsGuest() : run.SignUpOwner();
        var row = RowSubscriptionView.Build(join: null);
        (row.model, row.Node.Active) = (new GameModel { user = new() { Premium = premium } }, false);
        run.Add(new UiCanvas()).Add(row.Node);

        row.UpdatePremiumRow();

        Assert.Equal(["Membership", .. texts], run.Texts);
    }

    private static GameRun Arrive(FakeBackend backend, string signupGuest)
    {
        // Written before Start, so the game finds the value when it fetches its configuration.
        backend.Store.Config["signupGuest"] = signupGuest;
        return new GameRun(backend.Settings).Start();
    }
}
