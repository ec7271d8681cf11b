/*
 * Drives the app from start-up through loading to the scene it should reach, and checks the dialog
 * and the states that nothing routes to. StoreGuest prepares saved data in a first run, Restart
 * begins a second one on that data, and Start then launches the game and records loading phases
 * and user statuses in two lists. The tests advance simulated time until a scene or callback
 * appears and compare the lists with the exact sequence expected.
 */
using Pondpaw.App.Screens;
using Pondpaw.App.Services;
using static Pondpaw.App.Core.AppManager;

namespace Pondpaw.Tests.Core;

public sealed class RouterTests : IDisposable
{
    private readonly GameRun run = new();
    private readonly List<int> phases = [];
    private readonly List<int> statuses = [];

    public void Dispose() => run.Dispose();

    [Fact]
    public void AFreshInstallGoesFromTheSplashToTheMembershipOffer()
    {
        Start();
        SplashView splash = run.Get<SplashView>();
        run.Until(() => splash.SplashBubble.Active);
        Assert.Contains("SplashBubble", run.Sounds);
        Assert.False(splash.GOLoader.Active);

        Assert.Equal(1.5, run.Until(() => splash.GOLoader.Active), 0.03);
        Assert.Equal(SplashView.BarLength, splash.fgLoader.Width);
        Assert.Equal(3, run.Until(() => run.World.Scenes.CurrentName == "Membership"), 0.03);
        Assert.Equal([11, 11], phases);
        Assert.Equal([USER_NOT_LOADED], statuses);
        // The one handler left is the test's own, added in Start, so any other subscriber must
        // have removed itself by now.
        Assert.Equal(1, instance.eLoadingPhase.HandlerCount);
    }

    /// <summary>
    /// The phases are compared in order with their repeats: no cats give 0, 1, 5, 10, 11, while
    /// three cats add 2, 3, 3, 4, 4 and a second 5.
    /// </summary>
    [Theory]
    [InlineData(0, false, "RegisterCat", new[] { 0, 1, 5, 10, 11 })]
    [InlineData(3, false, "Menu", new[] { 0, 1, 2, 3, 3, 4, 4, 5, 5, 10, 11 })]
    [InlineData(1, true, "Menu", new[] { 0, 1, 4, 5, 5, 10, 11 })]
    public void AnOwnersCatsAreLoadedWithProgressEvenWhenTheOwnerRecordIsLost(int cats, bool recordLost, string scene, int[] expected)
    {
        StoreGuest(cats);
        // This removes the owner's record but leaves the tables, from which the owner and cats
        // have to be found again.
        if (recordLost)
            new LocalData().DeleteData("userdata");
        run.Restart();
        Start();

        run.Until(() => run.World.Scenes.CurrentName == scene);
        Assert.Equal(expected, phases);
        Assert.Equal([USER_GUEST], statuses);
        // StoreGuest gives settings to cat 1 alone, so three cats should read (1, false), (2,
        // true), (3, true).
        Assert.Equal(
            Enumerable.Range(1, cats).Select(id => (id, id > 1)),
            GameData.Instance.cats.Select(cat => (cat.gameSettings!.catId, cat.FirstUse)));
        // The record must exist again at this point, even in the row that deleted it.
        Assert.Equal("guest", ((User)new LocalData().LoadData("userdata")!).LoginProvider);
    }

    [Fact]
    public void ACallbackTakesOneChangeOfStateAndALaterChainReportsNoOwnerAgain()
    {
        StoreGuest(cats: 1);
        run.Restart();
        Start();
        run.Until(() => run.World.Scenes.CurrentName == "Menu");

        AppState? taken = null;
        // The cat goes from memory and from storage, so the second chain finds none and leads to
        // RegisterCat.
        GameData.Instance.cats.Clear();
        run.Attach(new ZBKCat()).DeleteCat(1, "", _ => { });
        instance.cbGoState = state => taken = state;
        instance.PrepareSwitch(fromSplash: false);
        run.Until(() => taken is not null);
        // One more step gives a wrong scene change the chance to show; the callback should have
        // taken the state instead and been cleared.
        run.Step();
        Assert.Equal((AppState.RegisterCat, "Menu", null), (taken, run.World.Scenes.CurrentName, instance.cbGoState));
        Assert.Single(statuses);
    }

    [Theory]
    [InlineData(OKOnly, "OK", true, 1)]
    [InlineData(YesOnly, "YES", true, 1)]
    [InlineData(YesNo, "NO", false, 2)]
    public void TheDialogOffersItsButtonsAloneAndAnswersOnce(int buttons, string button, bool expected, int offered)
    {
        run.Start("Menu");
        List<bool> answers = [];
        instance.PopUpDialog("Title", "Message", buttons, answers.Add);
        run.WaitFor(button);
        // The count covers the whole screen, so a menu control still on offer behind the dialog
        // would fail here.
        Assert.Equal(offered, run.Controls.Count());

        run.Tap(button);
        Assert.Equal([expected], answers);
        Assert.False(run.Shows("Message"));
    }

    /// <summary>
    /// A null button means that the state moves on by itself.
    /// </summary>
    [Theory]
    [InlineData("Titling", null, "Game")]
    [InlineData("PopUp", "OK", "Splash")]
    [InlineData("PopNotification", "OPEN", "Splash")]
    public void AStateThatNothingRoutesToLeadsOnWhenTheGameStartsAtIt(string state, string? button, string next)
    {
        run.Start(state);
        if (button is not null)
            run.Tap(button);
        run.Until(() => run.World.Scenes.CurrentName == next, limitSeconds: 3);
    }

    private void Start()
    {
        run.Start();
        instance.eLoadingPhase.Add(phases.Add);
        instance.eUserLoaded.Add(statuses.Add);
    }

    // The first cat has played before; the others have no settings.
    private void StoreGuest(int cats)
    {
        LocalDB.Instance.Prepare();
        run.SignInAsGuest();
        // The callback puts the user into GameData, which SaveUser then writes, so this has to
        // come before the provider is set.
        run.Attach(new ZBKUser()).GetUser(user => GameData.Instance.user = user, "");
        GameData.Instance.user.LoginProvider = "guest";
        GameData.Instance.SaveUser();
        for (int number = 1; number <= cats; number++)
            run.Attach(new ZBKCat()).AddCat(1, "", new() { Name = $"Cat {number}" }, _ => { });
        if (cats > 0)
            run.Attach(new ZBKCat()).UpdateCatGameSetting(new() { catId = 1 }, "", _ => { });
    }
}
