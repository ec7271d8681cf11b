/*
 * Runs the CRM client against a HostedCrm and checks both what callers are told and what goes over
 * the wire. A call first passes a chain of three steps: an access token from Token, a service
 * token from Login, and a local step that needs a signed-in user. Only then does the request to
 * Person or Pet follow. Tests set a reply with crm.Answer, make the call through the CrmCalls
 * helpers, then compare Paths and the last body. xUnit creates the class anew for each test, so
 * server, run and optIns are not shared.
 */
using Pondpaw.App.Services;
using WireMock;

namespace Pondpaw.Tests.Services;

public sealed class CrmClientTests : IDisposable
{
    private const string Token = HostedCrm.TokenPath;
    private const string Login = "/.auth/login/aad";
    private const string Person = "/api/v1/Data/Person";
    private const string Pet = "/api/v1/Data/Pet";

    private readonly HostedCrm crm = new();
    private readonly GameRun run;
    private readonly List<(bool OptIn, string Status, string Remark)> optIns = [];
    /// <summary>
    /// Sent as "Zo" and "Ann O'Neil-Day": the name is split at its blanks, the first part and the
    /// next two are used, "Jr" is dropped, and the "ë" and the full stop are filtered out.
    /// </summary>
    private readonly User owner = new() { DisplayName = "Zoë Ann O'Neil-Day. Jr", Email = "zoe@cats.example", optIn = true };

    public CrmClientTests()
    {
        // The staging run logs all it can, which is what the check for leaked secrets needs.
        run = new([.. crm.Settings("Prod").Union(crm.Settings("Stage")), ("Stage", "true")]);
        // The third step and the IdentityToken of each request need a signed-in user.
        run.SignInAsGuest();
        CRMDatabase.Instance.eEmailOpt.Add((optIn, status, remark) => optIns.Add((optIn, status, remark)));
    }

    /// <summary>
    /// Evaluated anew at each use, so it also shows requests that came in after an earlier look.
    /// </summary>
    private IEnumerable<string> Paths => crm.Requests.Select(request => request.Path);

    public void Dispose()
    {
        // The run goes first, so that its client does not outlive the server it talks to.
        run.Dispose();
        crm.Dispose();
    }

