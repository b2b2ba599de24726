namespace Encore.Engine.Collision;

/// <summary>A flat shape in its entity's own space, which point queries find while it is enabled.</summary>
public abstract class Collider : Component
{
    private readonly List<Vector2> outline = [];
    private Rect bounds;

    /// <summary>Where the shape's origin lies.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Two colliders tell their entities of an overlap when at least one of them is a trigger.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>Whether a world point is drawn inside the shape.</summary>
    public bool Contains(Vector2 point) => Transform.TryProject(point, out var local) && ContainsLocal(local - Offset);

    /// <summary>Works out where the shape now lies in the world, for <see cref="Touches"/>.</summary>
    internal void Place()
    {
        outline.Clear();
        var toWorld = Transform.Flat;
        if (toWorld.GetDeterminant() != 0)
            AddCorners(outline);
        for (var i = 0; i < outline.Count; i++)
        {
            var corner = outline[i] = Vector2.Transform(outline[i] + Offset, toWorld);
            bounds = i == 0 ? new Rect(corner, corner) : bounds.Including(corner);
        }
    }

    internal bool Touches(Collider other) => bounds.Overlaps(other.bounds) && Polygons.Overlap(outline, other.outline);

    protected override void OnEnable() => World.Colliders.Add(this);

    protected override void OnDisable() => World.Colliders.Remove(this);

    private protected abstract bool ContainsLocal(Vector2 point);

    private protected abstract void AddCorners(List<Vector2> corners);
}
