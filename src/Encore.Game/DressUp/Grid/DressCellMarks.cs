namespace Encore.Game.DressUp;

/// <summary>Lights the cell of the category that is open, so that the child sees which shelf she is looking at.</summary>
public sealed class ChosenCategoryMark : Component
{
    public Entity? mark;

    protected override void LateUpdate()
    {
        var open = DressClass2Manager.Instance?.dressType ?? DressType.Error;
        EntityTools.SetActive(mark, open != DressType.Error && GetComponent<Class1GridAdapterItem>()?.data.type == open);
    }
}

/// <summary>
/// Lights the cell of the item that the model has on. The grid's own light follows only the last tap, and goes out when the
/// category is opened again; this one reads the model.
/// </summary>
public sealed class WornItemMark : Component
{
    public DressModelManager? model;
    public Entity? mark;

    protected override void LateUpdate() => EntityTools.SetActive(mark, IsWorn());

    private static bool HasOn(Transform? layer, int itemId)
    {
        for (var i = 0; i < (layer?.ChildCount ?? 0); i++)
        {
            var child = layer!.GetChild(i);
            if (child.Entity.IsSwitchedOn && child.GetComponent<DataInt>()?.TypeId == itemId)
                return true;
        }

        return false;
    }

    private bool IsWorn()
    {
        if (model is null || DressClass2Manager.Instance is not { } shelf || GetComponent<Class2GridAdapterItem>() is not { } cell)
            return false;
        foreach (var path in model.entityPaths)
        {
            if (path.dressType == shelf.dressType)
                return HasOn(path.transform1, cell.itemId);
        }

        return false;
    }
}
