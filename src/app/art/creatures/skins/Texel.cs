namespace Pondpaw.App.Art;

/// <summary>One pixel of a part, as a finish sees it. Lengths are in art units.</summary>
/// <param name="Pixel">The pixel's own size.</param>
/// <param name="Edge">The distance inside the outline; negative outside.</param>
/// <param name="Groove">The distance to the nearest groove.</param>
/// <param name="ToGroove">The way there.</param>
internal readonly record struct Texel(BodyPart Part, Vector2 Point, float Pixel, float Edge, Vector3 Normal, float Groove, Vector2 ToGroove)
{
    public Tissue Tissue => Part.Tissue;

    /// <summary>From 0 at the part's root to 1 at its tip.</summary>
    public float Along => Point.Y / Part.Length;

    /// <summary>The point folded onto the right half, for patterns that are the same on both sides.</summary>
    public Vector2 Mirrored => Point with { X = Math.Abs(Point.X) };

    /// <summary>The way from the point behind a fin's root from which its rays spread.</summary>
    public Vector2 FromFocus => Point + new Vector2(0, 22);

    /// <summary>The share of this pixel for which a distance is below a limit: a smooth-edged line, dot or area.</summary>
    public float Within(float distance, float limit) => Math.Clamp(((limit - distance) / Pixel) + 0.5f, 0, 1);

    /// <summary>The distance to the nearest ray of a fin whose rays are <paramref name="spread"/> radians apart.</summary>
    public float Ray(float spread) => Shading.Repeat(MathF.Atan2(FromFocus.X, FromFocus.Y), spread) * FromFocus.Length();
}
