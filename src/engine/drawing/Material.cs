using SkiaSharp;

namespace Pondpaw.Engine;

/// <summary>Named values that behaviour sets and a renderer reads: the seam between what a thing does and how it looks.</summary>
public sealed class Material(string name)
{
    public const string MainColor = "_Color";
    public const string MainTexture = "_MainTex";

    /// <summary>Tells a renderer that serves several materials which look is meant.</summary>
    public string Name => name;

    public Dictionary<string, SKColorF> Colors { get; private init; } = [];

    public Dictionary<string, float> Floats { get; private init; } = [];

    public Dictionary<string, TextureSlot> Textures { get; private init; } = [];

    public SKColorF Color
    {
        get => GetColor(MainColor);
        set => Colors[MainColor] = value;
    }

    /// <summary>White when the property was never set.</summary>
    public SKColorF GetColor(string property) => Colors.GetValueOrDefault(property, new SKColorF(1, 1, 1));

    public void SetColor(string property, SKColorF color) => Colors[property] = color;

    public float GetFloat(string property) => Floats.GetValueOrDefault(property);

    public void SetFloat(string property, float value) => Floats[property] = value;

    public TextureSlot GetTexture(string property) => Textures.GetValueOrDefault(property, new(null, Vector2.One, Vector2.Zero));

    public void SetTexture(string property, Sprite? texture) => Textures[property] = GetTexture(property) with { Texture = texture };

    public void SetTextureScale(string property, Vector2 scale) => Textures[property] = GetTexture(property) with { Scale = scale };

    public void SetTextureOffset(string property, Vector2 offset) => Textures[property] = GetTexture(property) with { Offset = offset };

    public Material Copy() => new(name) { Colors = new(Colors), Floats = new(Floats), Textures = new(Textures) };
}
