/*
 * Follows a guest from the welcome screen through joining, the first cat, signing out and the
 * legal links. Steps are taps on visible texts, and results are read from the screen, the
 * managers, the stored owner, the CRM or the addresses that the host was asked to open. Sign-in
 * and CRM work finish later than the tap that starts them, so a test waits before it checks.
 */
using Pondpaw.App.Services;

namespace Pondpaw.Tests.Screens;

public sealed class WelcomeTests
{
    [Fact]
    public void AGuestWhoJoinsComesBackAsAMember_AndCanSignOut()
    {
        using GameRun run = new GameRun().StartAtWelcome();
        run.TapEach("Join for free", "Close", "Join for free");
        run.JoinAsGuest();
        run.WaitFor("ADD YOUR CAT");
        Assert.True(run.Shows("MEMBER") && run.Shows(GameRun.OwnerName));
        Assert.False(run.CanReach("Join for free"));

        run.TapEach("SIGN OUT", "NO", "SIGN OUT", "YES");
        run.Advance(0.8);
        // In the middle of the change of screen nothing can be tapped; the membership screen is
        // awaited after that.
        Assert.Empty(run.Controls);
        run.AwaitScreen(AppManager.AppState.Membership);
        Assert.False(AuthManager.Instance.IsUserSignedIn());
        Assert.Null(run.StoredOwner());
    }

    [Fact]
    public void TheFirstCatOfAGuestWhoHasJustJoinedReachesTheCrmWithItsFirstEdit()
    {
        using GameRun run = new GameRun().StartAtWelcome();
        run.Tap("Join for free");
        run.JoinAsGuest();

        Cat cat = run.RegisterCat("Tom");
        // Joining and registering leave the cat without a crmId. Closing its profile, even with
        // nothing changed, is what gets it one.
        Assert.True(GameData.Instance.user.IsMember && string.IsNullOrEmpty(cat.crmId));

        run.OpenProfile(cat);
        run.Tap("Close");
        run.Until(() => !string.IsNullOrEmpty(cat.crmId));
        Assert.Equal("Tom", run.NameInCrm(cat));
    }

    [Fact]
    public void EachLegalLinkOpensItsPageOnce_OnASecondVisitToo()
    {
        using GameRun run = new GameRun(("BrandSite", "https://brand.example")).StartAtWelcome();
        run.TapEach("ADD YOUR CAT", "Close", "ABOUT");
        run.TapEach("Terms and conditions", "Privacy policy", "About our ads");
        run.TapEach("User-generated content", "Do not sell my personal information");

        // Comparing the whole list in order also catches a link that opens twice. AbsolutePath
        // drops the host, so the configured site address plays no part here.
        Assert.Equal(
            [
                "/terms-and-conditions", "/privacy-policy", "/about-our-ads",
                "/user-generated-content", "/do-not-sell-my-personal-information",
            ],
            run.Host.OpenedUrls.Select(url => new Uri(url).AbsolutePath));
    }
}
