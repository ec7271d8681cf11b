/*
 * Paints both skins of a flashing creature, chosen by lit. Body and Fin each work out a distance
 * along the part and hand it to Banded, which lays the same bands in either colour, so the two
 * copies line up.
 */
using static Pondpaw.App.Art.Shading;

namespace Pondpaw.App.Art;

/// <summary>Bold chevrons that are dark on the plain skin and blaze in the second colour on its lit copy.</summary>
internal sealed class BandedFinish(Coat coat, bool lit) : Finish(coat)
{
    private const float BandSpacing = 54;

    private readonly Vector3 flash = Rgb(coat.Second);

    public override float ContourWidth => 2;

    protected override Vector4 Contour(in Texel texel) => new(Deep * (lit ? 1 : 0.5f), 1);

    protected override Vector3 Body(in Texel texel)
    {
        // Band centres lie at 36, 90 and so on along the axis, and later by 0.62 of the distance
        // from it, which makes the chevrons.
        Vector3 color = Banded(texel, texel.Point.Y - (0.62f * texel.Mirrored.X) - 36);
        // The lit copy keeps 70% of its unshaded colour, so it seems to glow.
        color = Mix(Lit(color, texel.Normal), color, lit ? 0.7f : 0.15f);
        return Mix(Mix(color, Light, 0.7f * Ramp(3.5f, 1, texel.Edge)), White, 0.3f * Gloss(texel.Normal, 0.05f));
    }

    protected override Vector4 Fin(in Texel texel)
    {
        Vector3 color = Mix(Banded(texel, (texel.Point.Length() * 1.25f) - 20), Deep, 0.3f * Ramp(1.5f, 0, texel.Ray(0.13f)));
        return new(Mix(color, Light, 0.7f * Ramp(3.5f, 1, texel.Edge)), 1);
    }

    private Vector3 Banded(in Texel texel, float along)
    {
        float fromBand = Repeat(along, BandSpacing);
        Vector3 ground = lit ? Mix(Main, flash, 0.45f * Ramp(22, 8, fromBand)) : Main;
        return Mix(ground, lit ? flash : Mix(Ink, Deep, 0.25f), texel.Within(fromBand, 9.5f));
    }
}
