/*
 * Paints stones, enamel and pearled fins, tied together by one metal. Body picks a surface by
 * tissue and gets with it a setting, the distance to the nearest metal, which it then draws as a
 * thin line over the colour. Stone supplies that distance from its lattice, and Enamel is paired
 * with the distance to a ring.
 */
using static Pondpaw.App.Art.Shading;

namespace Pondpaw.App.Art;

/// <summary>A piece of jewellery: cut stones set in precious metal, and long veils strung with pearls.</summary>
internal sealed class JewelledFinish(Coat coat) : Finish(coat)
{
    private const float StoneSize = 29;

    private readonly Vector3 metal = Rgb(coat.Rim);
    private readonly Vector3 glint = Rgb(coat.Specular);

    protected override Vector4 Contour(in Texel texel) => new(Deep * 0.6f, 0.85f);

    protected override Vector3 Body(in Texel texel)
    {
        // Limbs are enamelled and wear a ring; so does a koi's head, at its nape.
        Vector2 flat = texel.Tissue == Tissue.Scales ? SkinCell.Wrapped(texel) : texel.Point;
        (Vector3 color, float setting) = texel.Tissue switch
        {
            Tissue.Limb => (Enamel(texel), Math.Abs(texel.Along - 0.72f) * 20),
            Tissue.Scales when flat.Y < 8 => (Enamel(texel), Math.Abs(flat.Y - 6) / 3),
            _ => Stone(texel, flat),
        };
        // The outline counts as a setting too, so the nearer of the two wins. The offset makes the
        // rim about 2.45 wide, but only 0.65 on limbs, which are thin.
        setting = Math.Min(setting, texel.Edge - (texel.Tissue == Tissue.Limb ? -0.2f : 1.6f));
        return Mix(color, Metal(texel), texel.Within(setting, 0.85f));
    }

    protected override Vector4 Fin(in Texel texel)
    {
        float ray = texel.Ray(0.17f), outward = Ramp(0.2f, 1, texel.Along);
        // Strings cross the rays at every 0.27 of the fin's length, and a pearl sits at each
        // crossing.
        float fromString = Repeat(texel.FromFocus.Length(), 0.27f * texel.Part.Length);
        // The radius falls to -0.5 near the root and the rim, so no pearl is drawn there; it grows
        // to 2.8 in between.
        float pearlRadius = (3.3f * Ramp(0.3f, 0.6f, texel.Along) * Ramp(3, 7, texel.Edge)) - 0.5f;
        float pearl = texel.Within(new Vector2(ray, fromString).Length(), pearlRadius);
        float wire = Math.Max(texel.Within(texel.Edge, 1.6f), 0.7f * texel.Within(ray, 0.6f));
        Vector3 color = Mix(Mix(Main, Mix(Light, glint, 0.4f), 0.75f * outward), Deep, 0.3f * Ramp(2, 8, ray));
        // Opacity can pass 1 on wire and pearls; Paint clamps it before multiplying.
        return new(Mix(Mix(color, metal, wire), White, pearl), float.Lerp(0.97f, 0.8f, outward) + Math.Max(wire, pearl));
    }

    protected override Vector3 Feeler(in Texel texel) => Mix(Main, metal, texel.Along);

    protected override Vector3 Eye(in Texel texel, Vector2 at) => Bead(texel, at, metal, 0.7f);

    private Vector3 Metal(in Texel texel) => Mix(metal, Deepen(metal), 0.25f + (0.25f * MathF.Sin((texel.Point.X + texel.Point.Y) / 9)));

    private Vector3 Enamel(in Texel texel) => Mix(Lit(Main, texel.Normal), glint, 0.8f * Gloss(texel.Normal, 0.07f));

    // A lattice of lozenges, each cut to a flat table with four facets around it.
    private (Vector3 Color, float Setting) Stone(in Texel texel, Vector2 flat)
    {
        // Both coordinates run diagonally, so rounding them gives lozenges about 35 wide and 48
        // long.
        Vector2 lattice = new Vector2(flat.X + (0.72f * flat.Y), (0.72f * flat.Y) - flat.X) / (StoneSize * 1.2f);
        Vector2 index = Vector2.Round(lattice), offset = lattice - index;
        float outward = Math.Max(Math.Abs(offset.X), Math.Abs(offset.Y)), chance = Hash((int)index.X, (int)index.Y);
        // The larger offset tells which of the four facets the point is on, and each has its own
        // fixed brightness.
        float facet = Math.Abs(offset.X) > Math.Abs(offset.Y) ? (offset.X < 0 ? 0.5f : -0.8f) : (offset.Y < 0 ? 0 : -0.4f);
        float fire = (outward < 0.22f ? 0.1f : facet) + (0.5f * (chance - 0.5f)) + (0.3f * Gloss(texel.Normal, 0.2f));
        Vector3 color = fire > 0 ? Mix(Main, glint, 0.8f * fire) : Mix(Main, Deep, Math.Min(1, -fire));
        // The setting is 0 on the seam between two stones, where outward is 0.5, and 14.5 at a
        // stone's centre.
        return (Mix(Lit(color, texel.Normal), color, 0.35f), (0.5f - outward) * StoneSize);
    }
}
