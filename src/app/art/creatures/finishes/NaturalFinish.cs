using static Pondpaw.App.Art.Shading;

namespace Pondpaw.App.Art;

/// <summary>The living animal: its markings, fine scales or a grainy shell, a wet shine and fins that the floor shows through.</summary>
internal sealed class NaturalFinish(Coat coat) : Finish(coat)
{
    private const float ScaleSize = 17;

    private readonly int pattern = coat.Pattern;

    protected override Vector3 Body(in Texel texel)
    {
        SkinCell? scale = texel.Tissue == Tissue.Scales ? SkinCell.Scale(texel, ScaleSize) : null;

        // A scale is mostly of one colour, so the edges of the markings follow the scales.
        Texel marked = texel with { Point = texel.Point - (0.6f * ScaleSize * scale?.Offset ?? default) };
        (float pale, float dark) = texel.Part.Markings(marked, pattern);
        Vector3 color = Mix(Mix(Main, Ivory, pale), texel.Tissue == Tissue.Scales ? Ink * 2 : Deepen(Deep) * 1.4f, dark);

        float furrow = Ramp(4.5f, 0, texel.Groove);
        Vector2 bump = texel.ToGroove * (0.16f * furrow);
        if (scale is { } cell)
        {
            color = Mix(color, Deepen(color), (0.42f * Ramp(0.22f, 0, cell.Tuck)) + (0.1f * cell.Chance));
            color = Mix(color, Mix(color, White, 0.5f), 0.4f * Ramp(0.16f, 0.02f, cell.Rim));
            bump += cell.Offset * 0.22f;
        }
        else if (texel.Tissue != Tissue.Scales)
        {
            bump += 0.22f * (new Vector2(Noise(texel.Point / 3.2f), Noise((texel.Point / 3.2f) + new Vector2(31))) - new Vector2(0.5f));
        }

        Vector3 normal = Tilt(texel.Normal, bump);
        color = Mix(color, Deepen(color), 0.55f * furrow * furrow);
        color = Mix(Lit(color, normal), White, (0.15f * Gloss(normal, 0.3f)) + (0.5f * Gloss(normal, 0.035f)));

        // Light from the water all around catches the very edge.
        return Mix(color, Light, 0.3f * Ramp(3, 0, texel.Edge));
    }

    protected override Vector4 Fin(in Texel texel)
    {
        float ray = Ramp(1.9f, 0.2f, texel.Ray(0.085f));
        float outward = Ramp(0.15f, 0.95f, texel.Along + (0.3f * (Noise(new(14 * texel.FromFocus.X / texel.FromFocus.Y, 0)) - 0.5f)));
        float hem = Ramp(4, 0, texel.Edge);
        Vector3 color = Mix(Mix(Main, Ivory, 0.62f * outward), Deep, 0.4f * Ramp(0.3f, 0, texel.Along));
        return new(Mix(color, Mix(Main, Ivory, outward), 0.5f * ray), float.Lerp(0.97f, 0.64f, outward) + (0.26f * Math.Max(ray, hem)));
    }

    protected override Vector3 Eye(in Texel texel, Vector2 at) => Bead(texel, at, Mix(Main, new(1, 0.93f, 0.7f), 0.7f), 0.74f);
}
