/*
 * Checks the backend that talks HTTP, against a FakeBackend that records each request as a Call.
 * RestOperations.Of gives a named, ordered set of operations, each of which sends its requests and
 * returns the result. The tests run the whole set, or one operation by name, under set answers,
 * error statuses, broken bodies and dropped connections. Succeeding runs the set and names the
 * operations that worked. Later operations use what earlier ones created, such as cat 101, so the
 * order matters.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Pondpaw.App.Services;

namespace Pondpaw.Tests.Services;

public sealed class RestBackendTests : IDisposable
{
    private const string Json = "application/json";

    private readonly FakeBackend backend = new();
    private readonly GameRun run;
    private readonly string token;
    /// <summary>
    /// Values are functions, so nothing is sent until one is called, and each call sends again.
    /// </summary>
    private readonly OrderedDictionary<string, Func<object?>> operations;

    public RestBackendTests()
    {
        // Staging turns every debug flag on.
        run = new([.. backend.Settings, ("Stage", "true")]);
        token = backend.Store.AccountOf("JsznLFB").Token;
        operations = RestOperations.Of(run, token);
    }

    public void Dispose()
    {
        // The inner statement ends first: the run is closed while the backend still answers, and
        // the backend is closed even if that throws.
        using (backend)
            run.Dispose();
    }

    [Fact]
    public void EveryRequestHasItsPathHeadersAndBody()
    {
        // Bodies are written with single quotes here, which stand for double ones.
        const string Profile = "'breed':'manx','gender':0,'birthYear':2019,'birthMonth':3,'birthDate':0,"
            + "'weightProfile':'ideal weight','activityLevel':'active'";
        // The fields of a cat with nothing filled in: absent texts are sent as empty strings and
        // absent numbers as 0, not left out.
        static string Blank(int gender) =>
            $"'name':'','breed':'','gender':{gender},'birthYear':0,'birthMonth':0,'birthDate':0,'weightProfile':'','activityLevel':''";
        // The base of all expected calls. Post adds a body, Change also drops the Accept header,
        // and the exceptions are written out with "with" in the list below.
        FakeBackend.Call Get(string path) => new("GET", path, Json, Json, "Bearer " + token, "");
        FakeBackend.Call Post(string path, string body) => Get(path) with { Method = "POST", Body = body.Replace('\'', '"') };
        FakeBackend.Call Change(string path, string body) => Post(path, body) with { Accept = null };
        string jpeg = Convert.ToBase64String(RestOperations.Photo.EncodeJpeg(75));

        // Listed in the order of the operations. The run's clock stands at 15 June 2026, so an
        // adoption of '0.5' years gives '20251215', and March 2019 gives '20190301'. The requests
        // that create the user and ask for the game's start carry no token.
        FakeBackend.Call[] expected =
        [
            Post("/user/", $"{{'userId':'JsznLFB','authToken':'{FakeBackend.InitialToken}','createdAt':'','updatedAt':'',"
                + "'id':0,'os':'Headless 1.0','device':'Test device','zipCode':'12345'}") with { Authorization = null },
            Get("/user/isPremium/"),
            Change("/user/setPremium/", "{'id':1,'isPremium':'1'}"),
            Change("/user/update/", "{'hashedId':'6a4901a57d6a7f8f9823ec883cb1ed381c3d6666fb1dfeb04b8162acd3ba2b38'}"),
            Change("/user/setPremium/", "{'id':1,'isPremium':'1'}"),
            Post("/user/firebaseToken/", "{'id':'','firebaseToken':'push-token-of-this-device'}"),
            Get("/user/firebaseToken/"),
            Post("/gamesession/", "{'cat':101,'score':1250,'fishCaught':14,'numRounds':2}"),
            Get("/game/init/") with { Authorization = null },
            Post("/cat/", $"{{'name':'Töm \\'T\\'','owner':1,{Profile},'adoptedWhen':'0.5'}}"),
            Change("/cat/update/101/", $"{{'name':'Töm \\'T\\'',{Profile},'image':'','adoptedWhen':'0.5',"
                + "'crmId':'pet-1','crmAdoptedWhen':'20251215','crmBirthday':'20190301'}"),
            Change("/cat/update/101/", $"{{{Blank(1)},'image':'','adoptedWhen':'','crmId':'','crmAdoptedWhen':'','crmBirthday':''}}"),
            Get("/cat/101"),
            Get("/cats/"),
            Change("/cat/settings/101/", "{'catId':0,'color':'-1','speed':'1','movement':'2','size':'3','numFish':'4',"
                + "'style':'5','type':'6','pondStyle':'7','pondColor':'8','catCall':'9'}"),
            Get("/cat/settings/101"),
            Change("/cat/updatePhoto/101/", $"{{{Blank(0)},'image':'{jpeg}'}}"),
            Get("/images/101/medium.jpg") with { ContentType = null, Accept = null },
            Change("/cat/delete/101/", ""),
        ];

        // This line sends the requests, so it must come before the calls are looked at. Equal
        // lists mean that every operation succeeded.
        Assert.Equal(operations.Keys, Succeeding(operations));
        // Zip stops at the end of the shorter list, so a missing or extra request would go
        // unnoticed without this count.
        Assert.Equal(expected.Length, backend.Calls.Count);
        Assert.All(expected.Zip(backend.Calls), pair => Assert.Equal(pair.First.ToString(), pair.Second.ToString()));
    }

    [Fact]
    public void AnswersBecomeTheGamesRecords()
    {
        // Runs the operations in their order, so each answer reflects the ones before it:
        // GetUserPremium finds no membership yet, and SetUserPremium then returns one.
        Dictionary<string, object?> answers = operations.ToDictionary(operation => operation.Key, operation => operation.Value());

        Records.AssertSame(new User { userId = 1, ZipCode = "12345", userToken = token }, answers["GetUser"]);
        Records.AssertSame(new User { userId = 1 }, answers["GetUserPremium"]);
        Records.AssertSame(new User { userId = 1, Premium = 1 }, answers["SetUserPremium"]);
        Assert.Equal(RestOperations.PushToken, answers["GetFirebaseToken"]);
        Assert.Equal("https://share.example/game/1 https://survey.example/pond", answers["GetShareUrl"]);
        // The cat's id is not taken from the answer, so it stays 0.
        Records.AssertSame(RestOperations.Selections(catId: 0), answers["GetCatGameSetting"]);
        Assert.Equal(backend.Url + "/images/101/medium.jpg", answers["UploadCatImage"]);
        Assert.Equal(new Vector2(8, 6), Assert.IsType<Texture>(answers["DownloadCatImage"]).Size);
    }

    [Theory]
    [InlineData(400)]
    [InlineData(503)]
    public void AnErrorStatusFailsEveryOperationAfterOneRequest(int status)
    {
        // The body would do as an answer, so the status alone has to cause the failure. An
        // operation that normally sends several requests must stop at its first, and none may try
        // again.
        backend.Answer("/", """{"id":1,"isPremium":"1","token":"t","firebaseToken":"t","image":"i"}""", status);
        Assert.Empty(Succeeding(operations));
        Assert.Equal(operations.Count, backend.Calls.Count);
    }

    [Theory]
    [InlineData("")]
    [InlineData("<html>Sign in to this network</html>")]
    [InlineData("""{"id":1,"cats":[{"na""")]
    [InlineData("[1,2]")]
    public void GarbageFailsEveryOperationThatReadsItsAnswer(string body)
    {
        backend.Answer("/", body);
        // These four go by the status and do not read the body, so garbage with a good status is
        // still a success for them.
        Assert.Equal(["UpdateCat", "UpdateCats", "UpdateCatGameSetting", "DeleteCat"], Succeeding(operations));
    }

    /// <summary>
    /// All of these parse as JSON but lack a needed value or have one of the wrong type, such as
    /// "yes" for a number. They must give null and not a half-filled record.
    /// </summary>
    [Theory]
    [InlineData("GetUser", """{"user":{"id":4}}""")]
    [InlineData("GetUserPremium", """{"id":4,"isPremium":"yes"}""")]
    [InlineData("AddCat", """{"error":"quota"}""")]
    [InlineData("GetCats", """{"cats":"none"}""")]
    [InlineData("GetCatGameSetting", """{"color":"1","speed":"fast"}""")]
    public void AWellFormedAnswerThatMakesNoSenseIsAFailure(string operation, string body)
    {
        backend.Answer("/", body);
        Assert.Null(operations[operation]());
    }

    [Theory]
    [InlineData("")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 500\r\n\r\n{}")]
    public async Task ADroppedConnectionFailsEveryOperation(string sentBeforeTheDrop)
    {
        // Port 0 lets the system choose a free one; the address is read from LocalEndpoint below.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        Task dropping = Task.Run(() => DropConnections(listener, sentBeforeTheDrop), TestContext.Current.CancellationToken);
        // The first run's world is closed before a second run is created against the listener.
        run.World.Dispose();

        using (var cutOff = new GameRun(("APISource", "1"), ("Backend:BaseURLProd", $"http://{listener.LocalEndpoint}")))
            Assert.Empty(Succeeding(RestOperations.Of(cutOff, token)));
        // Stopping makes the waiting accept throw, which is the way out of the endless loop.
        // Awaiting the task then collects that exception.
        listener.Stop();
        await Assert.ThrowsAnyAsync<Exception>(() => dropping);
    }

    [Fact]
    public void NoTokenOrPasswordReachesTheLog()
    {
        const string Password = "hunter2";
        // Saved where GameData reads its user from, so the token and password pass through the
        // loading code, which writes to the log as well.
        new LocalData().SaveData(new User { userToken = token, Password = Password }, "userdata");
        Assert.Equal(token, GameData.Instance.user.userToken);
        Succeeding(operations);
        foreach (int status in new[] { 200, 401 })
        {
            // The answers repeat the tokens, once as a success and once as an error, so a log line
            // that quoted a body would be caught.
            backend.Answer("/", $"not for {token}, {RestOperations.PushToken} or {FakeBackend.InitialToken}", status);
            Succeeding(operations);
        }

        string log = string.Join('\n', run.Log);
        // These lines prove that the log was being written in detail; the check after this one
        // would pass on an empty log.
        Assert.All(["FullFilePath = ", "started", "status 200", "HTTP 401", "Result err"], line => Assert.Contains(line, log));
        Assert.All([token, RestOperations.PushToken, FakeBackend.InitialToken, Password], secret => Assert.DoesNotContain(secret, log));
    }

    [Fact]
    public void OnceAuthenticationIsUpOnlyASignedInUserGetsAnAccount()
    {
        IAuthService auth = run.World.Services.Get<IAuthService>();
        AuthManager.Instance.Create();
        AuthManager.Instance.InitAuth(auth);
        // With authentication up but nobody signed in, GetUser fails before it sends anything.
        Assert.Null(operations["GetUser"]());
        Assert.Empty(backend.Calls);

        AuthManager.Instance.SignInAnonymous();
        run.Until(() => auth.CurrentUser is not null);
        User user = Assert.IsType<User>(operations["GetUser"]());
        // The id is 2 because account 1 was created in the constructor for another user.
        Assert.Equal((2, backend.Store.AccountOf(auth.CurrentUser!.UserId).Token), (user.userId, user.userToken));
    }

    [Fact]
    public void AListUpdateStopsAtItsFirstFailure()
    {
        backend.Answer("/cat/update/", "");
        // The answer above covers all updates; this makes the one for cat 2 fail. No request for
        // cat 3 may follow.
        backend.Fail("/cat/update/2/");
        List<Cat> three = [new() { catId = 1 }, new() { catId = 2 }, new() { catId = 3 }];
        Assert.False(run.AskCats<bool>((cats, done) => cats.UpdateCats(three, token, done)));
        Assert.Equal(["/cat/update/1/", "/cat/update/2/"], backend.Calls.Select(call => call.Path));
    }

    [Fact]
    public void AReadStartedByTheAnswerToAnotherIsAnswered()
    {
        // Creates cat 101, which the two reads below ask for.
        operations["AddCat"]();
        Node node = run.Add(new Node());
        Cat? second = null;
        // The second read starts inside the callback of the first, when that request is just
        // ending. Until returns once the inner callback has delivered a cat.
        node.Attach<ZBKCat>().GetCat(101, token, _ => node.Attach<ZBKCat>().GetCat(101, token, cat => second = cat));
        run.Until(() => second is not null);
    }

    [Fact]
    public void CreatedCatsAndSettingsAreCompletedFromTheAnswer()
    {
        // The date is taken as written: 23:30 UTC on 9 April stays 20210409 and does not move to
        // the next day. The birthday is the first of May 2018.
        backend.Answer("/cat/", """{"id":7,"owner":3,"adoptedWhen":"2021-04-09T23:30:00.000Z","birthYear":2018,"birthMonth":5}""");
        // Numbers are accepted with or without quotes; an empty speed and an absent movement both
        // become -1. Paths under /cat/settings/ get this answer although they also begin with
        // /cat/.
        backend.Answer("/cat/settings/", """{"catId":101,"color":"2","speed":"","size":1}""");

        Cat cat = Assert.IsType<Cat>(operations["AddCat"]());
        Assert.Equal((7, 3, "20210409", "20180501"), (cat.catId, cat.ownerId, cat.crmAdoptedWhen, cat.crmBirthday));
        GameSetting setting = Assert.IsType<GameSetting>(operations["GetCatGameSetting"]());
        Assert.Equal((0, 2, -1, -1, 1), (setting.catId, setting.color, setting.speed, setting.movement, setting.size));
    }

    /// <summary>
    /// An operation fails by returning null or false, and anything else counts as success. Calling
    /// this sends requests, so it also adds to the recorded calls.
    /// </summary>
    private static List<string> Succeeding(OrderedDictionary<string, Func<object?>> operations) =>
        [.. operations.Where(operation => operation.Value() is not (null or false)).Select(operation => operation.Key)];

    private static async Task DropConnections(TcpListener listener, string sentBeforeTheDrop)
    {
        while (true)
        {
            using Socket client = await listener.AcceptSocketAsync();
            // Waits for the request before answering, so the client is cut off while it expects a
            // reply. The socket is closed at the end of each round, and the loop goes on to the
            // next connection.
            await client.ReceiveAsync(new byte[8192]);
            await client.SendAsync(Encoding.ASCII.GetBytes(sentBeforeTheDrop));
        }
    }
}
