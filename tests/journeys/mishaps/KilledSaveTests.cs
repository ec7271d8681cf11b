/*
 * Checks that a process killed while saving loses at most the save it was busy with.
 * KillInsideSaves starts this same assembly again to run SaveUntilKilled on a shared folder, which
 * the child learns from an environment variable. The child announces the kind of each save on its
 * output before making it, and StartAndKill reads those lines to choose the moment of the kill.
 * The parent then reads all counters back and compares them with what was announced. A kind is an
 * index into Counters, which both processes share.
 */
using System.Diagnostics;
using System.Globalization;
using Pondpaw.App.Services;
using SkiaSharp;

namespace Pondpaw.Tests.Journeys;

/// <summary>A second process counts upwards in every kind of file, and is killed in the middle of it.</summary>
public sealed class KilledSaveTests(ITestOutputHelper output)
{
    private const string FolderVariable = "PONDPAW_VICTIM_FOLDER";
    private const string Announcement = "saving ";

    /// <summary>
    /// The order matters for the first round: cat 1 must exist before its settings and photo are
    /// saved. The last counter needs an owner who is signed in.
    /// </summary>
    private static readonly Counter[] Counters =
    [
        new(CountCats, (run, n) =>
            Assert.NotNull(run.AskCats<Cat?>((cats, done) => cats.AddCat(0, null, new() { Name = $"Cat {n}" }, done)))),
        new(
            run => run.AskCats<GameSetting?>((cats, done) => cats.GetCatGameSetting(1, null, done))!.speed,
            (run, n) =>
                Assert.True(run.AskCats<bool>((cats, done) => cats.UpdateCatGameSetting(new() { catId = 1, speed = n }, null, done)))),
        new(
            run => run.AskCats<Texture?>((cats, done) => cats.DownloadCatImage("cat1.png", 1, null, done))!.Width,
            (run, n) => Assert.NotNull(run.AskCats<string?>((cats, done) => cats.UploadCatImage(Photo(width: n), 1, null, done)))),
        new(_ => ((User)new LocalData().LoadData(LocalData.UserRecord)!).Enjoy, (_, n) =>
            new LocalData().SaveData(new User { Enjoy = n }, LocalData.UserRecord)),
        new(run => run.World.Preferences.GetInt("count"), (run, n) => run.World.Preferences.SetInt("count", n)),
        new(run => Number(run.World.Services.Get<IAuthService>().CurrentUser!.DisplayName!), RenameOwner),
    ];

    [Fact]
    public void AFewKillsLoseNothing() => KillInsideSaves(3);

    [Fact(Explicit = true)]
    public void TwoHundredKillsLoseNothing() => KillInsideSaves(200);

    /// <summary>No test, but the life of the second process.</summary>
    [Fact(Explicit = true)]
    public void SaveUntilKilled()
    {
        string? folder = Environment.GetEnvironmentVariable(FolderVariable);
        Assert.SkipWhen(folder is null, "The other tests of this class start it.");
        using var run = new GameRun(new HeadlessHost(folder));
        // Without the automatic flush an announcement could sit in the buffer while its save is
        // already under way.
        using var pipe = new StreamWriter(Console.OpenStandardOutput()) { AutoFlush = true };
        // Goes on from the numbers in the folder, so each save writes one more than the last one
        // that landed.
        int[] counts = Read(run);
        // The bound lets the process end by itself if nobody kills it.
        for (int save = 0; save < 10_000; save++)
        {
            int kind = save % Counters.Length;
            pipe.WriteLine(Announcement + kind);
            Counters[kind].Save(run, ++counts[kind]);
        }
    }

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    private static Texture Photo(int width) => new(Painter.Bake(width, 8, canvas => canvas.Clear(SKColors.Tan)));

    private static int[] Read(GameRun run) => [.. Counters.Select(counter => counter.Read(run))];

    /// <summary>
    /// Ids and names must both run from 1 without a gap, so a lost or doubled cat fails here even
    /// if the count looks right.
    /// </summary>
    private static int CountCats(GameRun run)
    {
        List<Cat> cats = run.AskCats<List<Cat>?>((backend, done) => backend.GetCats(null, done))!;
        Assert.Equal(Enumerable.Range(1, cats.Count).Select(n => (n, (string?)$"Cat {n}")), cats.Select(cat => (cat.catId, cat.Name)));
        return cats.Count;
    }

