namespace Encore.Engine.UI;

/// <summary>A text broken into lines at one font size.</summary>
internal sealed class TextLayout
{
    private const string NeverFirstOnALine = "，。！？、；：）》”’…～,.!?;:)";

    public TextLayout(string text, float fontSize, float lineSpacing, float maxWidth)
    {
        FontSize = fontSize;
        LineHeight = fontSize * 1.25f * lineSpacing;
        foreach (var paragraph in text.ReplaceLineEndings("\n").Split('\n'))
            Wrap([.. paragraph.EnumerateRunes().Select(rune => Fonts.GlyphOf(rune.Value))], maxWidth);
        Size = new Vector2(Lines.Max(WidthOf), Lines.Count * LineHeight);
    }

    public float FontSize { get; }

    public float LineHeight { get; }

    public List<Glyph[]> Lines { get; } = [];

    public Vector2 Size { get; }

    /// <summary>Whether some word was too long for a line of its own.</summary>
    public bool BreaksAWord { get; private set; }

    public float WidthOf(Glyph[] line) => line.Reverse().SkipWhile(IsSpace).Sum(glyph => glyph.Advance) * FontSize;

    private static bool IsSpace(Glyph glyph) => glyph.Text == " ";

    private static bool IsIdeographic(Glyph glyph) => glyph.Text[0] >= '\u2e80';

    private static bool CanBreakBetween(Glyph before, Glyph after) =>
        !IsSpace(after) && !NeverFirstOnALine.Contains(after.Text, StringComparison.Ordinal)
        && (IsSpace(before) || IsIdeographic(before) || IsIdeographic(after));

    private void Wrap(Glyph[] glyphs, float maxWidth)
    {
        var (start, lastBreak, width) = (0, 0, 0f);
        for (var i = 0; i < glyphs.Length; i++)
        {
            if (i > start && CanBreakBetween(glyphs[i - 1], glyphs[i]))
                lastBreak = i;
            width += glyphs[i].Advance * FontSize;
            if (width <= maxWidth + 0.01f || i == start || IsSpace(glyphs[i]))
                continue;

            var end = lastBreak > start ? lastBreak : i;
            BreaksAWord |= lastBreak <= start;
            Lines.Add(glyphs[start..end]);
            (start, i, width) = (end, end - 1, 0);
        }

        Lines.Add(glyphs[start..]);
    }
}
