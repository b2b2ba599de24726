using SkiaSharp;

namespace Encore.Engine.UI;

/// <summary>
/// Paints the letters of laid out texts. It keeps its paint, a font for each typeface and a run for each glyph at the size it
/// last painted, since every one of them is a new object for the collector to find, and a text that changes in every frame
/// would otherwise make dozens of them a frame. It belongs to one thread at a time.
/// </summary>
internal sealed class LetterPainter : IDisposable
{
    private readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly Dictionary<SKTypeface, SKFont> fonts = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Glyph, SKTextBlob?> runs = new(ReferenceEqualityComparer.Instance);
    private float fontSize;

    /// <summary>Paints the first letters of a layout, or all of them for a negative count, its top left at the origin.</summary>
    /// <param name="justify">Where a line shorter than the layout stands: 0 at the left, 1 at the right.</param>
    /// <param name="stroke">The width of the line drawn around each letter, which is filled too; 0 for the letter alone.</param>
    public void Paint(SKCanvas canvas, TextLayout layout, float justify, int visibleLetters, Color color, float stroke)
    {
        UseSize(layout.FontSize);
        paint.ColorF = new SKColorF(color.R, color.G, color.B, color.A);
        paint.Style = stroke > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        paint.StrokeWidth = stroke;

        var left = visibleLetters < 0 ? int.MaxValue : visibleLetters;
        var baseline = layout.LineHeight / 2 + layout.FontSize * 0.35f;
        for (var index = 0; index < layout.LineCount && left > 0; index++)
        {
            var line = layout.Line(index);
            var x = (layout.Size.X - layout.WidthOf(line)) * justify;
            foreach (var glyph in line[..Math.Min(left, line.Length)])
            {
                if (RunOf(glyph) is { } run)
                    canvas.DrawText(run, x, baseline, paint);
                x += glyph.Advance * layout.FontSize;
            }

            left -= line.Length;
            baseline += layout.LineHeight;
        }
    }

    public void Dispose()
    {
        Forget();
        paint.Dispose();
    }

    private void UseSize(float size)
    {
        if (size == fontSize)
            return;
        Forget();
        fontSize = size;
    }

    private SKTextBlob? RunOf(Glyph glyph)
    {
        if (runs.TryGetValue(glyph, out var run))
            return run;
        if (!fonts.TryGetValue(glyph.Typeface, out var font))
            fonts.Add(glyph.Typeface, font = Fonts.Create(glyph.Typeface, fontSize));
        return runs[glyph] = SKTextBlob.Create(glyph.Text, font);
    }

    private void Forget()
    {
        foreach (var run in runs.Values)
            run?.Dispose();
        foreach (var font in fonts.Values)
            font.Dispose();
        runs.Clear();
        fonts.Clear();
    }
}
