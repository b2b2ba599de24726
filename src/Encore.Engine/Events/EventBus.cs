namespace Encore.Engine.Events;

/// <summary>Something that hears one type of event on the bus.</summary>
public interface IBusListener<T> where T : struct
{
    void OnBusEvent(T busEvent);
}

/// <summary>Carries small event structs, by their type, to whoever has subscribed. Delivery is immediate.</summary>
public sealed class EventBus
{
    // The arrays are replaced, never changed, so that a listener may unsubscribe while it is being told.
    private readonly Dictionary<Type, object[]> listeners = [];

    public int ListenerCount => listeners.Values.Sum(list => list.Length);

    public void Subscribe<T>(IBusListener<T> listener) where T : struct
    {
        if (!ListenersOf<T>().Contains(listener))
            listeners[typeof(T)] = [.. ListenersOf<T>(), listener];
    }

    public void Unsubscribe<T>(IBusListener<T> listener) where T : struct =>
        listeners[typeof(T)] = [.. ListenersOf<T>().Where(other => other != listener)];

    public void Trigger<T>(T busEvent) where T : struct
    {
        foreach (var listener in ListenersOf<T>())
        {
            if (listener is Component { IsDestroyed: true })
                continue;
            try
            {
                ((IBusListener<T>)listener).OnBusEvent(busEvent);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, listener as Component);
            }
        }
    }

    private object[] ListenersOf<T>() => listeners.GetValueOrDefault(typeof(T), []);
}
