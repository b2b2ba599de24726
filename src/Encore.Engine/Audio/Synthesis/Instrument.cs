namespace Encore.Engine.Audio;

/// <summary>One sine wave of a timbre: its frequency and strength against the note's, and its share of the decay time.</summary>
internal readonly record struct Overtone(float Ratio, float Gain, float Life);

/// <summary>How a note sounds: sine overtones and a band of noise under one envelope. Times are in seconds.</summary>
internal sealed record Instrument
{
    public Overtone[] Overtones { get; init; } = [];
    public float Volume { get; init; } = 1;

    /// <summary>The key that an "x" strikes, and around which chord tones are placed.</summary>
    public float Key { get; init; } = 60;

    public float Attack { get; init; } = 0.004f;

    /// <summary>The time in which a held note falls to a third; zero holds it level.</summary>
    public float Decay { get; init; }

    public float Release { get; init; } = 0.08f;

    /// <summary>The strength of the noise, whose band is centred on the note.</summary>
    public float Noise { get; init; }

    /// <summary>How narrow that band is: 1 is a hiss, 20 nearly a whistle.</summary>
    public float Focus { get; init; } = 1;

    /// <summary>Semitones above the note at which it begins, as a drum skin does; below when negative.</summary>
    public float Drop { get; init; }

    /// <summary>Semitones by which the pitch wavers, <see cref="Rate"/> times a second.</summary>
    public float Vibrato { get; init; }

    /// <summary>The share of the loudness that wavers, <see cref="Rate"/> times a second.</summary>
    public float Flutter { get; init; }

    public float Rate { get; init; } = 5.5f;

    /// <summary>Random grains a second into which the note is broken, as in applause or crumpled paper.</summary>
    public float Crackle { get; init; }

    /// <summary>This instrument with the options of one line of a sound file applied.</summary>
    public Instrument With(ScoreLine line) => new()
    {
        Overtones = line.Take("overtones") is { } list ? [.. list.Split(',').Select(ReadOvertone)] : Overtones,
        Key = line.Take("key") is { } key ? NoteReader.ReadKey(key) : Key,
        Volume = Volume * line.Take("volume", 1),
        Attack = line.Take("attack", Attack),
        Decay = line.Take("decay", Decay),
        Release = line.Take("release", Release),
        Noise = line.Take("noise", Noise),
        Focus = line.Take("focus", Focus),
        Drop = line.Take("drop", Drop),
        Vibrato = line.Take("vibrato", Vibrato),
        Flutter = line.Take("flutter", Flutter),
        Rate = line.Take("rate", Rate),
        Crackle = line.Take("crackle", Crackle),
    };

    private static Overtone ReadOvertone(string text) => text.Split('/').Select(ScoreLine.ReadNumber).ToArray() switch
    {
        [var ratio, var gain] => new Overtone(ratio, gain, 1),
        [var ratio, var gain, var life] => new Overtone(ratio, gain, life),
        _ => throw new FormatException($"'{text}' is not ratio/gain or ratio/gain/life"),
    };
}
