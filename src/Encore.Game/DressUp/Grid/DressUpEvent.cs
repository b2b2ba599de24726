namespace Encore.Game.DressUp;

/// <summary>Tells the grid dress-up's parts that a category or an item has been chosen.</summary>
public record struct DressUpEvent(string? EventName, DressType dressType, int itemId)
{
    public const string TypeChanged = "ChangeType";
    public const string ItemChanged = "ChangeItem";

    public DressUpEvent(string newName)
        : this(newName, DressType.Coat, 0)
    {
    }

    /// <summary>
    /// The last event of the run. Each new one starts from it, so an item's event carries the category
    /// chosen before.
    /// </summary>
    public static ref DressUpEvent e => ref World.Current.State<Last>().Event;

    public static void ChangeType(DressType type)
    {
        e.dressType = type;
        Trigger(TypeChanged);
    }

    public static void ChangeItem(int newItemId)
    {
        e.itemId = newItemId;
        Trigger(ItemChanged);
    }

    public static void Trigger(string EventName)
    {
        e.EventName = EventName;
        World.Current.Bus.Trigger(e);
    }

    private sealed class Last
    {
        public DressUpEvent Event;
    }
}

/// <summary>The base of the parts that listen for dress-up choices.</summary>
public class DressUpManagerBase : BusComponent<DressUpEvent>
{
    public override void OnBusEvent(DressUpEvent busEvent) => Log.Info(" Receive message: " + busEvent.EventName);
}
