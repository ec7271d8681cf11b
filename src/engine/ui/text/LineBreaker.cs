using System.Globalization;

namespace Pondpaw.Engine.UI;

/// <summary>Fits text into a width: between words where it can, between characters where it must.</summary>
internal static class LineBreaker
{
    private const string Ellipsis = "…";

    // Layout hands back the very width that was measured, give or take the rounding of its sums.
    private const float Slack = 0.05f;

    /// <summary>The text's lines. When there would be more than <paramref name="maxLines"/>, the last one ends in an ellipsis.</summary>
    public static List<ShapedLine> Break(string text, TextStyle style, float width, int maxLines)
    {
        var lines = new List<ShapedLine>();
        string[] paragraphs = text.Split('\n');
        for (int number = 0; number < paragraphs.Length && lines.Count < maxLines; number++)
        {
            string paragraph = paragraphs[number];
            var whole = new ShapedLine(paragraph, style);
            int start = 0;
            do
            {
                int end = FittingEnd(paragraph, whole, start, width);
                if (lines.Count == maxLines - 1 && (end < paragraph.Length || number < paragraphs.Length - 1))
                {
                    end = FittingEnd(paragraph, whole, start, width - new ShapedLine(Ellipsis, style).Width);
                    lines.Add(new(paragraph[start..end].TrimEnd() + Ellipsis, style, paragraph));
                    break;
                }

                end = WordEnd(paragraph, start, end);
                lines.Add(end - start == paragraph.Length ? whole : new(paragraph[start..end].TrimEnd(), style, paragraph));
                for (start = end; start < paragraph.Length && paragraph[start] == ' ';)
                    start++;
            }
            while (start < paragraph.Length);
        }

        return lines;
    }

    // At least one character, so that breaking always gets on.
    private static int FittingEnd(string paragraph, ShapedLine whole, int start, float width)
    {
        int end = start;
        for (float used = 0; end < paragraph.Length;)
        {
            int length = StringInfo.GetNextTextElementLength(paragraph, end);
            for (int i = end; i < end + length; i++)
                used += whole.AdvanceAt(i);
            if (used > width + Slack && end > start)
                break;
            end += length;
        }

        return end;
    }

    private static int WordEnd(string paragraph, int start, int end)
    {
        int space = end < paragraph.Length ? paragraph.LastIndexOf(' ', end, end - start) : -1;
        return space > start ? space : end;
    }
}
