/*
 * Hears of catches through the static Fish.eClicked and spawns the splash and the burst on the
 * creature's own node. Both start at the ParticleDepth point that lies over the creature on the
 * screen.
 */
namespace Pondpaw.App.Gameplay;

/// <summary>Marks every catch of its round with a splash and a burst, both of which the creature carries along.</summary>
public sealed class ParticleMan : Component
{
    private const int EdgeHitQuads = 6;
    private const int CenterHitQuads = 15;

    public readonly List<ParticleFishClick> listQuadParticle = [];

    public required Template splashMaster;
    public required Template parentParticleMaster;
    public required Template particle1Master;

    public void OnFishClicked(Fish fish, int point)
    {
        FishBase creature = fish.fishBase;
        OnFishJump(creature, point);

        Vector3 center = OnSurfaceAbove(creature);
        Node burst = creature.Node.Spawn(parentParticleMaster, center);
        // Drops the sideways offset but keeps the height, which centres the burst on the creature.
        burst.LocalPosition = new(0, burst.LocalPosition.Y, 0);

        // Destroyed sparks stay listed until the next catch clears them out here.
        listQuadParticle.RemoveAll(quad => quad.IsDestroyed);
        int count = point == Points.Body ? EdgeHitQuads : CenterHitQuads;
        // Spreads the headings evenly over a full turn: 6 sparks stand 60 degrees apart, 15 stand
        // 24.
        for (int i = 0; i < count; i++)
            listQuadParticle.Add(burst.Spawn(particle1Master, center, new(0, 360f * i / count, 0)).Get<ParticleFishClick>());
    }

    public void OnFishJump(FishBase aq, int point) => aq.Node.Spawn(splashMaster, OnSurfaceAbove(aq), PondLayers.LaidFlat);

    protected override void OnCreate() => Listen(Fish.eClicked, OnFishClicked);

    private static Vector3 OnSurfaceAbove(FishBase creature) =>
        MyUtils.GetWorldCoordFromScreen(PondLayers.ParticleDepth, new(World.Camera.WorldToScreen(creature.Node.Position), 0));
}
