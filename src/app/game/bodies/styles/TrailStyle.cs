/*
 * Attach finds the spark component below the body's node and stores it; Paint and Startle work on
 * that reference, so Attach has to come first.
 */
namespace Pondpaw.App.Gameplay;

/// <summary>Coloured particles that follow the creature until it is startled.</summary>
public class TrailStyle(ColorTable fishParticleColor) : BodyStyle
{
    private FishParticleSpark particleSpark = null!;

    public override void Attach(CreatureBody body) => particleSpark = body.Node.GetBelow<FishParticleSpark>();

    public override void Paint(CreatureBody body, ColorEntry entry) => particleSpark.InitParticleSpark(fishParticleColor(entry));

    public override void Startle() => particleSpark.StopParticle();
}
