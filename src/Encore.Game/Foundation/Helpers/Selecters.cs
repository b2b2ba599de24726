namespace Encore.Game.Foundation;

/// <summary>Finds a child by name, forgiving a scene that wrote the name in lower case.</summary>
public static class TransformSelecter
{
    public static Transform? FindChild(Transform parent, string name) =>
        parent.Find(name) ?? parent.Find(name.ToLowerInvariant());

    /// <summary>The first child found by any of the names.</summary>
    public static Transform? FindWithExpand(Transform parent, params string[] names) =>
        names.Select(name => FindChild(parent, name)).FirstOrDefault(child => child is not null);
}

/// <summary>Finds an active entity anywhere in the scene by the naming habits of scenes.</summary>
public static class EntitySelecter
{
    private static SceneKeeper Scenes => World.Current.Scenes;

    public static Entity? Find(string name) => Scenes.FindEntity(name) ?? Scenes.FindEntity(name.ToLowerInvariant());

    /// <summary>The first entity named "name_suffix", trying every suffix as written and then in lower case.</summary>
    public static Entity? FindWithExpand(string name, params string[] suffixes) => suffixes
        .Concat(suffixes.Select(suffix => suffix.ToLowerInvariant()))
        .Select(suffix => Scenes.FindEntity($"{name}_{suffix}"))
        .FirstOrDefault(entity => entity is not null);

    public static Entity? FindButton(string name) => FindWithExpand(name, "Button", "Btn");

    public static Entity? FindTrigger(string name) => FindWithExpand(name, "Trigger", "TriggerActivation");

    public static Entity? FindDragItem(string name) => FindWithExpand(name, "DragItem", "Drag");
}
