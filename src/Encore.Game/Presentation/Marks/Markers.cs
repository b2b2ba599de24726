namespace Encore.Game.Presentation;

/// <summary>Labels an entity as a place that others refer to. It has no behaviour.</summary>
public sealed class Mark : Component;

/// <summary>Names an effect that belongs to an entity. It has no behaviour.</summary>
public sealed class EffectShow : Component
{
    public Entity? template;

    /// <summary>Does nothing; scenes may bind it.</summary>
    public void Show()
    {
    }
}
