/*
 * Chooses and configures the body component for a creature's type and look. Create picks the
 * method for the type, which picks the subclass for the look and hands it a style where that
 * subclass takes one. The styles receive functions over CreatureHue rather than finished colours,
 * so a colour is looked up by entry when the body is painted.
 */
using Pondpaw.App.Art;
using SkiaSharp;

namespace Pondpaw.App.Gameplay;

/// <summary>The body of each creature template, with the colours and sizes that the templates give it.</summary>
internal static class CreatureBodies
{
    public static CreatureBody Create(int type, CreatureLook look)
    {
        CreatureBody body = type switch { CreatureType.Koi => Koi(look), CreatureType.Crab => Crab(look), _ => Shrimp(look) };
        // Must be set before InitColor draws a shade. With Shades.Default, a shrimp's Yellow
        // option would become BrightYellow and fall through to purple.
        body.ColorShades = entry => CreatureHue.Of(entry).Shades;
        return body;
    }

    private static FishBody Koi(CreatureLook look)
    {
        // Woodcut makes a new material per call, so fading one koi leaves the others alone.
        // Painting swaps it in after the random shade was set, so shade A wins.
        FishBody body = look switch
        {
            CreatureLook.Woodcut => new FishBodyOld(new(entry => new($"{look} {entry}") { Color = CreatureHue.Of(entry).Shades.A })),
            CreatureLook.Cartoon => new FishBodyToon(Toon()),
            CreatureLook.Neon => new FishBodyGlow(),
            CreatureLook.Jewelled => new FishBodySparkle(Sparkle()),
            CreatureLook.Racing => new FishBodyTrail(new(Particle)),
            CreatureLook.Banded => new FishBodyBlinking(new(Flash)),
            CreatureLook.Ember => new FishBodyFlaming(new(Flame)),
            _ => new FishBody(),
        };
        (body.fishSizeBig, body.fishSizeXLarge, body.fishSizeJumbo) = (new(0.55f), new(0.65f), new(0.79f));
        return body;
    }

    /// <summary>
    /// Leaves fishSizeBig out because CrabBody.OnCreate sets it to 0.36. Size 0 thus gives 0.36,
    /// size 1 gives 0.43 and any other 0.51.
    /// </summary>
    private static CrabBody Crab(CreatureLook look)
    {
        CrabBody body = look switch
        {
            CreatureLook.Cartoon => new CrabBodyToon(Toon()),
            CreatureLook.Neon => new CrabBodyGlow(),
            CreatureLook.Jewelled => new CrabBodySparkle(Sparkle()),
            CreatureLook.Racing => new CrabBodyTrail(new(Particle)),
            CreatureLook.Banded => new CrabBodyBlinking(new(Flash)),
            CreatureLook.Ember => new CrabBodyFlaming(new(Flame)),
            _ => new CrabBody(),
        };
        (body.fishSizeXLarge, body.fishSizeJumbo) = (new(0.43f), new(0.51f));
        return body;
    }

    /// <summary>
    /// Sets no sizes, as ShrimpBody.OnCreate fills in all three that its ScaleOf reads. Looks
    /// without a case, Woodcut among them, get the plain body.
    /// </summary>
    private static ShrimpBody Shrimp(CreatureLook look) => look switch
    {
        CreatureLook.Cartoon => new ShrimpBodyToon(Toon()),
        CreatureLook.Neon => new ShrimpBodyGlow(),
        CreatureLook.Jewelled => new ShrimpBodySparkle(Sparkle()),
        CreatureLook.Racing => new ShrimpBodyTrail(new(Particle)),
        CreatureLook.Banded => new ShrimpBodyBlinking(new(Flash)),
        CreatureLook.Ember => new ShrimpBodyFlaming(new(Flame)),
        _ => new ShrimpBody(),
    };

    private static ToonStyle Toon() => new(entry => CreatureHue.Of(entry).Bottom, entry => CreatureHue.Of(entry).Outline);

    private static SparkleStyle Sparkle() => new(entry => CreatureHue.Of(entry).Rim, entry => CreatureHue.Of(entry).Specular, Particle);

    private static SKColorF Particle(ColorEntry entry) => CreatureHue.Of(entry).Particle;

    private static SKColorF Flame(ColorEntry entry) => CreatureHue.Of(entry).Flame;

    private static SKColorF Flash(ColorEntry entry) => CreatureHue.Of(entry).Flash;
}
