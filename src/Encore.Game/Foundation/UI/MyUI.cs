namespace Encore.Game.Foundation;

/// <summary>
/// Fades, sorts, moves and scales UI entities. A target is an entity or any component on it; a missing one is ignored.
/// Operations that animate return their tween, and an inactive handle when they started none.
/// </summary>
public static partial class MyUI
{
    public const int TopOrder = 88;
    public const int TopmostOrder = 102;

    public static void FadeImmediate(SceneObject? target, float value) => GroupOf(target)?.Alpha = value;

    /// <summary>Fades the entity and all below it, after completing any fade that is running on it.</summary>
    public static Tween Fade(SceneObject? target, float value, float duration)
    {
        if (GroupOf(target) is not { } group)
            return default;
        group.CompleteTweens();
        return group.TweenAlpha(value, duration);
    }

    public static Tween Fade(SceneObject? target, bool isDisplay, float duration) => Fade(target, isDisplay ? 1 : 0, duration);

    /// <summary>Fades, and lets the entity take pointer hits only if it is to be at least half visible.</summary>
    public static Tween FadeWithRay(SceneObject? target, float value, float duration)
    {
        Ray(target, value >= 0.5f);
        if (MathF.Abs(duration) >= 0.01f)
            return Fade(target, value, duration);
        FadeImmediate(target, value);
        return default;
    }

    /// <summary>Sets whether the entity takes pointer hits, at once whatever the duration.</summary>
    public static void Ray(SceneObject? target, bool isDisplay, float duration = 0) => GroupOf(target)?.BlocksRaycasts = isDisplay;

    public static void DisplayTran(SceneObject? target, bool isDisplay) => FadeWithRay(target, isDisplay ? 1 : 0, 0);

    public static bool IsDisplay(SceneObject? target) => GroupOf(target)?.Alpha > 0.5f;

    public static void ToTop(SceneObject? target) => Sort(target, true, TopOrder);

    public static void ToTop2(SceneObject? target) => Sort(target, true, TopmostOrder);

    public static void ToNormal(SceneObject? target, bool withRay)
    {
        Sort(target, false, 0);
        if (withRay)
            Of(target)?.GetOrAddComponent<HitTester>();
    }

    /// <summary>How far the held pointer is from the entity, in world units; the largest float while it is not held.</summary>
    public static float GetTouchDistance(SceneObject? target) => Pointer.IsHeld && Of(target) is { } transform
        ? Vector2.Distance(Pointer.WorldPosition.XY(), transform.Position.XY())
        : float.MaxValue;

    /// <summary>Whether the pointer is held within a distance, in UI units, of the entity.</summary>
    public static bool IsTouch(SceneObject? target, float distance) =>
        Pointer.IsHeld && GetTouchDistance(target) < distance * CoordinateConversion.UIDistance2World;

    private static void Sort(SceneObject? target, bool overrides, int order)
    {
        var canvas = Of(target)?.GetOrAddComponent<Canvas>();
        canvas?.OverrideSorting = overrides;
        canvas?.SortingOrder = order;
    }

    private static CanvasGroup? GroupOf(SceneObject? target) => Of(target)?.GetOrAddComponent<CanvasGroup>();

    private static Transform? Of(SceneObject? target) => target.OrNull()?.GetComponent<Transform>();
}
