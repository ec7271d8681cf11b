/*
 * Paints flat areas with hard edges. Nearly every step is a distance compared with a limit through
 * Within, laid over the colour so far, so later steps cover earlier ones.
 */
using static Pondpaw.App.Art.Shading;

namespace Pondpaw.App.Art;

/// <summary>Flat colour in a thick outline, with a band of shade, round spots, one bright highlight and wide eyes.</summary>
internal sealed class CartoonFinish(Coat coat) : Finish(coat)
{
    private const float SpotSpacing = 50;

    private readonly Vector3 bottom = Rgb(coat.Second);
    private readonly Vector3 outline = Rgb(coat.Outline);
    /// <summary>
    /// Shifts by three whole spacings for each pattern, so the grid of spots keeps its alignment.
    /// </summary>
    private readonly Vector2 spotShift = new(coat.Pattern * 3 * SpotSpacing, 0);

    public override float ContourWidth => 5;

    protected override Vector4 Contour(in Texel texel) => new(outline, 1);

    protected override Vector3 Body(in Texel texel)
    {
        Vector3 color = Main;
        // Limbs stay plain, and scales carry no spots up to 70, which keeps the koi's face clear.
        if (texel.Tissue != Tissue.Limb && (texel.Tissue != Tissue.Scales || texel.Point.Y > 70))
        {
            SkinCell cell = SkinCell.Plate(texel.Point + spotShift, SpotSpacing);
            color = Mix(color, Light, texel.Within(cell.Offset.Length() * SpotSpacing, 6 + (7 * cell.Chance)));
        }

        // The change of the normal over a pixel is about the pixel over the part's radius.
        float radius = texel.Part.Bounds.Width / 2, facing = Facing(texel.Normal);
        color = Mix(color, bottom, texel.Within(facing * radius, 0.66f * radius));
        float fromShine = (texel.Normal.AsVector2() - new Vector2(-0.5f, texel.Tissue == Tissue.Scales ? -0.06f : -0.3f)).Length();
        return Mix(color, White, 0.8f * texel.Within(fromShine * radius, 0.12f * radius));
    }

    protected override Vector4 Fin(in Texel texel)
    {
        Vector3 color = Mix(Mix(Main, Light, 0.6f), Main, texel.Within(texel.Point.Length(), 0.42f * texel.Part.Length));
        // The second Within has its arguments turned round: it asks for an edge distance of more
        // than 9, so the rays stop short of the rim.
        return new(Mix(color, bottom, texel.Within(texel.Ray(0.3f), 2.2f) * texel.Within(9, texel.Edge)), 1);
    }

    protected override Vector3 Feeler(in Texel texel) => Main;

    protected override Vector3 Eye(in Texel texel, Vector2 at)
    {
        Vector2 fromPupil = at + new Vector2(0.1f, 0.24f);
        // The glint is placed relative to the pupil, so moving the pupil takes it along.
        return Mix(Mix(White, Ink, EyeDisc(texel, fromPupil, 0.56f)), White, EyeDisc(texel, fromPupil + new Vector2(0.18f, 0.2f), 0.19f));
    }
}
