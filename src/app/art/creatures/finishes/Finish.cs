using SkiaSharp;
using static Pondpaw.App.Art.Shading;

namespace Pondpaw.App.Art;

/// <summary>Paints the parts of any creature in one look, pixel by pixel.</summary>
internal abstract class Finish(Coat coat)
{
    /// <summary>The line around every part, which keeps a creature clear against a floor of its own colour.</summary>
    public virtual float ContourWidth => 1.3f;

    protected Vector3 Main { get; } = Rgb(coat.Main);

    protected Vector3 Deep { get; } = Deepen(Rgb(coat.Main));

    protected Vector3 Light { get; } = Mix(Rgb(coat.Main), White, 0.55f);

    protected virtual Vector4 Contour(in Texel texel) => new(Deep * 0.55f, texel.Tissue is Tissue.Fin or Tissue.Feeler ? 0.4f : 0.7f);

    /// <summary>The finish of a coat, followed by that of its lit copy if it flashes.</summary>
    public static Finish[] For(Coat coat) => coat.Look switch
    {
        CreatureLook.Woodcut => [new WoodcutFinish(coat)],
        CreatureLook.Cartoon => [new CartoonFinish(coat)],
        CreatureLook.Neon => [new NeonFinish(coat)],
        CreatureLook.Jewelled => [new JewelledFinish(coat)],
        CreatureLook.Racing => [new RacingFinish(coat)],
        CreatureLook.Banded => [new BandedFinish(coat, lit: false), new BandedFinish(coat, lit: true)],
        CreatureLook.Ember => [new EmberFinish(coat)],
        _ => [new NaturalFinish(coat)],
    };

    /// <summary>The pixel's colour, multiplied by its opacity.</summary>
    public Vector4 Paint(in Texel texel)
    {
        float outer = texel.Within(-texel.Edge, texel.Tissue == Tissue.Feeler ? ContourWidth / 2 : ContourWidth);
        if (outer == 0)
            return Vector4.Zero;

        Vector4 color = texel.Tissue switch
        {
            Tissue.Fin => Fin(texel),
            Tissue.Feeler => new(Feeler(texel), 1),
            Tissue.Eye => new(Eye(texel, texel.Point / texel.Part.Length), 1),
            _ => new(Body(texel), 1),
        };
        float inner = texel.Within(-texel.Edge, 0);
        return (Premultiplied(color) * inner) + (Premultiplied(Contour(texel)) * (outer - inner));
    }

    protected static Vector3 Rgb(SKColor color) => new Vector3(color.Red, color.Green, color.Blue) / 255;

    /// <summary>How much of the pixel lies in a disc on the eye, whose own radius is 1.</summary>
    protected static float EyeDisc(in Texel texel, Vector2 fromCenter, float radius) =>
        texel.Within(fromCenter.Length() * texel.Part.Length, radius * texel.Part.Length);

    /// <summary>A glossy eye: a dark pupil with a glint, in a ring of colour.</summary>
    protected static Vector3 Bead(in Texel texel, Vector2 at, Vector3 iris, float pupil) =>
        Mix(Mix(iris, Ink, EyeDisc(texel, at, pupil)), White, EyeDisc(texel, at + new Vector2(0.22f, 0.3f), 0.24f));

    /// <summary>Scales, shell and limbs.</summary>
    protected abstract Vector3 Body(in Texel texel);

    /// <summary>A fin's colour and its opacity.</summary>
    protected abstract Vector4 Fin(in Texel texel);

    protected virtual Vector3 Feeler(in Texel texel) => Mix(Main, Light, texel.Along);

    protected virtual Vector3 Eye(in Texel texel, Vector2 at) => Bead(texel, at, Light, 0.76f);

    private static Vector4 Premultiplied(Vector4 color)
    {
        color = Vector4.Clamp(color, Vector4.Zero, Vector4.One);
        return new(color.AsVector3() * color.W, color.W);
    }
}
