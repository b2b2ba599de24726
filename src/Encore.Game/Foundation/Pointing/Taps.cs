namespace Encore.Game.Foundation;

/// <summary>Lets a component hear taps on its entity, whether or not the scene made that a button.</summary>
public static class Taps
{
    /// <summary>The clicks of the entity's button or, when it has none, the presses on it.</summary>
    public static CallbackList Of(Entity entity) =>
        entity.GetComponent<Button>()?.OnClick ?? entity.GetOrAddComponent<PointerDown>().trigger;
}
