/*
 * ReadAll strips comments, joins continuation lines to the statement above and builds a ScoreLine
 * from what remains. The constructor sorts the words into names, options and notes without judging
 * them. Readers then remove the options they know with Take, and RefuseLeftovers must come after
 * them, since it treats whatever remains as an error.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Encore.Engine.Audio;

/// <summary>One statement of a sound file: <c>word names… option=value…: notes</c>.</summary>
internal sealed partial class ScoreLine
{
    private readonly Dictionary<string, string> options = [];

    private ScoreLine(int number, string text)
    {
        Number = number;
        // "tune theme tempo=90: C Am" gives the word tune, the name theme, the option tempo and
        // the notes C and Am.
        var halves = text.Split(':', 2);
        var head = Words(halves[0]);
        Word = head.FirstOrDefault("");
        Notes = halves.Length > 1 ? [.. Words(halves[1])] : [];
        foreach (var word in head.Skip(1))
        {
            // An option given twice keeps its last value.
            if (word.Split('=') is [var name, var value])
                options[name] = value;
            else
                Names.Add(word);
        }
    }

    public int Number { get; }
    public string Word { get; }
    public List<string> Names { get; } = [];
    public List<string> Notes { get; }

    /// <summary>Splits a file into statements. A line that opens with a bar line carries on the notes before it.</summary>
    public static List<ScoreLine> ReadAll(string text)
    {
        List<ScoreLine> lines = [];
        foreach (var (index, raw) in text.Split('\n').Index())
        {
            // A hash opens a comment only at the start of a line or after white space, so the
            // sharp in F#5 survives. Trim also drops the carriage return of a Windows line ending.
            var line = Comment().Replace(raw, "").Trim();
            if (line.StartsWith('|') && lines.Count > 0)
                lines[^1].Notes.AddRange(Words(line));
            else if (line.Length > 0)
                lines.Add(new ScoreLine(index + 1, line));
        }

        return lines;
    }

    public static float ReadNumber(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out float number)
            ? number
            : throw new FormatException($"'{text}' is not a number");

    /// <summary>
    /// Taking removes the option, so a second Take of the same name finds nothing.
    /// </summary>
    public string? Take(string option) => options.Remove(option, out string? value) ? value : null;

    public float Take(string option, float otherwise) => Take(option) is { } value ? ReadNumber(value) : otherwise;

    /// <summary>Fails on an option that nothing took, which is most likely a misspelt one.</summary>
    public void RefuseLeftovers()
    {
        if (options.Count > 0)
            throw new FormatException($"unknown option '{options.Keys.First()}'");
    }

    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    [GeneratedRegex(@"(^|\s)#.*")]
    private static partial Regex Comment();
}
