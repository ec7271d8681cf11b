/*
 * Checks how the premium offer is left, reopened, refused and followed to its legal pages. A test
 * makes an OfferRig for one panel type, opens the offer through it and drives the panels by the
 * captions of their controls. Where the offer closes, AwaitEnd returns the state and remark that
 * its callback reported and checks that nothing of it is left. The owner is shared state in
 * GameData.Instance, which OfferRig.Owner reads.
 */
using Pondpaw.App.Services;
using static Pondpaw.App.Screens.PopPremiumModel;

namespace Pondpaw.Tests.Screens;

public class OfferPanelTests
{
    private const string Decline = "No thanks, take me to sign-in";

    /// <summary>
    /// A row lists the taps from the opening of the offer to its way out. The same guest ends with
    /// (3, "nothanks") through "No thanks" but with (2, "cancel") through "Close".
    /// </summary>
    [Theory]
    [InlineData(PANEL_USER_NEW, false, 2, "nothanks", Decline)]
    [InlineData(PANEL_USER_NEW, false, 2, "nothanks", "SIGN UP FOR FREE", "Choose my own password", "Back", "Close", Decline)]
    [InlineData(PANEL_USER_OLD, false, 1, "nothanks", "No thanks")]
    [InlineData(PANEL_USER_OLD, false, 1, "nothanks", "JOIN FOR FREE", "Close")]
    [InlineData(
        PANEL_USER_OLD, false, 1, "nothanks", "JOIN FOR FREE", "Send me news and promotions", "JOIN THE CLUB", "OK", "Back", "Close")]
    [InlineData(PANEL_USER_GUEST, false, 3, "nothanks", "No thanks")]
    [InlineData(PANEL_USER_GUEST, false, 2, "cancel", "Close")]
    [InlineData(PANEL_USER_GUEST, false, 2, "cancel", "JOIN FOR FREE", "Close")]
    [InlineData(PANEL_USER_GUEST, true, 2, "cancel", "Choose my own password", "Back", "Close")]
    public void EveryPanelHasAWayOutOnEveryVisit(int panelType, bool skipIntro, int state, string remark, params string[] taps)
    {
        using var rig = new OfferRig(panelType);
        // The same taps have to work on the second visit too, so the offer must start again from
        // its first panel and not where the last visit ended.
        for (int visit = 0; visit < 2; visit++)
        {
            rig.Open(skipIntro);
            rig.Run.TapEach(taps);

            Assert.Equal((state, remark), rig.AwaitEnd());
            Assert.False(OfferRig.Owner.IsMember);
        }
    }

    [Fact]
    public void AnOpenerHoldsOneOfferWhichInheritsNothingFromTheLast()
    {
        using var rig = new OfferRig(PANEL_USER_GUEST);
        // While the offer is open, a second call returns the same screen, even with another
        // skipIntro.
        Assert.Same(rig.Open(skipIntro: true), rig.Open());
        rig.Run.SubmitShortForm("abc");
        // The point is read before the first tap, because the button may be gone by the second.
        // AwaitEnd accepts a single outcome for both taps.
        Vector2 close = rig.Run.WaitFor("Close").ScreenCenter;
        rig.Run.Tap(close);
        rig.Run.Tap(close);
        rig.AwaitEnd();

        rig.Open();
        rig.Run.Tap("JOIN FOR FREE");

        Assert.Equal("", rig.Run.TextOf("Email"));
        Assert.False(rig.Run.Shows(CRMDatabase.CRM_INVALID_EMAIL));
    }

    [Fact]
    public void AGuestWhoAsksToPlayAsOneIsOnlySentBack()
    {
        using var rig = new OfferRig(PANEL_USER_GUEST);
        rig.Open();
        rig.Run.WaitFor("No thanks");

        rig.View.SignInAnonymous();

        Assert.Equal((PREMIUM_STATUS_SIGNUP_GUEST, "cancel"), rig.AwaitEnd());
    }

    [Theory]
    [InlineData("abc", "Please enter a valid email.", "")]
    [InlineData("other@cats.example", "the address that you sign in with", GameRun.OwnerEmail)]
    public void TheSubscriptionRefusesAnyAddressButTheAccountsWithoutSendingIt(string typed, string message, string leftInField)
    {
        using var rig = new OfferRig(PANEL_USER_OLD);
        rig.Open();
        rig.Run.Tap("JOIN FOR FREE");
        Assert.Equal(GameRun.OwnerEmail, rig.View.EmailSubscribe.Text);

        rig.Run.Fill("Email", typed);
        rig.Run.Hit(Key.Enter);
        rig.Run.See(message);

        // A malformed address is cleared, while a well-formed foreign one gives way to the
        // account's own.
        Assert.Equal(leftInField, rig.Run.TextOf("Email"));
        Assert.Empty(rig.CrmOwners);

        // Capitals must not count when the address is compared with the account's.
        rig.Run.Fill("Email", GameRun.OwnerEmail.ToUpperInvariant());
        rig.SubmitAgain();
        rig.AwaitThanks();
    }

    [Fact]
    public void TheLegalLinksOpenTheirPages()
    {
        using var rig = new OfferRig(PANEL_USER_GUEST);
        rig.Open(skipIntro: true);

        rig.Run.TapEach("Terms", "Privacy", "Our ads", "User content");

        Assert.Equal(
            ["/terms-and-conditions", "/privacy-policy", "/about-our-ads", "/user-generated-content"],
            rig.Run.Host.OpenedUrls.Select(url => new Uri(url).AbsolutePath));
    }
}
