using System.Diagnostics.CodeAnalysis;

namespace Encore.Engine.Scenes;

/// <summary>What entities and components share: they can be linked to, searched from and destroyed.</summary>
public abstract class SceneObject
{
    public bool IsDestroyed { get; internal set; }

    /// <summary>The entity itself, or the one that a component sits on.</summary>
    private protected abstract Entity Home { get; }

    /// <summary>Destroys it at the end of the frame.</summary>
    public void Destroy() => World.Current.Lifecycle.DestroyLater(this);

    /// <summary>Destroys it after some game time.</summary>
    public void Destroy(float delay) => World.Current.Lifecycle.DestroyAfter(this, delay);

    public abstract void DestroyNow();

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in Home.ComponentList)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public bool TryGetComponent<T>([NotNullWhen(true)] out T? component) where T : class =>
        (component = GetComponent<T>()) is not null;

    /// <summary>The component that the scene is bound to have put here.</summary>
    public T Require<T>() where T : class =>
        GetComponent<T>() ?? throw new InvalidOperationException($"{Home.Path} has no {typeof(T).Name}.");

    /// <summary>The first component whose class, or one of its base classes, has the name.</summary>
    public Component? GetComponent(string typeName) =>
        Home.ComponentList.Find(component => ComponentTypes.IsNamed(component.GetType(), typeName));

    public List<T> GetComponents<T>() where T : class => [.. Home.ComponentList.OfType<T>()];

    /// <summary>Searches this entity and then its ancestors.</summary>
    public T? FindAbove<T>() where T : class => GetComponent<T>() ?? Home.Transform.Parent?.FindAbove<T>();

    /// <summary>Searches this entity and then its descendants, depth first.</summary>
    public T? FindBelow<T>(bool includeInactive = false) where T : class
    {
        var found = GetComponent<T>();
        var children = Home.Transform.ChildList;
        for (var i = 0; found is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].Entity.IsSwitchedOn)
                found = children[i].FindBelow<T>(includeInactive);
        }

        return found;
    }

    /// <summary>Collects from this entity and its descendants, depth first.</summary>
    public List<T> FindAllBelow<T>(bool includeInactive = false) where T : class =>
        [.. Home.Subtree(includeInactive).SelectMany(entity => entity.ComponentList).OfType<T>()];

    /// <summary>Calls the named method of every component of the entity that has one, if the entity is active.</summary>
    public void SendMessage(string method, object? argument = null)
    {
        if (!Home.IsActive)
            return;
        foreach (var component in Home.ComponentList.ToArray())
        {
            if (!component.IsDestroyed)
                Messages.Deliver(component, method, argument);
        }
    }
}

/// <summary>The one test for "is this link still good".</summary>
public static class Existence
{
    /// <summary>False for a link that is not set and for one whose target has been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneObject? thing) => thing is { IsDestroyed: false };

    /// <summary>The thing, or null when it is missing: for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? thing) where T : SceneObject => thing.Exists() ? thing : null;
}