    private static void RenameOwner(GameRun run, int n)
    {
        AuthResult? result = null;
        run.World.Services.Get<IAuthService>().UpdateDisplayName($"{n}", ended => result = ended);
        // The answer comes through a callback. Waiting for it keeps the next save from being
        // announced while this one is open.
        run.Until(() => result is not null);
    }

    private static string[] Drafts(string folder) => Directory.GetFiles(folder, "*.tmp");

    /// <summary>Lets so many saves begin, kills the process as soon as it is seen writing, and gives the kinds of all that began.</summary>
    private static List<int> StartAndKill(string folder, int saves)
    {
        // The runner's colour codes would stand before the first announcement and hide it.
        string[] arguments =
            [typeof(KilledSaveTests).Assembly.Location, "-method", $"*.{nameof(SaveUntilKilled)}", "-explicit", "only", "-noColor"];
        using Process victim = Process.Start(
            new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, Environment = { [FolderVariable] = folder } })!;
        List<int> begun = [];
        // Reading goes on after the kill until the pipe closes, so saves announced in the meantime
        // are included and the list can be longer than asked.
        while (victim.StandardOutput.ReadLine() is { } line)
        {
            // The test runner writes lines of its own to the same output.
            if (!line.StartsWith(Announcement, StringComparison.Ordinal))
                continue;

            begun.Add(Number(line[Announcement.Length..]));
            if (begun.Count != saves)
                continue;

            // Waits for a draft to appear, for 200 ms at most. If none is seen the kill goes
            // ahead, and the caller counts a hit only if a draft is left over.
            for (var waited = Stopwatch.StartNew(); Drafts(folder) is [] && waited.ElapsedMilliseconds < 200;)
                Thread.Yield();
            victim.Kill();
        }

        // The folder may be read only once the process has gone.
        victim.WaitForExit();
        Assert.True(begun.Count >= saves, "The second process ended by itself.");
        return begun;
    }

    /// <summary>Only a kill that leaves a draft behind has come between a file's opening and its renaming, and counts.</summary>
    private void KillInsideSaves(int wanted)
    {
        using var run = new GameRun();
        run.SignUpOwner();
        // Brings each counter to 1, so that there is something to read before the first kill.
        Array.ForEach(Counters, counter => counter.Save(run, 1));
        string folder = run.Host.Files.Root;
        List<string> cutShort = [];
        int kills = 0;
        for (; cutShort.Count < wanted; kills++)
        {
            int[] expected = Read(run.Restart());

            // The first round of saves has to get past the draft that the last kill left.
            List<int> begun = StartAndKill(folder, Counters.Length + 1 + (kills % Counters.Length));
            // One kill counts once at most, however many drafts lie there. The name without .tmp
            // goes into the closing report.
            cutShort.AddRange(Drafts(folder).Take(1).Select(draft => Path.GetFileNameWithoutExtension(draft)));

            int[] found = Read(run.Restart());
            // A save is announced after the one before it has returned, so all but the last must
            // have landed. The last may go either way: from 4, a final announced save may leave 5
            // or 4, but not 3.
            begun.ForEach(kind => expected[kind]++);
            if (found[begun[^1]] != expected[begun[^1]])
                expected[begun[^1]]--;
            Assert.Equal(expected, found);
            Assert.Empty(Directory.GetFiles(folder, "*.damaged*"));
            // Three wanted hits allow 35 here, so a machine on which the kills come at the wrong
            // time fails instead of looping on.
            Assert.True(kills < 20 + (5 * wanted), "The kills keep missing the saves.");
        }

        // The password has to work after all the kills, too.
        run.SignInOwner();
        output.WriteLine($"{kills} kills, {CountCats(run)} cats. Cut short: {string.Join(", ", cutShort.CountBy(name => name))}");
    }

    /// <summary>
    /// After Save with n, Read must give n, also in a later process. The comparison of counts rests
    /// on that.
    /// </summary>
    private sealed record Counter(Func<GameRun, int> Read, Action<GameRun, int> Save);
}
