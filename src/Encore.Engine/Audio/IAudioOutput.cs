namespace Encore.Engine.Audio;

/// <summary>A sound card: it mixes any number of streams of samples in the format of <see cref="AudioClip"/>.</summary>
public interface IAudioOutput
{
    /// <summary>Opens a stream that plays whatever it is given at a speed of <paramref name="pitch"/>; null if it cannot.</summary>
    IAudioStream? Open(float pitch);
}

/// <summary>The samples of one voice on their way to the sound card. Disposing of it silences it at once.</summary>
public interface IAudioStream : IDisposable
{
    /// <summary>How many of the samples given have not been played yet.</summary>
    int QueuedSamples { get; }

    void SetVolume(float volume);

    void Queue(ReadOnlySpan<short> samples);
}
