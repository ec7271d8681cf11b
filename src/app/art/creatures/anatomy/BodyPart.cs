using SkiaSharp;

namespace Pondpaw.App.Art;

/// <summary>How pale and how dark nature has marked a place of a part, each from 0 to 1.</summary>
/// <param name="pattern">Tells individuals apart.</param>
internal delegate (float Pale, float Dark) Markings(in Texel texel, int pattern);

/// <summary>One piece of a creature. It is attached at its origin and reaches along +y.</summary>
internal sealed class BodyPart
{
    private readonly Lazy<PartRelief> relief;

    public BodyPart(Tissue tissue, int bands, Vector2[] outline)
    {
        (Tissue, Bands) = (tissue, bands);
        (Vector2 min, Vector2 max) = (outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max));
        Bounds = new(min.X, min.Y, max.X, max.Y);
        relief = new(() => new(Bounds, outline, Grooves));
    }

    public Tissue Tissue { get; }

    /// <summary>The bands of its mesh: enough for it to bend smoothly, and no more, since every triangle costs time.</summary>
    public int Bands { get; }

    public SKRect Bounds { get; }

    public float Length => Bounds.Bottom;

    /// <summary>Furrows and seams, which every finish shows in its own way.</summary>
    public Vector2[][] Grooves { get; init; } = [];

    public Markings Markings { get; init; } = (in _, _) => (0, 0);

    public PartRelief Relief => relief.Value;
}
