using System.Globalization;
using System.Text;
using HarfBuzzSharp;

namespace Pondpaw.Engine.UI;

/// <summary>A stretch of a line that has one font, one script and one direction, and so can be shaped in one go.</summary>
internal readonly record struct TextRun(int Start, int Length, Typeface Typeface, Script Script, bool RightToLeft)
{
    /// <summary>
    /// Splits a line into runs, in the order in which they stand from left to right. Directions nest one level deep,
    /// which is all that names and short messages need.
    /// </summary>
    public static List<TextRun> Split(string line, FontWeight weight, bool lineIsRightToLeft)
    {
        var runs = new List<TextRun>();
        bool lastStrong = lineIsRightToLeft;
        for (int index = 0, length; index < line.Length; index += length)
        {
            length = StringInfo.GetNextTextElementLength(line, index);
            Rune character = RuneAt(line, index);
            bool? own = DirectionOf(character);

            // A space or a sign follows the letters around it where they agree, and otherwise the line.
            bool runsAgainstLine = own is null && lastStrong != lineIsRightToLeft && NextDirection(line, index) == lastStrong;
            bool rightToLeft = own ?? (runsAgainstLine ? lastStrong : lineIsRightToLeft);
            lastStrong = own ?? lastStrong;

            var next = new TextRun(index, length, Typeface.For(character, weight), ScriptOf(character), rightToLeft);
            if (runs.Count > 0 && runs[^1].TryJoin(next) is { } joined)
                runs[^1] = joined;
            else
                runs.Add(next);
        }

        ReverseStretches(runs, against: lineIsRightToLeft);
        if (lineIsRightToLeft)
            runs.Reverse();
        return runs;
    }

    /// <summary>A paragraph reads the way that its first letter does.</summary>
    public static bool ReadsRightToLeft(string paragraph) => NextDirection(paragraph, 0) ?? false;

    private static Rune RuneAt(string text, int index) => Rune.TryGetRuneAt(text, index, out Rune rune) ? rune : Rune.ReplacementChar;

    private static Script ScriptOf(Rune character) => UnicodeFunctions.Default.GetScript(character.Value);

    // Digits read from left to right in any script; spaces and punctuation have no direction of their own.
    private static bool? DirectionOf(Rune character) =>
        Rune.IsDigit(character) ? false
        : Rune.IsLetter(character) ? ScriptOf(character).HorizontalDirection == Direction.RightToLeft
        : null;

    private static bool? NextDirection(string line, int index)
    {
        bool? direction = null;
        for (; direction is null && index < line.Length; index++)
            direction = DirectionOf(RuneAt(line, index));
        return direction;
    }

    private static void ReverseStretches(List<TextRun> runs, bool against)
    {
        for (int start = 0, end; start < runs.Count; start = end + 1)
        {
            for (end = start; end < runs.Count && runs[end].RightToLeft != against;)
                end++;
            runs.Reverse(start, end - start);
        }
    }

    private TextRun? TryJoin(TextRun next)
    {
        bool scriptsAgree = Script == next.Script || Script == Script.Common || next.Script == Script.Common;
        return Typeface == next.Typeface && RightToLeft == next.RightToLeft && scriptsAgree
            ? this with { Length = Length + next.Length, Script = Script == Script.Common ? next.Script : Script }
            : null;
    }
}
