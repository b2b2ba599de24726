/*
 * Picks a typeface for each code point and measures its width, caching both for the life of the
 * process. GlyphOf tries the preferred face, then the fallbacks found so far, and only then asks
 * the system through Fallback. The caches are concurrent, so several threads may look up letters
 * at once.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Encore.Engine.Drawing;

/// <summary>Finds the system's fonts: a rounded family where it has the letter, and any family that has it where not.</summary>
internal static class Fonts
{
    private static readonly string[] Rounded =
        ["Quicksand", "Arial Rounded MT Bold", "SF Pro Rounded", "Nunito", "Varela Round", "Segoe UI"];

    /// <summary>
    /// The first family in the list that the system matches wins, so the order is a ranking.
    /// </summary>
    private static readonly Lazy<SKTypeface> preferred = new(() =>
        Rounded.Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold))
            .FirstOrDefault(face => face is not null)
        ?? SKTypeface.Default);

    private static readonly ConcurrentDictionary<int, Glyph> glyphs = new();
    private static readonly ConcurrentDictionary<string, SKTypeface> fallbacks = new();

    public static Glyph GlyphOf(int codePoint) => glyphs.GetOrAdd(codePoint, static codePoint =>
    {
        // Reusing known fallbacks spares a system search for each new letter.
        var typeface = fallbacks.Values.Prepend(preferred.Value).FirstOrDefault(face => Has(face, codePoint)) ?? Fallback(codePoint);
        // Measuring at 100 and dividing gives the width at size 1: 60 becomes 0.6.
        using var font = Create(typeface, 100);
        var text = char.ConvertFromUtf32(codePoint);
        return new Glyph(text, typeface, font.MeasureText(text) / 100);
    });

    /// <summary>
    /// The caller owns the font and must dispose it, but not the typeface, which the caches share.
    /// </summary>
    public static SKFont Create(SKTypeface typeface, float size) => new(typeface, size)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
        Embolden = typeface.FontWeight < (int)SKFontStyleWeight.SemiBold
            && !typeface.FamilyName.Contains("Bold", StringComparison.Ordinal),
    };

    private static bool Has(SKTypeface typeface, int codePoint)
    {
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(codePoint);
    }

    /// <summary>
    /// With no match, the preferred face is returned although it lacks the letter, and GlyphOf
    /// caches that result too.
    /// </summary>
    private static SKTypeface Fallback(int codePoint) =>
        SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, ["zh-Hans"], codePoint) is { } found
            ? fallbacks.GetOrAdd(found.FamilyName, found)
            : preferred.Value;
}

/// <summary>One letter, the font that has it, and its width at font size 1.</summary>
internal sealed record Glyph(string Text, SKTypeface Typeface, float Advance);
