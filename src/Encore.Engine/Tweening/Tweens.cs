namespace Encore.Engine.Tweening;

/// <summary>A world's running tweens. The list is only tidied after a tick, so callbacks may start and end tweens.</summary>
internal sealed class Tweens(Clock clock)
{
    private readonly List<TweenState> running = [];
    private readonly Stack<TweenState> spare = [];
    private long lastSerial;

    public int Count => running.Count;

    public Tween Start(SceneObject target, float seconds, ITweenProperty? property, Motion motion)
    {
        var state = spare.TryPop(out var used) ? used : new TweenState();
        state.Reset(++lastSerial, target, seconds, property, motion);
        running.Add(state);
        return new Tween(state);
    }

    /// <summary>Ends the target's present tweens; those that their callbacks start go on.</summary>
    public void End(SceneObject target, bool complete)
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i].Target != target)
                continue;
            if (complete)
                running[i].Complete();
            else
                running[i].HasEnded = true;
        }
    }

    public bool Has(SceneObject target)
    {
        foreach (var state in running)
        {
            if (state.Target == target && !state.HasEnded)
                return true;
        }

        return false;
    }

    public void Tick()
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (!running[i].IsStep)
                running[i].Advance(clock);
        }

        var kept = 0;
        for (var i = 0; i < running.Count; i++)
        {
            var state = running[i];
            if (state.IsStep)
                continue;
            if (state.HasEnded)
                Recycle(state);
            else
                running[kept++] = state;
        }

        running.RemoveRange(kept, running.Count - kept);
    }

    private void Recycle(TweenState state)
    {
        state.Reset(0, null, 0, null, default);
        spare.Push(state);
    }
}

/// <summary>Reaches all the tweens of one target. A transform and its UI rect count as one; a graphic is another.</summary>
public static class TweenTargets
{
    /// <summary>Stops them where they are, without their completion callbacks.</summary>
    public static void KillTweens(this Component target) => World.Current.Tweens.End(Owner(target), complete: false);

    /// <summary>Jumps them to their ends and runs their completion callbacks.</summary>
    public static void CompleteTweens(this Component target) => World.Current.Tweens.End(Owner(target), complete: true);

    public static bool IsTweening(this Component target) => World.Current.Tweens.Has(Owner(target));

    private static Component Owner(Component target) => target is UIRect ? target.Transform : target;
}
