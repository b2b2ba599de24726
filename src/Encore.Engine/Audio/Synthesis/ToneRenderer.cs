/*
 * Render builds a tone in layers on one buffer: it works out the pitch per block, adds the
 * overtones and the noise, breaks the sum into grains and shapes the result. The first layers add
 * while the last two multiply, so their order matters. Noise and grains draw from the caller's
 * Random, so the same tone differs with what was drawn before it. The caller owns the returned
 * Scratch and must dispose of it.
 */
namespace Encore.Engine.Audio;

/// <summary>Works out the samples of a single tone.</summary>
internal static class ToneRenderer
{
    private const float Tick = 1f / AudioClip.SampleRate;
    /// <summary>
    /// Kept below half the sample rate, above which a frequency would fold back as a false lower
    /// one.
    /// </summary>
    private const float HighestFrequency = AudioClip.SampleRate * 0.4f;
    private const float DropTime = 0.03f;
    private const float Inaudible = 0.0005f;
    /// <summary>
    /// Must stay a power of two, because Wave wraps its index with a bit mask.
    /// </summary>
    private const int TableSize = 1 << 13;

    // Pitch moves slowly enough to be worked out once for this many samples.
    private const int Block = 16;

    private static readonly float[] Sine = [.. Enumerable.Range(0, TableSize).Select(i => MathF.Sin(MathF.Tau * i / TableSize))];

    /// <summary>The tone's samples, which the caller lets go of.</summary>
    public static Scratch Render(Tone tone, Random random)
    {
        Instrument instrument = tone.Instrument;
        var scratch = new Scratch((int)((tone.Length + instrument.Release) * AudioClip.SampleRate));
        var samples = scratch.Samples;
        // The extra block covers a partial last one: 100 samples need index 99 / 16 = 6, hence 7
        // entries.
        var frequencies = Frequencies(tone, (samples.Length / Block) + 1);
        foreach (var overtone in instrument.Overtones)
            AddOvertone(samples, frequencies, overtone, instrument.Decay);
        if (instrument.Noise > 0)
            AddNoise(samples, frequencies, instrument, random);
        if (instrument.Crackle > 0)
            BreakIntoGrains(samples, instrument.Crackle, random);
        Shape(samples, tone);
        return scratch;
    }

    private static float[] Frequencies(Tone tone, int blocks)
    {
        Instrument instrument = tone.Instrument;
        var frequencies = new float[blocks];
        for (var i = 0; i < blocks; i++)
        {
            var time = i * Block * Tick;
            // The glide reaches EndKey at the tone's length and holds it through the release. Drop
            // is an offset in semitones that shrinks to about a third in 0.03 s.
            var key = float.Lerp(tone.Key, tone.EndKey, MathF.Min(1, time / tone.Length))
                + (instrument.Drop * MathF.Exp(-time / DropTime))
                + (instrument.Vibrato * Wave(instrument.Rate * time));
            // Key 69 is 440 Hz and twelve keys double it, so key 60 gives about 261.6 Hz.
            frequencies[i] = 440 * MathF.Pow(2, (key - 69) / 12);
        }

        return frequencies;
    }

    private static void AddOvertone(Span<float> samples, float[] frequencies, Overtone overtone, float decay)
    {
        // Judged by the highest pitch of the whole tone, so an overtone is left out entirely
        // rather than cut off during a glide.
        if (frequencies.Max() * overtone.Ratio > HighestFrequency)
            return;
        var gain = overtone.Gain;
        var fall = Fall(decay * overtone.Life);
        var advance = overtone.Ratio * Tick;
        double turns = 0;
        for (var i = 0; i < samples.Length && gain > Inaudible; i++)
        {
            samples[i] += gain * Wave(turns);
            // Adding up turns, instead of multiplying time by frequency, keeps the wave unbroken
            // when the pitch changes between blocks.
            turns += frequencies[i / Block] * advance;
            gain *= fall;
        }
    }

    /// <summary>Adds white noise passed through a state-variable band filter, and dulled a little so that it never stings.</summary>
    private static void AddNoise(Span<float> samples, float[] frequencies, Instrument instrument, Random random)
    {
        var gain = instrument.Noise;
        var fall = Fall(instrument.Decay);
        var damping = 1 / instrument.Focus;
        float tuning = 0, makeUp = 0, bandState = 0, lowState = 0, dulled = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % Block == 0)
            {
                // The cap keeps the tangent's angle under a quarter turn, where it would shoot to
                // infinity. Sample 0 enters this branch, so both values are set before use.
                tuning = MathF.Tan(MathF.PI * MathF.Min(frequencies[i / Block], HighestFrequency) * Tick);

                // A narrow or low band lets less through; this keeps every band about as strong as a sine.
                makeUp = MathF.Sqrt(damping / tuning);
            }

            var white = (random.NextSingle() * 2) - 1;
            // The band output is solved from the states left by the previous sample, so it must be
            // computed before either state is updated.
            var band = (bandState + (tuning * (white - lowState))) / (1 + (tuning * (tuning + damping)));
            bandState = (2 * band) - bandState;
            lowState += 2 * tuning * band;
            dulled += 0.6f * (band - dulled);
            samples[i] += dulled * makeUp * gain;
            gain *= fall;
        }
    }

    private static void BreakIntoGrains(Span<float> samples, float perSecond, Random random)
    {
        var fall = Fall(0.008f);
        float grain = 1;
        for (var i = 0; i < samples.Length; i++)
        {
            // A new grain starts with a chance of perSecond / SampleRate per sample, at a strength
            // from 0.4 to 1. Otherwise the current one keeps fading, to about 37% after 8 ms.
            grain = random.NextSingle() < perSecond * Tick ? 0.4f + (0.6f * random.NextSingle()) : grain * fall;
            samples[i] *= grain;
        }
    }

    private static void Shape(Span<float> samples, Tone tone)
    {
        Instrument instrument = tone.Instrument;
        // At least one sample, so that a zero attack or release does not divide by zero below.
        var attack = MathF.Max(1, instrument.Attack * AudioClip.SampleRate);
        var release = MathF.Max(1, instrument.Release * AudioClip.SampleRate);
        for (var i = 0; i < samples.Length; i++)
        {
            var rise = MathF.Min(1, i / attack);
            // The fade begins about where the held length ends, since Render added the release to
            // the buffer, and reaches zero on the last sample.
            var fade = MathF.Min(1, (samples.Length - 1 - i) / release);
            // Swings between 1 and 1 - Flutter, so it only ever quietens when Flutter is positive.
            var flutter = 1 - (instrument.Flutter * 0.5f * (1 - Wave(instrument.Rate * i * Tick)));
            samples[i] *= instrument.Volume * rise * fade * fade * flutter;
        }
    }

    /// <summary>
    /// The mask drops whole turns: 1.25 turns is entry 10240, which wraps to 2048, the sine's peak.
    /// </summary>
    private static float Wave(double turns) => Sine[(long)(turns * TableSize) & (TableSize - 1)];

    /// <summary>What is left of a sound after one sample.</summary>
    private static float Fall(float decay) => decay > 0 ? MathF.Exp(-Tick / decay) : 1;
}
