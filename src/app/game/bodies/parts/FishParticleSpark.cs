using SkiaSharp;

namespace Pondpaw.App.Gameplay;

/// <summary>A creature's sparks or trail, which are born in its colour and age as the template has it.</summary>
public sealed class FishParticleSpark : FishParticle
{
    public void InitParticleSpark(SKColorF sparkColor) => particle.ColorOverLifetime = Recolor(particle.ColorOverLifetime, sparkColor);

    public static ColorGradient Recolor(ColorGradient gradient, SKColorF sparkColor) =>
        gradient with { ColorKeys = [gradient.ColorKeys[0] with { Color = sparkColor }, gradient.ColorKeys[1]] };
}
