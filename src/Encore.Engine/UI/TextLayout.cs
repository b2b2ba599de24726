using System.Runtime.InteropServices;
using System.Text;

namespace Encore.Engine.UI;

/// <summary>
/// A text broken into lines at one font size. It can be laid out again, into the lists it already has, so that a text that
/// changes from frame to frame costs no new memory once its lists are long enough.
/// </summary>
internal sealed class TextLayout
{
    private const string NeverFirstOnALine = "，。！？、；：）》”’…～,.!?;:)";
    private readonly List<Glyph> glyphs = [];
    private readonly List<(int Start, int Length)> lines = [];

    public TextLayout()
    {
    }

    public TextLayout(string text, float fontSize, float lineSpacing, float maxWidth) =>
        Lay(text, fontSize, lineSpacing, maxWidth);

    public float FontSize { get; private set; }

    public float LineHeight { get; private set; }

    public int LineCount => lines.Count;

    public Vector2 Size { get; private set; }

    /// <summary>Whether some word was too long for a line of its own.</summary>
    public bool BreaksAWord { get; private set; }

    /// <summary>Counts the times it has been laid out, so that a look painted from it can tell that it is out of date.</summary>
    public int Version { get; private set; }

    /// <summary>The glyphs of a line, until the layout is laid out again.</summary>
    public ReadOnlySpan<Glyph> Line(int index)
    {
        var (start, length) = lines[index];
        return CollectionsMarshal.AsSpan(glyphs).Slice(start, length);
    }

    public void Lay(string text, float fontSize, float lineSpacing, float maxWidth)
    {
        (FontSize, LineHeight, BreaksAWord) = (fontSize, fontSize * 1.25f * lineSpacing, false);
        glyphs.Clear();
        lines.Clear();
        Version++;

        // Line endings are those that ReplaceLineEndings knows, a CR LF pair counting as one.
        var paragraph = 0;
        for (var i = 0; i < text.Length;)
        {
            Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out var length);
            i += length;
            if (rune.Value is '\r' or '\n' or '\f' or '\u0085' or '\u2028' or '\u2029')
            {
                Wrap(paragraph, maxWidth);
                paragraph = glyphs.Count;
                if (rune.Value == '\r' && i < text.Length && text[i] == '\n')
                    i++;
            }
            else
            {
                glyphs.Add(Fonts.GlyphOf(rune.Value));
            }
        }

        Wrap(paragraph, maxWidth);
        var widest = 0f;
        for (var line = 0; line < lines.Count; line++)
            widest = MathF.Max(widest, WidthOf(Line(line)));
        Size = new Vector2(widest, lines.Count * LineHeight);
    }

    public float WidthOf(ReadOnlySpan<Glyph> line)
    {
        // Summed from the end, and in doubles, as the letters have always been placed.
        var end = line.Length;
        while (end > 0 && IsSpace(line[end - 1]))
            end--;
        var width = 0d;
        for (var i = end - 1; i >= 0; i--)
            width += line[i].Advance;
        return (float)width * FontSize;
    }

    private static bool IsSpace(Glyph glyph) => glyph.Text == " ";

    private static bool IsIdeographic(Glyph glyph) => glyph.Text[0] >= '\u2e80';

    private static bool CanBreakBetween(Glyph before, Glyph after) =>
        !IsSpace(after) && !NeverFirstOnALine.Contains(after.Text, StringComparison.Ordinal)
        && (IsSpace(before) || IsIdeographic(before) || IsIdeographic(after));

    /// <summary>Breaks the glyphs from the given one to the last into lines.</summary>
    private void Wrap(int first, float maxWidth)
    {
        var (start, lastBreak, width) = (first, first, 0f);
        for (var i = first; i < glyphs.Count; i++)
        {
            if (i > start && CanBreakBetween(glyphs[i - 1], glyphs[i]))
                lastBreak = i;
            width += glyphs[i].Advance * FontSize;
            if (width <= maxWidth + 0.01f || i == start || IsSpace(glyphs[i]))
                continue;

            var end = lastBreak > start ? lastBreak : i;
            BreaksAWord |= lastBreak <= start;
            lines.Add((start, end - start));
            (start, i, width) = (end, end - 1, 0);
        }

        lines.Add((start, glyphs.Count - start));
    }
}
