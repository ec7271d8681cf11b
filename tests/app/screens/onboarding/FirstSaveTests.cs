/*
 * Checks against a fake REST backend which calls a member's first save makes and in what order,
 * and that refused settings lead to a log line while the later calls still go out.
 */
namespace Pondpaw.Tests.Screens;

public sealed class FirstSaveTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMembersFirstSaveMakesEveryCallAndStartsTheGameEvenWhenTheSettingsAreRefused(bool refused)
    {
        using var backend = new FakeBackend();
        using GameRun run = new GameRun(backend.Settings).WithOwner(OwnerKind.Member, "Olive").AtHome();
        // Drops the calls made during set-up, because the list below is compared in full.
        backend.Calls.Clear();
        if (refused)
            backend.Fail("/cat/settings");

        run.PlayCat("Olive");
        run.LetTheGamePick();

        int id = GameData.Instance.currentCat.catId;
        Assert.Equal(
            [$"/cat/settings/{id}", $"/cat/settings/{id}/", $"/cat/update/{id}/", "/user/update/", "/user/setPremium/"],
            backend.Calls.Select(call => call.Path));
        Assert.Equal(refused, run.Log.Any(line => line.Contains("** Silent Error : game setting not saved", StringComparison.Ordinal)));
    }
}
