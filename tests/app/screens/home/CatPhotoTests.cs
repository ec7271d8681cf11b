/*
 * Checks when a cat's photo is downloaded by counting the backend calls under "/images" over
 * several visits to the home screen. The count goes from one failed download to a second whose
 * screen is left early, then to a third that succeeds and serves the later visit too.
 */
using Pondpaw.App.Screens;
using SkiaSharp;
using static Pondpaw.App.Core.AppManager;

namespace Pondpaw.Tests.Screens;

public sealed class CatPhotoTests
{
    [Fact]
    public void APhotoIsFetchedOnceAndTriedAgainAfterAFailureOrAnEarlyExit()
    {
        using var backend = new FakeBackend();
        using SKImage picture = Painter.Bake(640, 480, canvas => canvas.Clear(SKColors.Coral));
        using GameRun run = new GameRun(backend.Settings).WithOwner(OwnerKind.Guest, "Plain").WithCat("Olive", photo: new(picture));
        int Downloads() => backend.Calls.Count(call => call.Path.StartsWith("/images", StringComparison.Ordinal));

        backend.Fail("/images");
        Assert.True(run.AtHome().RowOf("Olive").imgPhotoDefault.IsShown);

        // The screen is left in the frame that asks, so the answer comes when the row is gone.
        backend.Recover();
        // Leaves the menu from inside its own open event. The handler must come off again before
        // the later visits, or they would be cut short as well.
        run.Get<MenuView>().eOpenView.Add(LeaveAtOnce);
        instance.goToState(AppState.Menu);
        run.AwaitScreen(AppState.NotificationPrompt);
        run.Advance(1);
        Assert.Equal(2, Downloads());

        run.Get<MenuView>().eOpenView.Remove(LeaveAtOnce);
        for (int visit = 0; visit < 2; visit++)
        {
            instance.goToState(AppState.Menu);
            run.Step(2);
            CatRow row = run.RowOf("Olive");
            // The 640 by 480 picture arrives as a 480 by 480 square, the length of its shorter
            // side.
            Assert.Equal(
                (true, false, 480, 480),
                (row.imgPhoto.IsShown, row.imgPhotoDefault.IsShown, row.cat.CatImage!.Width, row.cat.CatImage.Height));
            // The first pass makes the third download, and the second pass must show the photo
            // without a fourth.
            Assert.Equal(3, Downloads());
        }

        static void LeaveAtOnce() => instance.goToState(AppState.NotificationPrompt);
    }
}
