using HarfBuzzSharp;
using SkiaSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Pondpaw.Engine.UI;

/// <summary>One line of text as positioned glyphs.</summary>
public sealed class ShapedLine
{
    private const float ShadowDrop = 0.07f;

    // Without ligatures every letter is a place for the caret, and letter spacing stays even.
    private static readonly Feature[] NoLigatures = [Feature.Parse("-liga")];

    private readonly TextStyle style;
    private readonly List<(Typeface Typeface, ushort[] Glyphs, SKPoint[] Positions)> runs = [];
    private readonly float[] advances;
    private readonly float[] carets;

    /// <param name="paragraph">The text that this line is a part of, which decides its direction.</param>
    public ShapedLine(string text, TextStyle style, string? paragraph = null)
    {
        this.style = style;
        advances = new float[text.Length];
        carets = new float[text.Length + 1];
        Array.Fill(carets, float.NaN);
        foreach (TextRun run in TextRun.Split(text, style.Weight, TextRun.ReadsRightToLeft(paragraph ?? text)))
            Shape(text, run);

        // Indices inside a cluster share the place of its start.
        for (int i = 0; i < carets.Length; i++)
            carets[i] = !float.IsNaN(carets[i]) ? carets[i] : i > 0 ? carets[i - 1] : 0;
    }

    public float Width { get; private set; }

    /// <summary>The width that the character at an index adds; 0 inside a cluster.</summary>
    public float AdvanceAt(int index) => advances[index];

    /// <summary>Where a caret before the character at an index stands.</summary>
    public float CaretAt(int index) => carets[index];

    /// <summary>Draws the line with the top-left corner of its line box at a point.</summary>
    public void Draw(SKCanvas canvas, float x, float top)
    {
        // Capitals are 0.714 of the size high, and are what the eye centres a line by.
        float baseline = top + (style.LineHeight / 2) + (style.Size * 0.357f);
        using var paint = new SKPaint { IsAntialias = true };
        if (style.Shadow.Alpha > 0)
            DrawGlyphs(canvas, x, baseline + (style.Size * ShadowDrop), paint, style.Shadow);
        DrawGlyphs(canvas, x, baseline, paint, style.Color);

        // The rasteriser thins dark letters on the guess of a white ground; a faint second coat gives the regular weight its body back.
        if (style.Weight == FontWeight.Regular && style.Color.Alpha == 255)
            DrawGlyphs(canvas, x, baseline, paint, style.Color.WithAlpha(150));
        if (style.Underline)
            canvas.DrawRect(x, baseline + (style.Size * 0.14f), Width, style.Size / 14, paint);
    }

    private void DrawGlyphs(SKCanvas canvas, float x, float baseline, SKPaint paint, SKColor color)
    {
        paint.Color = color;
        foreach ((Typeface typeface, ushort[] glyphs, SKPoint[] positions) in runs)
        {
            using var font = new SKFont(typeface.Outlines, style.Size);
            (font.Subpixel, font.Hinting, font.Edging) = (true, SKFontHinting.None, SKFontEdging.Antialias);
            using var builder = new SKTextBlobBuilder();
            builder.AddPositionedRun(glyphs, font, positions);
            using SKTextBlob? blob = builder.Build();
            if (blob is not null)
                canvas.DrawText(blob, x, baseline, paint);
        }
    }

    private void Shape(string text, TextRun run)
    {
        using var buffer = new Buffer();
        buffer.AddUtf16(text, run.Start, run.Length);
        buffer.Direction = run.RightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        run.Typeface.Shaper.Shape(buffer, NoLigatures);

        ReadOnlySpan<GlyphInfo> infos = buffer.GetGlyphInfoSpan();
        ReadOnlySpan<GlyphPosition> places = buffer.GetGlyphPositionSpan();
        var glyphs = new ushort[infos.Length];
        var positions = new SKPoint[infos.Length];
        float scale = style.Size / run.Typeface.UnitsPerEm, left = Width;
        float spacing = run.RightToLeft ? 0 : style.LetterSpacing;
        for (int i = 0; i < infos.Length; i++)
        {
            int cluster = (int)infos[i].Cluster;
            float advance = (places[i].XAdvance * scale) + (places[i].XAdvance > 0 ? spacing : 0);
            glyphs[i] = (ushort)infos[i].Codepoint;
            positions[i] = new(Width + (places[i].XOffset * scale), -places[i].YOffset * scale);
            if (run.RightToLeft || float.IsNaN(carets[cluster]))
                carets[cluster] = run.RightToLeft ? Width + advance : Width;
            advances[cluster] += advance;
            Width += advance;
        }

        if (run.Start + run.Length == text.Length)
            carets[^1] = run.RightToLeft ? left : Width;
        runs.Add((run.Typeface, glyphs, positions));
    }
}
