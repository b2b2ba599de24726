namespace Encore.Engine.Scenes;

// The family tree. Children are drawn after their parent, in order.
public sealed partial class Transform
{
    public Transform? Parent { get; private set; }

    /// <summary>The topmost ancestor, or this transform when it has no parent.</summary>
    public Transform Root => Parent?.Root ?? this;

    public IReadOnlyList<Transform> Children => ChildList;

    public int ChildCount => ChildList.Count;

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    internal List<Transform> ChildList { get; } = [];

    private List<Transform>? Siblings => Parent?.ChildList ?? (Entity.IsSceneRoot ? World.Scenes.RootList : null);

    public Transform GetChild(int index) => ChildList[index];

    public void SendToBack() => SiblingIndex = 0;

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Whether this is the other transform or lies anywhere below it.</summary>
    public bool IsWithin(Transform other) => this == other || (Parent?.IsWithin(other) ?? false);

    /// <summary>The direct child of a name, or the descendant at a path with slashes; active or not.</summary>
    public Transform? Find(string path)
    {
        var found = this;
        foreach (var range in path.AsSpan().Split('/'))
            found = found?.FindChild(path.AsSpan(range));
        return found;
    }

    /// <summary>
    /// Becomes the last child of another transform, or moves to the top of the scene. It keeps its place in the world,
    /// or else its anchored place, turn and scale.
    /// </summary>
    public void SetParent(Transform? parent, bool keepWorldPlace = true)
    {
        if (parent == Parent || IsDestroyed || parent is { IsDestroyed: true })
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{Entity.Path} can't become a child of itself.");
        Link(parent, keepWorldPlace);
        Entity.RefreshActive();
    }

    internal void Link(Transform? parent, bool keepWorldPlace)
    {
        var (position, angles, scale) = (Position, EulerAngles, WorldScale);
        Detach();
        Parent = parent;
        Entity.IsSceneRoot = parent is null;
        Siblings!.Add(this);
        MarkStale();
        if (!keepWorldPlace)
        {
            UIRect.FollowParent();
            return;
        }

        UIRect.AdoptParent();
        Position = position;
        EulerAngles = angles;
        if ((parent?.WorldScale ?? Vector3.One) is { X: not 0, Y: not 0 } outer)
            LocalScale = new Vector3(scale.XY() / outer.XY(), outer.Z == 0 ? localScale.Z : scale.Z / outer.Z);
    }

    internal void Detach()
    {
        Siblings?.Remove(this);
        Parent = null;
        Entity.IsSceneRoot = false;
    }

    private Transform? FindChild(ReadOnlySpan<char> name)
    {
        foreach (var child in ChildList)
        {
            if (name.SequenceEqual(child.Name))
                return child;
        }

        return null;
    }
}
