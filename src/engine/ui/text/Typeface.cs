/*
 * Chooses a font for each character and shares the loaded ones for the life of the process. For
 * takes the lock and asks Choose, which tries the built-in font of the weight, then an earlier
 * fallback, then the system. TextRun splits lines where the typeface changes, and ShapedLine uses
 * Shaper to place glyphs and Outlines to draw them.
 */
using System.Text;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Pondpaw.Engine.UI;

/// <summary>A font as the shaper and the rasteriser each need it: the built-in Open Sans, or a system font for what that lacks.</summary>
internal sealed class Typeface
{
    // Art with lettering may be baked on another thread while the main one lays out its labels.
    private static readonly Lock Gate = new();
    private static readonly Dictionary<FontWeight, Typeface> BuiltIn = [];
    private static readonly Dictionary<(string Family, FontWeight Weight), Typeface> SystemFonts = [];
    /// <summary>
    /// Keeps the answer for each character the built-in font lacks, so the system is searched once
    /// for it per weight.
    /// </summary>
    private static readonly Dictionary<(Rune Character, FontWeight Weight), Typeface> Fallbacks = [];

    private Typeface(SKTypeface outlines)
    {
        Outlines = outlines;
        using Blob blob = outlines.OpenStream(out int index).ToHarfBuzzBlob();
        using var face = new Face(blob, index);
        UnitsPerEm = face.UnitsPerEm;
        Shaper = new(face);
        Shaper.SetFunctionsOpenType();
    }

    public SKTypeface Outlines { get; }

    public Font Shaper { get; }

    /// <summary>
    /// The shaper's advances come in these units; ShapedLine scales them by size / UnitsPerEm.
    /// </summary>
    public int UnitsPerEm { get; }

    public static Typeface For(Rune character, FontWeight weight)
    {
        lock (Gate)
            return Choose(character, weight);
    }

    /// <summary>
    /// Must run with Gate held, as it reads and fills the shared dictionaries.
    /// </summary>
    private static Typeface Choose(Rune character, FontWeight weight)
    {
        if (!BuiltIn.TryGetValue(weight, out Typeface? own))
            BuiltIn[weight] = own = Load(weight);
        // Control characters stay with the built-in font even without a glyph, which spares a
        // search and a split in the run.
        if (Rune.IsControl(character) || own.Shaper.TryGetNominalGlyph(character.Value, out _))
            return own;

        // When the system has no match either, the built-in font is remembered as the answer.
        if (!Fallbacks.TryGetValue((character, weight), out Typeface? fallback))
            Fallbacks[(character, weight)] = fallback = FindInSystem(character, weight) ?? own;
        return fallback;
    }

    private static Typeface Load(FontWeight weight)
    {
        using Stream stream = typeof(Typeface).Assembly.GetManifestResourceStream($"OpenSans-{weight}.ttf")!;
        return new(SKTypeface.FromData(SKData.Create(stream)));
    }

    private static Typeface? FindInSystem(Rune character, FontWeight weight)
    {
        // SemiBold and ExtraBold both ask the system for bold.
        SKFontStyle style = weight == FontWeight.Regular ? SKFontStyle.Normal : SKFontStyle.Bold;
        if (SKFontManager.Default.MatchCharacter(null, style, null, character.Value) is not { } match)
            return null;

        // Characters of one family must share an instance, because TextRun joins neighbours only
        // when their typefaces are the same object.
        if (!SystemFonts.TryGetValue((match.FamilyName, weight), out Typeface? known))
            SystemFonts[(match.FamilyName, weight)] = known = new(match);
        return known;
    }
}
