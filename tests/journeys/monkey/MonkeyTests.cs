using System.Globalization;

namespace Pondpaw.Tests.Journeys;

public sealed class MonkeyTests(ITestOutputHelper output)
{
    private enum Owner { Newcomer, Guest, Member }

    /// <summary>PONDPAW_MONKEY_SEEDS=17-17 repeats one run; without it there are 200.</summary>
    public static TheoryData<int> ManySeeds()
    {
        int[] range = [.. (Environment.GetEnvironmentVariable("PONDPAW_MONKEY_SEEDS") ?? "1-200").Split('-').Select(bound => int.Parse(bound, CultureInfo.InvariantCulture))];
        return [.. Enumerable.Range(range[0], range[^1] - range[0] + 1)];
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void TwoMinutesOfMischiefLeaveAWayOn(int seed) => LetLoose(seed, TimeSpan.FromMinutes(2));

    [Theory(Explicit = true, DisableDiscoveryEnumeration = true)]
    [MemberData(nameof(ManySeeds))]
    public void TenMinutesOfMischiefLeaveAWayOn(int seed) => LetLoose(seed, TimeSpan.FromMinutes(10));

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
    private void LetLoose(int seed, TimeSpan duration)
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
        }
        catch (Exception)
        {
            output.WriteLine($"{string.Join('\n', monkey.Diary.TakeLast(60))}\n{run.Describe()}");
            throw;
        }

        output.WriteLine($"Seen: {string.Join("; ", monkey.Seen.Order(StringComparer.Ordinal))}");
    }
}
