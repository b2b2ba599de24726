namespace Encore.Engine.Scenes;

/// <summary>A named thing in a scene. It always has a transform and a UI rect, and carries any other components.</summary>
public sealed class Entity : SceneObject
{
    private bool isBeingDestroyed;

    /// <summary>Creates an active entity at the origin of its parent, or at the top of the current scene.</summary>
    public Entity(string name, Transform? parent = null)
        : this(name, active: true) => Attach(parent);

    /// <summary>Creates an entity outside the world, where it stays asleep: a template, or part of a scene being built.</summary>
    internal Entity(string name, bool active)
    {
        Name = name;
        IsSwitchedOn = active;
        Transform = new Transform { Entity = this };
        UIRect = new UIRect { Entity = this };
        ComponentList = [Transform, UIRect];
    }

    public string Name { get; set; }

    /// <summary>A free text by which scenes mark kinds of entities.</summary>
    public string Tag { get; set; } = "";

    /// <summary>The collision layer, 0 to 31.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public UIRect UIRect { get; }

    public IReadOnlyList<Component> Components => ComponentList;

    /// <summary>The entity's own switch, whatever its ancestors say.</summary>
    public bool IsSwitchedOn { get; private set; }

    /// <summary>Whether the entity is in the world, and it and all its ancestors are switched on.</summary>
    public bool IsActive { get; private set; }

    public string Path => Transform.Parent is { } parent ? $"{parent.Entity.Path}/{Name}" : $"/{Name}";

    internal List<Component> ComponentList { get; }

    internal bool IsSceneRoot { get; set; }

    internal bool SurvivesLoads { get; private set; }

    private protected override Entity Home => this;

    public void SetActive(bool active)
    {
        if (IsSwitchedOn == active || IsDestroyed)
            return;
        IsSwitchedOn = active;
        RefreshActive();
    }

    /// <summary>Adds a component, which is created during the call when the entity is active.</summary>
    public T AddComponent<T>() where T : Component, new() => Add(new T());

    public Component AddComponent(Type type) => Add((Component)Activator.CreateInstance(type)!);

    /// <summary>Adds a component that the caller has already filled in.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Entity = this;
        component.IsDestroyed = IsDestroyed;
        ComponentList.Add(component);
        component.Sync();
        return component;
    }

    /// <summary>
    /// Copies this template or live entity, under a parent or to the top of the scene, keeping its local place.
    /// Links that lead inside the original lead inside the copy. The copy's name ends in "(Clone)".
    /// </summary>
    public Entity Instantiate(Transform? parent = null)
    {
        var copy = Copier.Copy(this);
        copy.Name += "(Clone)";
        copy.Attach(parent);
        return copy;
    }

    /// <summary>Lets the whole hierarchy that this entity belongs to outlive scene loads.</summary>
    public void KeepAcrossScenes() => Transform.Root.Entity.SurvivesLoads = true;

    /// <summary>This entity and its descendants, each before its own children.</summary>
    public IEnumerable<Entity> Subtree(bool includeInactive = true)
    {
        var waiting = new Stack<Entity>([this]);
        while (waiting.TryPop(out var entity))
        {
            yield return entity;
            for (var i = entity.Transform.ChildCount - 1; i >= 0; i--)
            {
                var child = entity.Transform.GetChild(i).Entity;
                if (includeInactive || child.IsSwitchedOn)
                    waiting.Push(child);
            }
        }
    }

    public override void DestroyNow()
    {
        if (IsDestroyed || isBeingDestroyed)
            return;
        isBeingDestroyed = true;
        RefreshActive();
        var doomed = Subtree().ToList();
        foreach (var component in doomed.SelectMany(entity => entity.ComponentList).Reverse().ToList())
            component.End();
        foreach (var entity in doomed)
            entity.IsDestroyed = true;
        Transform.Detach();
    }

    public override string ToString() => Path;

    internal void SetActiveWhileAsleep(bool active) => IsSwitchedOn = active;

    internal void Attach(Transform? parent)
    {
        Transform.Link(parent, keepWorldPlace: false);
        RefreshActive();
    }

    internal void RefreshActive() => World.Current.Lifecycle.Refresh([this]);

    /// <summary>Brings the active flags of the subtree up to date, and lists the components that this concerns.</summary>
    internal void UpdateActiveFlags(List<Component> changed)
    {
        var active = IsSwitchedOn && !isBeingDestroyed && (Transform.Parent?.Entity.IsActive ?? IsSceneRoot);
        if (active == IsActive)
            return;
        IsActive = active;
        changed.AddRange(ComponentList);
        foreach (var child in Transform.ChildList)
            child.Entity.UpdateActiveFlags(changed);
    }
}
