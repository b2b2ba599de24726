namespace Encore.Engine.UI;

/// <summary>A control that the keyboard can move to.</summary>
public interface ISelectable
{
    bool Interactable { get; }
}

/// <summary>Which control has the keyboard.</summary>
public sealed class UISelection
{
    public static UISelection Current => World.Current.State<UISelection>();

    public Entity? Selected { get => field.OrNull(); set; }

    /// <summary>Where the keyboard starts, and starts again when it can go no further.</summary>
    public Entity? FirstSelected { get => field.OrNull(); set; }

    /// <summary>The usable control that lies most directly, and most closely, below the selected one.</summary>
    public Entity? FindBelow()
    {
        if (Selected is not { } from)
            return null;
        return World.Current.Scenes.Entities()
            .Where(entity => entity.GetComponent<ISelectable>() is { Interactable: true } and Component { Enabled: true })
            .Select(entity => (Entity: entity, Way: entity.UIRect.WorldBounds.Center - from.UIRect.WorldBounds.Center))
            .Where(candidate => candidate.Way.Y < 0)
            .OrderBy(candidate => candidate.Way.LengthSquared() / -candidate.Way.Y)
            .Select(candidate => candidate.Entity)
            .FirstOrDefault();
    }
}
