namespace Encore.Engine.Audio;

/// <summary>A sound held for some seconds, gliding from one key to another. Keys count semitones, with middle C at 60.</summary>
internal readonly record struct Tone(Instrument Instrument, float Key, float EndKey, float Length);

/// <summary>A tone at its moment in a score, with how hard it is struck.</summary>
internal readonly record struct Note(Tone Tone, float Start, float Force);

/// <summary>All that the synthesiser needs to render one effect or tune.</summary>
internal sealed class Score
{
    public List<Note> Notes { get; } = [];

    /// <summary>The seconds after which a tune begins again; zero for an effect.</summary>
    public float LoopLength { get; init; }

    /// <summary>Loudness against the standard one for its kind.</summary>
    public float Level { get; init; } = 1;

    /// <summary>How much of the room's echo is heard.</summary>
    public float Room { get; init; }

    public bool Loops => LoopLength > 0;

    /// <summary>The seconds until the last note and its echo have died away.</summary>
    public float RingingLength =>
        Notes.Select(note => note.Start + note.Tone.Length + note.Tone.Instrument.Release).DefaultIfEmpty().Max()
        + (Room > 0 ? Reverb.Tail : 0);

    public float Length => Loops ? LoopLength : RingingLength;
}
