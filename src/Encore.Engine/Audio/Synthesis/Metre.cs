namespace Encore.Engine.Audio;

/// <summary>The grid on which notes are written: the seconds of a step, the steps of a bar, and each bar's chords.</summary>
internal sealed record Metre(float Step, int StepsPerBar, float Swing, string[] Chords)
{
    public int TotalSteps => StepsPerBar * Chords.Length;

    /// <summary>The moment of a place on the grid. Swing lengthens the first step of each pair and shortens the second.</summary>
    public float Seconds(float step) => (step + (Swing * (1 - MathF.Abs((step % 2) - 1)))) * Step;

    /// <summary>The key of the root (1), third (3), fifth (5) or octave (8) of the chord at a step, rooted near a key.</summary>
    public float ChordTone(char degree, float step, float near)
    {
        if (Chords.Length == 0)
            throw new FormatException("only a tune has chords to take tones from");
        var inBar = Chords[(int)step / StepsPerBar % Chords.Length].Split(',');
        var chord = inBar[(int)(step % StepsPerBar * inBar.Length / StepsPerBar)];
        var root = NoteReader.ReadKey(chord.TrimEnd('m') + "4");
        root -= 12 * MathF.Floor((root - near + 6) / 12);
        return root + degree switch
        {
            '1' => 0,
            '3' => chord.EndsWith('m') ? 3 : 4,
            '5' => 7,
            '8' => 12,
            _ => throw new FormatException($"'{degree}' is not a chord tone"),
        };
    }
}
