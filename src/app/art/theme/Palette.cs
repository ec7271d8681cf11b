/*
 * Defines the theme's opaque colours and the two ways controls derive others from them. Scaled
 * multiplies the colour channels and keeps the alpha, Faded multiplies the alpha and keeps the
 * colour, and both round and clamp through Channel.
 */
using SkiaSharp;

namespace Pondpaw.App.Controls;

/// <summary>The colours of the screens.</summary>
public static class Palette
{
    public static readonly SKColor White = SKColors.White;
    /// <summary>
    /// The literals hold alpha, red, green and blue in that order, so the leading FF makes a colour
    /// opaque.
    /// </summary>
    public static readonly SKColor Cream = 0xFFFFFAEE;
    public static readonly SKColor Sand = 0xFFF3EAD5;
    public static readonly SKColor SandDark = 0xFFE6D9BB;
    public static readonly SKColor Ink = 0xFF12384A;
    public static readonly SKColor Slate = 0xFF526D7A;
    public static readonly SKColor Mist = 0xFFBFD3D6;
    public static readonly SKColor TealPale = 0xFFD5F0F0;
    public static readonly SKColor TealLight = 0xFF1AAAB9;
    public static readonly SKColor Teal = 0xFF1297A8;
    public static readonly SKColor TealDark = 0xFF0A7688;
    public static readonly SKColor Deep = 0xFF05202F;
    public static readonly SKColor Orange = 0xFFF08424;
    public static readonly SKColor Gold = 0xFFFFC23C;
    public static readonly SKColor Red = 0xFFC8352E;
    public static readonly SKColor Disabled = 0xFFB4BFC2;

    /// <summary>Red, green and blue times a factor, as far as they go.</summary>
    public static SKColor Scaled(this SKColor color, float factor) =>
        new(Channel(color.Red * factor), Channel(color.Green * factor), Channel(color.Blue * factor), color.Alpha);

    /// <summary>
    /// Works on the alpha the colour already has, so fading compounds: 255 faded by 0.5 gives 128,
    /// and again gives 64.
    /// </summary>
    public static SKColor Faded(this SKColor color, float opacity) => color.WithAlpha(Channel(color.Alpha * opacity));

    /// <summary>
    /// Clamps before the cast, so a factor above 1 saturates: 240 * 1.58 is about 379 and becomes
    /// 255.
    /// </summary>
    private static byte Channel(float value) => (byte)Math.Clamp(MathF.Round(value), 0, 255);
}
