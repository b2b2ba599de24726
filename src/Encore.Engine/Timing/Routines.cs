/*
 * Runs iterators as coroutines: each step yields a Wait, and the routine moves on once that wait
 * is over. Start runs the first step at once, and Resume runs the later ones, at most one a frame
 * for each routine. Stopping only clears IsRunning; Resume drops stopped routines from the list
 * after its loop.
 */
namespace Encore.Engine.Timing;

/// <summary>What a timed routine yields to say when it wants to go on.</summary>
public readonly record struct Wait(float Duration, bool Unscaled)
{
    public static Wait NextFrame => default;

    public static Wait Seconds(float seconds) => new(seconds, Unscaled: false);

    public static Wait UnscaledSeconds(float seconds) => new(seconds, Unscaled: true);
}

/// <summary>A running timed routine. It ends with its steps, when stopped, or when its entity goes inactive.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private long yieldedFrame;
    private double yieldedAt;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        this.steps = steps.GetEnumerator();
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    public void Stop() => IsRunning = false;

    /// <summary>
    /// The frame test makes a wait of zero last until the next frame. Seconds(0.5) yielded at 2.0
    /// goes on in the first later frame whose time is at least 2.499999.
    /// </summary>
    internal bool IsDue(Clock clock) => clock.Frame > yieldedFrame && Now(clock) - yieldedAt >= steps.Current.Duration - 1e-6;

    internal void Advance(Clock clock)
    {
        try
        {
            if (!steps.MoveNext())
                Stop();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, Owner);
            Stop();
        }

        // Noted after the step, because the newly yielded Wait decides which clock Now reads.
        yieldedFrame = clock.Frame;
        yieldedAt = Now(clock);
    }

    private double Now(Clock clock) => steps.Current.Unscaled ? clock.UnscaledNow : clock.Now;
}

/// <summary>Resumes a world's timed routines once a frame.</summary>
internal sealed class Routines(Clock clock)
{
    private readonly List<Routine> running = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        running.Add(routine);
        // An owner that is gone or inactive gets a routine already stopped, with no step run.
        if (owner.Exists() && owner.Entity.IsActive)
            routine.Advance(clock);
        else
            routine.Stop();
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in running)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void Resume()
    {
        // By index, since a step may start routines and lengthen the list; those are not due until
        // a later frame.
        for (var i = 0; i < running.Count; i++)
        {
            if (running[i].IsRunning && running[i].IsDue(clock))
                running[i].Advance(clock);
        }

        running.RemoveAll(static routine => !routine.IsRunning);
    }
}
