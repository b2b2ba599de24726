namespace Encore.Game.DressUp;

/// <summary>Four numbers by which scenes tag an entity for the grid dress-up and for reward locks.</summary>
public sealed class DataInt : Component
{
    public int TypeId;
    public int Index;
    public int intValue1;
    public int intValue2;
}

/// <summary>Notes which dress item an entity shows.</summary>
public sealed class DressUpItemInfo : Component
{
    public int id;
    public int dressType;
}
