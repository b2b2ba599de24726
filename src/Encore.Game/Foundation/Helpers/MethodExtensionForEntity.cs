namespace Encore.Game.Foundation;

/// <summary>Gives an entity the component that a feature needs, and walks its tree.</summary>
public static class MethodExtensionForEntity
{
    /// <summary>The entity's component of a class, added when missing, and enabled.</summary>
    public static T GetOrAddComponent<T>(this Entity entity) where T : Component, new()
    {
        try
        {
            return entity.Transform.GetOrAddComponent<T>(enable: true);
        }
        catch (Exception exception)
        {
            Log.Error($"{exception}__type:{typeof(T).Name}");
            return null!;
        }
    }

    public static T GetOrAddComponent<T>(this Transform transform) where T : Component, new() =>
        transform.GetOrAddComponent<T>(enable: true);

    /// <summary>The component of a class on the same entity, added when missing.</summary>
    public static T GetOrAddComponent<T>(this Component child, bool enable = false) where T : Component, new()
    {
        var component = child.GetComponent<T>() ?? child.Entity.AddComponent<T>();
        if (enable)
            component.Enabled = true;
        return component;
    }

    /// <summary>Destroys the entity's component of a class at once, if it has one.</summary>
    public static void RemoveComponentTry<T>(this Entity entity) where T : Component => entity.GetComponent<T>()?.DestroyNow();

    /// <summary>Calls the action on the entity and on every descendant, each before its own children.</summary>
    public static void walk(this Entity entity, Action<Entity> action)
    {
        foreach (var visited in entity.Subtree())
            action(visited);
    }
}

/// <summary>Adds components whose class is only known by name.</summary>
public static class MethodExtensionForComponent
{
    public static Component AddComponentWithName(this Entity entity, string componentName) => entity.AddComponent(
        ComponentTypes.Find(componentName) ?? throw new ArgumentException($"There is no component '{componentName}'."));

    public static Component AddComponentWithName(this Transform transform, string componentName) =>
        transform.Entity.AddComponentWithName(componentName);

    public static Component GetOrAddComponentWithName(this Entity entity, string componentName) =>
        entity.GetComponent(componentName) ?? entity.AddComponentWithName(componentName);

    public static Component GetOrAddComponentWithName(this Transform transform, string componentName) =>
        transform.Entity.GetOrAddComponentWithName(componentName);
}
