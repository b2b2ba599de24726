namespace Encore.Engine.Audio;

/// <summary>One playing of a clip. It keeps time with or without a sound card, and feeds the card when there is one.</summary>
public sealed class Voice
{
    // Enough is kept queued to outlast a frame that blocks for a few seconds.
    private const int QueueAhead = 4 * AudioClip.SampleRate;

    private readonly IAudioOutput? output;
    private IAudioStream? stream;
    private short[]? samples;
    private int cursor;
    private float elapsed;
    private float fade = 1;
    private float fadeSpeed;

    internal Voice(AudioClip clip, float volume, float pitch, bool loops, IAudioOutput? output)
    {
        (Clip, Volume, Pitch, Loops) = (clip, volume, pitch, loops);
        this.output = output;
        Advance(0);
    }

    public AudioClip Clip { get; }
    public float Pitch { get; }
    public bool Loops { get; }
    public bool IsPlaying { get; private set; } = true;

    public float Volume
    {
        get;
        set
        {
            field = value;
            stream?.SetVolume(value * fade);
        }
    }

    /// <summary>Ends the voice. The sound itself takes <paramref name="fadeSeconds"/> to go, since a dead stop clicks.</summary>
    public void Stop(float fadeSeconds = 0.05f)
    {
        IsPlaying = false;
        fadeSpeed = 1 / MathF.Max(fadeSeconds, 0.001f);
    }

    /// <summary>Moves on by some real seconds; false once there is nothing more to hear.</summary>
    internal bool Advance(float seconds)
    {
        if (IsPlaying && output != null && samples == null && !TryOpen(output))
            return true;
        elapsed += seconds * Pitch;
        fade -= fadeSpeed * seconds;
        if (fade <= 0 || (!Loops && elapsed >= Clip.Length))
        {
            Close();
            return false;
        }

        if (!IsPlaying)
            stream?.SetVolume(Volume * fade);
        Feed();
        return true;
    }

    internal void Close()
    {
        IsPlaying = false;
        stream?.Dispose();
        stream = null;
    }

    private bool TryOpen(IAudioOutput card)
    {
        var rendering = Clip.RenderAsync();
        if (rendering.IsCompleted)
        {
            samples = rendering.IsCompletedSuccessfully ? rendering.Result : [];
            stream = card.Open(Pitch);
            stream?.SetVolume(Volume);
        }

        return samples != null;
    }

    private void Feed()
    {
        while (stream != null && samples != null && cursor < samples.Length && stream.QueuedSamples < QueueAhead)
        {
            var count = Math.Min(AudioClip.SampleRate, samples.Length - cursor);
            stream.Queue(samples.AsSpan(cursor, count));
            cursor += count;
            if (Loops && cursor == samples.Length)
            {
                cursor = 0;
                return;
            }
        }
    }
}
