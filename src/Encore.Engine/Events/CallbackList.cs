namespace Encore.Engine.Events;

/// <summary>
/// Listeners, added by code or wired in a scene file, that run in the order added. Changes made during a call
/// count from the next one, and listeners on destroyed components are passed over.
/// </summary>
public abstract class CallbackListBase
{
    private protected object[] Listeners { get; private set; } = [];

    public int Count => Listeners.Length;

    internal IEnumerable<WiredCall> Wired => Listeners.OfType<WiredCall>();

    /// <summary>The types of what the list hands to its listeners.</summary>
    internal abstract Type[] ArgumentTypes { get; }

    /// <summary>Removes every listener, those wired in scene files too.</summary>
    public void RemoveAllListeners() => Listeners = [];

    internal void Add(object listener) => Listeners = [.. Listeners, listener];

    private protected void Remove(Delegate listener) => Listeners = Array.FindAll(Listeners, other => !listener.Equals(other));

    private protected static bool IsLive(Delegate listener) => listener.Target is not Component { IsDestroyed: true };
}

/// <summary>A callback list without arguments.</summary>
public class CallbackList : CallbackListBase
{
    internal override Type[] ArgumentTypes => [];

    public void AddListener(Action listener) => Add(listener);

    public void RemoveListener(Action listener) => Remove(listener);

    public void Invoke()
    {
        foreach (var listener in Listeners)
        {
            if (listener is WiredCall wired)
                wired.Invoke([]);
            else if (listener is Action action && IsLive(action))
                action();
        }
    }
}

/// <summary>A callback list with one argument.</summary>
public class CallbackList<T> : CallbackListBase
{
    internal override Type[] ArgumentTypes => [typeof(T)];

    public void AddListener(Action<T> listener) => Add(listener);

    public void Invoke(T value)
    {
        foreach (var listener in Listeners)
        {
            if (listener is WiredCall wired)
                wired.Invoke([value]);
            else if (listener is Action<T> action && IsLive(action))
                action(value);
        }
    }
}

/// <summary>A callback list with two arguments.</summary>
public class CallbackList<T1, T2> : CallbackListBase
{
    internal override Type[] ArgumentTypes => [typeof(T1), typeof(T2)];

    public void AddListener(Action<T1, T2> listener) => Add(listener);

    public void RemoveListener(Action<T1, T2> listener) => Remove(listener);

    public void Invoke(T1 first, T2 second)
    {
        foreach (var listener in Listeners)
        {
            if (listener is WiredCall wired)
                wired.Invoke([first, second]);
            else if (listener is Action<T1, T2> action && IsLive(action))
                action(first, second);
        }
    }
}
