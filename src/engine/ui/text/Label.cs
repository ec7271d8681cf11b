/*
 * Measures, wraps and draws text through two caches: the lines at unlimited width, and the lines
 * at the last width that was too narrow for them. Changing the text, style or line limit drops
 * both. Draw picks the lines for the current width and has BakedText keep them as a picture, which
 * is redrawn only when the lines, the size or the density change.
 */
using SkiaSharp;

namespace Pondpaw.Engine.UI;

/// <summary>Text in any script, wrapped to the label's width and centred in its height.</summary>
public class Label : Widget
{
    private readonly BakedText baked = new();
    /// <summary>
    /// Made once, so that drawing creates no delegate each time. It reads drawn and drawnArea,
    /// which Draw must set before baking.
    /// </summary>
    private readonly Action<SKCanvas> drawLines;
    private List<ShapedLine>? unwrapped;
    private List<ShapedLine>? wrapped;
    private float wrappedWidth;
    private List<ShapedLine>? drawn;
    private SKRect drawnArea;

    public Label(string text, TextStyle style)
    {
        (Text, Style) = (text, style);
        drawLines = DrawLines;
    }

    public string Text
    {
        get;
        set => Change(ref field, value);
    }

    public TextStyle Style
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Text that needs more lines is shortened with an ellipsis.</summary>
    public int MaxLines
    {
        get;
        set => Change(ref field, value);
    } = int.MaxValue;

    /// <summary>0 sets the lines at the left, 0.5 in the middle and 1 at the right.</summary>
    public float Alignment { get; init; } = 0.5f;

    public SKColor Color
    {
        get => Style.Color;
        // A new colour means new lines as well, since each ShapedLine keeps the style it was made
        // with.
        set => Style = value == Style.Color ? Style : Style with { Color = value };
    }

    protected override float MeasureWidth() => Widest(Unwrapped());

    /// <summary>
    /// Empty text still breaks into one empty line, so the label keeps the height of a line.
    /// </summary>
    protected override float MeasureHeight(float width) => Lines(width).Count * Style.LineHeight;

    protected override void Draw(Painter painter)
    {
        if (Text.Length == 0)
            return;

        SKRect inner = Padding.Shrink(Bounds);
        List<ShapedLine> lines = Lines(inner.Width);
        // BakedText compares only size and density, so new text of the same size would keep the
        // old picture. A different list instance is the sign that the lines were made anew.
        if (lines != drawn)
            baked.Dispose();

        float width = Widest(lines), height = lines.Count * Style.LineHeight;
        drawn = lines;
        // The area hugs the widest line, which keeps the picture small.
        drawnArea = SKRect.Create(inner.Left + ((inner.Width - width) * Alignment), inner.MidY - (height / 2), width, height);

        // Accents and tails reach beyond their line box.
        float reach = MathF.Ceiling(Style.Size / 4);
        baked.Draw(painter, SKRect.Inflate(drawnArea, reach, reach), drawLines);
    }

    protected override void OnDestroy() => baked.Dispose();

    private static float Widest(List<ShapedLine> lines)
    {
        float widest = 0;
        foreach (ShapedLine line in lines)
            widest = Math.Max(widest, line.Width);
        return widest;
    }

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        unwrapped = wrapped = null;
    }

    /// <summary>
    /// At infinite width, only line breaks in the text and MaxLines end a line.
    /// </summary>
    private List<ShapedLine> Unwrapped() => unwrapped ??= LineBreaker.Break(Text, Style, float.PositiveInfinity, MaxLines);

    private List<ShapedLine> Lines(float width)
    {
        // Text that fits gets the same list at any width, so resizing does not force a new
        // picture. The tolerance absorbs rounding between the measured width and the one handed
        // back.
        if (Widest(Unwrapped()) <= width + 0.05f)
            return Unwrapped();

        if (wrapped is null || Math.Abs(wrappedWidth - width) > 0.05f)
            (wrapped, wrappedWidth) = (LineBreaker.Break(Text, Style, width, MaxLines), width);
        return wrapped;
    }

    private void DrawLines(SKCanvas canvas)
    {
        for (int i = 0; i < drawn!.Count; i++)
        {
            // Completes the alignment begun by the area: at 0.5, a line of 60 in an area of 100
            // within 200 starts at 50 + 20 = 70, the middle of the whole.
            float indent = (drawnArea.Width - drawn[i].Width) * Alignment;
            drawn[i].Draw(canvas, drawnArea.Left + indent, drawnArea.Top + (i * Style.LineHeight));
        }
    }
}
