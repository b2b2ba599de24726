namespace Encore.Engine.Timing;

/// <summary>A world's time: real time, and game time, which runs at the time scale.</summary>
public sealed class Clock
{
    // Frame times are floats, so their sum can fall a hair short of a round number.
    private const double Tolerance = 1e-6;

    public double Now { get; private set; }

    public double UnscaledNow { get; private set; }

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public float Scale { get; set; } = 1;

    public long Frame { get; private set; }

    internal void Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = seconds;
        Delta = seconds * Scale;
        UnscaledNow += UnscaledDelta;
        Now += Delta;
    }

    /// <summary>The moment that a wait begun now ends. Even a wait of no length needs game time to move.</summary>
    internal double After(float seconds) => Math.Max(Now + seconds - Tolerance, Math.BitIncrement(Now));
}

/// <summary>The current world's clock, in seconds.</summary>
public static class Time
{
    /// <summary>Game time since the world began.</summary>
    public static float Now => (float)World.Current.Clock.Now;

    public static float UnscaledNow => (float)World.Current.Clock.UnscaledNow;

    /// <summary>The game time that this frame took.</summary>
    public static float Delta => World.Current.Clock.Delta;

    public static float UnscaledDelta => World.Current.Clock.UnscaledDelta;

    public static long Frame => World.Current.Clock.Frame;

    public static float Scale
    {
        get => World.Current.Clock.Scale;
        set => World.Current.Clock.Scale = value;
    }
}
