/*
 * Queues actions in two agendas, one ordered by game time and one by frame number, and RunDue
 * takes from both whatever the shared clock has reached. Next-frame actions run before timed ones.
 */
namespace Encore.Engine.Timing;

/// <summary>The delayed-call scheduler: runs actions after seconds of game time, or on the next frame.</summary>
public sealed class DelayedCalls(Clock clock)
{
    private readonly Agenda<(string? Tag, Action Action)> timed = new();
    private readonly Agenda<Action> nextFrame = new();

    /// <summary>Whether pending calls outlive a scene load.</summary>
    public bool KeepAlive { get; set; }

    public int Count => timed.Count + nextFrame.Count;

    public void Run(float delay, Action action) => Run(delay, null, action);

    public void Run(float delay, string? tag, Action action) => timed.Add(clock.After(delay), (tag, action));

    public void SkipFrame(Action action) => nextFrame.Add(clock.Frame + 1, action);

    public void Kill(params ReadOnlySpan<string> tags)
    {
        // Backwards, so that a removal shifts only entries already checked. Untagged and
        // next-frame calls stay.
        for (var i = timed.Count - 1; i >= 0; i--)
        {
            if (timed[i].Tag is { } tag && tags.Contains(tag))
                timed.RemoveAt(i);
        }
    }

    public void KillAll()
    {
        timed.Clear();
        nextFrame.Clear();
    }

    internal void RunDue()
    {
        // An action that queues another cannot keep these loops going, as Frame + 1 and After both
        // give later moments.
        while (nextFrame.TryTakeDue(clock.Frame, out var action))
            Callbacks.Run(action);
        while (timed.TryTakeDue(clock.Now, out var call))
            Callbacks.Run(call.Action);
    }
}
