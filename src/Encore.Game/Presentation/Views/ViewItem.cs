namespace Encore.Game.Presentation;

/// <summary>Some entities that come and go together, and the two presets by which they do.</summary>
public sealed class ViewItem
{
    public List<Entity> itemEntities = [];
    public List<ItemInfo> itemInfos = [];
    public AnimPreset inAnim = new(AnimationType.In);
    public AnimPreset outAnim = new(AnimationType.Out);

    /// <summary>Takes how each entity stands now as the state that a show returns it to.</summary>
    public void CaptureRestStates() => itemInfos = [.. itemEntities.Where(Existence.Exists).Select(go => new ItemInfo(go))];

    /// <summary>The rest states, less those whose entities have been destroyed meanwhile.</summary>
    public List<ItemInfo> LiveItems()
    {
        itemInfos.RemoveAll(info => !info.go.Exists());
        return itemInfos;
    }

    /// <summary>Whether the group is in sight: each of its items is at full strength.</summary>
    public bool IsUp => LiveItems() is { Count: > 0 } items && items.TrueForAll(info => ItemInfo.GetCanvasGroup(info.go).Alpha > 0.9f);

    public void SetAlpha(float alpha)
    {
        foreach (var info in LiveItems())
            ItemInfo.GetCanvasGroup(info.go).Alpha = alpha;
    }
}

/// <summary>The rest state of one animated entity.</summary>
public sealed class ItemInfo(Entity entity)
{
    public readonly Entity go = entity;
    public readonly Vector3 startPosition = entity.UIRect.AnchoredPosition3D;
    public readonly Vector3 startRotation = entity.Transform.LocalEulerAngles;
    public readonly Vector3 startScale = entity.Transform.LocalScale;
    public readonly float startAlpha = GetCanvasGroup(entity).Alpha;

    public static CanvasGroup GetCanvasGroup(Entity entity) => entity.GetOrAddComponent<CanvasGroup>();

    public static CanvasGroup GetCanvasGroup(Transform transform) => GetCanvasGroup(transform.Entity);
}
