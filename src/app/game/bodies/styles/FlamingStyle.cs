namespace Pondpaw.App.Gameplay;

/// <summary>A body that shines in its own colour, with flames that burn until it is startled.</summary>
public sealed class FlamingStyle(ColorTable fishParticleColor) : BodyStyle
{
    private FishParticleFlame particleFlame = null!;

    public override void Attach(CreatureBody body) => particleFlame = body.Node.GetBelow<FishParticleFlame>();

    public override void Paint(CreatureBody body, ColorEntry entry)
    {
        body.fishMaterial.SetColor(BodyProperties.EmissionColor, body.fishMaterial.Color);
        particleFlame.InitParticleFlame(fishParticleColor(entry));
    }

    public override void Startle() => particleFlame.StopParticle();
}
