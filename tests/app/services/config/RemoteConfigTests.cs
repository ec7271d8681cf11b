/*
 * Checks how the remote configuration is filled, kept and read. Without backend settings Create
 * has built-in values at once; with a FakeBackend it fetches, and the test steps the run until the
 * answer is in. The record in keys may have gaps, which Values fills from the built-in values. Two
 * further tests cover an icon that follows one key and the choice of endpoints by Config.stage.
 */
using Pondpaw.App.Services;

namespace Pondpaw.Tests.Services;

public sealed class RemoteConfigTests
{
    private static RemoteConfig Remote => RemoteConfig.Instance;

    [Fact]
    public void TheBuiltInValuesAreReadyAtOnce()
    {
        using var run = new GameRun();
        Remote.Create();

        Assert.True(Remote.ConfigReady);
        // Here keys holds the complete built-in record, whereas after a fetch it holds just what
        // the backend sent.
        Records.AssertSame(
            new RemoteConfig.ConfigStruct
            {
                signupAB = "A",
                signupButtonText = "SIGN UP FOR FREE",
                signupButtonColor = "#EA7F20",
                signupTitle = "FUN CLUB",
                settingsPremIcon = "A",
                signupGuest = "false",
                signupBullets =
                [
                    "Endless play. No time limits.",
                    "Unlimited access to all fish & settings.",
                    "The latest news and promotions from Dovreth!",
                ],
            },
            Remote.keys);
    }

    [Fact]
    public void ReadersFallBackKeyByKeyAndAFailedFetchKeepsTheEarlierRecord()
    {
        // Opened before the run, which needs its settings, and so disposed after it: the backend
        // stays up until the run has ended.
        using var backend = new FakeBackend();
        using var run = new GameRun(backend.Settings);
        (backend.Store.Config["signupAB"], backend.Store.Config["signupGuest"]) = ("B", true);

        Remote.Create();
        // While the fetch is under way keys is null, yet Values can be read and gives the built-in
        // "A".
        Assert.Equal((false, null, "A"), (Remote.ConfigReady, Remote.keys, Remote.Values.signupAB));
        run.Until(() => Remote.ConfigReady);
        Assert.Null(Remote.keys!.signupTitle);
        // The backend holds signupGuest as a Boolean, and readers get it as the text "true".
        Assert.Equal(("B", "true"), (Remote.Values.signupAB, Remote.Values.signupGuest));
        Assert.Equal(("FUN CLUB", 3), (Remote.Values.signupTitle, Remote.Values.signupBullets.Count));

        backend.Fail("/game/init/");
        Remote.Fetch();
        // A failed fetch leaves ConfigReady false, so waiting for that flag would not end. The
        // request component leaving the node marks the end instead.
        run.Until(() => Remote.Node.Find<ZBKRemoteConfig>() is null);
        Assert.Equal((false, "B"), (Remote.ConfigReady, Remote.keys.signupAB));
    }

    [Fact]
    public void TheMemberIconFollowsItsKeyEachTimeItBecomesActive()
    {
        using var run = new GameRun();
        Sprite a = new Texture(Painter.Bake(1, 1, _ => { })), b = new Texture(Painter.Bake(1, 1, _ => { }));
        var icon = new Picture { Width = 5 };
        run.Add(icon).Attach(new ImageRemoteConfig
        {
            premiumIcon = icon,
            spriteA = a,
            spriteB = b,
            rt = icon,
            rtA = new Picture { Width = 10 },
            rtB = new Picture { Width = 20 },
        });
        Assert.Equal((null, 5), (icon.Sprite, icon.Width));

        // The comparison is case-sensitive: "A" picks spriteA and width 10, "a" picks spriteB and
        // 20. A null key falls back to the built-in "A". Neighbouring cases expect different
        // sprites, so the check before the toggle proves that a fetch alone does not change the
        // icon.
        foreach ((string? key, Sprite sprite, float width) in new[] { ("A", a, 10f), ("a", b, 20f), (null, a, 10f) })
        {
            Remote.onFetch(new() { settingsPremIcon = key });
            Assert.NotSame(sprite, icon.Sprite);
            icon.Active = false;
            icon.Active = true;
            Assert.Equal((sprite, width), (icon.Sprite, icon.Width));
        }
    }

    [Fact]
    public void TheEnvironmentPicksTheEndpoints()
    {
        // The slash at the end of the first address must be gone from GetBaseUrl's answer, so that
        // paths can be appended with their own slash.
        using var run = new GameRun(
            ("Backend:BaseURLProd", "https://p.example/"), ("Backend:ShareUrlProd", "https://sp.example"), ("Backend:iatProd", "p"),
            ("Backend:BaseURLStage", "https://s.example"), ("Backend:ShareUrlStage", "https://ss.example"), ("Backend:iatStage", "s"));
        Assert.Equal(("https://p.example", "https://sp.example", "p"), (ZBK.GetBaseUrl(), ZBK.GetShareUrl(), ZBK.GetInitAT()));
        // The flag is read at each call, so the switch needs no new run.
        Config.stage = true;
        Assert.Equal(("https://s.example", "https://ss.example", "s"), (ZBK.GetBaseUrl(), ZBK.GetShareUrl(), ZBK.GetInitAT()));
    }
}
