namespace Encore.Game.DressUp;

/// <summary>A data asset that is one ordered list of rows.</summary>
public abstract class DressTable<TRow> : IAsset
{
    public List<TRow> dataList = [];

    public int GetDataCount() => dataList.Count;

    public TRow GetItem(int index) => dataList[index];

    public void AddItem(TRow row) => dataList.Add(row);
}

/// <summary>The categories of the grid dress-up, in the order shown.</summary>
public sealed class DressClass1Data : DressTable<DressClass1>;

/// <summary>One category and its icon.</summary>
public sealed class DressClass1
{
    public DressType type;
    public Entity? iconTemplate;
}

/// <summary>The items that each category of the grid dress-up offers.</summary>
public sealed class DressClass2Data : DressTable<DressClass2>;

/// <summary>The item ids of one category, in the order shown.</summary>
public sealed class DressClass2
{
    public DressType type;
    public List<int> dressItems = [];
}
