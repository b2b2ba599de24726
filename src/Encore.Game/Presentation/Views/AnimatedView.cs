namespace Encore.Game.Presentation;

/// <summary>
/// What the two kinds of view share: playing presets on items, and switching touches and colliders with the view.
/// </summary>
public abstract class AnimatedView : Component
{
    private readonly List<Tween> tweeners = [];
    private bool isPrepared;

    public CanvasGroup GetCanvasGroup(Entity entity) => ItemInfo.GetCanvasGroup(entity);

    public CanvasGroup GetCanvasGroup(Transform transform) => ItemInfo.GetCanvasGroup(transform);

    /// <summary>Plays every channel of a preset on an item, and returns the tween that ends last.</summary>
    public Tween PlayAnimation(ItemInfo itemInfo, AnimPreset animation, float delayTime, bool instantAnimation)
    {
        var rect = itemInfo.go.UIRect;
        ReadOnlySpan<Tween> channels =
        [
            UIAnimatorSample.Move(rect, itemInfo.startPosition, animation, instantAnimation),
            UIAnimatorSample.Rotate(rect, itemInfo.startRotation, animation, instantAnimation),
            UIAnimatorSample.Scale(rect, itemInfo.startScale, animation, instantAnimation),
            UIAnimatorSample.Fade(rect, itemInfo.startAlpha, animation, instantAnimation),
        ];
        Tween longest = default;
        foreach (var tween in channels)
        {
            if (!tween.IsActive)
                continue;
            tweeners.Add(tween.WithDelay(tween.Delay + delayTime));
            if (!longest.IsActive || tween.Delay + tween.Duration > longest.Delay + longest.Duration)
                longest = tween;
        }

        return longest;
    }

    /// <summary>Switches the colliders of a subtree, leaving nested panels to look after their own.</summary>
    public void ColliderEnable(Transform transform, bool enable)
    {
        foreach (var collider in transform.GetComponents<Collider>())
            collider.Enabled = enable;
        foreach (var child in transform.Children)
        {
            if (child.GetComponent<ViewDisplay>() is null)
                ColliderEnable(child, enable);
        }
    }

    /// <summary>Stops the running animation where it is.</summary>
    public void ClearHistory()
    {
        foreach (var tween in tweeners)
            tween.Kill();
        tweeners.Clear();
    }

    protected sealed override void OnCreate() => EnsurePrepared();

    /// <summary>
    /// Requests call this too: one that comes before the entity is first active must not be undone by creation.
    /// </summary>
    protected void EnsurePrepared()
    {
        if (isPrepared)
            return;
        isPrepared = true;
        Prepare();
    }

    /// <summary>Picks the presets, captures the rest states and takes up the starting state.</summary>
    protected abstract void Prepare();

    /// <summary>Makes the view as a whole seen and touchable, or neither.</summary>
    protected void SetPresent(bool present)
    {
        var group = GetCanvasGroup(Entity);
        group.Alpha = present ? 1 : 0;
        group.BlocksRaycasts = present;
    }
}
