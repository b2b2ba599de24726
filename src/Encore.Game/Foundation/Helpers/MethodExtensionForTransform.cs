namespace Encore.Game.Foundation;

/// <summary>Finds, adds and clears a transform's children.</summary>
public static class MethodExtensionForTransform
{
    public static Transform GetRoot(this Transform self) => self.Root;

    public static Transform AddChild(this Transform self, string name) => new Entity(name, self).Transform;

    public static UIRect AddChildRect(this Transform self, string name) => self.AddChild(name).UIRect;

    public static Transform FindOrAddChild(this Transform self, string name) => self.Find(name) ?? self.AddChild(name);

    public static UIRect FindOrAddChildRect(this Transform self, string name) => self.FindOrAddChild(name).UIRect;

    /// <summary>Every descendant of exactly this name.</summary>
    public static List<Transform> FindChilds(this Transform self, string name) =>
        [.. self.Descendants().Where(child => child.Name == name)];

    /// <summary>The first child found by one of the names, as written or in lower case.</summary>
    public static Transform? FindFuzzy(this Transform self, params string[] names) =>
        TransformSelecter.FindWithExpand(self, names);

    /// <summary>The nearest of the candidates; the first, when several are as near.</summary>
    public static Transform? GetClosestChild(this Transform self, IEnumerable<Transform> candidates) =>
        candidates.MinBy(candidate => Vector3.Distance(self.Position, candidate.Position));

    public static List<Transform> GetAllChild(this Transform self) => [.. self.Children];

    public static List<UIRect> GetAllChild(this UIRect self) => [.. self.Transform.Children.Select(child => child.UIRect)];

    /// <summary>Each direct child's component of a class; null where a child lacks one.</summary>
    public static List<T?> GetAllChild<T>(this Transform self) where T : class =>
        [.. self.Children.Select(child => child.GetComponent<T>())];

    public static List<Entity> GetAllChildGO(this Transform self) => [.. self.Children.Select(child => child.Entity)];

    public static Transform? GetRandomTran(this Transform self, IReadOnlyList<Transform> candidates) =>
        candidates.Count == 0 ? null : ArrayTools.GetRandomItem(candidates);

    /// <summary>Every descendant whose name starts with the prefix, whatever its case.</summary>
    public static List<Transform> FindAllChildWithStartName(this Transform self, string prefix) =>
        [.. self.Descendants().Where(child => child.Name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase))];

    /// <summary>As <see cref="FindAllChildWithStartName"/>, keeping the names that end in exactly the suffix.</summary>
    public static List<Transform> FindAllChildWith(this Transform self, string prefix, string suffix) =>
        self.FindAllChildWithStartName(prefix).FindAll(child => child.Name.EndsWith(suffix, StringComparison.Ordinal));

    /// <summary>Destroys every child at once.</summary>
    public static void DestoryAllChild(this Transform self)
    {
        foreach (var child in self.Children.Reverse().ToList())
            child.Entity.DestroyNow();
    }

    private static IEnumerable<Transform> Descendants(this Transform self) =>
        self.Entity.Subtree().Skip(1).Select(entity => entity.Transform);
}
