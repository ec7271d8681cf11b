using Pondpaw.App.Gameplay;
using SkiaSharp;

namespace Pondpaw.App.Art;

/// <summary>The particles of the looks that have any. A unit is the creature's length, and +y is the way it travels.</summary>
public static class CreatureEffects
{
    private static readonly ParticleEffect Sparks = new()
    {
        Picture = ParticlePictures.Star,
        ColorOverLifetime = Ageing(0.2f, 0xffffe9a8),
        Rate = 17,
        Lifetime = (0.6f, 1.1f),
        Size = (0.11f, 0.25f),
        Growth = 0.1f,
        Speed = (0.05f, 0.2f),
        Spin = 2.5f,
        Core = 0.72f,
    };

    private static readonly ParticleEffect Trail = new()
    {
        Picture = ParticlePictures.Orb,
        ColorOverLifetime = Ageing(0.45f, 0xffe6f7ff),
        Rate = 38,
        Lifetime = (0.9f, 1.6f),
        Size = (0.05f, 0.14f),
        Growth = 0.15f,
        Radii = new(0.04f),
        Speed = (0, 0.06f),
        Drift = new(0, -0.2f),
        Core = 0.5f,
    };

    private static readonly ParticleEffect Flames = new()
    {
        Picture = ParticlePictures.Flame,
        ColorOverLifetime = Ageing(0.3f, 0xffe0d0d0),
        Rate = 36,
        Lifetime = (0.4f, 0.62f),
        Size = (0.24f, 0.34f),
        Width = 0.48f,
        Growth = 0.2f,
        Hollow = 0.9f,
        Speed = (0.3f, 0.55f),
        Core = 0.62f,
    };

    private static readonly ParticleEffect SweptFlames = Flames with
    {
        Center = new(0, 0.05f),
        Radii = new(0.13f, 0.27f),
        Size = (0.2f, 0.3f),
        Speed = (0.18f, 0.32f),
        Drift = new(0, -0.26f),
    };

    /// <summary>None for a look without particles.</summary>
    public static ParticleEffect? For(int type, CreatureLook look)
    {
        bool crab = type == CreatureType.Crab;
        return look switch
        {
            CreatureLook.Jewelled => Sparks with { Radii = crab ? new(0.4f) : new(0.24f, 0.48f), Center = new(0, crab ? 0 : -0.08f) },
            CreatureLook.Racing when crab => Trail with { Radii = new(0.1f), Center = new(0, -0.15f) },
            CreatureLook.Racing => Trail with { Center = new(0, -0.45f) },
            CreatureLook.Ember => crab ? Flames with { Radii = new(0.19f, 0.25f) } : SweptFlames,
            _ => null,
        };
    }

    /// <summary>Sparks glitter over the body; a trail or flames would hide it and stay beneath.</summary>
    public static bool IsAboveBody(CreatureLook look) => look == CreatureLook.Jewelled;

    // Particles shrink away more than they fade, since a half-clear one looks grey on a dark floor.
    private static ColorGradient Ageing(float keepsColorUntil, SKColor lastColor) =>
        new([new(SKColors.White, keepsColorUntil), new(lastColor, 1)], [new(0, 0), new(1, 0.1f), new(0.92f, 0.75f), new(0, 1)]);
}
