namespace Encore.Engine.Scenes;

/// <summary>
/// An entity's rectangle in UI units. Anchors tie it to fractions of the parent's rectangle; the pivot is the point of it
/// that stands at the transform's position. Changing anchors or pivot keeps the anchored position and the size delta.
/// </summary>
public sealed class UIRect : Component
{
    private Vector2 anchorMin = new(0.5f);
    private Vector2 anchorMax = new(0.5f);
    private Vector2 pivot = new(0.5f);
    private Vector2 sizeDelta = new(100);
    private Rect parentRect;

    internal UIRect()
    {
    }

    /// <summary>The rectangle in the entity's own space, where the pivot is the origin.</summary>
    public Rect Rect { get; private set; } = Rect.Around(Vector2.Zero, new Vector2(100));

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>How much larger the rectangle is than the space between its anchors: its size, when they coincide.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Change(ref sizeDelta, value);
    }

    /// <summary>The real size, whatever the anchors.</summary>
    public Vector2 Size
    {
        get => AnchorSpan + sizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => Transform.LocalPosition.XY() - AnchorPoint;
        set => AnchoredPosition3D = value.WithZ(Transform.LocalPosition.Z);
    }

    public Vector3 AnchoredPosition3D
    {
        get => AnchoredPosition.WithZ(Transform.LocalPosition.Z);
        set => Transform.LocalPosition = value + AnchorPoint.WithZ(0);
    }

    /// <summary>The upright box around the rectangle in the world.</summary>
    public Rect WorldBounds => Rect.Transformed(Transform.Flat);

    private Vector2 AnchorSpan => parentRect.Size * (anchorMax - anchorMin);

    private Vector2 AnchorPoint => parentRect.At(anchorMin + (anchorMax - anchorMin) * pivot);

    private Rect CurrentParentRect => Transform.Parent?.UIRect.Rect ?? default;

    /// <summary>Whether a world point is drawn inside the rectangle.</summary>
    public bool ContainsWorldPoint(Vector2 point) => Transform.TryProject(point, out var local) && Rect.Contains(local);

    /// <summary>Takes up the parent's present rectangle, keeping the anchored position.</summary>
    internal void FollowParent()
    {
        var anchorPoint = AnchorPoint;
        parentRect = CurrentParentRect;
        Settle(anchorPoint);
    }

    /// <summary>Takes up a new parent's rectangle without moving or changing size.</summary>
    internal void AdoptParent()
    {
        var span = AnchorSpan;
        parentRect = CurrentParentRect;
        sizeDelta += span - AnchorSpan;
    }

    internal void CopyFrom(UIRect other)
    {
        (anchorMin, anchorMax, pivot, sizeDelta) = (other.anchorMin, other.anchorMax, other.pivot, other.sizeDelta);
        (parentRect, Rect) = (other.parentRect, other.Rect);
    }

    private void Change(ref Vector2 field, Vector2 value)
    {
        var anchorPoint = AnchorPoint;
        field = value;
        Settle(anchorPoint);
    }

    private void Settle(Vector2 oldAnchorPoint)
    {
        Transform.LocalPosition += (AnchorPoint - oldAnchorPoint).WithZ(0);
        var rect = new Rect(-pivot * Size, (Vector2.One - pivot) * Size);
        if (rect == Rect)
            return;
        Rect = rect;
        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).UIRect.FollowParent();
        for (var i = 0; i < Entity.ComponentList.Count; i++)
        {
            if (Entity.ComponentList[i].IsLive)
                Entity.ComponentList[i].RunRectChanged();
        }
    }
}
