using Pondpaw.App.Gameplay;

namespace Pondpaw.Tests.Gameplay;

/// <summary>The playfield without its screen. Like the screen, it starts the next round as soon as one is over.</summary>
internal sealed class Match : IDisposable
{
    public Match(GameSetting? settings = null, bool member = false, HeadlessHost? host = null)
    {
        Run = new(host ?? new());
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
        Run.Until(() => Spots().Any());
        return Spots().First();

        IEnumerable<Vector2> Spots() => (fish is null ? Creatures : [fish]).Select(each => SpotOn(each, hitArea)).OfType<Vector2>();
    }

    public Vector2? SpotOn(Fish fish, string hitArea) =>
        fish.fishBase is Wanderer { fishBody.captured: false } and not KoiFish { fishIsJump: true }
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

    /// <summary>The analytics events of a name, each as the values of the parameters asked for, or of all, joined by bars.</summary>
    public IEnumerable<string> Reported(string name, params string[] only) =>
        from logged in Run.Analytics.Named(name)
        let wanted = only.Length > 0 ? only : logged.Parameters.Select(parameter => parameter.Name)
        select string.Join('|', wanted.Select(parameter => logged[parameter]));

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
