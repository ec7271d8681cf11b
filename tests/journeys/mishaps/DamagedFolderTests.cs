/*
 * Lives through one full session to get a healthy data folder, then gives each test a fresh run on
 * a copy of it. The theory harms one file per run, signs in again where that is needed, and
 * compares what is lost with the table of expected losses. After that the game must still be
 * playable and the log must name the harmed file, apart from the listed exceptions. The other test
 * refuses writes instead of harming files, and expects the folder to stay as it was.
 */
using SkiaSharp;

namespace Pondpaw.Tests.Journeys;

/// <summary>A member with two cats comes back to a data folder that has come to harm.</summary>
public sealed class DamagedFolderTests
{
    /// <summary>
    /// File names and contents as LiveInAFolder left them. The session is played once, on first
    /// use, and the tests share the arrays, so they must not be changed in place.
    /// </summary>
    private static readonly Lazy<Dictionary<string, byte[]>> Files = new(LiveInAFolder);

    /// <summary>What goes with a file. Any other costs the owner a sign-in at most, or the making of the same account again.</summary>
    private static readonly Dictionary<string, string[]> Losses = new()
    {
        ["XDCat.dat"] = ["cats", "photo", "settings"],
        ["XDGameSetting.dat"] = ["settings"],
        ["XDUser.dat"] = ["membership"],
        ["cat1.png"] = ["photo"],
    };

    /// <summary>These start afresh, or are only ever added to, and nothing is said about it.</summary>
    private static readonly string[] Unmissed = ["XappData.bin", "XauthData.bin", "XlockData.bin", "analytics.jsonl"];

    public enum Harm { Missing, Empty, Garbage, Halved }

    [Theory]
    [InlineData(Harm.Missing)]
    [InlineData(Harm.Empty, Explicit = true)]
    [InlineData(Harm.Garbage)]
    [InlineData(Harm.Halved, Explicit = true)]
    public void EachFileTakesOnlyItsOwnContentWithIt(Harm harm)
    {
        // A name in Losses that the session no longer writes would go untested, so the table is
        // checked against the real files first.
        Assert.Superset(Losses.Keys.ToHashSet(), Files.Value.Keys.ToHashSet());
        Assert.All(Files.Value.Keys, name =>
        {
            using GameRun run = ComeBack();
            byte[] content = Files.Value[name];
            // Missing stops at the deletion. Otherwise the file is written anew: garbage keeps the
            // old length, and 101 bytes halved leave the first 50.
            run.Host.Files.Delete(name);
            if (harm != Harm.Missing)
                run.Host.Files.Write(name,
                    harm == Harm.Garbage ? Noise(content.Length) : content[..(harm == Harm.Empty ? 0 : content.Length / 2)]);

            run.Start();
            // These are the cases that cost a sign-in: signed-in.json under any harm,
            // XauthData.bin when it is gone altogether.
            if (name is "signed-in.json" || (name, harm) is ("XauthData.bin", Harm.Missing))
            {
                run.DeclinePromo();
                run.SubmitSignIn();
            }

            run.Until(() => run.CanReach("PLAY") || run.CanReach("ADD YOUR CAT"));
            // Compares in order, so a row of Losses must list its words in the order in which Lost
            // yields them. No row has "owner", so losing the address fails for any file.
            Assert.Equal(Losses.GetValueOrDefault(name, []), Lost(run));
            if (run.CanReach("PLAY"))
                run.PlayCat("Biscuit");
            run.FindWayThroughAGame();
            // With the accounts gone, the same owner must be able to sign up again.
            if (name is "accounts.json")
                run.SignUpOwner();

            if (harm != Harm.Missing && !Unmissed.Contains(name))
                Assert.Contains(run.Log, line =>
                    line.Contains(name is "Xuserdata.bin" ? LocalData.UserRecord : name, StringComparison.Ordinal));
        });
    }

    [Fact]
    public void OnAFullDiskTheCatPlaysAndNoFileChanges()
    {
        using GameRun run = ComeBack();
        // Set after ComeBack has filled the folder, since that uses the same writes.
        run.Host.Files.FailWrites = _ => true;

        run.Start().AwaitHome();
        Assert.Empty(Lost(run));
        run.FindWayThroughAGame();

        Assert.Contains(run.Log, line => line.Contains("No space left", StringComparison.Ordinal));
        Assert.Equal(Files.Value, Contents(run));
    }

    private static byte[] Noise(int length)
    {
        byte[] noise = new byte[length];
        new Random(length).NextBytes(noise);
        return noise;
    }

    /// <summary>
    /// With no cats at all, the first three checks each report a loss, as the row for XDCat.dat
    /// expects. The test for an empty list also has to come before cats[0] is read.
    /// </summary>
    private static IEnumerable<string> Lost(GameRun run)
    {
        List<Cat> cats = GameData.Instance.cats;
        if (cats is not [{ Name: "Biscuit" }, { Name: "Mochi" }])
            yield return "cats";
        if (cats is [] || run.AskCats<Texture?>((backend, done) => backend.DownloadCatImage(cats[0].CatImageURL, 1, null, done)) is null)
            yield return "photo";
        if (cats is not [{ FirstUse: false }, ..])
            yield return "settings";
        if (!GameData.Instance.user.IsMember)
            yield return "membership";
        if (GameData.Instance.user.Email != GameRun.OwnerEmail)
            yield return "owner";
    }

    private static GameRun ComeBack()
    {
        // Fetched before the new run is made, so that the session behind Files is over when this
        // one begins.
        Dictionary<string, byte[]> files = Files.Value;
        var run = new GameRun();
        foreach ((string name, byte[] content) in files)
            run.Host.Files.Write(name, content);
        return run;
    }

    private static Dictionary<string, byte[]> Contents(GameRun run)
    {
        run.Restart();
        return new DirectoryInfo(run.Host.Files.Root).GetFiles().ToDictionary(file => file.Name, file => File.ReadAllBytes(file.FullName));
    }

    /// <summary>
    /// Sets up what Lost looks for: Biscuit first with a photo and a game behind him, Mochi second,
    /// and a member as owner. Mochi and the lock record are saved directly, without going through
    /// the screens.
    /// </summary>
    private static Dictionary<string, byte[]> LiveInAFolder()
    {
        using var run = new GameRun().Start();
        run.DeclinePromo();
        run.SignUpWithPassword();
        run.RegisterCat("Biscuit", photo: run.PictureFile(SKColors.Orange, 64, 48));
        run.TapEach("PLAY", "I’LL CHOOSE", "Crab");
        run.JoinWithAccount();
        run.FindWayThroughAGame();
        run.FindWayThroughAGame();
        run.AskCats<Cat?>((backend, done) => backend.AddCat(0, null, new() { Name = "Mochi" }, done));
        new LocalData().SaveData(new LockData { numSignFailed = 1 }, LocalData.LockRecord);
        return Contents(run);
    }
}
