/*
 * Place first lays a line's words out as marks measured in steps, rests included. Read then walks
 * those marks once per repeat, turning steps into seconds through the Metre and texts into keys
 * through ResolveKey. Read is an iterator, so a FormatException appears only when the caller
 * enumerates the notes. Metre.ChordTone calls back into ReadKey to find a chord's root.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Encore.Engine.Audio;

/// <summary>Turns the written notes of one instrument's line into timed notes.</summary>
internal static partial class NoteReader
{
    private const float Accent = 1.4f;
    private const float Soft = 0.5f;
    private const float StrumGap = 0.009f;

    /// <summary>A written note, chord or rest, placed in steps.</summary>
    private readonly record struct Mark(string Text, float Start, float End);

    /// <summary>Reads a line. In a tune it repeats through the given bars, which count from 1.</summary>
    public static IEnumerable<Note> Read(List<string> words, Instrument instrument, Metre metre, int from, int to)
    {
        var marks = Place(words, metre.StepsPerBar);
        var span = marks.Count > 0 ? marks[^1].End : throw new FormatException("the line has no notes");
        // A 16-step line in 8-step bars, played from 3 to 5, starts at offsets 16 and 32 and ends
        // at 40, so its second pass is cut halfway. An effect has no total steps, so its line is
        // not repeated.
        var end = metre.TotalSteps > 0 ? to * metre.StepsPerBar : span;
        for (float offset = (from - 1) * metre.StepsPerBar; offset < end; offset += span)
        {
            foreach (var mark in marks.Where(mark => mark.Text != "." && mark.Start + offset < end))
            {
                var step = mark.Start + offset;
                var start = metre.Seconds(step);
                // Rounding to milliseconds hides float error between notes of equal written
                // length, so that their tones compare equal and Synthesiser can render them once.
                var length = MathF.Round(metre.Seconds(mark.End + offset) - start, 3);
                var force = mark.Text[^1] switch { '!' => Accent, '?' => Soft, _ => 1 };
                foreach (var (index, tone) in mark.Text.TrimEnd('!', '?').Split('+').Index())
                {
                    // C4>E4 glides between two keys. A lone key is both first and last, so it
                    // stays level.
                    float[] keys = [.. tone.Split('>').Select(key => ResolveKey(key, step, instrument, metre))];
                    yield return new Note(new Tone(instrument, keys[0], keys[^1], length), start + (index * StrumGap), force);
                }
            }
        }
    }

    /// <summary>Reads a note name such as C4, F#5 or Bb3.</summary>
    public static float ReadKey(string name)
    {
        if (!NoteName().IsMatch(name))
            throw new FormatException($"'{name}' is not a note");
        // The pattern guarantees a second character. Bb3 gives 11 - 1 + 48 = 58, and C4 gives 60.
        var accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return "C.D.EF.G.A.B".IndexOf(name[0]) + accidental + (12 * (name[^1] - '0' + 1));
    }

    private static float ResolveKey(string text, float step, Instrument instrument, Metre metre) => text switch
    {
        "x" => instrument.Key,
        [var degree] when char.IsAsciiDigit(degree) => metre.ChordTone(degree, step, instrument.Key),
        _ => ReadKey(text),
    };

    private static List<Mark> Place(List<string> words, int stepsPerBar)
    {
        List<Mark> marks = [];
        int step = 0;
        foreach (var word in words.SelectMany(Repeat))
        {
            if (word == "|")
            {
                if (step % stepsPerBar != 0)
                    throw new FormatException($"bar {(step / stepsPerBar) + 1} does not have {stepsPerBar} steps");
                continue;
            }

            // A word fills one step however many shares it has: C4,E4 at step 3 becomes marks from
            // 3 to 3.5 and from 3.5 to 4.
            var shares = word.Split(',', StringSplitOptions.RemoveEmptyEntries);
            foreach (var (index, text) in shares.Index())
            {
                var end = step + ((index + 1f) / shares.Length);
                // A dash lengthens the mark before it, even a rest or one in an earlier bar.
                if (text == "-" && marks.Count > 0)
                    marks[^1] = marks[^1] with { End = end };
                else
                    marks.Add(new Mark(text, step + ((float)index / shares.Length), end));
            }

            step++;
        }

        return marks;
    }

    private static IEnumerable<string> Repeat(string word) =>
        word.Split('*') is [var repeated, var times]
            ? Enumerable.Repeat(repeated, int.Parse(times, NumberStyles.None, CultureInfo.InvariantCulture))
            : [word];

    [GeneratedRegex("^[A-G][#b]?[0-9]$")]
    private static partial Regex NoteName();
}
