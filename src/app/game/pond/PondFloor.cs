using SkiaSharp;

namespace Pondpaw.App.Gameplay;

/// <summary>The floor that a pond colour stands for.</summary>
/// <param name="Color">The colour of the water over it in full light.</param>
public readonly record struct PondFloor(PondFloor.Kinds Kind, SKColor Color)
{
    /// <summary>The floor materials, in the order in which the pond lists them.</summary>
    public enum Kinds
    {
        Textured,
        Solid,
        Gradient,
    }

    /// <summary>In the order of the pond colour options.</summary>
    public static IReadOnlyList<PondFloor> ByColor { get; } =
    [
        new(Kinds.Textured, 0xff1b5f87),
        new(Kinds.Textured, 0xff2a6b4f),
        new(Kinds.Solid, 0xff0e3f7e),
        new(Kinds.Solid, 0xff11512f),
        new(Kinds.Solid, 0xff040507),
        new(Kinds.Solid, 0xfff1f5f6),
        new(Kinds.Gradient, 0xff1a76bd),
        new(Kinds.Gradient, 0xff238d57),
    ];

    public float TextureScale => Kind == Kinds.Textured ? 1.7f : 1;

    public Material MaterialFrom(IReadOnlyList<Material> materials)
    {
        Material material = materials[(int)Kind].Copy();
        material.Color = Color;
        material.SetTextureScale(Material.MainTexture, new(TextureScale));
        return material;
    }
}
