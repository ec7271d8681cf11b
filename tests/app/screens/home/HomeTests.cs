/*
 * Tests the home screen: the cat list, the controls each kind of owner gets, the ways out to other
 * screens, the legal links and signing out. The tests share one run, which the helpers fill with
 * an owner and cats on the backend; AtHome then restarts the game so that the screen loads them as
 * stored data. After that, controls are tapped by their text and the resulting state is read from
 * the app manager and the game data.
 */
using Pondpaw.App.Screens;
using static Pondpaw.App.Core.AppManager;

namespace Pondpaw.Tests.Screens;

public sealed class HomeTests : IDisposable
{
    private const string StorePage = "https://store.example/pondpaw";

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so a run is not shared between
    /// cases and Dispose ends it.
    /// </summary>
    private readonly GameRun run = new(("Store:PageLink", StorePage));

    /// <summary>
    /// Looked up at each use, since AtHome restarts the game and a view kept from before would be
    /// out of date.
    /// </summary>
    private MenuView View => run.Get<MenuView>();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(OwnerKind.Guest, 1, true)]
    [InlineData(OwnerKind.NonMember, 2, true)]
    [InlineData(OwnerKind.Member, 3, false)]
    public void TheNewestCatHeadsTheListAndTheAccountDecidesTheRest(OwnerKind owner, int cats, bool canAdd)
    {
        string[] names = [.. Enumerable.Range(0, cats).Select(number => $"Cat {number}")];
        run.WithOwner(owner, names).AtHome();

        // Sorting by ScreenCenter.Y puts the row with the smallest Y first, and that order must
        // match the order in which the cats were added.
        Label[] shown = [.. run.World.Scenes.All<CatRow>().Select(row => row.Name).OrderBy(label => label.ScreenCenter.Y)];
        Assert.Equal(names, shown.Select(label => label.Text));
        Assert.Equal(Enumerable.Range(0, cats), GameData.Instance.cats.Select(cat => cat.OrderNumber));
        // A range of zero means that up to three rows fit without scrolling.
        Assert.Equal(0, View.gCatList.GetBelow<ScrollView>().Range);
        Assert.Equal(canAdd, run.CanReach("Add cat"));
        Assert.Equal(owner == OwnerKind.Guest, run.CanReach("Join for free"));
        Assert.Equal(owner == OwnerKind.Member, run.Shows("MEMBER"));
        // The overlap matters only while the guest panel is shown; for other owners the first
        // operand is false and the check passes.
        Assert.False(View.GuestInfo.IsShown && View.GuestInfo.PixelBounds.IntersectsWith(View.gCatList.PixelBounds));
    }

    [Fact]
    public void ALongListScrollsToItsLastCatAndStartsAtTheTopOnTheNextVisit()
    {
        run.WithOwner(OwnerKind.NonMember, "A", "B", "C", "D", "E", "F").AtHome();

        // Playing the first of six cats makes the list scroll, so the zero checked after coming
        // back shows that the position was reset.
        run.PlayCat("A");
        run.AwaitScreen(AppState.OnBoarding);
        Assert.Equal("A", GameData.Instance.currentCat.Name);
        run.Tap("Back");
        run.AwaitHome();

        Assert.Equal(6, run.World.Scenes.All<CatRow>().Count());
        Assert.Equal(0, View.gCatList.GetBelow<ScrollView>().Scroll);
    }

    [Theory]
    [InlineData(OwnerKind.Member, true, "PLAY", AppState.Game, null)]
    [InlineData(OwnerKind.Member, false, "PLAY", AppState.OnBoarding, null)]
    [InlineData(OwnerKind.NonMember, true, "PLAY", AppState.OnBoarding, null)]
    [InlineData(OwnerKind.Guest, false, "Edit", AppState.RegisterCat, "edit")]
    [InlineData(OwnerKind.Guest, false, "Add cat", AppState.RegisterCat, "add")]
    public void EachWayOutIsTakenOnceWhenItsPanelHasClosed(OwnerKind owner, bool hasPlayed, string control, AppState next, string? mode)
    {
        run.WithOwner(owner).WithCat("Olive", hasPlayed).AtHome();
        List<AppState> entered = [];
        instance.eChangeState.Add((_, to) => entered.Add(to));

        // Nothing may be entered in the moment of the tap, because the panel closes first. After
        // three seconds the double tap must have produced one state change, not two.
        run.DoubleTap(control);
        Assert.Empty(entered);
        run.Advance(3);

        Assert.Equal([next], entered);
        Assert.Equal(mode, instance.getStateStringParam("editing"));
        // Adding a cat clears the current one, while playing and editing select the tapped cat.
        Assert.Equal(mode == "add" ? null : "Olive", GameData.Instance.currentCat.Name);
        // Only a start that goes directly into the game creates the rating counter; the detour
        // through onboarding leaves it alone.
        Assert.Equal(next == AppState.Game, run.World.Preferences.HasKey(MenuScreen.RatingCounter));
        Assert.Equal(next == AppState.Game, run.Analytics.Screens.Contains("play"));
    }

    [Fact]
    public void OnlyTheEighthDirectStartOpensTheStorePage()
    {
        run.WithOwner(OwnerKind.Member).WithCat("Olive", hasPlayed: true).AtHome();
        List<int> opened = [];
        for (int start = 1; start <= 9; start++)
        {
            run.PlayCat("Olive");
            run.AwaitScreen(AppState.Game);
            // Counts the store page openings so far, so the list is a running total: seven zeros,
            // then 1 at the eighth start and still 1 at the ninth.
            opened.Add(run.Host.OpenedUrls.Count(url => url == StorePage));
            instance.goToState(AppState.Menu);
        }

        Assert.Equal([0, 0, 0, 0, 0, 0, 0, 1, 1], opened);
        run.AwaitHome();
        Assert.False(run.Host.KeepAwake);
    }

    [Fact]
    public void SigningOutAsksFirstAndLeavesNothingOfTheOwner()
    {
        run.WithOwner(OwnerKind.Member, "Biscuit", "Olive", "Miso").AtHome();
        run.Tap("SIGN OUT");
        // Even a double tap on NO must leave the owner signed in and on the menu.
        run.DoubleTap("NO");
        run.Advance(2);
        Assert.Equal(AppState.Menu, instance.currentAppState);

        run.SignOutAtHome();
        // No control can be reached while the screen is on its way out, so a further tap cannot
        // start a second exit.
        Assert.Empty(run.Controls);
        run.AwaitScreen(AppState.Membership);

        Assert.False(run.World.Files.Exists(LocalData.UserRecord));
        Assert.Equal((null, 0, null), (GameData.Instance.user.userToken, GameData.Instance.cats.Count, GameData.Instance.currentCat.Name));
        Assert.Empty(run.World.Scenes.All<CatRow>());
        // Goes beyond the cleared memory: after a restart there is no stored owner to load, and
        // the game opens on the membership screen.
        run.Restart().Start().AwaitScreen(AppState.Membership);
    }

    [Fact]
    public void AfterSeveralVisitsEachLegalLinkOpensItsPageOnce()
    {
        run.WithOwner(OwnerKind.Guest, "Olive").AtHome();
        // Leaving and returning twice comes first on purpose. If each visit added another listener
        // to the links, the list of opened pages would hold duplicates.
        run.TapEach(
            "PLAY", "Back", "PLAY", "Back", "Terms", "Privacy", "Our ads",
            "ABOUT", "User-generated content", "Do not sell my personal information");

        Assert.Equal(
            [
                "/terms-and-conditions",
                "/privacy-policy",
                "/about-our-ads",
                "/user-generated-content",
                "/do-not-sell-my-personal-information",
            ],
            run.Host.OpenedUrls.Select(url => new Uri(url).AbsolutePath));
        Assert.Single(run.Texts, $"Version {AppInfo.Version}");
        run.TapEach("Close", "EXIT");
        Assert.True(run.World.QuitRequested);
    }

    [Fact]
    public void AGuestComesBackFromTheOfferToTheSameRowsAndAsAMemberAfterJoining()
    {
        run.WithOwner(OwnerKind.Guest, "Olive").AtHome();
        CatRow row = run.RowOf("Olive");

        run.TapEach("Join for free", "Close");
        run.WaitFor("Join for free");
        Assert.False(run.Shows("MEMBER"));
        run.Tap("Join for free");
        run.JoinAsGuest();

        // Same compares references: the row must survive the visit to the offer and not be built
        // anew.
        Assert.Same(row, run.RowOf("Olive"));
        Assert.Equal((true, false), (run.Shows("MEMBER"), run.CanReach("Join for free")));
        // AtHome restarts the game, so this MEMBER label has to come from stored data.
        Assert.True(run.AtHome().Shows("MEMBER"));
    }
}
