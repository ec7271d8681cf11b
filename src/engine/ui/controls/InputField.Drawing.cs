/*
 * Paints the field's line. Draw settles the scroll first, since the selection, the text and the
 * caret are all placed by it. The shaped line is made on first use and kept until ForgetShape
 * drops it together with the baked text; a new scroll drops only the baked text.
 */
using SkiaSharp;

namespace Pondpaw.Engine.UI;

public partial class InputField
{
    private const char Dot = '•';
    private const float CaretWidth = 2;
    private const double BlinkSeconds = 0.53;

    private readonly BakedText baked = new();
    private ShapedLine? shape;
    private float scroll;
    private double lastEdit;

    /// <summary>Shown, paler, while the field is empty.</summary>
    public string Placeholder { get; init; } = "";

    /// <summary>The colour of the caret and, paler, of the selection.</summary>
    public SKColor Accent { get; init; } = style.Color;

    /// <summary>
    /// The last stop is the end of the text, hence one dot fewer than stops: stops 0, 2, 3 give two
    /// dots, one per whole character.
    /// </summary>
    private ShapedLine Shape => shape ??= Text.Length == 0
        ? new(Placeholder, style with { Color = style.Color.WithAlpha(110) })
        : new(Kind == TextKind.Password ? new string(Dot, editor.Stops.Length - 1) : Text, style);

    private SKRect TextArea => Padding.Shrink(Bounds);

    protected override float MeasureHeight(float width) => style.LineHeight;

    protected override void Draw(Painter painter)
    {
        SKRect area = TextArea;
        KeepCaretInView(area.Width - CaretWidth);
        float top = area.MidY - (style.LineHeight / 2), bottom = top + style.LineHeight;
        if (IsFocused && editor.SelectionStart != editor.SelectionEnd)
        {
            var selection = new SKRect(VisibleX(editor.SelectionStart), top, VisibleX(editor.SelectionEnd), bottom);
            painter.FillRect(selection.Standardized, Accent.WithAlpha(70));
        }

        baked.Draw(painter, area, DrawText);
        if (IsFocused && (World.Current.Time.Now - lastEdit) % (2 * BlinkSeconds) < BlinkSeconds)
            painter.FillRect(SKRect.Create(VisibleX(editor.Caret), top, CaretWidth, style.LineHeight), Accent);
    }

    protected override void OnDestroy() => baked.Dispose();

    private void DrawText(SKCanvas canvas) => Shape.Draw(canvas, TextArea.Left - scroll, TextArea.MidY - (style.LineHeight / 2));

    private void ForgetShape()
    {
        shape = null;
        baked.Dispose();
    }

    /// <summary>
    /// In a password the caret's place is the rank of its stop: with stops 0, 2, 3, index 2 stands
    /// after one dot. The index must be one of the stops, or the search turns negative.
    /// </summary>
    private float CaretX(int index) =>
        Text.Length == 0 ? 0 : Shape.CaretAt(Kind == TextKind.Password ? Array.BinarySearch(editor.Stops, index) : index);

    /// <summary>
    /// The inner Max keeps Clamp from throwing when the padding is wider than the field.
    /// </summary>
    private float VisibleX(int index) =>
        Math.Clamp(TextArea.Left + CaretX(index) - scroll, TextArea.Left, Math.Max(TextArea.Left, TextArea.Right));

    private int IndexAt(Vector2 screenPoint)
    {
        float x = FromScreen(screenPoint).X - TextArea.Left + scroll;
        return editor.Stops.MinBy(index => Math.Abs(CaretX(index) - x));
    }

    private void KeepCaretInView(float room)
    {
        float caret = CaretX(editor.Caret);
        float wanted = IsFocused ? Math.Max(0, Math.Min(Math.Min(Math.Max(scroll, caret - room), caret), Shape.Width - room)) : 0;
        if (wanted != scroll)
            baked.Dispose();
        scroll = wanted;
    }
}
