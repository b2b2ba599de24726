namespace Encore.Game.Foundation;

/// <summary>Where a world keeps the registered component of a class. One that has been destroyed reads as none.</summary>
public sealed class InstanceSlot<T> where T : Component
{
    public T? Value
    {
        get => field.OrNull();
        set;
    }
}
