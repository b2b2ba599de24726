namespace Encore.Game.Foundation;

/// <summary>The game's pause: runs an action after some game time, and keeps a failure in it from going any further.</summary>
public static class MyDelayInvoke
{
    private static DelayedCalls Scheduler => World.Current.DelayedCalls;

    public static void Run(float delay, Action action) => Run(delay, null, action);

    public static void Run(Action action, float delay) => Run(delay, null, action);

    public static void Run(float delay, string? tag, Action action) => Scheduler.Run(delay, tag, () => Guard(action));

    /// <summary>Cancels the pending calls that carry any of the tags.</summary>
    public static void Kill(params string[] tags) => Scheduler.Kill(tags);

    public static void KillAll() => Scheduler.KillAll();

    /// <summary>Runs the action on the next frame.</summary>
    public static void SkipFrame(Action action) => Scheduler.SkipFrame(action);

    /// <summary>Sets whether pending calls outlive a scene load.</summary>
    public static void Init(bool keepAlive) => Scheduler.KeepAlive = keepAlive;

    private static void Guard(Action action)
    {
        // The scheduler passes over calls on destroyed components, but it only sees the wrapper.
        if (action.Target is Component { IsDestroyed: true })
            return;
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Log.Error("MyDelayInvoke:" + exception);
        }
    }
}
