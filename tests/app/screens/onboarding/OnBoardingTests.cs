/*
 * Drives the panels where an owner picks creature, style, colour and speed for a cat, or leaves
 * the pick to the game, and checks what the cat's settings hold afterwards. Begin signs in an
 * owner with the cat Olive and opens the first panel; tests that need another membership or a cat
 * that has played set up the run themselves. Taps go by caption, and PickOf reduces the settings
 * to the four codes that are compared. User and cats live in GameData.Instance, while xUnit gives
 * each test case a new instance of the class and so a new run.
 */
using Pondpaw.App.Art;
using Pondpaw.App.Gameplay;
using Pondpaw.App.Screens;

namespace Pondpaw.Tests.Screens;

public sealed class OnBoardingTests : IDisposable
{
    /// <summary>
    /// The apostrophe is the typographic one, as in the caption; a plain one would be a different
    /// string.
    /// </summary>
    private const string Choose = "I’LL CHOOSE";

    private readonly GameRun run = new();

    private OnBoardingView View => run.Get<OnBoardingView>();

    /// <summary>
    /// Looked up again at each use, so it follows the list when a restart or reload replaces the
    /// cat object.
    /// </summary>
    private static Cat Olive => GameData.Instance.cats[0];

    public void Dispose() => run.Dispose();

    [Fact]
    public void TheOwnersPicksAreTheCatsSettingsAfterARestart()
    {
        Begin(OwnerKind.Member);
        run.ChooseCreature("Shrimp", "Fancy", "Red", "Medium");
        run.AtHome();

        // The codes count from zero: Fancy is style 4, Red is colour 3, and Medium is speed 1,
        // between Slow (0) and Fast (2).
        Assert.Equal((new(CreatureType.Shrimp, 4, 3, 1), true, false), (PickOf(Olive.gameSettings!), Olive.ChooseFish, Olive.FirstUse));
        User owner = GameData.Instance.user;
        Assert.Equal((4, 3, 1, 1), (owner.SelectedStyle, owner.SelectedColor, owner.SelectedSpeed, owner.Premium));
    }

    [Fact]
    public void LettingTheGamePickDropsWhatWasChosenBefore()
    {
        Begin(OwnerKind.Member);
        // Leaves a crab and a style chosen, then goes back to the first panel, so that there is
        // something for PICK FOR ME to drop.
        run.TapEach(Choose, "Crab", "Trail", "Back", "Back", "Back", "PICK FOR ME");
        run.WaitFor("GOT IT");
        Assert.True(run.Shows("something Olive likes."));
        run.Tap("Back");
        run.LetTheGamePick();
        run.AtHome();

        GameSetting stored = Olive.gameSettings!;
        // Colour 6 is what the Mixed row stores too. Speed 3 lies above Fast (2), so no row of the
        // speed picker gives it.
        Assert.Equal((new(0, 0, 6, 3), false), (PickOf(stored), Olive.ChooseFish));
        Assert.Equal((4, 1, 0, 0), (stored.numFish, stored.pondStyle, stored.pondColor, stored.catCall));
        // Movement and size are left open within their ranges, both ends included.
        Assert.InRange(stored.movement, 0, 3);
        Assert.InRange(stored.size, 0, 2);
    }

    [Fact]
    public void ThePickersFollowTheCreatureWhenTheOwnerGoesBackAndChangesIt()
    {
        Begin(OwnerKind.Member);
        run.TapEach(Choose, "Crab");
        run.WaitFor("Glowing");
        Assert.False(run.CanReach("Classic"));
        run.TapEach("Glowing", "Blue", "Fast", "Back", "Back");
        run.WaitFor("Mixed");
        // The colour rows show the creature in the style just picked: a crab in style 3 (Glowing),
        // here in colour 5.
        Assert.Same(CreatureArt.Thumbnail(CreatureType.Crab, 3, 5), View.fishColorView.Rows[5].imgIcon.Sprite);

        run.TapEach("Back", "Back", "Fish");
        run.WaitFor("Classic");
        // After the change to Fish, the style rows must show the view's own icons again and no
        // crab pictures.
        Assert.All(View.fishStyleView.Rows, row => Assert.Same(View.fishStyleView.icons1[row.index], row.imgIcon.Sprite));
        run.Tap("Classic");
        Assert.All(View.fishColorView.Rows, row => Assert.Same(CreatureArt.Thumbnail(CreatureType.Koi, 0, row.index), row.imgIcon.Sprite));
        run.Tap("Gray");
        run.WaitFor("Slow");
        Assert.Equal(["Back", "Slow", "Medium", "Fast"], run.Controls.Select(control => control.Name));
    }

