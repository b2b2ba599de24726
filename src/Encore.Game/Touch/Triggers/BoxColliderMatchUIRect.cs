/*
 * Fits the box collider to the UI rect by recomputing everything in MatchSize, which runs at
 * start, when the rect changes and when a setting takes a new value. With children included it
 * also runs every frame, so a child's own movement is picked up too.
 */
namespace Encore.Game.Touch;

/// <summary>Keeps the entity's box collider as large as its UI rect, or as the rects of its whole subtree.</summary>
public sealed class BoxColliderMatchUIRect : Component
{
    public bool _includeChildren;
    public Vector2 _margin;
    public Vector2 _lastMargin;
    public bool _isDirty;
    public Rect bounds;
    public Vector2 _size;

    private static readonly Vector2[] s_Corners = [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY];
    private BoxCollider? _bc2d;
    private UIRect? _rt;

    [NotCopied]
    public bool IncludeChildren
    {
        get => _includeChildren;
        set => Change(ref _includeChildren, value);
    }

    [NotCopied]
    public Vector2 Margin
    {
        get => _margin;
        set => Change(ref _margin, value);
    }

    public void MatchSize()
    {
        // Looked up again while there is none, so a collider added later is found by the next
        // call.
        _bc2d = _bc2d.OrNull() ?? GetComponent<BoxCollider>();
        _rt ??= UIRect;
        if (_bc2d is null)
            return;
        bounds = _rt.Rect;
        if (_includeChildren)
            IncludeDescendants(Transform);
        _size = bounds.Size;
        // The margin is a total for both sides: a width of 100 with a margin of 10 gives 110, 5
        // more on each side of the centre.
        _bc2d.Size = _size + _margin;
        _bc2d.Offset = bounds.Center;
    }

    protected override void Start() => MatchSize();

    protected override void OnRectChanged() => MatchSize();

    protected override void Update()
    {
        if (_includeChildren)
            MatchSize();
    }

    private void IncludeDescendants(Transform parent)
    {
        for (var i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.GetChild(i);
            foreach (var corner in s_Corners)
            {
                // Goes through world space because each child has its own local space; all four
                // corners are needed once a child is rotated.
                var inWorld = child.PointToWorld(child.UIRect.Rect.At(corner).WithZ(0));
                bounds = bounds.Including(Transform.PointToLocal(inWorld).XY());
            }

            IncludeDescendants(child);
        }
    }

    private void Change<T>(ref T setting, T value) where T : IEquatable<T>
    {
        if (setting.Equals(value))
            return;
        setting = value;
        // Before the component is live the value is only stored, and Start applies it.
        if (IsLive)
            MatchSize();
    }
}
