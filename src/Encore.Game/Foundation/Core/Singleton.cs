namespace Encore.Game.Foundation;

/// <summary>The base of managers that a scene has one of, found or made on first use and gone with the scene.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    public static T Instance
    {
        get
        {
            var slot = World.State<InstanceSlot<T>>();
            return slot.Value ??= World.Scenes.Find<T>() ?? new Entity($"(singleton) {typeof(T).FullName}").AddComponent<T>();
        }
    }
}