    /// <summary>
    /// Premium 0 locks two creatures and five styles, 1 locks nothing, and 2 locks the creatures
    /// but no style and shows the word "trial".
    /// </summary>
    [Theory]
    [InlineData(0, "Crab Shrimp", "Cartoon Glowing Fancy Trail Flashy")]
    [InlineData(1, "", "")]
    [InlineData(2, "Crab Shrimp", "")]
    public void TheMembershipDecidesWhatIsLocked(int premium, string types, string styles)
    {
        run.WithOwner(OwnerKind.NonMember, "Olive").AtHome();
        // Set once the home screen is up, so the panels have to read the membership when they
        // open.
        GameData.Instance.user.Premium = premium;
        run.TapEach("PLAY", Choose);
        Assert.Equal(types, Locked(View.fishTypeView));
        run.TapEach("Fish");
        run.WaitFor("Trail");
        Assert.Equal(styles, Locked(View.fishStyleView));
        Assert.Equal((premium != 1, premium == 2), (run.CanReach("Join the club"), run.Shows("trial")));

        run.TapEach("Back", "Shrimp");
        // A tap on the locked Shrimp brings up the offer, also during a trial; a member sees none.
        Assert.Equal(premium != 1, run.World.Scenes.Find<PopPremiumScreen>() is not null);
    }

    [Theory]
    [InlineData(OwnerKind.Guest)]
    [InlineData(OwnerKind.NonMember)]
    public void ALockedPickLeadsThroughTheOfferAndBackUnlocked(OwnerKind owner)
    {
        Begin(owner);
        List<(int, int, bool)> picks = [];
        View.eChooseFishLocked.Add((kind, option, locked) => picks.Add((kind, option, locked)));
        run.TapEach(Choose, "Crab");
        if (owner == OwnerKind.Guest)
            run.JoinAsGuest();
        else
            run.JoinWithAccount();

        run.WaitFor("Crab");
        Assert.Equal(("", false), (Locked(View.fishTypeView), run.CanReach("Join the club")));
        run.TapEach("Crab", "Flashy", "Mixed", "Fast");
        run.StartGame();
        // The first number is the kind: 0 creature, 1 style, 2 colour, 3 speed. The crab is
        // reported twice, locked before joining and unlocked after it; Flashy (1, 6), Mixed (2, 6)
        // and Fast (3, 2) follow.
        Assert.Equal([(0, 1, true), (0, 1, false), (1, 6, false), (2, 6, false), (3, 2, false)], picks);
        run.AtHome();
        Assert.Equal((new(CreatureType.Crab, 6, 6, 2), true), (PickOf(Olive.gameSettings!), GameData.Instance.user.IsMember));
    }

    [Theory]
    [InlineData(OwnerKind.Guest, "Close")]
    [InlineData(OwnerKind.Guest, "No thanks")]
    [InlineData(OwnerKind.NonMember, "No thanks")]
    public void ADeclinedOfferComesBackToThePanelItLeft(OwnerKind owner, string decline)
    {
        Begin(owner);
        // The caption after each decline exists on the panel where the offer came up: Fish is
        // tapped after the refused Crab, and Realistic after the refused Trail and the refused
        // club.
        run.TapEach(Choose, "Crab", decline, "Fish", "Trail", decline, "Join the club", decline);
        run.TapEach("Realistic", "Red", "Slow", "Join the club", decline);
        run.StartGame();

        Assert.Equal((new(0, 1, 3, 0), false), (PickOf(Olive.gameSettings!), GameData.Instance.user.IsMember));
    }

    [Fact]
    public void ADoubleTapMovesOnByOnePanelAlsoOnASecondVisit()
    {
        Begin(OwnerKind.Member);
        run.TapEach(Choose, "Shrimp", "Back", "Back", "Back");
        run.AwaitHome();
        // The first visit ended without a start, so the cat still counts as new and the second
        // visit shows the full row of panels.
        Assert.True(Olive.gameSettings!.HasNeverPlayed);

        List<int> panels = [], finishes = [];
        View.eSetState.Add(panels.Add);
        View.eFinishBoarding.Add(finishes.Add);
        run.Tap("PLAY");
        foreach (string name in (string[])[Choose, "Fish", "Realistic", "Back", "Cartoon", "Yellow", "Medium", "START"])
            run.DoubleTap(name);
        run.Advance(3);

        // PLAY opens 1, the choice 3, Fish 4 and Realistic 5; Back returns to 4, Cartoon leads to
        // 5, Yellow to 6 and Medium to 7. A double tap that counted twice would add or skip a
        // number.
        Assert.Equal([1, 3, 4, 5, 4, 5, 6, 7], panels);
        Assert.Equal([1], finishes);
    }

    [Fact]
    public void ACatThatHasPlayedSeesOnlyTheFinalPanelAndKeepsItsSettings()
    {
        run.WithOwner(OwnerKind.Guest).WithCat("Olive", hasPlayed: true).AtHome();
        List<int> panels = [];
        View.eSetState.Add(panels.Add);

        run.TapEach("PLAY", "Back", "PLAY");
        run.StartGame();
        run.AtHome();

        // Both visits open straight on panel 7, the one with START.
        Assert.Equal([7, 7], panels);
        Assert.Equal(new(0, 0, 2, 0), PickOf(Olive.gameSettings!));
    }

    private static CreaturePick PickOf(GameSetting settings) => new(settings.type, settings.style, settings.color, settings.speed);

    /// <summary>
    /// Joins the names of the locked rows in row order; an empty text means that nothing is locked.
    /// </summary>
    private static string Locked(FishSelectView picker) =>
        string.Join(' ', picker.Rows.Where(row => row.imgLock.Active).Select(row => row.txName.Text));

    private void Begin(OwnerKind owner) => run.WithOwner(owner, "Olive").AtHome().PlayCat("Olive");
}
