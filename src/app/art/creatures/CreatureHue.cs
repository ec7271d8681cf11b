using Pondpaw.App.Gameplay;
using SkiaSharp;

namespace Pondpaw.App.Art;

/// <summary>One entry of the creatures' colour table, with the colours that the styles set beside it.</summary>
/// <param name="Bottom">A Cartoon creature's shaded side.</param>
/// <param name="Outline">A Cartoon creature's outline.</param>
/// <param name="Rim">The metal in which a Fancy creature's stones are set.</param>
/// <param name="Specular">The glint of those stones.</param>
/// <param name="Particle">Sparks and trail.</param>
/// <param name="Flash">The colour in which a Flashy creature's bands light up.</param>
public sealed record CreatureHue(
    Shades Shades, SKColor Bottom, SKColor Outline, SKColor Rim, SKColor Specular, SKColor Particle, SKColor Flash)
{
    private const uint Gold = 0xffffd866, Silver = 0xfff2f6ff;

    private static readonly CreatureHue
        Gray = new(new(0xffa3a9b1, 0xff8f959d, 0xffb6babf), 0xff747b87, 0xff23272f, Silver, 0xffffffff, 0xffc3c9d2, 0xffffffff),
        Yellow = new(new(0xffffd91a, 0xffffe338, 0xfffbd000), 0xffeaae00, 0xff553600, 0xffe09a14, 0xfffffbd0, 0xffffdc2e, 0xfffffde8),
        Green = new(new(0xff4fd63c, 0xff2fc457, 0xff74e03a), 0xff269a38, 0xff0c3814, Gold, 0xffe4ffd6, 0xff6cf05a, 0xffeeffe2),
        Blue = new(new(0xff2490ff, 0xff35a8ff, 0xff2a76ff), 0xff1760d4, 0xff0a1f55, Silver, 0xffcdf4ff, 0xff3fa9ff, 0xffdcfaff),
        Red = new(new(0xfff0222a, 0xffe01a30, 0xfffa3028), 0xffb31229, 0xff470612, Gold, 0xffffcfc8, 0xffff2e36, 0xffffe6dc),
        Orange = new(new(0xffff8214, 0xffff921c, 0xffff7410), 0xffe0560a, 0xff521c03, 0xffffe49a, 0xffffe9bd, 0xffff8e1f, 0xfffff2cf),
        Purple = new(new(0xffa348f5, 0xffb257fa, 0xff9141f0), 0xff7229c4, 0xff270a52, 0xffffe3b0, 0xfff6d8ff, 0xffb864ff, 0xfffae6ff),
        White = Gray with { Shades = new(0xfffafafa, 0xfff0f2f5, 0xfff7f2e8), Bottom = 0xffc9d0da };

    /// <summary>Flames have too little blue in them to burn pink in the middle.</summary>
    public SKColor Flame => Particle.Red > Particle.Blue + 100 ? Particle.WithBlue(16) : Particle;

    // The hues are as bright as they can be, so the bright entries share them.
    public static CreatureHue Of(ColorEntry entry) => entry switch
    {
        ColorEntry.Greyscale => Gray,
        ColorEntry.Yellow or ColorEntry.BrightYellow => Yellow,
        ColorEntry.Green => Green,
        ColorEntry.Blue => Blue,
        ColorEntry.Red or ColorEntry.BrightRed => Red,
        ColorEntry.Orange or ColorEntry.BrightOrange => Orange,
        ColorEntry.White => White,
        _ => Purple,
    };
}
