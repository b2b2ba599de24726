namespace Encore.Game.DressUp;

/// <summary>Two sets of types that can't be worn together, such as a dress against a top and a skirt.</summary>
public sealed class MutuallyExclusiveDressUpItem
{
    public List<string> type1List = [];
    public List<string> type2List = [];

    public bool Contain(string typeName) => type1List.Contains(typeName) || type2List.Contains(typeName);

    /// <summary>Fills one list with the type's own side and the other with the side that it excludes.</summary>
    public void GetList(string typeName, List<string> same, List<string> other)
    {
        var isFirst = type1List.Contains(typeName);
        same.Clear();
        other.Clear();
        same.AddRange(isFirst ? type1List : type2List);
        other.AddRange(isFirst ? type2List : type1List);
    }
}
