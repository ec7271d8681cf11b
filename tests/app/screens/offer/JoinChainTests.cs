/*
 * Tests the chain of steps behind the join form: the sign-in account, the CRM person, the saved
 * user, the premium flag and the pets. An OfferRig opens the offer for a new owner, a guest or an
 * owner with an account, submits a form and waits for the thanks or the end. Failures are placed
 * at single steps to prove that the chain stops with a message and that another try carries on
 * with what already exists. Accounts, persons and stored records are then compared to rule out
 * duplicates.
 */
using Pondpaw.App.Screens;
using Pondpaw.App.Services;
using static Pondpaw.App.Screens.PopPremiumModel;
using static Pondpaw.Tests.Screens.OfferRig;

namespace Pondpaw.Tests.Screens;

public class JoinChainTests
{
    private const string OutOfOrder = "The service is out of order.";

    [Fact]
    public void AGuestJoinsAndKeepsTheRecordTheAccountAndTheCats()
    {
        // Keeps the user object and the account id from before joining, as both must still be in
        // use afterwards.
        using var rig = new OfferRig(PANEL_USER_GUEST);
        (User guest, string accountId) = (Owner, AuthManager.Instance.auth!.CurrentUser!.UserId);
        (guest.Enjoy, guest.SelectedColor) = (4, 3);
        rig.AddCat("Biscuit");
        rig.AddCat("Olive");
        List<(bool, string)> announced = [];
        rig.View.eSignUpSuccess.Add((isNew, personId) => announced.Add((isNew, personId)));

        rig.Open();
        rig.Run.JoinAsGuest();

        Assert.Equal((PREMIUM_STATUS_SIGNUP_GUEST, "success"), rig.AwaitEnd());
        Assert.Same(guest, Owner);
        Assert.True(guest.IsMember && (bool)rig.CrmOwners[0]!["OptIn"]!);
        Assert.Equal(accountId, AuthManager.Instance.auth.CurrentUser!.UserId);
        Assert.All([guest, rig.Run.StoredOwner()!], owner => Assert.Equal(
            (4, 3, GameRun.OwnerName, GameRun.OwnerEmail, "email"),
            (owner.Enjoy, owner.SelectedColor, owner.DisplayName, owner.Email, owner.LoginProvider)));
        // The flag is false because a guest who joins is not a new user, and the id announced is
        // the one in the CRM record.
        Assert.Equal([(false, (string)rig.CrmOwners[0]!["AnalyticsId"]!)], announced);
        // Compares the pet ids in order, so the ids stored by the backend must belong to the same
        // cats as in the CRM.
        Assert.Equal(
            rig.CrmOwners[0]!["Pets"]!.AsArray().Select(pet => (string?)pet!["petID"]),
            rig.Run.AskCats<List<Cat>?>((backend, then) => backend.GetCats(guest.userToken, then))!.Select(cat => cat.crmId));
        // The short form asks for no password, so the chain generates one of ten letters and
        // digits. The next line makes sure that it never reaches the log.
        Assert.Matches("^[a-zA-Z0-9]{10}$", guest.Password);
        Assert.DoesNotContain(rig.Run.Log, line => line.Contains(guest.Password!, StringComparison.Ordinal));
    }

