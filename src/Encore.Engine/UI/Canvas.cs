namespace Encore.Engine.UI;

/// <summary>
/// Gives its entity and all below it a sorting order: always at the top of a hierarchy, elsewhere when it overrides.
/// </summary>
public sealed class Canvas : Component, IAffectsSubtree
{
    public int SortingOrder { get; set; }

    /// <summary>Whether a canvas inside another uses its own order. It then also escapes any clipping above it.</summary>
    public bool OverrideSorting { get; set; }

    void IAffectsSubtree.Affect(ref Inherited inherited)
    {
        if (OverrideSorting || Transform.Parent is null)
            (inherited.Order, inherited.Clip) = (SortingOrder, null);
    }
}

/// <summary>Makes a top canvas cover the window, with its reference resolution just fitting inside.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceResolution { get; set; } = Viewport.Layout;

    internal void Fit()
    {
        if (Transform.Parent is not null)
            return;
        var viewport = World.Viewport;
        var pixelsPerUnit = MathF.Min(viewport.Width / ReferenceResolution.X, viewport.Height / ReferenceResolution.Y);
        UIRect.Size = viewport.Size / pixelsPerUnit;
        Transform.LocalScale = new Vector3(pixelsPerUnit / viewport.PixelsPerWorldUnit);
    }

    protected override void OnEnable() => Fit();

    protected override void Update() => Fit();
}

/// <summary>The hit-test switch of a canvas. Graphics take touches with or without one, unless it is told to ignore them.</summary>
public sealed class HitTester : Component, IAffectsSubtree
{
    public bool IgnoresTouches { get; set; }

    void IAffectsSubtree.Affect(ref Inherited inherited) => inherited.TakesHits &= !IgnoresTouches;
}

/// <summary>Fades an entity and all below it together, and decides whether they take touches.</summary>
public sealed class CanvasGroup : Component, IAffectsSubtree
{
    public float Alpha { get; set => field = Numbers.Clamp01(value); } = 1;

    /// <summary>Whether the group takes touches. It does so even when faded right out.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>Whether the buttons in the group answer.</summary>
    public bool Interactable { get; set; } = true;

    void IAffectsSubtree.Affect(ref Inherited inherited)
    {
        inherited.Alpha *= Alpha;
        inherited.TakesHits &= BlocksRaycasts;
    }
}

public static class CanvasGroupFading
{
    /// <summary>How much the groups from a thing up leave of it: 1 where none fades it, 0 where one hides it.</summary>
    public static float GroupAlpha(this Transform thing)
    {
        var alpha = 1f;
        for (var at = thing; at is not null && alpha > 0; at = at.Parent)
            alpha *= at.GetComponent<CanvasGroup>()?.Alpha ?? 1;
        return alpha;
    }
}

/// <summary>Cuts off, for the eye and for the finger, whatever reaches outside the entity's rectangle.</summary>
public sealed class RectClip : Component, IAffectsSubtree
{
    void IAffectsSubtree.Affect(ref Inherited inherited) =>
        inherited.Clip = inherited.Clip?.Intersect(UIRect.WorldBounds) ?? UIRect.WorldBounds;
}
