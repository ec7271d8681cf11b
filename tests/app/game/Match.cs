using Pondpaw.App.Gameplay;
using Pondpaw.App.Services;

namespace Pondpaw.Tests.Gameplay;

/// <summary>The playfield without its screen. Like the screen, it starts the next round as soon as one is over.</summary>
internal sealed class Match : IDisposable
{
    public Match(GameSetting? settings = null, bool member = false, HeadlessHost? host = null)
    {
        Run = new(host ?? new());
        Run.World.Services.Provide<IAnalyticsService>(Events);
        GameData.Instance.user.Premium = member ? 1 : 0;
        GameData.Instance.currentCat.gameSettings = settings ?? new();
        Model.Create();

        Game = Run.Add(Playfield.Whole()).GetBelow<Game>();
        Game.model = Model;
        Game.eChangeScore.Add(total => Totals.Add(total));
        Game.eChangeRound.Add(_ => Game.BeginGame());
        Game.eGameOver.Add(() => GamesOver++);
        Run.Step();
    }

    public GameRun Run { get; }

    public GameModel Model { get; } = new();

    public AnalyticsLog Events { get; } = new();

    public Game Game { get; }

    public int GamesOver { get; private set; }

    /// <summary>What each scored touch was worth.</summary>
    public IEnumerable<int> Scored => Totals.Skip(1).Zip(Totals, (after, before) => after - before);

    public IReadOnlyList<Fish> Creatures => Game.fishMan!.Creatures;

    private List<int> Totals { get; } = [];

    public Match Begin()
    {
        Game.BeginGame();
        Run.Step();
        return this;
    }

    /// <summary>Plays on until a finger could land on a hit area of a creature that can still be caught.</summary>
    public Vector2 WaitFor(string hitArea, Fish? fish = null)
    {
        Vector2? spot = null;
        Run.Until(() => (spot = Creatures.Where(each => (fish ?? each) == each).Select(each => SpotOn(each, hitArea)).FirstOrDefault(found => found is not null)) is not null);
        return spot!.Value;
    }

    public Vector2? SpotOn(Fish fish, string hitArea) => fish.fishBase is Wanderer { fishBody.captured: false } and not KoiFish { fishIsJump: true }
        ? SpotNear(fish.fishBase.Node.Position, 0.1f, hit => hit?.Name == hitArea && hit.IsWithin(fish.Node))
        : null;

    public Vector2 OpenWater() => SpotNear(Vector3.Zero, 0.5f, hit => hit is null)!.Value;

    public Vector2 AnObstacle() => SpotNear(Run.Get<Obstacle>().Node.Position, 0.1f, hit => hit?.FindAbove<Obstacle>() is not null)!.Value;

    /// <summary>Puts a finger on each point and lifts them all, within one frame.</summary>
    public void Touch(params Vector2[] points)
    {
        for (int finger = 0; finger < points.Length; finger++)
            Run.Press(points[finger], finger);
        for (int finger = 0; finger < points.Length; finger++)
            Run.Release(points[finger], finger);

        // A frame of no length has no physics step, so the fingers land on what was aimed at.
        Run.World.Update(0);
        Run.Step();
    }

    public void Dispose() => Run.Dispose();

    private Vector2? SpotNear(Vector3 centre, float spacing, Func<Node?, bool> wanted) => (
        from x in Enumerable.Range(-5, 11)
        from z in Enumerable.Range(-5, 11)
        orderby (x * x) + (z * z)
        let point = centre + (new Vector3(x, 0, z) * spacing)
        let onScreen = Run.World.Camera.WorldToScreen(point)
        where Run.IsInView(point) && wanted(Run.World.Input.HitTest(onScreen))
        select (Vector2?)onScreen).FirstOrDefault();
}
