/*
 * Adds up edge distances for measuring and takes them off a rectangle for placing.
 */
using SkiaSharp;

namespace Pondpaw.Engine.UI;

/// <summary>Distances from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static Insets Symmetric(float horizontal, float vertical) => new(horizontal, vertical, horizontal, vertical);

    /// <summary>
    /// Nothing is clamped: a width of 10 with 6 at either side comes out as -2.
    /// </summary>
    public SKRect Shrink(SKRect rectangle) =>
        new(rectangle.Left + Left, rectangle.Top + Top, rectangle.Right - Right, rectangle.Bottom - Bottom);
}
