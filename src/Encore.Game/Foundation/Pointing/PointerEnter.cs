namespace Encore.Game.Foundation;

/// <summary>Turns a finger's arrival over the entity into a callback list.</summary>
public sealed class PointerEnter : Component, IPointerEnterHandler
{
    public CallbackList trigger = new();

    public void OnPointerEnter(PointerEvent pointer)
    {
        Log.Info("PointerEnter");
        trigger.Invoke();
    }
}
