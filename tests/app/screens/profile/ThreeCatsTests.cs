/*
 * Plays the cat profile screens from the outside through a GameRun, tapping texts and then
 * checking GameData or the sprites shown. Each test brings its run to the welcome screen or home
 * first, since OpenProfile and EditCat need cats and a screen to start from.
 */
using Pondpaw.App.Screens;
using SkiaSharp;

namespace Pondpaw.Tests.Screens;

public sealed class ThreeCatsTests
{
    [Fact]
    public void ThreeCatsAreAddedEditedAndRemoved_AndARestartFindsThemAsTheyWereLeft()
    {
        using GameRun run = new GameRun().StartAtWelcome();
        Cat biscuit = run.RegisterCat("Biscuit", photo: run.PictureFile(SKColors.Orange));
        run.OpenProfile();
        Cat olive = run.RegisterCat("Olive", "Girl");
        run.OpenProfile();
        Cat tom = run.RegisterCat("Tom");
        run.WaitFor("ABOUT");
        // The third cat fills the profile, so "Add cat" must be out of reach until one is removed.
        Assert.False(run.CanReach("Add cat"));

        run.OpenProfile(tom);
        run.RegisterCat("Thomas", photo: run.PictureFile(SKColors.Gray, 200, 300));
        run.OpenProfile(olive);
        run.TapEach("Remove this cat", "YES");
        run.AwaitHome();
        run.OpenProfile(biscuit);
        run.RegisterCat("Biscotti", "Girl");

        run.Restart().Start().AwaitHome();
        run.WaitFor("Add cat");
        // Read after the restart, so these cats come from storage. Biscotti stays first because an
        // edit keeps the cat's place, and keeps Biscuit's picture because the edit passed none.
        Assert.Equal(
            [("Biscotti", "Girl", 384), ("Thomas", "Boy", 200)],
            GameData.Instance.cats.Select(cat => (cat.Name, cat.Gender, cat.CatImage!.Width)));
    }

    [Fact]
    public void ACatWithoutAPhotoLooksTheSameInItsProfileAsAtHome_AlsoAfterARemoval()
    {
        using GameRun run = new GameRun().WithOwner(OwnerKind.Guest, "Biscuit", "Olive").AtHome();
        run.EditCat("Biscuit");
        run.TapEach("Remove this cat", "YES");
        Sprite? atHome = run.RowOf("Olive").imgPhotoDefault.Sprite;

        run.EditCat("Olive");
        run.WaitFor("Name");

        // Assert.Same compares references, so a second sprite that merely looks alike would fail.
        Assert.Same(atHome, run.Get<RegisterCatView>().nameGenderView.imgCat.Sprite);
    }
}
