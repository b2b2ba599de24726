namespace Encore.Game.Foundation;

/// <summary>A component that hears one type of bus event for as long as it is enabled.</summary>
public abstract class BusComponent<T> : Component, IBusListener<T> where T : struct
{
    public abstract void OnBusEvent(T busEvent);

    protected override void OnEnable() => World.Bus.Subscribe(this);

    protected override void OnDisable() => World.Bus.Unsubscribe(this);
}
