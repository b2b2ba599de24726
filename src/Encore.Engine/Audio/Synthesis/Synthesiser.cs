namespace Encore.Engine.Audio;

/// <summary>Renders a score, and levels it so that all effects are about equally loud and tunes sit under them.</summary>
internal static class Synthesiser
{
    // Loudness is that of the loudest tenth of a second. The ceilings leave room for a tune and two effects at once.
    private const float EffectLoudness = 0.11f;
    private const float EffectCeiling = 0.38f;
    private const float TuneLoudness = 0.06f;
    private const float TuneCeiling = 0.24f;
    private const int Window = AudioClip.SampleRate / 10;

    public static short[] Render(Score score)
    {
        using var scratch = Mix(score);
        var mix = scratch.Samples;
        if (score.Room > 0)
            Reverb.Add(mix, score.Room);
        // What still rings at the end of a tune is laid over its beginning, so that the loop has no seam.
        var length = (int)(score.Length * AudioClip.SampleRate);
        for (var i = length; score.Loops && i < mix.Length; i++)
            mix[i % length] += mix[i];
        return score.Loops
            ? Level(mix[..length], TuneLoudness * score.Level, TuneCeiling)
            : Level(mix[..length], EffectLoudness * score.Level, EffectCeiling);
    }

    private static Scratch Mix(Score score)
    {
        var scratch = new Scratch((int)(MathF.Max(score.Length, score.RingingLength) * AudioClip.SampleRate) + Window);
        var mix = scratch.Samples;
        var random = new Random(score.Notes.Count);
        foreach (var repeats in score.Notes.GroupBy(note => note.Tone))
        {
            using var rendered = ToneRenderer.Render(repeats.Key, random);
            var tone = rendered.Samples;
            foreach (var note in repeats)
            {
                var start = (int)(note.Start * AudioClip.SampleRate);
                var force = note.Force;
                for (var i = 0; i < tone.Length; i++)
                    mix[start + i] += tone[i] * force;
            }
        }

        return scratch;
    }

    private static short[] Level(ReadOnlySpan<float> mix, float loudness, float ceiling)
    {
        var peak = 1e-6f;
        double energy = 0;
        double loudest = 1e-9;
        for (var i = 0; i < mix.Length; i++)
        {
            energy += (mix[i] * mix[i]) - (i >= Window ? mix[i - Window] * mix[i - Window] : 0);
            loudest = Math.Max(loudest, energy);
            peak = MathF.Max(peak, MathF.Abs(mix[i]));
        }

        var gain = short.MaxValue * MathF.Min(loudness / (float)Math.Sqrt(loudest / Window), ceiling / peak);
        var samples = new short[mix.Length];
        for (var i = 0; i < mix.Length; i++)
            samples[i] = (short)(mix[i] * gain);
        return samples;
    }
}
