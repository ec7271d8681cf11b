/*
 * Checks the backend that keeps users, cats, game settings and photos in files on the device. The
 * operations answer through a callback; AskUser, AskCats and Ask turn that into a return value,
 * and the helpers at the end of the class wrap the cat operations. Tests change rows, then restart
 * the run or make file writes fail to see what is kept. Ids count up from 1 in a new run, which is
 * why tests can name cats by number.
 */
using Pondpaw.App.Services;
using SkiaSharp;

namespace Pondpaw.Tests.Services;

public sealed class LocalBackendTests : IDisposable
{
    private const string Token = "xxx";

    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void TheUserRowGetsAnAccountAndAMembershipThatOutlastARestart()
    {
        // Asking without a token gives a blank user, not a failure.
        Records.AssertSame(new User(), run.AskUser((users, done) => users.GetUserPremium(null, done)));
        Records.AssertSame(new User { userId = 123, userToken = Token }, run.AskUser((users, done) => users.GetUser(done, "12345")));

        var member = new User { userId = 123, userToken = Token, Premium = 1 };
        // The call passes 9 and 0, yet the row keeps its id of 123 and gets a Premium of 1.
        Records.AssertSame(member, run.AskUser((users, done) => users.SetUserPremium(Token, 9, 0, "a@b.example", done)));
        run.Restart();
        Records.AssertSame(member, run.AskUser((users, done) => users.GetUser(done, "")));
        Records.AssertSame(member, run.AskUser((users, done) => users.GetUserPremium(Token, done)));
    }

    [Fact]
    public void AGameHasNoPageAndAPushTokenWithoutAnAddressFails()
    {
        Assert.Equal(
            "http:// http://",
            run.Ask<ZBKGameSession, string>((games, done) => games.GetShareUrl(new(), Token, (a, b) => done($"{a} {b}"))));
        Assert.Null(run.Ask<ZBKFirebase, string?>((push, done) => push.SetFirebaseToken("push", Token, done)));
        Assert.Equal("Result err", run.Log.First());
    }

    [Fact]
    public void CatsAreAddedChangedAndRemovedAndNoIdComesBack()
    {
        Cat mia = new() { Name = "Mia" }, tom = new() { Name = "Tom" };
        // The object passed in is itself completed and returned, so mia has her id afterwards.
        // Adding her again is refused with null. The owner becomes 1, whatever user id the helper
        // passes.
        Assert.Same(mia, Add(mia));
        Assert.Equal((1, 1, 2), (mia.catId, mia.ownerId, Add(tom)!.catId));
        Assert.Null(Add(mia));

        (mia.crmId, tom.crmId) = ("m", "t");
        // No cat 9 exists. It is passed over without failing the list or adding a row, and tom,
        // who comes after it, is still updated.
        Assert.True(run.AskCats<bool>((cats, done) => cats.UpdateCats([mia, new() { catId = 9 }, tom], Token, done)));
        Records.AssertSame(new[] { mia, tom }, All());
        mia.Name = "Mimi";
        Assert.True(Update(mia));
        Records.AssertSame(mia, Get(1));

        Assert.True(Delete(2));
        // Changing, reading or deleting a removed cat fails and does not bring it back.
        Assert.Equal((false, false, null), (Delete(2), Update(tom), Get(2)));
        run.Restart();
        Add(new());
        // The new cat gets 3: the id of the removed cat 2 is not used again, even after a restart.
        Assert.Equal([1, 3], All()!.Select(cat => cat.catId));
    }

    // Today is the 15th of June 2026.
    [Theory]
    [InlineData("0.25", "March", "2019", "20260315", "20190301")]
    [InlineData("3", "unknown", "2019", "20230615", null)]
    [InlineData("", "March", "unknown", null, null)]
    [InlineData(null, null, null, null, null)]
    [InlineData("99999", "December", "2020", null, "20201201")]
    public void ANewCatGetsItsDatesForTheCrm(string? adopted, string? month, string? year, string? crmAdoptedWhen, string? crmBirthday)
    {
        // An adoption is given in years before today: 0.25 is three months back, 15 March. 99999
        // years would lie before the first year of the calendar, so it gives null and no
        // exception. The birthday needs both month and year and falls on the first of the month.
        Add(new() { AdoptedWhen = adopted, BirthMonth = month, BirthYear = year });
        Cat stored = Get(1)!;
        Assert.Equal((crmAdoptedWhen, crmBirthday), (stored.crmAdoptedWhen, stored.crmBirthday));
    }

