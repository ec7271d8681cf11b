/*
 * Tests the file-backed tables across restarts: creation, ids, missing or damaged files, failed
 * writes and a copied folder. Prepared makes the tables ready for a given run, and Tables then
 * reaches them through the shared instance. A test typically writes, restarts the run over the
 * same folder, prepares again and checks what survived. Prepare has to follow each start or
 * restart, since that is when the index is read or rebuilt.
 */
namespace Pondpaw.Tests.Core;

public sealed class LocalDBTests
{
    private static LocalDB Tables => LocalDB.Instance;

    [Fact]
    public void TheFirstStartCreatesTheFilesAndIdsGoOnFromTheLastSave()
    {
        using GameRun run = Prepared(new());
        Assert.Equal(["XDCat.dat", "XDDB.dat", "XDGameSetting.dat", "XDUser.dat"], TableFiles(run));
        Assert.Equal(run.Host.Files.Root + "/XDCat.dat", Tables.Table("Cat"));
        Assert.Equal((1, 2), (Tables.NewID("Cat"), Tables.NewID("Cat")));
        Tables.Save();
        // This third id is handed out but not saved, so it is given again after the restart. User
        // still starts at 1 because each table counts for itself.
        Tables.NewID("Cat");

        Prepared(run.Restart());
        Assert.Equal((3, 1), (Tables.NewID("Cat"), Tables.NewID("User")));
    }

    [Fact]
    public void TheRestSourceTouchesNoFile()
    {
        using GameRun run = Prepared(new(("APISource", "1")));
        Tables.Save();
        Assert.Empty(TableFiles(run));
    }

    /// <summary>
    /// The highest stored id is 9 in each row, once in Cat and twice in GameSetting, so the next
    /// cat must get 10. A cat's new id therefore has to clear the ids in the settings table too.
    /// </summary>
    [Theory]
    [InlineData("lost", 4, 9)]
    [InlineData("stale", 9, 4)]
    [InlineData("damaged", 4, 9)]
    public void ANewIdIsAboveEveryStoredOneWhateverBecameOfTheIndex(string index, int catId, int settingId)
    {
        using GameRun run = Prepared(new());
        // Written without NewID, so the index knows nothing of these ids; the stale row leaves it
        // like that.
        Tables.Write("Cat", new List<Cat> { new() { catId = catId } });
        Tables.Write("GameSetting", new List<GameSetting> { GameSetting.Unset(settingId) });
        if (index == "lost")
            run.Host.Files.Delete("XDDB.dat");
        if (index == "damaged")
            run.Host.Files.Write("XDDB.dat", "rubbish"u8);

        Prepared(run.Restart());
        Assert.Equal(10, Tables.NewID("Cat"));
        Assert.Equal(catId, Assert.Single(Tables.Read<List<Cat>>("Cat")).catId);
        Assert.True(run.Host.Files.Exists("XDDB.dat"));
        Assert.Equal(index == "damaged", run.Host.Files.Exists("XDDB.dat.damaged"));
    }

    [Fact]
    public void AMissingTableReadsAsEmptyUntilItsNextWrite()
    {
        using GameRun run = Prepared(new());
        run.Host.Files.Delete("XDCat.dat");
        Prepared(run.Restart());
        Assert.Empty(Tables.Read<List<Cat>>("Cat"));
        // Reading must not create the file; the next write does.
        Assert.False(run.Host.Files.Exists("XDCat.dat"));

        Tables.Write("Cat", new List<Cat> { new() });
        Assert.Single(Tables.Read<List<Cat>>("Cat"));
    }

    [Fact]
    public void EveryDamagedTableIsLoggedAndKept()
    {
        using GameRun run = Prepared(new());
        // The two contents differ, so the checks below can tell that the second damaged copy got
        // its own name instead of replacing the first.
        foreach (byte[] damage in new byte[][] { [1], [2] })
        {
            run.Host.Files.Write("XDCat.dat", damage);
            Prepared(run.Restart());
            Assert.Empty(Tables.Read<List<Cat>>("Cat"));
        }

        Assert.Equal([1], run.Host.Files.Read("XDCat.dat.damaged"));
        Assert.Equal([2], run.Host.Files.Read("XDCat.dat.damaged2"));
        Assert.Equal(2, run.Log.Count(line => line.Contains("XDCat.dat is damaged")));
    }

    [Fact]
    public void AFullDiskDoesNotStopTheFirstStart()
    {
        using var run = new GameRun();
        // Set before Prepare, so that creating the files already fails.
        run.Host.Files.FailWrites = _ => true;
        Prepared(run);
        Assert.Empty(Tables.Read<List<GameSetting>>("GameSetting"));
        Assert.Contains(run.Log, line => line.Contains("Silent Error :"));
    }

    [Fact]
    public void ACopiedFolderUsesItsOwnTablesAndLeavesTheOthersAlone()
    {
        using GameRun first = Prepared(new());
        Tables.Write("Cat", new List<Cat> { new() { Name = "Mia" } });
        byte[] before = first.Host.Files.Read("XDCat.dat")!;
        // The first world ends before the second run starts, but its folder remains for copying
        // and for the last check.
        first.World.Dispose();

        using var copy = new GameRun();
        foreach (string name in TableFiles(first))
            copy.Host.Files.Write(name, first.Host.Files.Read(name));
        Prepared(copy);
        Assert.Equal("Mia", Assert.Single(Tables.Read<List<Cat>>("Cat")).Name);
        Tables.Write("Cat", new List<Cat>());
        Assert.Equal(before, first.Host.Files.Read("XDCat.dat"));
    }

    /// <summary>
    /// The run is created as the argument, so it exists before Prepare looks for its folder;
    /// returning it allows use in a using declaration.
    /// </summary>
    private static GameRun Prepared(GameRun run)
    {
        Tables.Prepare();
        return run;
    }

    private static string[] TableFiles(GameRun run) =>
        [.. new DirectoryInfo(run.Host.Files.Root).GetFiles("XD*").Select(file => file.Name).Order()];
}
