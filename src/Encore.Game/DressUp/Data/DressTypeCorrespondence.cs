namespace Encore.Game.DressUp;

/// <summary>Tells which dress type the artists mean by the name of a layer.</summary>
public sealed class DressTypeCorrespondence : IAsset
{
    public Dictionary<string, DressType>? result;

    /// <summary>The rows. A table that is given none has the ten usual ones.</summary>
    public List<DressTypeCorrespondenceItem> dataList
    {
        get;
        set => field = value is { Count: > 0 } ? value : DefaultTable();
    } = DefaultTable();

    public DressType GetDress(string customName) =>
        dataList.Find(row => row.customNameList.Contains(customName))?.dressType ?? DressType.Error;

    /// <summary>All names with their types. A name that stands twice is reported and keeps its first type.</summary>
    public Dictionary<string, DressType> GetAllRelationship()
    {
        result ??= [];
        result.Clear();
        foreach (var row in dataList)
        {
            foreach (var name in row.customNameList)
            {
                if (!result.TryAdd(name, row.dressType))
                    Log.Error($"定义错误，有重复的customName:{name},dressType1:{result[name]},dressType2:{row.dressType}");
            }
        }

        return result;
    }

    private static List<DressTypeCorrespondenceItem> DefaultTable() =>
    [
        Row(DressType.Coat, "衣服"),
        Row(DressType.Earring, "耳环"),
        Row(DressType.Eyebrow, "眉毛"),
        Row(DressType.Eyelash, "睫毛"),
        Row(DressType.EyeShadow, "眼影"),
        Row(DressType.Hair, "头发"),
        Row(DressType.Necklace, "项链"),
        Row(DressType.Pants, "裤子"),
        Row(DressType.Pupil, "美瞳"),
        Row(DressType.Shoe, "鞋"),
    ];

    private static DressTypeCorrespondenceItem Row(DressType type, string name) =>
        new() { dressType = type, customNameList = [name] };
}

/// <summary>A dress type and the layer names that stand for it.</summary>
public sealed class DressTypeCorrespondenceItem
{
    public DressType dressType;
    public List<string> customNameList = [];
}
