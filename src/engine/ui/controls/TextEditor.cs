using System.Globalization;

namespace Pondpaw.Engine.UI;

/// <summary>One line of text with a caret and a selection, which both stay between whole characters.</summary>
internal sealed class TextEditor
{
    private int anchor;

    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    public int SelectionStart => Math.Min(anchor, Caret);

    public int SelectionEnd => Math.Max(anchor, Caret);

    public string Selection => Text[SelectionStart..SelectionEnd];

    /// <summary>The indices at which a caret can stand.</summary>
    public int[] Stops { get; private set; } = [0];

    public void Reset(string text) => Replace(0, Text.Length, text);

    /// <summary>Types over the selection. Line breaks and other control characters are left out.</summary>
    public void Insert(string text) => Replace(SelectionStart, SelectionEnd, string.Concat(text.Where(c => !char.IsControl(c))));

    /// <summary>Removes the selection, or without one the character or word in a direction (-1 or 1).</summary>
    public void Erase(int direction, bool byWord)
    {
        if (anchor == Caret)
            MoveTo(Next(direction, byWord), selecting: true);
        Insert("");
    }

    public void Move(int direction, bool byWord, bool selecting)
    {
        bool leavesSelection = anchor != Caret && !selecting;
        MoveTo(leavesSelection ? direction < 0 ? SelectionStart : SelectionEnd : Next(direction, byWord), selecting);
    }

    public void MoveTo(int index, bool selecting)
    {
        Caret = index;
        anchor = selecting ? anchor : index;
    }

    public void SelectAll() => (anchor, Caret) = (0, Text.Length);

    public void SelectWord()
    {
        anchor = Caret == 0 ? 0 : Text.LastIndexOf(' ', Caret - 1) + 1;
        Caret = Text.IndexOf(' ', Caret) is >= 0 and var end ? end : Text.Length;
    }

    private int Next(int direction, bool byWord)
    {
        int stop = Array.FindIndex(Stops, index => index >= Caret);
        do
            stop = Math.Clamp(stop + direction, 0, Stops.Length - 1);
        while (byWord && stop > 0 && stop < Stops.Length - 1 && !StartsWord(Stops[stop]));
        return Stops[stop];
    }

    private bool StartsWord(int index) => char.IsLetterOrDigit(Text[index]) && !char.IsLetterOrDigit(Text[index - 1]);

    private void Replace(int start, int end, string text)
    {
        Text = Text[..start] + text + Text[end..];
        Stops = [.. StringInfo.ParseCombiningCharacters(Text), Text.Length];
        MoveTo(Array.Find(Stops, index => index >= start + text.Length), selecting: false);
    }
}
