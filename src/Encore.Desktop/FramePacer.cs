using System.Diagnostics;

namespace Encore.Desktop;

/// <summary>Measures frames, and sleeps away the rest of each where the display doesn't hold the program back itself.</summary>
public sealed class FramePacer
{
    // After a stall the game goes on from where it was; it doesn't leap to catch up.
    private const float LongestFrame = 0.1f;

    // Waking a little early leaves the exact moment to vertical sync, where there is one.
    private const double ShareOfFrame = 0.96;

    private long frameStart = Stopwatch.GetTimestamp();

    /// <summary>Returns the seconds since the last frame began.</summary>
    public float BeginFrame()
    {
        var previous = frameStart;
        frameStart = Stopwatch.GetTimestamp();
        return MathF.Min(LongestFrame, (float)Stopwatch.GetElapsedTime(previous, frameStart).TotalSeconds);
    }

    public void SleepOutFrame(float refreshRate)
    {
        var left = TimeSpan.FromSeconds(ShareOfFrame / refreshRate) - Stopwatch.GetElapsedTime(frameStart);
        if (left > TimeSpan.Zero)
            Native.Machine.Sleep(left);
    }
}
