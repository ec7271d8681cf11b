using Pondpaw.App.Gameplay;
using SkiaSharp;

namespace Pondpaw.App.Art;

/// <summary>How a floor looks through the water. Every floor is one of these, so any can fade into any other.</summary>
/// <param name="Lit">The colour where the light is strongest.</param>
/// <param name="Deep">The colour far from there.</param>
/// <param name="Glow">What the moving light adds at its brightest.</param>
/// <param name="Relief">How clearly the pebbles show, from 0 to 1.</param>
/// <param name="Sun">Where the light is strongest, from (-1, -1) at the view's top left to (1, 1).</param>
/// <param name="Falloff">How quickly the light fades away from there.</param>
internal readonly record struct WaterLook(Vector3 Lit, Vector3 Deep, Vector3 Glow, float Relief, Vector2 Sun, float Falloff)
{
    // Water swallows red first and blue last.
    private static readonly Vector3 Depths = new(0.24f, 0.33f, 0.42f);

    public static WaterLook Of(Material material)
    {
        SKColorF color = material.Color;
        var lit = new Vector3(color.Red, color.Green, color.Blue);
        Vector3 glow = Vector3.Lerp(lit, new(0.75f, 1, 0.92f), 0.5f);
        return material.Name switch
        {
            nameof(PondFloor.Kinds.Textured) => new(lit, lit * Depths, glow * 0.56f, 0.72f, new(-0.12f, -0.18f), 0.5f),
            nameof(PondFloor.Kinds.Gradient) => new(lit, lit * Depths * 0.55f, glow * 0.34f, 0, new(-0.3f, -1.1f), 0.23f),
            _ => new(lit, lit * new Vector3(0.9f, 0.935f, 0.95f), glow * 0.15f, 0, default, 0.4f),
        };
    }

    public WaterLook Towards(WaterLook other, float part) => new(
        Vector3.Lerp(Lit, other.Lit, part),
        Vector3.Lerp(Deep, other.Deep, part),
        Vector3.Lerp(Glow, other.Glow, part),
        float.Lerp(Relief, other.Relief, part),
        Vector2.Lerp(Sun, other.Sun, part),
        float.Lerp(Falloff, other.Falloff, part));
}
