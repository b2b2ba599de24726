namespace Encore.Engine.Scenes;

/// <summary>Holds the entities of the active scene, and those that outlive it.</summary>
public sealed class SceneManager
{
    public IReadOnlyList<Transform> Roots => RootList;

    internal List<Transform> RootList { get; } = [];

    /// <summary>The first component of a type on an active entity.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var root in RootList)
        {
            if (root.Entity.ActiveInHierarchy && root.GetComponentInChildren<T>() is { } found)
                return found;
        }

        return null;
    }

    public List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Entities(includeInactive).SelectMany(entity => entity.ComponentList).OfType<T>()];

    /// <summary>The first active entity of a name, or whose path ends in the given names with slashes between.</summary>
    public Entity? FindEntity(string name) => Entities().FirstOrDefault(entity => IsAt(entity, name));

    /// <summary>Every entity in the world, each before its own children.</summary>
    public IEnumerable<Entity> Entities(bool includeInactive = false) => RootList
        .Where(root => includeInactive || root.Entity.ActiveInHierarchy)
        .SelectMany(root => root.Entity.Subtree(includeInactive));

    internal void DestroyAll()
    {
        foreach (var root in RootList.ToArray())
            root.Entity.DestroyNow();
    }

    private static bool IsAt(Entity entity, string path) =>
        path.Contains('/') ? entity.Path.EndsWith('/' + path.TrimStart('/'), StringComparison.Ordinal) : entity.Name == path;
}
