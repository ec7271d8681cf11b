/*
 * Checks that adding, editing and removing a cat reaches the backend and, for a member, the CRM,
 * and that a failed call loses nothing and can be repeated. The FakeBackend supplies the settings
 * for the GameRun and records the calls it gets. A test names a path to Fail, triggers the save
 * and passes the message with Dismiss, which lets the backend recover; CRM failures are set with
 * run.FailOnce. Results are compared in GameData, in the backend's store and through StoredCats.
 */
using SkiaSharp;

namespace Pondpaw.Tests.Screens;

/// <summary>Against the REST service, whose answers come late and can be made to fail.</summary>
public sealed class ProfileSavingTests : IDisposable
{
    private readonly FakeBackend backend = new();
    private readonly GameRun run;

    /// <summary>
    /// Field initialisers run before the constructor body, so the backend exists when its settings
    /// are read.
    /// </summary>
    public ProfileSavingTests() => run = new(backend.Settings);

    private IEnumerable<string> CatCalls =>
        backend.Calls.Select(call => $"{call.Method} {call.Path}").Where(call => call.Contains("/cat/", StringComparison.Ordinal));

    public void Dispose()
    {
        // The run goes first, so that the game does not outlive the backend it calls.
        run.Dispose();
        backend.Dispose();
    }

    [Theory]
    [InlineData(false, "POST /cat/, POST /cat/updatePhoto/#/, POST /cat/update/#/")]
    [InlineData(true, "POST /cat/, POST /cat/update/#/, POST /cat/updatePhoto/#/, POST /cat/update/#/, GET /cat/#")]
    public void ANewCatReachesTheBackend_AndOnlyAMembersTheCrm(bool member, string calls)
    {
        Cat cat = run.StartAtWelcome(member).RegisterCat("Tom", photo: run.PictureFile(SKColors.Red));
        run.Advance(1);

        // The cat's id becomes "#", so the expected text does not depend on it. The calls are
        // compared before StoredCats asks the backend again.
        Assert.Equal(calls, string.Join(", ", CatCalls).Replace($"{cat.catId}", "#"));
        Assert.Equal(member, !string.IsNullOrEmpty(run.StoredCats().Single().crmId));
        Assert.Equal(cat.catId, cat.gameSettings!.catId);
        Assert.NotEmpty(cat.CatImageURL!);
    }

    [Fact]
    public void EachFailedSaveOfANewCatIsToldAndCanBeTriedAgain()
    {
        run.StartAtWelcome().AnswerName("Tom");
        run.TapEach("NEXT", "NEXT", "Bengal");
        backend.Fail("/cat/");
        run.SkipToSave();
        Dismiss("profile could not be saved");
        // A refused creation must not leave the cat in memory, or the next SAVE could add it
        // twice.
        Assert.Empty(GameData.Instance.cats);

        run.Tap("SAVE");
        backend.Fail("/cat/updatePhoto/");
        run.UsePicture(run.PictureFile(SKColors.Red));
        Dismiss("photo could not be saved");
        // By now the cat itself is saved, but the refused photo must not be shown as its image.
        Assert.Null(GameData.Instance.cats.Single().CatImage);

        backend.Fail("/cat/update/");
        run.Tap("USE THIS PHOTO");
        Dismiss("profile could not be saved");

        run.Tap("USE THIS PHOTO");
        run.AwaitHome();
        // The backend holds the breed's code in lower case, not the caption "Bengal" that was
        // tapped.
        Assert.Equal("bengal", (string?)backend.Store.Cats.Values.Single()["breed"]);
        Assert.NotNull(GameData.Instance.cats.Single().CatImage);
    }

    [Fact]
    public void AnEditThatCannotBeSavedStaysOnTheForm_UntilTheOwnerGivesItUp()
    {
        Cat cat = run.StartAtWelcome().RegisterCat("Tom");
        run.OpenProfile(cat);
        run.AnswerName("Thomas");
        backend.Fail("/cat/update/");
        // The first Close tries to save and fails, and OK dismisses the message. The second Close
        // leads to a question, where NO returns to the form with the edit intact.
        run.TapEach("March", "Close", "OK", "Close", "NO");
        run.WaitFor("March");
        Assert.Equal(["March", "Unknown"], run.SelectedOptions());

        run.TapEach("Close", "YES");
        run.AwaitHome();
        // Giving up must also undo the edit in the cat object that the game holds: neither Thomas
        // nor March may stay.
        Assert.Equal(("Tom", null), (cat.Name, cat.BirthMonth));

        backend.Recover();
        run.OpenProfile(cat);
        run.AnswerName("Tommy");
        run.Tap("Close");
        run.AwaitHome();
        Assert.Equal(["Tommy", "Tommy"], run.StoredCats().Append(cat).Select(each => each.Name));
    }

    [Fact]
    public void ACrmFailureLosesNoEdit_AndALaterEditCreatesThePetAfterTheScreenIsLeft()
    {
        run.StartAtWelcome(member: true).FailOnce(CrmStep.Pets);
        Cat cat = run.RegisterCat("Tom");

        run.FailOnce(CrmStep.Pets);
        Rename(cat, "Thomas");
        // The CRM has refused the pet twice, yet the new name is stored, with no crmId.
        Assert.Equal(("Thomas", ""), run.StoredCats().Select(stored => (stored.Name, stored.crmId ?? "")).Single());

        // This edit finds the CRM working and creates the missing pet; its id must reach both the
        // cat and the backend.
        Rename(cat, "Tommy");
        Assert.NotNull(cat.crmId);
        Assert.Equal(cat.crmId, run.StoredCats().Single().crmId);

        Rename(cat, "Tiger");
        Assert.Equal("Tiger", run.NameInCrm(cat));
    }

    [Fact]
    public void AFailedRemovalKeepsTheCat_AndRemovingTheLastOneLeadsToTheWelcome()
    {
        run.OpenProfile(run.StartAtWelcome().RegisterCat("Tom"));
        run.TapEach("Remove this cat", "NO", "Remove this cat");
        run.WaitFor("YES");
        Assert.True(run.Shows("Are you sure you want to remove Tom?"));
        backend.Fail("/cat/delete/");
        run.Tap("YES");
        Dismiss("could not be removed");
        Assert.Single(GameData.Instance.cats);

        // The question is still open after the failure, so YES can be tapped again at once.
        run.Tap("YES");
        run.WaitFor("ADD YOUR CAT");
        Assert.Empty(backend.Store.Cats);
        Assert.Equal("Olive", run.RegisterCat("Olive").Name);
    }

    // The name step is passed twice, and the second time must not hide the change from the CRM.
    private void Rename(Cat cat, string name)
    {
        run.OpenProfile(cat);
        run.AnswerName(name);
        run.TapEach("BACK", "NEXT", "Close");
        run.AwaitHome();
        // Saving to the CRM may go on after the home screen is back; the extra second lets it
        // finish.
        run.Advance(1);
    }

    private void Dismiss(string message)
    {
        run.WaitFor("OK");
        Assert.True(run.Shows(message));
        // Recovery comes before OK, so whatever the game or the test does next meets a working
        // backend.
        backend.Recover();
        run.Tap("OK");
    }
}
