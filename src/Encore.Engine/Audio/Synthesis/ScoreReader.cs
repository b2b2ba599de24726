/*
 * Read walks a file's statements in order, and two things carry over between them: the
 * instruments, which outlive the call, and the current metre, which belongs to the newest score. A
 * sound or tune statement sets the metre and begins a score; a later statement that opens with an
 * instrument's name adds notes to it. Files that define instruments must therefore be read before
 * those that play them.
 */
namespace Encore.Engine.Audio;

/// <summary>Reads sound files: instruments, which later files may use, and the effects and tunes played on them.</summary>
internal sealed class ScoreReader
{
    /// <summary>
    /// Defining a name again replaces the instrument for later parts; notes already read keep the
    /// one they were given.
    /// </summary>
    private readonly Dictionary<string, Instrument> instruments = [];

    /// <summary>The scores of one file, each with the names it was given.</summary>
    public List<(List<string> Names, Score Score)> Read(string file, string text)
    {
        List<(List<string> Names, Score Score)> scores = [];
        Metre? metre = null;
        foreach (var line in ScoreLine.ReadAll(text))
        {
            try
            {
                switch (line.Word)
                {
                    case "instrument" when line.Names is [var name]:
                        instruments[name] = new Instrument().With(line);
                        break;
                    case "sound" or "tune":
                        metre = ReadMetre(line);
                        scores.Add((line.Names, Begin(line, metre)));
                        break;
                    default:
                        // The metre is set just before a score is added, so once it is not null
                        // there is a last score to add to.
                        if (metre is null)
                            throw new FormatException("expected 'instrument', 'sound' or 'tune'");
                        AddPart(line, metre, scores[^1].Score);
                        break;
                }

                line.RefuseLeftovers();
            }
            catch (FormatException fault)
            {
                throw new ContentException($"{file}:{line.Number}: {fault.Message}");
            }
        }

        return scores;
    }

    private static Metre ReadMetre(ScoreLine line)
    {
        // With no chords the total is zero steps, which makes the loop length zero and marks the
        // score as an effect. Its bars are one step long.
        if (line.Word == "sound")
            return new Metre(line.Take("step", 0.1f), 1, 0, []);
        // A tune's step is half a beat.
        string[] chords = [.. line.Notes.Where(word => word != "|")];
        // At tempo 120 a step is 30 / 120 = 0.25 s, so a bar of 8 steps lasts 2 s and four chords
        // loop after 8 s.
        return chords.Length > 0
            ? new Metre(30 / line.Take("tempo", 120), (int)line.Take("bar", 8), line.Take("swing", 0), chords)
            : throw new FormatException("a tune lists a chord for each of its bars");
    }

    private static Score Begin(ScoreLine line, Metre metre) => new()
    {
        LoopLength = metre.TotalSteps * metre.Step,
        Level = line.Take("level", 1),
        Room = line.Take("room", 0),
    };

    private void AddPart(ScoreLine line, Metre metre, Score score)
    {
        var instrument = instruments.GetValueOrDefault(line.Word)?.With(line)
            ?? throw new FormatException($"unknown instrument '{line.Word}'");
        var from = (int)line.Take("from", 1);
        var to = (int)line.Take("to", metre.Chords.Length);
        // AddRange enumerates the notes here, so faults in them are still caught in Read and gain
        // the file and line number.
        score.Notes.AddRange(NoteReader.Read(line.Notes, instrument, metre, from, to));
    }
}
