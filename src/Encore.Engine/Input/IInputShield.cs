namespace Encore.Engine.Input;

/// <summary>
/// Something that lies over the game without being part of it. Its own buttons get their events as usual, but
/// <see cref="Pointer"/> and <see cref="Keyboard"/> never tell of the fingers and keys that it takes.
/// </summary>
public interface IInputShield
{
    /// <summary>Asked as a finger lands on an entity.</summary>
    bool TakesFinger(Entity touched);

    bool TakesKey(Key key);
}
