namespace Encore.Game.Touch;

/// <summary>One step of an interactive sequence: it is enabled in its turn, does one small job and reports back.</summary>
public class UIInteractiveItem : Component
{
    public Entity? InteractiveItem;

    /// <summary>
    /// The entity that the step acts on: the one named; else its parent, when a sequence sits on either; else its own.
    /// </summary>
    public Entity This => InteractiveItem = InteractiveItem.OrNull() ?? DefaultSubject();

    public virtual void Init()
    {
    }

    public virtual void SetEnable(bool value) => Enabled = value;

    public virtual void Play() => SetEnable(true);

    public virtual void NextStep() => FindAbove<UIInteractiveManager>()?.PlayAfter(this);

    private static bool HasSequence(Transform place) => place.GetComponent<UIInteractiveManager>() is not null;

    private Entity DefaultSubject() =>
        Transform.Parent is { } parent && (HasSequence(Transform) || HasSequence(parent)) ? parent.Entity : Entity;
}

/// <summary>Marks an entity on which a sequence is to be built.</summary>
public sealed class UIInteractiveCreate : Component;
