/*
 * Tests the on-device CRM that keeps people and their cats in crm.json. The constructor signs in a
 * guest, since records belong to a user. The calls go through GameRun helpers that return the
 * client's status, and the tests then change tokens, settings, files or the clock to see which
 * requests are refused and what can be recovered.
 */
using Pondpaw.App.Services;
using Pondpaw.Tests.Services;

namespace Pondpaw.Tests.OnDevice;

public sealed class OnDeviceCrmTests : IDisposable
{
    private readonly GameRun run = new();
    private readonly User owner = new() { DisplayName = GameRun.OwnerName, Email = GameRun.OwnerEmail };

    public OnDeviceCrmTests() => run.SignInAsGuest();

    /// <summary>
    /// A class in spite of its name, or the assignments in EveryTokenIsChecked would not compile.
    /// They therefore change the very tokens that the client sends.
    /// </summary>
    private static CRMAuthentication.TalvexTokenStruct Tokens => CRMDatabase.Instance.authentication.talvexToken;

    public void Dispose() => run.Dispose();

    [Fact]
    public void APersonAndItsPetsSurviveARestartAndBelongToTheirOwnerAlone()
    {
        Assert.Equal("failed", run.ReadPerson().Status);
        string? id = run.CreatePerson(owner).Id;
        Assert.True(Guid.TryParse(id, out _));
        // With skipAuthentication the call uses the tokens that CreatePerson has just fetched.
        List<Cat> pets = run.CreateCats([new() { Name = "Tom" }, new() { Name = "Mia" }], skipAuthentication: true).Cats!;
        Assert.DoesNotContain(Tokens.idToken!, File.ReadAllText(run.Host.Files.PathOf("crm.json")));

        run.Restart().StartServices();
        Assert.Equal(("success", id), run.ReadPerson());
        // Creating the same person again gives back the stored id instead of a second record.
        Assert.Equal(("success", id), run.CreatePerson(owner));
        Assert.Equal("success", run.EditCat(new() { crmId = pets[0].crmId, Name = "Thomas" }, changeName: true));
        // With changeName off the edit succeeds but leaves the name alone, so Mia stays Mia below.
        Assert.Equal("success", run.EditCat(new() { crmId = pets[1].crmId, Name = "Ignored" }, changeName: false));
        Assert.Equal(["Thomas", "Mia"], pets.Select(pet => run.ReadCat(pet.crmId).Cat!.Name));

        AuthManager.Instance.SignOut();
        // A new guest is another user, who must find neither the person nor the cats.
        run.SignInAsGuest();
        Assert.Equal("failed", run.ReadPerson().Status);
        Assert.Null(run.ReadCat(pets[0].crmId).Cat);
    }

    [Fact]
    public void ACatCanStillBeEditedAfterTheRecordsWereDamaged()
    {
        string? id = run.CreateCat(new() { Name = "Tom" }).Cat!.crmId;
        run.Host.Files.Write("crm.json", "[damaged"u8);
        // The damaged file no longer yields the cat, so the edit has to store it anew under the id
        // it is given. An edit without an id fails, as the last line shows.
        Assert.Equal("success", run.EditCat(new() { crmId = id, Name = "Thomas" }, changeName: true));
        Assert.Equal("Thomas", run.ReadCat(id).Cat!.Name);
        Assert.True(run.Host.Files.Exists("crm.json.damaged"));
        Assert.Equal("failed", run.EditCat(new(), changeName: true));
    }

    [Fact]
    public void EveryTokenIsChecked()
    {
        // In turn: a real token in the wrong place, an altered one, one sent for another user, and
        // one that is an hour old.
        Action[] forgeries =
        [
            () => Tokens.AuthToken = Tokens.AccessToken,
            () => Tokens.idToken += "x",
            () => Tokens.localId = "somebody else",
            () => run.Host.Clock.Now += TimeSpan.FromHours(1),
        ];
        foreach (Action forge in forgeries)
        {
            // A call with authentication fetches fresh tokens and so undoes the forgery before.
            // The next call skips that step, or it would replace the forged token before it was
            // checked.
            Assert.Equal("success", run.CreateCats([]).Status);
            forge();
            Assert.Equal("failed", run.CreateCats([], skipAuthentication: true).Status);
        }
    }

    /// <summary>
    /// A wrong secret already fails when the token is fetched and has its own status. A wrong key
    /// only fails at the request after it.
    /// </summary>
    [Theory]
    [InlineData("wrong", null, "failed getting authentication token")]
    [InlineData(null, "wrong", "failed")]
    public void TheClientsSecretAndKeyAreChecked(string? secret, string? key, string status)
    {
        CrmEnvironment real = run.World.Services.Get<CrmEnvironment>();
        run.World.Services.Provide(new CrmEnvironment
        {
            TokenEndpoint = real.TokenEndpoint,
            BaseUrl = real.BaseUrl,
            ClientId = real.ClientId,
            ClientSecret = secret ?? real.ClientSecret,
            ApiKey = key ?? real.ApiKey,
        });
        // Has to come after Provide, so that the client works with the replaced settings.
        CRMURI.Instance.Create();
        Assert.Equal(status, run.CreateCat(new()).Status);
    }

    [Fact]
    public void AJoinWorksOnTheSecondTryWhateverFailedTheFirst()
    {
        // Each entry breaks one stage of joining: storing, the three kinds of token, and the
        // person itself.
        Action[] failures =
        [
            () => run.Host.Files.FailWrites = _ => true,
            () => run.FailOnce(CrmStep.AccessToken),
            () => run.FailOnce(CrmStep.ServiceToken),
            () => run.FailOnce(AuthStep.IdToken),
            () => run.FailOnce(CrmStep.Person),
        ];
        foreach (Action fail in failures)
        {
            fail();
            Assert.Equal("failed", run.CreatePerson(owner).Status);
            // Only the full disk has to be lifted by hand, as FailOnce is spent by the first try.
            run.Host.Files.FailWrites = null;
            Assert.Equal("success", run.CreatePerson(owner).Status);
        }

        Assert.Contains(run.Log, line => line.Contains("No space left") && line.Contains("crm.json"));
    }
}
