/*
 * Paints crust broken by glowing cracks. Body derives a heat for each spot, which sets how wide
 * the glow spreads and whether the crack turns white-hot; fins, feelers and eyes draw on the same
 * emission and Hottest colours.
 */
using static Pondpaw.App.Art.Shading;

namespace Pondpaw.App.Art;

/// <summary>A live coal: plates of crust, with the heat inside shining through the cracks between them.</summary>
internal sealed class EmberFinish(Coat coat) : Finish(coat)
{
    private readonly Vector3 emission = Rgb(coat.Emission);
    private readonly Vector2 shift = new(coat.Pattern * 190, 0);

    // Warm colours burn through yellow to white; the others go straight there.
    private Vector3 Hottest => Mix(emission, new(1, 1, 0.55f + (0.45f * emission.Z)), 0.82f);

    protected override Vector3 Body(in Texel texel)
    {
        float size = texel.Tissue == Tissue.Limb ? 26 : 33;
        Vector2 at = texel.Point + shift;
        // Noise moves the point by a different amount in x and y before the plate is looked up, so
        // the cracks run crooked.
        SkinCell plate = SkinCell.Plate(at + new Vector2(7 * Noise(at / 13), 7 * Noise((at / 13) + new Vector2(17))), size);
        float crack = plate.Rim * size, heat = Ramp(0.35f, 1, texel.Normal.Z) * (0.55f + (0.6f * Noise(at / 40)));
        Vector3 normal = Tilt(texel.Normal, plate.Offset * 0.5f);
        float warmth = (texel.Tissue == Tissue.Limb ? 0.5f : 0.25f) + (0.5f * plate.Chance);
        Vector3 crust = Lit(Mix(Deep * 0.6f, Main, warmth), normal) + new Vector3(0.12f * Gloss(normal, 0.08f));
        Vector3 color = Mix(crust, emission, Math.Max(MathF.Exp(-crack / (1.5f + (4.5f * heat))), 0.9f * Ramp(6, 0, texel.Edge)));
        // The white core needs heat: its width is below zero under about 0.1, so cracks on the
        // steep flanks keep the plain emission colour.
        return Mix(color, Hottest, texel.Within(crack, (2.1f * heat) - 0.2f) * Ramp(0.1f, 0.5f, heat));
    }

    protected override Vector4 Fin(in Texel texel)
    {
        // Flames reach further along the rays: a ray's centre gains 0.2, while the skin between
        // rays loses 0.1.
        float tongue = texel.Along + (0.3f * Ramp(5, 0, texel.Ray(0.2f))) - 0.1f;
        return new(Mix(Mix(Deep, emission, Ramp(0.05f, 0.5f, tongue)), Hottest, Ramp(0.6f, 1.15f, tongue)), 0.92f);
    }

    protected override Vector3 Feeler(in Texel texel) => Mix(emission, Hottest, texel.Along);

    protected override Vector3 Eye(in Texel texel, Vector2 at) => Bead(texel, at, Hottest, 0.62f);
}
