/*
 * Checks the life of a singleton component: found when placed in a scene, created once on demand,
 * and refused after destruction or during shutdown. The private Service type gives these tests a
 * singleton that no other code looks up.
 */
namespace Pondpaw.Tests.Core;

public sealed class SingletonTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void ALookUpFindsTheOneInTheSceneAndNoneOnceThatIsDestroyed()
    {
        Service placed = run.Attach(new Service());
        Assert.Same(placed, Service.Instance);

        placed.Node.DestroyNow();
        Assert.Null(Service.Instance);
        Assert.Contains("[Singleton] Instance 'Service' already destroyed. Returning null.", run.Log);
    }

    [Fact]
    public void FirstLookUpsFromSeveralThreadsCreateOnePersistentInstance()
    {
        // Distinct and Single together fail if any two of the 64 parallel look-ups get different
        // instances.
        Service found = Assert.Single(Enumerable.Range(0, 64).AsParallel().Select(_ => Service.Instance).Distinct());
        Assert.Same(found, Assert.Single(run.World.Scenes.Persistent.AllBelow<Service>()));
    }

    [Fact]
    public void NothingIsCreatedOnceTheApplicationQuits()
    {
        LastWords asker = run.Attach(new LastWords());
        run.NewRun();
        Assert.True(asker.FoundNone);
    }

    private sealed class LastWords : Component
    {
        public bool FoundNone { get; private set; }

        /// <summary>
        /// Runs while the old run is torn down. FoundNone starts false, so the test also fails if
        /// this is never called.
        /// </summary>
        protected override void OnDestroy() => FoundNone = Service.Instance is null;
    }

    private sealed class Service : Singleton<Service>;
}
