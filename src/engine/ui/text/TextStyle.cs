using SkiaSharp;

namespace Pondpaw.Engine.UI;

/// <param name="Size">In canvas units.</param>
public sealed record TextStyle(FontWeight Weight, float Size, SKColor Color)
{
    public float LetterSpacing { get; init; }

    /// <summary>A sharp shadow just under the letters; none when transparent.</summary>
    public SKColor Shadow { get; init; }

    public bool Underline { get; init; }

    public float LineHeight => MathF.Round(Size * 1.36f);
}
