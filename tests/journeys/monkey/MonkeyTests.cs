using System.Globalization;

namespace Pondpaw.Tests.Journeys;

public sealed class MonkeyTests(ITestOutputHelper output)
{
    private enum Owner { Newcomer, Guest, Member }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void TwoMinutesOfMischiefLeaveAWayOn(int seed) => LetLoose(seed, TimeSpan.FromMinutes(2));

    /// <summary>Seeds 1 to 200, or those that PONDPAW_MONKEY_SEEDS names, as in "17" or "1-50". It tells how many saw each card.</summary>
    [Fact(Explicit = true)]
    public void TenMinutesOfMischiefLeaveAWayOn()
    {
        string seeds = Environment.GetEnvironmentVariable("PONDPAW_MONKEY_SEEDS") ?? "1-200";
        int[] bounds = [.. seeds.Split('-').Select(bound => int.Parse(bound, CultureInfo.InvariantCulture))];
        List<string> seen = [];

        Assert.All(Enumerable.Range(bounds[0], bounds[^1] - bounds[0] + 1), seed =>
            seen.AddRange(LetLoose(seed, TimeSpan.FromMinutes(10))));

        foreach ((string place, int runs) in seen.Order(StringComparer.Ordinal).CountBy(place => place))
            output.WriteLine($"{runs,4} saw {place}");
    }

    private static HashSet<(int, string?)> Cats() => [.. GameData.Instance.cats.Select(cat => (cat.catId, cat.Name))];

    private static void MoveIn(GameRun run, Owner owner)
    {
        run.Start();
        if (owner == Owner.Newcomer)
            return;

        if (owner == Owner.Member)
        {
            run.JoinFromPromo();
        }
        else
        {
            run.DeclinePromo();
            run.PlayAsGuest();
        }

        run.RegisterCat("Biscuit");
        run.Restart().Start();
    }

    /// <summary>The seed also picks who owns the device, and every fourth plays against a server.</summary>
    private IReadOnlyCollection<string> LetLoose(int seed, TimeSpan duration)
    {
        using FakeBackend? backend = seed % 4 == 0 ? new() : null;
        using var run = new GameRun(new HeadlessHost { Seed = seed }, backend?.Settings ?? []);
        MoveIn(run, (Owner)(seed % 3));
        var monkey = new Monkey(run, seed, backend);
        try
        {
            monkey.Play(duration);
            monkey.Diary.Add("The monkey has left.");
            run.FindWayThroughAGame();

            // Joining starts with an empty list, so a restart may also bring back the cats of an earlier owner.
            HashSet<(int, string?)> cats = Cats();
            run.Restart().Start().AwaitHome();
            Assert.Superset(cats, Cats());
            return monkey.Seen;
        }
        catch (Exception)
        {
            output.WriteLine($"Seed {seed}:\n{string.Join('\n', monkey.Diary.TakeLast(60))}\n{run.Describe()}");
            throw;
        }
    }
}
