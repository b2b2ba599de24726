/*
 * Answers a category change on the dress-up bus by opening the item grid, and refills it if the
 * category differs from the one on show. Choose stores the category, then Display turns its ids
 * into items through dressData, hands them to the grid and starts the glide. The cell marks read
 * dressType too, through the static slot that OnCreate fills.
 */
namespace Encore.Game.DressUp;

/// <summary>Shows the item grid when a category is chosen, filled with that category's items.</summary>
public sealed class DressClass2Manager : DressUpManagerBase
{
    public DressClass2Data? dressClass2Data;
    public DressData? dressData;
    public BasicGridAdapter gridAdapter = null!;

    /// <summary>The category on show; <see cref="DressType.Error"/> until one is chosen.</summary>
    public DressType dressType;
    public bool isShow;

    // Scenes may set these; nothing reads them.
    public Entity? btnTemplate;
    public Transform? Content;
    public bool Horizontal;
    public bool Vertical = true;

    public static DressClass2Manager? instance => World.State<InstanceSlot<DressClass2Manager>>().Value;

    public static DressClass2Manager? Instance => instance;

    public override void OnBusEvent(DressUpEvent busEvent)
    {
        if (busEvent.EventName != DressUpEvent.TypeChanged)
            return;
        Show();
        // Choosing the same category again, say after Hide, only reopens the grid: the items are
        // not set again, so its selectedIndex is kept.
        if (busEvent.dressType != dressType)
            Choose(busEvent.dressType);
    }

    public void Display(DressType type)
    {
        if (dressClass2Data is null || dressData is null)
        {
            Log.Error("data is null!");
            return;
        }

        var ids = dressClass2Data.dataList.Find(category => category.type == type)?.dressItems ?? [];
        // An id with no item of this type is logged by the lookup and dropped by OfType: ids 3, 7
        // and 9 without an item 7 give two cells.
        gridAdapter.SetItems([.. ids.Select(id => dressData.GetItemWithId(type, id)).OfType<DressDataItem>()]);
        ShowAllItem();
    }

    /// <summary>Glides from the last item to the first, so that the child sees there are more than fit.</summary>
    public void ShowAllItem() => GlideFromBottom(nameof(ToTopShow));

    public void ToBottom() => gridAdapter.JumpTo(gridAdapter.ItemCount - 1);

    public void ToTopShow() => gridAdapter.GlideTo(0, 0.8f, replaceRunning: true);

    public void Show()
    {
        if (isShow)
            return;
        isShow = true;
        GetComponent<ViewItemDisplay>()?.Show();
    }

    public void Hide()
    {
        if (!isShow)
            return;
        isShow = false;
        GetComponent<ViewItemDisplay>()?.Hide();
    }

    public void Fun1() => Choose(DressType.Other1);

    public void Fun2() => Choose(DressType.Other2);

    public void TestShowAllItem() => GlideFromBottom(nameof(TestToTopShow));

    public void TestToTopShow() => gridAdapter.GlideTo(0, 6, replaceRunning: true);

    /// <summary>
    /// The slot holds one manager, so the one created last replaces any earlier one.
    /// </summary>
    protected override void OnCreate() => World.State<InstanceSlot<DressClass2Manager>>().Value = this;

    private void Choose(DressType type)
    {
        // Stored before Display checks its data, so the category changes even when Display gives
        // up.
        dressType = type;
        Display(type);
    }

    private void GlideFromBottom(string glide)
    {
        ToBottom();
        Invoke(glide, 0.1f);
    }
}
