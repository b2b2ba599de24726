namespace Encore.Game.DressUp;

/// <summary>What a tagged entity is: a category button, an item button or a layer of the model.</summary>
public enum DressUpLayer
{
    Class1,
    Class2,
    Entity,
}

/// <summary>The tag by which dress-up buttons and the layers of the model find each other.</summary>
public sealed class DressUpDataItem : Component
{
    /// <summary>The item name that stands for wearing nothing of a type.</summary>
    public const string ClearName = "Clear";
    internal const string BadRecord = "Data Error:";

    public DressUpLayer dressUpLayer;
    public string typeName = "";
    public string itemName = "";

    public bool isClearItem => string.Equals(itemName, ClearName, StringComparison.OrdinalIgnoreCase);

    /// <summary>The tag as one record of a saved look.</summary>
    public string ToJsonData() => $"{{{typeName}|{itemName}}}";

    /// <summary>Takes the names from a record. A damaged one is logged, changes nothing and gives false.</summary>
    public bool FromJsonData(string text)
    {
        var (open, bar, close) = (text.IndexOf('{'), text.IndexOf('|'), text.IndexOf('}'));
        if (open < 0 || bar < open || close < bar)
        {
            Log.Warning(BadRecord + text);
            return false;
        }

        typeName = text[(open + 1)..bar];
        itemName = text[(bar + 1)..close];
        return true;
    }
}
