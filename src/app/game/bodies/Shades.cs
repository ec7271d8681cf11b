using SkiaSharp;

namespace Pondpaw.App.Gameplay;

/// <summary>The three shades of a body colour, of which each creature draws one.</summary>
public readonly record struct Shades(SKColor A, SKColor B, SKColor C)
{
    public const int Count = 3;

    public SKColor this[int shade] => shade switch { 0 => A, 1 => B, _ => C };

    /// <summary>The shades of a body whose template gives it none.</summary>
    public static Shades Default(ColorEntry entry) => entry switch
    {
        ColorEntry.Greyscale => new(new(106, 106, 106), new(79, 79, 79), new(41, 41, 41)),
        ColorEntry.Yellow => new(new(255, 192, 0), new(255, 101, 0), new(255, 65, 0)),
        ColorEntry.Green => new(new(71, 255, 0), new(0, 255, 46), new(0, 255, 112)),
        ColorEntry.Blue => new(new(0, 233, 255), new(0, 100, 255), new(0, 30, 255)),
        ColorEntry.Red => new(new(255, 0, 22), new(255, 0, 81), new(255, 0, 223)),
        ColorEntry.Orange => new(new(255, 65, 0), new(255, 72, 0), new(255, 23, 0)),
        _ => new(new(144, 0, 255), new(97, 0, 255), new(69, 0, 255)),
    };
}
