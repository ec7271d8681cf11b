using SkiaSharp;

namespace Pondpaw.App.Gameplay;

/// <summary>A creature's flames, tinted as a whole.</summary>
public sealed class FishParticleFlame : FishParticle
{
    public ParticleRenderer particleRen => field ??= Node.Get<ParticleRenderer>();

    public void InitParticleFlame(SKColorF sparkColor) => particleRen.Material.SetColor(BodyProperties.TintColor, sparkColor);
}