    /// <summary>
    /// The step is an object because failures are placed in three ways: an AuthStep or CrmStep
    /// fails once, while a text is a backend path that fails until Recover.
    /// </summary>
    [Theory]
    [InlineData(PANEL_USER_NEW, AuthStep.CreateUser, OutOfOrder)]
    [InlineData(PANEL_USER_NEW, CrmStep.AccessToken, CRMDatabase.CRM_FAILED)]
    [InlineData(PANEL_USER_NEW, CrmStep.Person, CRMDatabase.CRM_FAILED)]
    [InlineData(PANEL_USER_NEW, "/user/", SIGNUP_PROCESS_FAIL_SAVING_USER)]
    [InlineData(PANEL_USER_NEW, "/user/setPremium/", SIGNUP_PROCESS_FAIL_SET_PREMIUM)]
    [InlineData(PANEL_USER_GUEST, AuthStep.Link, OutOfOrder)]
    [InlineData(PANEL_USER_GUEST, AuthStep.UpdateDisplayName, OutOfOrder)]
    [InlineData(PANEL_USER_GUEST, CrmStep.Person, CRMDatabase.CRM_FAILED)]
    [InlineData(PANEL_USER_GUEST, "/user/setPremium/", SIGNUP_PROCESS_FAIL_SET_PREMIUM)]
    [InlineData(PANEL_USER_OLD, CrmStep.Person, CRMDatabase.CRM_FAILED)]
    [InlineData(PANEL_USER_OLD, "/user/", SIGNUP_PROCESS_FAIL_SAVING_USER)]
    public void AStepThatFailsIsShownAndASecondTryEndsWithOneAccountAndAMember(int panelType, object step, string message)
    {
        using var backend = new FakeBackend();
        using var rig = new OfferRig(panelType, backend.Settings);
        int personsCreated = 0;
        // Counts successful CRM answers over both tries. A total of one proves that the second try
        // does not create the person again.
        CRMDatabase.Instance.eEmailOpt.Add((_, status, _) => personsCreated += status == CRMDatabase.CRM_SUCCESS ? 1 : 0);
        if (step is AuthStep authStep)
            rig.Run.FailOnce(authStep);
        else if (step is CrmStep crmStep)
            rig.Run.FailOnce(crmStep);
        else
            backend.Fail((string)step);

        rig.Submit();
        rig.Run.See(message);
        // Gives a repeated message time to appear, so that the check for a single one means
        // something.
        rig.Run.Advance(1);
        Assert.Single(rig.Run.Texts, text => text.Contains(message, StringComparison.Ordinal));
        Assert.False(Owner.IsMember);

        backend.Recover();
        // The step that failed now works, so this try has to finish the chain without repeating
        // the account or the person.
        rig.SubmitAgain();
        rig.AwaitThanks();
        Assert.True(Owner.IsMember);
        Assert.Equal(GameRun.OwnerName, Owner.DisplayName);
        Assert.Single(rig.Accounts);
        Assert.Equal(1, personsCreated);
        Assert.Equal("1", Assert.Single(backend.Store.Accounts).IsPremium);
    }

    [Fact]
    public void AFailureWithThePetsDoesNotStopTheJoin()
    {
        using var rig = new OfferRig(PANEL_USER_OLD);
        rig.AddCat("Biscuit");
        // Only the pets step fails. The join still ends as a success, and the cat is simply left
        // without a crmId.
        rig.Run.FailOnce(CrmStep.Pets);

        rig.Open();
        rig.Run.JoinWithAccount();

        Assert.Equal((PREMIUM_STATUS_SIGNUP_EMAIL, "success"), rig.AwaitEnd());
        Assert.True(Owner.IsMember);
        Assert.True(string.IsNullOrEmpty(GameData.Instance.cats[0].crmId));
    }

    /// <summary>
    /// The address is checked before the chain makes anything, so a refused one leaves no CRM
    /// record behind.
    /// </summary>
    [Theory]
    [InlineData("", CRMDatabase.CRM_NO_EMAIL)]
    [InlineData("ada@c.example", CRMDatabase.CRM_INVALID_EMAIL)]
    public void AnAddressThatTheCrmWouldRefuseMakesNoAccount(string address, string message)
    {
        using var rig = new OfferRig(PANEL_USER_GUEST);
        rig.Open(skipIntro: true);

        rig.Run.SubmitShortForm(address);
        rig.Run.Step(2);

        // The form stays in view and in use, without closing and opening again.
        Assert.True(rig.Run.Shows(message) && rig.Run.CanReach("SIGN UP FOR FREE"));
        Assert.Empty(rig.Accounts);
    }

