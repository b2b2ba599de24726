namespace Encore.Game.Foundation;

/// <summary>Makes an entity tappable: turns a press on it into a callback list.</summary>
public sealed class PointerDown : Component, IPointerDownHandler
{
    public CallbackList trigger = new();

    public void OnPointerDown(PointerEvent pointer)
    {
        Log.Info($"Pointer down {Name}");
        trigger.Invoke();
    }
}
