using Pondpaw.App.Gameplay;

namespace Pondpaw.App.DevScenes;

/// <summary>Spawns creatures one at a time, with no round around them.</summary>
/// <param name="fishMaster">The template of a spawner.</param>
public sealed class FishTest(Template fishMaster) : Component
{
    private Node gfishManager = null!;
    private FishManager? fishMan;

    /// <summary>Sets the spawner up, so that it adds no creatures of its own.</summary>
    public void CreateIt()
    {
        fishMan = gfishManager.Get<FishManager>();
        fishMan.CreateFishMan(CreatureType.Shrimp, color: 0, move: 0, speed: 0, numFish: 0, size: 2, style: 1);
        Log.Info("The spawner is set up for shrimp.");
    }

    public void CreateFish()
    {
        if (fishMan is null)
            Log.Warning("Call Create It first!");
        else
            fishMan.CreateFish();
    }

    protected override void OnFirstFrame() => gfishManager = Node.Spawn(fishMaster, Vector3.Zero);
}
