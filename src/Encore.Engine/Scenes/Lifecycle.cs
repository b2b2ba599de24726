namespace Encore.Engine.Scenes;

/// <summary>Keeps track of which components are due a start, an update or their end, and calls them.</summary>
internal sealed class Lifecycle
{
    private readonly List<Component> changed = [];
    private readonly Queue<Component> starting = new();
    private readonly List<Component> updating = [];
    private readonly List<Component> lateUpdating = [];
    private readonly Agenda<SceneObject> doomed = new();

    /// <summary>Wakes or puts to sleep the components below some entities, after all their flags have been settled.</summary>
    public void Refresh(ReadOnlySpan<Entity> entities)
    {
        // Callbacks switch other entities, so the list is used as a stack: each call owns what it appended.
        var first = changed.Count;
        foreach (var entity in entities)
            entity.UpdateActiveFlags(changed);
        var end = changed.Count;
        for (var i = first; i < end; i++)
        {
            if (!changed[i].Entity.IsActive)
                changed[i].StopAllRoutines();
            changed[i].Sync();
        }

        changed.RemoveRange(first, end - first);
    }

    public void Enlist(Component component)
    {
        if (!component.HasStarted)
            starting.Enqueue(component);
        if (component.IsInFrameLists)
            return;
        component.IsInFrameLists = true;
        var (update, lateUpdate) = ComponentTypes.FrameCallbacks(component.GetType());
        if (update)
            updating.Add(component);
        if (lateUpdate)
            lateUpdating.Add(component);
    }

    public void DestroyLater(SceneObject thing) => doomed.Add(0, thing);

    public void DestroyAfter(SceneObject thing, float delay) => doomed.Add(World.Current.Clock.Now + delay, thing);

    public void RunStarts()
    {
        while (starting.TryDequeue(out var component))
        {
            if (component.IsLive && !component.HasStarted)
                component.RunStart();
        }
    }

    public void RunUpdates() => Run(updating, static component => component.RunUpdate());

    public void RunLateUpdates() => Run(lateUpdating, static component => component.RunLateUpdate());

    public void RunDestroys()
    {
        while (doomed.TryTakeDue(World.Current.Clock.Now, out var thing))
            thing.DestroyNow();
    }

    private static void Run(List<Component> components, Action<Component> callback)
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is { IsLive: true, HasStarted: true } component)
                callback(component);
        }

        components.RemoveAll(static component => component.IsDestroyed);
    }
}
