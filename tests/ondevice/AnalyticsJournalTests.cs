/*
 * Tests the journal that writes analytics to a file, one JSON object to a line. Most tests build
 * an AnalyticsJournal on a headless host's files and clock, let Record fill and close it, and then
 * read the file. The last one goes through a whole GameRun, to see what reaches the log.
 */
using Pondpaw.App.Analytics;
using Pondpaw.OnDevice;

namespace Pondpaw.Tests.OnDevice;

public sealed class AnalyticsJournalTests : IDisposable
{
    private readonly HeadlessHost host = new();

    private string[] Lines => File.ReadAllLines(host.Files.PathOf(AnalyticsJournal.FileName));

    public void Dispose() => host.Dispose();

    [Fact]
    public void EntriesAreOneObjectALineAlsoAfterALineThatWasCutShort()
    {
        // Leaves half a line without a line break, as a crash might. New entries must start on a
        // line of their own, or the first would be lost with it.
        host.Files.Write(AnalyticsJournal.FileName, "{\"time\":"u8);
        Record(journal =>
        {
            journal.LogEvent("end_game", [new("cat_name", "Mi\"a\n"), new("tap_hits", Number: 3), new("param")]);
            journal.SetUserProperty("signed_in", "guest");
        });
        Assert.Equal(
            [
                """{"time":""",
                """{"time":"2026-06-15T12:00:00Z","event":"end_game","params":{"cat_name":"Mi\"a\n","tap_hits":3,"param":null}}""",
                """{"time":"2026-06-15T12:00:00Z","property":"signed_in","value":"guest"}""",
            ],
            Lines);
    }

    [Fact]
    public void NothingIsWrittenUnlessCollectionIsOn()
    {
        using (var journal = new AnalyticsJournal(host.Files, host.Clock))
            journal.LogEvent("start_game", []);
        Assert.Empty(Directory.GetFiles(host.Files.Root));
    }

    [Fact]
    public void TheJournalStaysBoundedAndKeepsTheNewest()
    {
        // Each value takes a hundredth of the limit and the rest of the line comes on top, so
        // fewer than 100 entries fit a file. 350 would need at least four files, yet only two may
        // remain.
        string filler = new('x', AnalyticsJournal.LargestSize / 100);
        Record(journal =>
        {
            for (int number = 1; number <= 350; number++)
                journal.SetUserProperty($"p{number}", filler);
        });
        FileInfo[] journals = new DirectoryInfo(host.Files.Root).GetFiles();
        Assert.Equal(2, journals.Length);
        Assert.All(journals, file => Assert.InRange(file.Length, 1, AnalyticsJournal.LargestSize));
        Assert.Contains("\"p350\"", Lines[^1]);
    }

    [Fact]
    public void AFullDiskIsLoggedOnce()
    {
        using var run = new GameRun();
        // Only the journal's writes fail, so the rest of the game runs as usual.
        run.Host.Files.FailWrites = path => path.EndsWith(AnalyticsJournal.FileName, StringComparison.Ordinal);
        run.StartServices();
        for (int entry = 0; entry < 10; entry++)
            TrackingManager.SetUserProperty("large", new('x', 100_000));
        run.Restart();
        Assert.Single(run.Log, line => line.Contains("analytics are being dropped"));
    }

    /// <summary>
    /// Logs before collection is switched on, so the entries must be held until then. The journal
    /// is disposed before this returns, and the callers read the file straight after.
    /// </summary>
    private void Record(Action<AnalyticsJournal> log)
    {
        using var journal = new AnalyticsJournal(host.Files, host.Clock);
        log(journal);
        journal.EnableCollection();
    }
}
