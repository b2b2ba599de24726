namespace Encore.Game.DressUp;

/// <summary>Every item of the grid dress-up, by type and id. Several lists may have the same type.</summary>
public sealed class DressData : DressTable<DressDataList>
{
    public DressDataItem? GetItemWithId(DressType type, int id)
    {
        var item = dataList.Where(list => list.type == type).SelectMany(list => list.dressItems).FirstOrDefault(i => i.id == id);
        if (item is null)
            Log.Info("dressItem is not exist");
        return item;
    }

    public void Clear() => dataList.Clear();
}

/// <summary>Some items of one type.</summary>
public sealed class DressDataList
{
    public DressType type;
    public List<DressDataItem> dressItems = [];
}

/// <summary>One item: its icon, and what it puts on up to three layers of the model.</summary>
public sealed class DressDataItem
{
    public int id;
    public Entity? iconTemplate;
    public Entity? template;
    public Entity? template2;
    public Entity? template3;
}
