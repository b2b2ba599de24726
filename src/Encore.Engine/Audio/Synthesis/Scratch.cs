using System.Runtime.InteropServices;

namespace Encore.Engine.Audio;

/// <summary>
/// Samples being worked on, kept outside the collected heap. A tune's working copies are tens of megabytes, and there they
/// would lie as garbage until the next full collection; these go back the moment the tune is rendered.
/// </summary>
internal sealed unsafe class Scratch : IDisposable
{
    private float* samples;

    /// <summary>Silence of the given length.</summary>
    public Scratch(int length)
    {
        Length = Math.Max(0, length);
        samples = (float*)NativeMemory.AllocZeroed((nuint)Length, sizeof(float));
    }

    public int Length { get; }

    public Span<float> Samples => samples is null ? throw new ObjectDisposedException(nameof(Scratch)) : new(samples, Length);

    public void Dispose()
    {
        NativeMemory.Free(samples);
        samples = null;
    }
}
