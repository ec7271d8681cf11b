using Pondpaw.App.Gameplay;
using SkiaSharp;

namespace Pondpaw.App.Art;

/// <summary>Everything that decides how a creature's skin is painted. A look uses those of the colours that its style sets.</summary>
/// <param name="Pattern">Tells individuals of one look and colour apart.</param>
internal readonly record struct Coat(
    CreatureLook Look, SKColor Main, SKColor Second, SKColor Outline, SKColor Rim, SKColor Specular, SKColor Emission, int Pattern)
{
    public const int Patterns = 4;

    public static Coat Of(CreatureLook look, Material material, int pattern) => new(
        look,
        (SKColor)material.Color.WithAlpha(1),
        (SKColor)material.GetColor(BodyProperties.SecondColor),
        (SKColor)material.GetColor(BodyProperties.OutlineColor),
        (SKColor)material.GetColor(BodyProperties.RimColor),
        (SKColor)material.GetColor(BodyProperties.SpecularColor),
        (SKColor)material.GetColor(BodyProperties.EmissionColor),
        pattern);

    /// <summary>The coat of a hue's first shade, for a creature that is in no pond.</summary>
    public static Coat Of(CreatureLook look, CreatureHue hue, int pattern) => new(
        look, hue.Shades.A, look == CreatureLook.Banded ? hue.Flash : hue.Bottom,
        hue.Outline, hue.Rim, hue.Specular, hue.Shades.A, pattern);
}
