using Pondpaw.App.Gameplay;
using Pondpaw.App.Services;
using static Pondpaw.App.Core.AppManager;

namespace Pondpaw.Tests.Gameplay;

/// <summary>The whole program on its game screen, with a guest's stored cat, at the first round's title.</summary>
internal sealed class Visit : IDisposable
{
    public Visit(bool member = false, bool firstUse = false, (string, string)[]? settings = null)
    {
        Run = new(settings ?? []);
        Run.SignInAsGuest();
        User owner = GameData.Instance.user = Run.AskUser((users, done) => users.GetUser(done, ""))!;
        (owner.Premium, owner.LoginProvider) = (member ? 1 : 0, AuthManager.AUTH_ANONYMOUS);

        Cat = Run.AskCats<Cat?>((cats, done) => cats.AddCat(owner.userId, owner.userToken, new() { Name = "Biscuit" }, done))!;
        (Cat.FirstUse, Cat.gameSettings) = (firstUse, GameSetting.Unset(Cat.catId));
        (GameData.Instance.cats, GameData.Instance.currentCat) = ([Cat], Cat);
        Run.Start(nameof(AppState.Game));
    }

    public GameRun Run { get; }

    public Cat Cat { get; }

    public GameView View => Run.Get<GameView>();

    public Game Game => Run.Get<Game>();

    public PanelSettings Settings => View.roundSettingPanel;

    public GameSetting StoredSettings =>
        Run.AskCats<GameSetting?>((cats, done) => cats.GetCatGameSetting(Cat.catId, GameData.Instance.user.userToken, done))!;

    public Vector2 Exit => ((Widget)View.menuHold.Node).ScreenCenter;

    public Vector2 Gear => View.panelInGame.Children.OfType<HudButton>().First(button => button.Name == "Settings").ScreenCenter;

    /// <summary>Notes what a signal is raised with from now on.</summary>
    public static List<T> Watch<T>(Signal<T> signal)
    {
        List<T> raised = [];
        signal.Add(raised.Add);
        return raised;
    }

    public Visit Playing()
    {
        Run.AwaitPlay();
        return this;
    }

    /// <summary>Enters the game screen afresh from wherever the program is.</summary>
    public Visit Again()
    {
        GameData.Instance.currentCat = Cat;
        instance.goToState(AppState.Game);
        Run.Step(2);
        return this;
    }

    /// <summary>Taps open water, and gives the points that it scored.</summary>
    public int TapWater()
    {
        int before = Game.gamePoint;
        IEnumerable<Vector2> across = Enumerable.Range(1, 60).Select(step => new Vector2(20 * step, 400));
        Run.Tap(across.First(point => Run.World.Input.HitTest(point) is null));
        return Game.gamePoint - before;
    }

    public void Dispose() => Run.Dispose();
}
