namespace Encore.Game.DressUp;

/// <summary>
/// Lets a scene react each time an item of a grid dress-up is chosen: the cells' own click lists belong to their grid,
/// which gives each cell its action.
/// </summary>
public sealed class DressPickEvent : BusComponent<DressUpEvent>
{
    public CallbackList onPick = new();

    public override void OnBusEvent(DressUpEvent busEvent)
    {
        if (busEvent.EventName == DressUpEvent.ItemChanged)
            onPick.Invoke();
    }
}