    [Theory]
    [InlineData(PANEL_USER_GUEST)]
    [InlineData(PANEL_USER_OLD)]
    public void AGuestWhoGaveUpHalfWayJoinsInALaterOffer(int laterType)
    {
        using var rig = new OfferRig(PANEL_USER_GUEST);
        rig.Run.FailOnce(CrmStep.Person);
        rig.Submit();
        // The failed try has already tied the account to the owner's address, so another address
        // is refused with a message naming the right one.
        rig.Run.SubmitShortForm("other@cats.example");
        rig.Run.See($"Please use {GameRun.OwnerEmail}");
        rig.Run.Tap("Close");
        rig.AwaitEnd();

        // The later offer may treat the person as a guest or as an owner with an account; both
        // routes must finish the same account.
        rig.Open(asType: laterType);
        if (laterType == PANEL_USER_GUEST)
            rig.Run.JoinAsGuest();
        else
            rig.Run.JoinWithAccount();

        Assert.Equal("success", rig.AwaitEnd().Remark);
        Assert.Equal((1, GameRun.OwnerEmail), (Owner.Premium, rig.Run.StoredOwner()!.Email));
        Assert.Single(rig.Accounts);
    }

    [Fact]
    public void ASecondSubmitWhileTheChainRunsIsIgnored()
    {
        using var rig = new OfferRig(PANEL_USER_NEW);
        rig.Submit();
        // No control can be reached while the chain runs, so the second submit below has to call
        // the view directly.
        Assert.Empty(rig.Run.Controls);

        rig.View.signUpMemberShipView.email.Text = "other@cats.example";
        rig.View.signUpMemberShipView.SubscribeNow();
        rig.AwaitThanks();

        // The address of the first submit must win, although the field was changed while the chain
        // was running.
        Assert.Equal(GameRun.OwnerEmail, (string?)Assert.Single(rig.Accounts)!["Email"]);
        // This text appears after joining with a generated password; the full form test, where the
        // owner chooses one, expects it to be absent.
        Assert.True(rig.Run.Shows("Forgot password"));
    }

    [Fact]
    public void TheFullFormMakesAnAccountWithTheChosenPassword()
    {
        using var rig = new OfferRig(PANEL_USER_NEW);
        rig.Open();
        rig.Run.Tap("SIGN UP FOR FREE");
        rig.Run.Fill("Email", GameRun.OwnerEmail);
        // The short password sends the owner back to the short form, so the second pass has to
        // open the password field and fill it in again.
        foreach (string password in (string[])["short", GameRun.OwnerPassword])
        {
            rig.Run.Tap("Choose my own password");
            rig.Run.Fill("Zip code", "12345");
            rig.Run.Fill("Password", password);
            rig.Run.Hit(Key.Enter);
            // The waiting panel stands between the submit and the outcome, so the checks must not
            // run before it has gone.
            rig.Run.Until(() => rig.View.prevPanel != OfferPanel.Waiting);
            Assert.Equal(password == "short" ? OfferPanel.ShortForm : OfferPanel.ThankYou, rig.View.prevPanel);
            // Tests the warning in the first pass only; with the good password the second operand
            // is true by itself.
            Assert.True(rig.View.signUpMemberShipView.WrongText.Active || password != "short");
        }

        rig.AwaitThanks();
        Assert.False(rig.Run.Shows("Forgot password"));
        Assert.Equal("12345", Owner.ZipCode);
        // Signing in with the owner's details proves that the account really has the chosen
        // password.
        rig.Run.SignInOwner();
    }

    [Fact]
    public void APasswordCannotBeChosenForAnAccountThatAnEarlierTryHasMade()
    {
        using var rig = new OfferRig(PANEL_USER_NEW);
        // The CRM step fails after the account was made with a generated password, so the form
        // must no longer offer a choice.
        rig.Run.FailOnce(CrmStep.Person);

        rig.Submit();
        rig.Run.See(CRMDatabase.CRM_FAILED);
        rig.Run.WaitFor("SIGN UP FOR FREE");

        Assert.False(rig.Run.CanReach("Choose my own password"));
    }

    [Fact]
    public void AnOfferThatIsDestroyedInMidChainLetsItDrop()
    {
        using var rig = new OfferRig(PANEL_USER_GUEST);
        rig.Submit();
        // Waits for the account part to finish, so that the opener is destroyed while later steps
        // are still open. They must then neither show a message nor make the owner a member.
        rig.Run.Until(() => !AuthManager.Instance.registrationIsProcessing);

        rig.Opener.Node.Destroy();
        rig.Run.Advance(2);

        Assert.Empty(rig.Run.Texts);
        Assert.False(Owner.IsMember);
    }
}
