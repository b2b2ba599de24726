/*
 * Add runs the dry samples through parallel feedback delays that sum into a scratch buffer, passes
 * that sum through the smears in turn, and only then mixes it back in place. The span does not
 * grow, so the caller must already have left silence at its end for the tail.
 */
namespace Encore.Engine.Audio;

/// <summary>The echo of a small warm room: a few dulled repeats of unrelated lengths, smeared together.</summary>
internal static class Reverb
{
    /// <summary>The seconds that the echo takes to die away.</summary>
    public const float Tail = 0.7f;

    private static readonly float[] Repeats = [0.0293f, 0.0347f, 0.0409f, 0.0461f, 0.0533f];
    private static readonly float[] Smears = [0.0047f, 0.0113f];

    public static void Add(Span<float> samples, float amount)
    {
        using var scratch = new Scratch(samples.Length);
        var echo = scratch.Samples;
        foreach (var seconds in Repeats)
        {
            var line = new float[(int)(seconds * AudioClip.SampleRate)];
            // The loss per pass is set so that any delay falls to 0.004 after Tail seconds: 0.0293
            // s gives about 0.79 a pass over some 24 passes.
            var feedback = MathF.Pow(0.004f, seconds / Tail);
            float dulled = 0;
            for (var i = 0; i < samples.Length; i++)
            {
                ref float slot = ref line[i % line.Length];
                dulled += 0.6f * (slot - dulled);
                echo[i] += dulled;
                slot = samples[i] + (dulled * feedback);
            }
        }

        foreach (var seconds in Smears)
            Smear(echo, new float[(int)(seconds * AudioClip.SampleRate)]);
        for (var i = 0; i < samples.Length; i++)
            samples[i] += echo[i] * amount / Repeats.Length;
    }

    private static void Smear(Span<float> echo, float[] line)
    {
        for (var i = 0; i < echo.Length; i++)
        {
            // An all-pass filter: the two 0.6 factors must match, or some pitches would come out
            // louder than others.
            ref float slot = ref line[i % line.Length];
            var fed = echo[i] + (0.6f * slot);
            echo[i] = slot - (0.6f * fed);
            slot = fed;
        }
    }
}
