/*
 * Paints without any light on the surface: depth comes only from mixing towards darker colours at
 * edges and under scales. Contour, grooves and scale outlines share one ink colour.
 */
using static Pondpaw.App.Art.Shading;

namespace Pondpaw.App.Art;

/// <summary>The carp of old prints and festival streamers: flat colour, inked lines and big scales edged with cream.</summary>
internal sealed class WoodcutFinish(Coat coat) : Finish(coat)
{
    private const float ScaleSize = 38;

    public override float ContourWidth => 2.4f;

    private Vector3 Line => Mix(Deep, Ink, 0.65f);

    protected override Vector4 Contour(in Texel texel) => new(Line, 1);

    protected override Vector3 Body(in Texel texel)
    {
        if (SkinCell.Scale(texel, ScaleSize) is not { } scale)
            return Mix(Mix(Main, Deep, 0.35f * Ramp(14, 0, texel.Edge)), Line, texel.Within(texel.Groove, 1.2f));

        Vector3 color = Mix(Mix(Main, Deep, 0.85f), Main, Ramp(0, 0.3f, scale.Tuck));
        // Rim is a fraction of the scale's size, so it is multiplied back to compare with widths
        // in art units. The ink mixed in next covers the outer 0.9 of these 4.4.
        color = Mix(color, Ivory, texel.Within(scale.Rim * ScaleSize, 4.4f));
        color = Mix(color, Line, texel.Within(Math.Min(scale.Rim, scale.Tuck) * ScaleSize, 0.9f));
        return Mix(color, Deepen(color), 0.4f * Ramp(14, 0, texel.Edge));
    }

    protected override Vector4 Fin(in Texel texel)
    {
        float ray = texel.Ray(0.2f);
        // The limit is negative until Along passes about 0.19, so the rays start off the root and
        // widen to 3.4 at 1.
        Vector3 color = Mix(Mix(Deep, Main, Ramp(0, 0.45f, texel.Along)), Ivory, texel.Within(ray, (4.2f * texel.Along) - 0.8f));
        return new(color, 1);
    }

    protected override Vector3 Feeler(in Texel texel) => Ivory;

    /// <summary>
    /// The smaller ink disc is mixed last, or the iris would cover it.
    /// </summary>
    protected override Vector3 Eye(in Texel texel, Vector2 at) =>
        Mix(Mix(Ivory, new(0.95f, 0.72f, 0.2f), EyeDisc(texel, at, 0.7f)), Ink, EyeDisc(texel, at, 0.5f));
}