    [Fact]
    public void APersonIsCreatedBehindTheThreeStepChain()
    {
        // Error codes may come as a number or as text, and a member the client does not know must
        // not disturb it.
        crm.Answer(Person, """{"person":{"errors":[{"errorCode":2011},{"errorCode":"7"}],"personProfileAnalyticsId":"uuid-1"},"more":1}""");
        Assert.Equal(("success", "uuid-1"), run.CreatePerson(owner));
        // The person counts as created despite the errors. The remark carries the first code,
        // 2011, and not the second.
        Assert.Equal([(true, "success", "2011")], optIns);

        Assert.Equal([Token, Login, Person], Paths);
        // The source is URL-encoded twice, so ":" becomes "%3A" and then "%253A", while the "~" of
        // the secret stays as it is.
        Assert.Equal(
            $"client_id=client-Stage&source=http%253A%252F%252F127.0.0.1%253A{crm.Port}%252F.default"
            + "&client_secret=secret~Stage&grant_type=client_credentials",
            crm.Requests[0].Body);
        Assert.Equal("application/x-www-form-urlencoded", Header(crm.Requests[0], "Content-Type"));
        Assert.Equal("""{"access_token":"access-1"}""", crm.Requests[1].Body);
        Assert.All(
            crm.Requests.Skip(1),
            request => Assert.Equal(("application/json", "application/json"),
                (Header(request, "Content-Type"), Header(request, "Accept"))));
        AssertSent("ApiHeader", "create", """
            "Person":{"EmailAddress":"zoe@cats.example","FirstName":"Zo","LastName":"Ann O'Neil-Day",
            "Address":{"PostalCode":"-"}},"OptIn":true
            """);

        // Finding a known line first proves that logging is on; with an empty log the search for
        // secrets would pass without testing anything.
        string log = string.Join('\n', run.Log);
        Assert.Contains("STEP 3 : Getting User Auth  Token", log);
        string[] secrets =
            ["access-1", "service-1", "secret~", "key+", "client-Stage", CRMDatabase.Instance.authentication.talvexToken.idToken!];
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, log));
    }

    [Fact]
    public void APersonIsReadWithFreshTokensOfTheSelectedEnvironment()
    {
        crm.Answer(Person, """{"person":{"personProfileAnalyticsId":"uuid-2"}}""");
        // This way in takes no callback, so the answer is awaited on the event.
        AuthManager.Instance.GetVintrelUuid();
        Assert.Equal("uuid-2", run.Await(AuthManager.Instance.eReadPersonEvent));
        AssertSent("ApiHeader", "read", "");

        Config.stage = false;
        // The CRM addresses and keys are set up again after the flag has changed; the next token
        // request then carries the Prod client id.
        CRMURI.Instance.Create();
        run.Host.Device = run.Host.Device with { Platform = PlatformKind.IOS };
        Assert.Equal(("success", "uuid-2"), run.ReadPerson());
        // The second read walks the whole chain again instead of using the tokens of the first.
        Assert.Equal([Token, Login, Person, Token, Login, Person], Paths);
        Assert.StartsWith("client_id=client-Prod&", crm.Requests[3].Body);
        Assert.Matches("""ClientToken":"key\+Prod=".*"PlatformInfo":"ios,13\.3""", crm.Requests[5].Body);
    }

    [Fact]
    public void PetsAreCreatedInOrderAndOnlyTheirDatesTravelAsNull()
    {
        // One id is text and the other a number; both must end up as text, "p1" and "22".
        crm.Answer(Pet, """{"pets":[{"petID":"p1"},{"petID":22}]}""");
        // The name "null" is ordinary text and has to stay in quotes. The adoption date 19010101
        // is sent as null on creation, though an update sends it as it stands.
        Cat boy = new() { Name = "null", Gender = "Boy", crmBirthday = "20200301", crmAdoptedWhen = "19010101" };
        Assert.Equal("p1", run.CreateCat(boy).Cat!.crmId);

        (string status, List<Cat>? created) =
            run.CreateCats([boy, new() { Name = "Mia", crmAdoptedWhen = "20210704" }], skipAuthentication: true);
        Assert.Equal("success", status);
        Assert.Equal(["p1", "22"], created!.Select(cat => cat.crmId));
        // Skipping authentication reuses the service token of the call before, so the second
        // creation adds only one request.
        Assert.Equal([Token, Login, Pet, Pet], Paths);
        AssertSent("apiHeader", "create", """
            "Pets":[{"Name":"null","PetType":"CAT","Gender":"male","BirthDate":"20200301","AdoptionDate":null},
            {"Name":"Mia","PetType":"CAT","Gender":"female","BirthDate":null,"AdoptionDate":"20210704"}]
            """);

        // An answer without pets is still a success, but with null in place of a list or a cat.
        crm.Answer(Pet, """{"pets":[]}""");
        Assert.Equal(("success", null), run.CreateCats([]));
        AssertSent("apiHeader", "create", "\"Pets\":[]");
        Assert.Equal(("success", null), run.CreateCat(boy));
    }

    [Fact]
    public void APetIsReadAndUpdatedWithOrWithoutItsName()
    {
        crm.Answer(Pet, """{"pets":[{"petID":"p1","name":"Tom","isFirstPet":true}]}""");
        Assert.True(run.ReadCat("p1") is ("success", { Name: "Tom", crmId: "p1" }));
        // Reading spells the member "petID" and updating spells it "PetID"; the bodies are
        // compared as text, so the difference counts.
        AssertSent("ApiHeader", "read", """ "Pets":[{"petID":"p1"}] """);

        Cat cat =
            new() { crmId = "p1", Name = "null", Gender = "Boy", BirthYear = "2019", BirthMonth = "March", crmAdoptedWhen = "19010101" };
        Assert.Equal("success", run.EditCat(cat, changeName: true));
        AssertSent("ApiHeader", "update", """
            "Pets":[{"PetID":"p1","Name":"null","Gender":"male","BirthDate":"20190301","AdoptionDate":"19010101"}]
            """);

        cat.crmAdoptedWhen = "";
        // Neither pair gives a date: one year is not a number, and the other month is not written
        // out. BirthDate stays at 20190301, the result of the first edit, and the empty adoption
        // date travels as null.
        foreach ((string year, string month) in new[] { ("unknown", "May"), ("2020", "Mar") })
        {
            (cat.BirthYear, cat.BirthMonth) = (year, month);
            Assert.Equal("success", run.EditCat(cat, changeName: false));
            AssertSent("ApiHeader", "update", """ "Pets":[{"PetID":"p1","Gender":"male","BirthDate":"20190301","AdoptionDate":null}] """);
        }
    }

    [Theory]
    [InlineData(Token, 401, """{"access_token":"x"}""")]
    [InlineData(Token, 200, "<html>")]
    [InlineData(Login, 500, "")]
    [InlineData(Login, 200, "{}")]
    public void AFailedStepEndsTheChainThere(string path, int status, string body)
    {
        crm.Answer(path, body, status);
        AssertEveryCallFails("failed getting authentication token", "");
        // Each call starts the chain again, hence Distinct. Nothing after the failed step is
        // requested, and neither Person nor Pet is reached.
        Assert.Equal(path == Token ? [Token] : [Token, Login], Paths.Distinct());
        // The opt-in event is not raised when a creation fails during authentication.
        Assert.Empty(optIns);
    }

    [Fact]
    public void WithoutAnOwnerTheThirdStepFails()
    {
        AuthManager.Instance.SignOut();
        AssertEveryCallFails("failed getting authentication token", "");
        // The two token requests still go out, because the user is looked up only in the third
        // step.
        Assert.Equal([Token, Login], Paths.Distinct());
        Assert.Contains("error : Please login first", run.Log);

        string? status = null;
        // Asking for the access token alone succeeds without a user.
        CRMDatabase.Instance.authentication.GetAccessToken(ended => status = ended);
        run.Until(() => status == "success");
    }

    [Fact]
    public void AFailedRequestIsAFailureAndSoIsAnAnswerThatIsNotJson()
    {
        crm.Answer(Person, "{}", 503);
        crm.Answer(Pet, "{}", 400);
        // Once the chain has passed, a failed read gives null as its id, where a failed chain
        // gives an empty text.
        AssertEveryCallFails("failed", null);
        // Six calls failed, but only CreatePerson reports an opt-in.
        Assert.Equal([(true, "error", "HTTP 503 Service Unavailable")], optIns);

        // A reply with status 200 that is not JSON fails, while an empty JSON object succeeds with
        // an empty id.
        crm.Answer(Person, "<html>Sign in to this network</html>");
        Assert.Equal(("failed", ""), run.CreatePerson(owner));
        crm.Answer(Person, "{}");
        Assert.Equal(("success", ""), run.CreatePerson(owner));
    }

    [Fact]
    public void APersonWithoutAUsableAddressIsNotSent()
    {
        (string?, string)[] cases = [(null, "No email address."), ("-", "No email address."), ("zoe@cats", "Invalid email address.")];
        foreach ((string? email, string status) in cases)
            Assert.Equal((status, ""), run.CreatePerson(new() { Email = email }));
        // The address is checked before the request to Person, so a bad one also raises no opt-in
        // event.
        Assert.DoesNotContain(Person, Paths);
        Assert.Empty(optIns);
    }

    [Fact]
    public void OverlappingCallsAreAnsweredInTurnAndLeaveNothingBehind()
    {
        CRMDatabase client = CRMDatabase.Instance;
        int components = client.Node.Components.Count;
        List<string> answers = [];
        client.CreatePerson(new(), (status, _) => answers.Add($"first {status}"));
        client.CreatePerson(owner, (status, _) =>
        {
            answers.Add($"second {status}");
            // Called from inside an answer, this read lines up behind the third call, which was
            // already waiting.
            client.ReadPerson((status, _) => answers.Add($"fourth {status}"));
        });
        client.CreateCats([], (status, _) => answers.Add($"third {status}"), skipAuthentication: true);
        // Made while other calls are pending, this one adds neither an answer nor a request.
        client.SendTalvexCRM(true, owner.Email, answers.Add);
        run.Advance(1);

        Assert.Equal(["first No email address.", "second success", "third success", "fourth success"], answers);
        // By call: the first stops after Token and Login for want of an address, the second adds
        // Person, the third skips the chain and sends only Pet, and the fourth runs through all
        // three.
        Assert.Equal([Token, Login, Token, Login, Person, Pet, Token, Login, Person], Paths);
        Assert.Equal(components, client.Node.Components.Count);
    }

    private static string Header(IRequestMessage request, string name) => Assert.Single(request.Headers![name]);

    /// <summary>
    /// Compares the whole body of the latest request as text, so the order and spelling of members
    /// count. A user must be signed in, since the expected header takes the UserId from
    /// AuthManager.
    /// </summary>
    private void AssertSent(string headerName, string command, string members)
    {
        string header = $$"""
            "{{headerName}}":{"ClientToken":"key+Stage=","SessionToken":"{{CRMDatabase.Instance.authentication.talvexToken.idToken}}",
            "IdentityToken":"{{AuthManager.Instance.authUser!.UserId}}","AppDeviceIdentity":"NA","AppInfo":"PP,2.6.0",
            "PlatformInfo":"android,4.1","ApiCommand":"{{command}}"}
            """;
        // Line breaks in the expected text serve only its layout and are removed. With no members,
        // as for reading a person, the comma after the header is trimmed off.
        Assert.Equal($"{{{$"{header},{members.Trim()}".TrimEnd(',')}}}".ReplaceLineEndings(""), crm.Requests[^1].Body);
        Assert.Equal("service-1", Header(crm.Requests[^1], "X-ZUMO-AUTH"));
    }

    /// <summary>
    /// Reading and editing report "failed" whatever the cause. Only the status of creating cats and
    /// the id of a failed read depend on where it broke, so callers pass those in.
    /// </summary>
    private void AssertEveryCallFails(string creationStatus, string? readId)
    {
        Assert.Equal(("failed", ""), run.CreatePerson(owner));
        Assert.Equal(("failed", readId), run.ReadPerson());
        Assert.Equal((creationStatus, null), run.CreateCat(new()));
        Assert.Equal((creationStatus, null), run.CreateCats([new()]));
        Assert.Equal(("failed", null), run.ReadCat("p1"));
        Assert.Equal("failed", run.EditCat(new(), changeName: true));
    }
}
