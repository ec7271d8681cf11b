/*
 * Defines the text styles that the controls give their labels, with colours from Palette. Controls
 * that need a variation copy a style using a with expression, which leaves the shared one as it
 * is.
 */
namespace Pondpaw.App.Controls;

/// <summary>The type of the screens. Nothing is smaller than 16 canvas units.</summary>
public static class TextStyles
{
    public static readonly TextStyle CardTitle =
        new(FontWeight.ExtraBold, 29, Palette.White) { LetterSpacing = 1.2f, Shadow = Palette.Deep.Faded(0.25f) };
    public static readonly TextStyle Heading = new(FontWeight.ExtraBold, 25, Palette.Ink);
    public static readonly TextStyle Strong = new(FontWeight.SemiBold, 20, Palette.Ink);
    public static readonly TextStyle Body = new(FontWeight.Regular, 19, Palette.Ink);
    public static readonly TextStyle Caption = new(FontWeight.SemiBold, 16, Palette.Slate);
    public static readonly TextStyle Input = new(FontWeight.Regular, 21, Palette.Ink);
    public static readonly TextStyle Error = new(FontWeight.SemiBold, 17, Palette.Red);
    public static readonly TextStyle Link = new(FontWeight.SemiBold, 18, Palette.TealDark);
    public static readonly TextStyle Button =
        new(FontWeight.ExtraBold, 22, Palette.White) { LetterSpacing = 0.8f, Shadow = Palette.Deep.Faded(0.3f) };
    /// <summary>
    /// Keeps Button's weight, spacing, colour and shadow and changes only the size. Static fields
    /// are initialised from the top down, so this must stay below Button, and QuietButton below
    /// this; otherwise the copy would start from an unset style.
    /// </summary>
    public static readonly TextStyle SmallButton = Button with { Size = 18 };
    /// <summary>
    /// Inherits size 18 from SmallButton but drops the shadow along with the white.
    /// </summary>
    public static readonly TextStyle QuietButton = SmallButton with { Color = Palette.TealDark, Shadow = default };

    /// <summary>For text that stands straight on the water.</summary>
    public static readonly TextStyle OnWater = new(FontWeight.SemiBold, 18, Palette.White) { Shadow = Palette.Deep.Faded(0.6f) };
    public static readonly TextStyle Banner =
        new(FontWeight.ExtraBold, 64, Palette.White) { LetterSpacing = 2, Shadow = Palette.Deep.Faded(0.55f) };
}
