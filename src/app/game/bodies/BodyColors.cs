/*
 * Gives each colour entry a named shortcut on a body. All of them go through GetColor, which asks
 * the body's ColorShades for the entry's three shades and picks one, so the result follows
 * whichever table the body holds at that moment.
 */
using SkiaSharp;

namespace Pondpaw.App.Gameplay;

/// <summary>A body's colour table, entry by entry. Shade 0 is the first, 1 the second and any other the third.</summary>
public static class BodyColors
{
    public static SKColorF GetColorGreyscale(this CreatureBody body, int rndShade) => body.GetColor(ColorEntry.Greyscale, rndShade);

    /// <summary>
    /// Reads the Yellow entry even on a shrimp, whose colour option Yellow takes BrightYellow
    /// through YellowEntry. With the default table, shade 1 is (255, 101, 0).
    /// </summary>
    public static SKColorF GetColorYellow(this CreatureBody body, int rndShade) => body.GetColor(ColorEntry.Yellow, rndShade);

    public static SKColorF GetColorGreen(this CreatureBody body, int rndShade) => body.GetColor(ColorEntry.Green, rndShade);

    public static SKColorF GetColorBlue(this CreatureBody body, int rndShade) => body.GetColor(ColorEntry.Blue, rndShade);

    public static SKColorF GetColorRed(this CreatureBody body, int rndShade) => body.GetColor(ColorEntry.Red, rndShade);

    public static SKColorF GetColorOrange(this CreatureBody body, int rndShade) => body.GetColor(ColorEntry.Orange, rndShade);

    public static SKColorF GetColorPurple(this CreatureBody body, int rndShade) => body.GetColor(ColorEntry.Purple, rndShade);

    /// <summary>
    /// Shades.Default lists neither White nor the bright entries, so on a body that keeps that
    /// table they come out purple: shade 0 is (144, 0, 255).
    /// </summary>
    public static SKColorF GetColorWhite(this CreatureBody body, int rndShade) => body.GetColor(ColorEntry.White, rndShade);

    public static SKColorF GetColorBrightPurple(this CreatureBody body, int rndShade) => body.GetColor(ColorEntry.BrightPurple, rndShade);

    public static SKColorF GetColorBrightRed(this CreatureBody body, int rndShade) => body.GetColor(ColorEntry.BrightRed, rndShade);

    public static SKColorF GetColorBrightOrange(this CreatureBody body, int rndShade) => body.GetColor(ColorEntry.BrightOrange, rndShade);

    public static SKColorF GetColorBrightYellow(this CreatureBody body, int rndShade) => body.GetColor(ColorEntry.BrightYellow, rndShade);
}
