/*
 * Opens the developer scenes one at a time in a simulated game, taps their buttons by label and
 * checks what the labels, the log or a fake server then show. Each test starts its servers first,
 * because their settings are handed to GameRun, and then calls Start with the scene's name. Press
 * leaves time for an answer after each tap, while PressAtRandom deliberately leaves none. The
 * buttons of a scene often depend on one another, so the order of the presses is part of what is
 * tested.
 */
using Pondpaw.App;
using Pondpaw.App.DevScenes;
using Pondpaw.App.Gameplay;

namespace Pondpaw.Tests.DevScenes;

public sealed class DevSceneTests
{
    private const string Success = "Success, see result on Console";

    public static TheoryData<string> Scenes =>
    [
        "ZBKTest", "CRMCallTest", "TestCall", "RemoteConfigTest", "SSLTest", "FreshInstallTest", "GATest",
        "FishTest", "PondTest", "DropDownTest", "TweenTest", "ShareTestScript",
    ];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void ASceneOpensByItselfAndNoOrderOfItsButtonsThrows(string scene)
    {
        using var backend = new FakeBackend();
        using var measurement = new MeasurementServer();
        (string, string)[][] setUps =
        [
            [],
            [("APISource", "1")],
            [
                .. backend.Settings, .. measurement.Settings, ("Stage", "true"),
                ("DevScenes:PinnedPage", measurement.Url), ("DevScenes:AssetsHost", backend.Url),
            ],
        ];
        // The three set-ups are run twice, and the index serves as the seed: the bare set-up gets
        // seeds 0 and 3, the full one 2 and 5. A failure can therefore be repeated with the same
        // order of buttons.
        foreach ((int seed, (string, string)[] settings) in setUps.Concat(setUps).Index())
        {
            using GameRun run = new GameRun(settings).Start(scene);
            Assert.Contains(scene, PondpawApp.DevSceneNames);
            Assert.Contains(run.World.Scenes.All<Component>(), component => component.GetType().Name == scene);
            // The scene has to work without the AppManager that a normal start of the game would
            // provide.
            Assert.Null(AppManager.instance);
            PressAtRandom(run, new(seed));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBackendSceneAsksForItsOrderAndThenTakesACatThroughItsLife(bool rest)
    {
        // With rest false the backend's settings are not passed on, yet the same steps must give
        // the same statuses. Only Set Token differs, since it reports the missing
        // Backend:BaseURLProd.
        using var backend = new FakeBackend();
        using GameRun run = new GameRun(rest ? backend.Settings : []).Start("ZBKTest");
        ZBKTest scene = run.Get<ZBKTest>();
        (string Button, string Status)[] steps =
        [
            ("Add Cat", "Call Get User first!"), ("Get User", Success), ("Update Cat", "Call Add Cat first!"), ("Add Cat", Success),
            ("Download", "Call Error"), ("Update Cat", Success), ("Upload", Success), ("Download", Success), ("Get Session", Success),
            ("Hash E-mail", Success), ("Get Cats", Success), ("Delete Cat", Success), ("Update Cat", "Call Error"),
            ("Set Token", rest ? Success : "Nothing was sent: the setting Backend:BaseURLProd is empty."),
            ("Set Photos", "Nothing was sent: the setting DevScenes:AssetsHost is empty."),
        ];
        // The order matters. Update Cat is refused until Add Cat has succeeded, Download fails
        // until Upload has run, and after Delete Cat an update ends in an error again.
        foreach ((string button, string status) in steps)
        {
            Press(run, button);
            // Comparing pairs puts the button's name into the failure message, which tells at
            // which step the sequence broke.
            Assert.Equal((button, status), (button, scene.statText.Text));
        }

        Assert.Equal(256, Assert.IsType<Texture>(scene.images[1].Sprite).Width);
        Assert.Contains("Name: edit cat", run.Log);
        Assert.True(run.Shows("Name: edit cat"));
    }

    [Fact]
    public void TheCrmSceneCreatesAPersonAndRenamesTheirCat()
    {
        using GameRun run = new GameRun(("Stage", "true")).Start("CRMCallTest");
        CRMCallTest scene = run.Get<CRMCallTest>();
        Press(run, "Create Person");
        Press(run, "Create Cat");
        // The id is taken from the scene's own field after Create Cat, so the lookup uses the cat
        // that was just made.
        run.Fill("Pet id to look up", scene.ipPetID.Text);
        run.Fill("Its name", "Crumpet");
        Press(run, "Update Cat");
        // With another name typed in, the Crumpet expected below has to come from what Read Cat
        // brings back, not from the earlier typing.
        run.Fill("Its name", "?");
        Press(run, "Read Cat");

        Assert.Contains("CreatePersonTestCallback success", run.Log);
        Assert.Equal("Crumpet", scene.ipCatName2.Text);
        // The password must not turn up in any line of the log, whatever the scene writes about
        // its calls.
        Assert.DoesNotContain(run.Log, line => line.Contains(scene.ipPassword.Text, StringComparison.Ordinal));
    }

    [Fact]
    public void TheMeasurementSceneQueuesOrSendsDirectly()
    {
        using var server = new MeasurementServer();
        using GameRun run = new GameRun(server.Settings).Start("GATest");
        run.Fill("Event name", "video");
        // Both queued events stay in the queue, which shows as NumList = 2, while the four direct
        // buttons each produce one line at the server.
        foreach (string button in (string[])["Queue", "Queue", "Get", "Get Debug", "Post", "Post Debug"])
            Press(run, button);

        // The four requests share this beginning and end. A GET carries them in its address and a
        // POST in its body, where ds=app, and for the plain Post also ua=android, stands between
        // them.
        const string Head = "z=1235456&v=1&tid=T-2&cid=556&t=event", Tail = "ec=video&ea=play&el=holiday&ev=300";
        Assert.Equal(
            [
                $"GET /collect?{Head}&{Tail}", $"GET /debug/collect?{Head}&{Tail}",
                $"POST /collect {Head}&ds=app&ua=android&{Tail}", $"POST /debug/collect {Head}&ds=app&{Tail}",
            ],
            server.Lines);
        Assert.Equal("Quota = 20\nSending = False\nReplenish = 0\nNumList = 2\n", run.Get<GATest>().info.Text);
        Assert.Equal("Form upload complete! 200 = counted", run.Get<GATest>().output.Text);
    }

    [Theory]
    [InlineData("GATest", "Post", "the setting Measurement:BaseURL is empty")]
    [InlineData("SSLTest", "ZBK", "the setting DevScenes:PinnedPage is empty")]
    [InlineData("SSLTest", "Test Auth", "CRM AUTH : success")]
    [InlineData("FreshInstallTest", "Set False,Get Status", "Fresh install : False")]
    [InlineData("FreshInstallTest", "Set False,Set True,Get Status", "Fresh install : True")]
    [InlineData("FishTest", "Create Fish", "Call Create It first!")]
    public void AnOutcomeShowsOnTheScreen(string scene, string buttons, string shown)
    {
        using GameRun run = new GameRun().Start(scene);
        // The buttons are given as one string and pressed from left to right, so "Set False,Set
        // True,Get Status" checks that the last value set wins.
        foreach (string button in buttons.Split(','))
            Press(run, button);
        Assert.Contains(run.Texts, text => text.Contains(shown, StringComparison.Ordinal));
    }

    [Fact]
    public void ThePinningSceneLogsThePageOrWhyThereIsNone()
    {
        using var server = new MeasurementServer();
        using GameRun run = new GameRun(("DevScenes:PinnedPage", server.Url)).Start("SSLTest");
        Press(run, "None");
        Assert.Equal("counted", run.Log.Last());

        // Swapping the scheme leaves the rest of the address alone. The server's own address is a
        // plain http one, so the request over https ends in an error that the scene must log.
        run.Fill("Page", server.Url.Replace("http:", "https:"));
        Press(run, "Pin the keys of the staging environment");
        Press(run, "CRM");
        Assert.StartsWith("Something went wrong, and returned error: ", run.Log.Last());
        Assert.True(Config.stage);
    }

    [Theory]
    [InlineData(200, "One\nTwo\n")]
    [InlineData(500, "")]
    public void TheConfigurationSceneShowsOnlyWhatHasArrived(int status, string bullets)
    {
        using var backend = new FakeBackend();
        // The answer is set before the scene starts, so a request made during the start already
        // meets it. The body is the same for status 500, which shows that the bullets of a failed
        // answer are ignored.
        backend.Answer("/game/init/", """{"signupBullets":["One","Two"]}""", status);
        using GameRun run = new GameRun(backend.Settings).Start("RemoteConfigTest");
        Press(run, "signupBullets");
        Assert.Equal(bullets, run.Get<RemoteConfigTest>().signupBullets.Text);
    }

    [Fact]
    public void EachPressSpawnsOneShrimp()
    {
        using GameRun run = new GameRun().Start("FishTest");
        // Create It has to come first, as Create Fish merely shows a message without it. Two
        // further presses then give exactly two shrimps.
        foreach (string button in (string[])["Create It", "Create Fish", "Create Fish"])
            Press(run, button);
        run.Advance(5);
        Assert.Equal(2, run.World.Scenes.All<Shrimp>().Count());
    }

    [Fact]
    public void ASecondPressStartsTheTweenOver()
    {
        using GameRun run = new GameRun().Start("TweenTest");
        Widget panel = run.Get<TweenTest>().panel;
        run.Tap("GO");
        run.Advance(1);
        run.Tap("GO");
        // The tween takes about two seconds. Had the second tap been ignored after one second, the
        // panel would have reached half size about one second later, outside this range.
        Assert.InRange(run.Until(() => panel.LocalScale == new Vector3(0.5f)), 1.9, 2.1);
    }

    [Fact]
    public void TheSharingSceneReachesTheSystem()
    {
        using GameRun run = new GameRun().Start("ShareTestScript");
        Press(run, "Copy");
        Press(run, "Share");
        Assert.Equal("Enter Text..", run.Host.Clipboard);
        // Spaces in the subject and the body must arrive as %20, because the text travels inside a
        // mailto address.
        Assert.Equal(["mailto:?subject=This%20is%20subject&body=This%20is%20the%20text"], run.Host.OpenedUrls);
    }

    private static void Press(GameRun run, string button)
    {
        // The 0.3 seconds after the tap let a call finish and the labels change before the caller
        // looks at them.
        run.Tap(button);
        run.Advance(0.3);
    }

    // The taps follow one another frame by frame, so that many land while an earlier call is still under way.
    private static void PressAtRandom(GameRun run, Random random)
    {
        // The buttons are collected once and tapped by position. Each of the four rounds shuffles
        // the same array again and taps every button in it once.
        Button[] buttons = [.. run.Controls.OfType<Button>()];
        for (int round = 0; round < 4; round++)
        {
            random.Shuffle(buttons);
            foreach (Button button in buttons)
                run.Tap(button.ScreenCenter);
        }

        // Calls still under way get a second to come back, so that an exception in a late callback
        // falls within this run.
        run.Advance(1);
    }
}