    [Fact]
    public void GameSettingsAreUnsetThenAppendedThenReplaced()
    {
        // Settings can be stored for a cat that has no row in the cat table.
        Assert.True(Store(new() { catId = 1, color = 4 }));
        // Settings that were never stored are answered with unset values for that cat, not with
        // null.
        Records.AssertSame(GameSetting.Unset(2), SettingsOf(2));

        Store(new() { catId = 2, speed = 1 });
        Store(new() { catId = 2, speed = 2 });
        Assert.Equal((4, 2), (SettingsOf(1)!.color, SettingsOf(2)!.speed));
        // Storing cat 2 twice replaced its row, so there is one for each cat.
        Assert.Equal(2, LocalDB.Instance.Read<List<GameSetting>>("GameSetting").Count);
    }

    [Fact]
    public void APhotoIsAJpegFileThatFollowsAMovedFolder()
    {
        var photo = new Texture(Painter.Bake(40, 30, canvas => canvas.Clear(SKColors.Orange)));
        string? path = run.AskCats<string?>((cats, done) => cats.UploadCatImage(photo, 7, Token, done));

        Assert.Equal(run.Host.Files.Root + "/cat7.png", path);
        // The name ends in .png, but the content is a JPEG.
        Assert.Equal(photo.EncodeJpeg(75), File.ReadAllBytes(path!));
        Assert.Equal(new Vector2(40, 30), Download(path)!.Size);
        // The file name is what counts and the old folder is ignored, so a path saved before the
        // folder moved still finds the photo.
        Assert.NotNull(Download("/where/it/was/cat7.png"));
        // No path, a missing photo and something that is not a picture all give null.
        Assert.All([null, "", "/where/it/was/cat8.png", LocalDB.Instance.Table("Cat")], address => Assert.Null(Download(address)));
    }

    [Fact]
    public void OnAFullDiskEveryWriteFailsAndNothingIsLost()
    {
        Cat mia = Add(new() { Name = "Mia" })!, tom = new() { Name = "Tom" };
        // The function is asked for each path and true makes that write fail, so from here on
        // nothing can be written.
        run.Host.Files.FailWrites = _ => true;

        Assert.Null(Add(tom));
        Assert.Equal((false, false, false), (Update(mia), Delete(1), Store(new() { catId = 1 })));
        Assert.False(run.AskCats<bool>((cats, done) => cats.UpdateCats([mia], Token, done)));
        Assert.Null(run.AskCats<string?>((cats, done) => cats.UploadCatImage(new(Painter.Bake(1, 1, _ => { })), 1, Token, done)));
        Assert.Null(run.AskUser((users, done) => users.GetUser(done, "")));
        Assert.Null(run.AskUser((users, done) => users.SetUserPremium(Token, 123, 1, done)));

        // Now just the paths with "XDDB" in them fail, and adding a cat works without them. The
        // same tom object can be added again after his failed attempt.
        run.Host.Files.FailWrites = path => path.Contains("XDDB");
        Assert.Same(tom, Add(tom));
        // Mia is still there although her deletion was tried, and Tom is there once although he
        // was added twice.
        Assert.Equal(["Mia", "Tom"], All()!.Select(cat => cat.Name));
    }

    [Fact]
    public void ATableDamagedInPlayFailsOneOperationAndIsKept()
    {
        Add(new());
        run.Host.Files.Write("XDCat.dat", "rubbish"u8);

        // The first operation to meet the damaged table answers null. The next works on a new
        // table and numbers its cat 2, so the ids go on although the rows are gone.
        Assert.Null(All());
        Assert.Equal(2, Add(new())!.catId);
        // The damaged content is moved aside under another name and not overwritten.
        Assert.Equal("rubbish"u8.ToArray(), run.Host.Files.Read("XDCat.dat.damaged"));
    }

    /// <summary>
    /// Passes 123 as the user id. The result is the completed cat, or null when the cat was refused
    /// or could not be written.
    /// </summary>
    private Cat? Add(Cat cat) => run.AskCats<Cat?>((cats, done) => cats.AddCat(123, Token, cat, done));

    private Cat? Get(int catId) => run.AskCats<Cat?>((cats, done) => cats.GetCat(catId, Token, done));

    private List<Cat>? All() => run.AskCats<List<Cat>?>((cats, done) => cats.GetCats(Token, done));

    private bool Update(Cat cat) => run.AskCats<bool>((cats, done) => cats.UpdateCat(cat, Token, done));

    private bool Delete(int catId) => run.AskCats<bool>((cats, done) => cats.DeleteCat(catId, Token, done));

    private bool Store(GameSetting setting) => run.AskCats<bool>((cats, done) => cats.UpdateCatGameSetting(setting, Token, done));

    private GameSetting? SettingsOf(int catId) => run.AskCats<GameSetting?>((cats, done) => cats.GetCatGameSetting(catId, Token, done));

    private Texture? Download(string? path) => run.AskCats<Texture?>((cats, done) => cats.DownloadCatImage(path, 0, Token, done));
}
