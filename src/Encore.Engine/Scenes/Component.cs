namespace Encore.Engine.Scenes;

/// <summary>
/// A piece of data and behaviour on an entity. Its life runs create, enable, start, update, late update, disable, destroy.
/// Scene files set, and copies carry over, its public fields and properties. Constructors must not use the world.
/// </summary>
public abstract class Component : SceneObject
{
    private bool enabled = true;
    private bool created;

    public Entity Entity { get; internal set; } = null!;

    public Transform Transform => Entity.Transform;

    public UIRect UIRect => Entity.UIRect;

    public string Name => Entity.Name;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Sync();
        }
    }

    /// <summary>Whether the component is enabled and its entity active.</summary>
    public bool IsLive { get; private set; }

    internal bool HasStarted { get; private set; }

    internal bool IsInFrameLists { get; set; }

    protected static World World => World.Current;

    private protected sealed override Entity Home => Entity;

    /// <summary>Calls a method of this component by name after some game time, even if it is disabled by then.</summary>
    public void Invoke(string method, float delay) => World.Invokes.Add(this, method, delay, null);

    public void InvokeEvery(string method, float delay, float interval) => World.Invokes.Add(this, method, delay, interval);

    /// <summary>Cancels the pending invokes of one method, or all of them.</summary>
    public void CancelInvoke(string? method = null) => World.Invokes.Cancel(this, method);

    public bool IsInvoking(string? method = null) => World.Invokes.Has(this, method);

    /// <summary>Runs the steps up to their first wait at once, and the rest as each wait ends.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => World.Routines.Start(this, steps);

    public void StopAllRoutines() => World.Routines.StopAll(this);

    public sealed override void DestroyNow()
    {
        if (IsDestroyed || !Entity.ComponentList.Contains(this))
            return;
        Enabled = false;
        Entity.ComponentList.Remove(this);
        StopAllRoutines();
        End();
    }

    public override string ToString() => $"{Entity?.Path}:{GetType().Name}";

    /// <summary>Runs once, when the entity is first active. Every field and link is set by then.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the first update.</summary>
    protected virtual void Start() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>Runs when the entity's UI rect has changed size.</summary>
    protected virtual void OnRectChanged() { }

    /// <summary>Runs whichever of create, enable and disable the present state of the entity calls for.</summary>
    internal void Sync()
    {
        if (IsDestroyed || Entity is null)
            return;
        if (!created && Entity.IsActive)
        {
            created = true;
            Call(static c => c.OnCreate());
        }

        var shouldRun = enabled && Entity.IsActive && !IsDestroyed;
        if (shouldRun == IsLive)
            return;
        IsLive = shouldRun;
        if (shouldRun)
            World.Lifecycle.Enlist(this);
        Call(shouldRun ? static c => c.OnEnable() : static c => c.OnDisable());
    }

    internal void RunStart()
    {
        HasStarted = true;
        Call(static c => c.Start());
    }

    internal void RunUpdate() => Call(static c => c.Update());

    internal void RunLateUpdate() => Call(static c => c.LateUpdate());

    internal void RunRectChanged() => Call(static c => c.OnRectChanged());

    internal void End()
    {
        if (IsDestroyed)
            return;
        if (created)
        {
            created = false;
            Call(static c => c.OnDestroy());
        }

        IsDestroyed = true;
    }

    private void Call(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
