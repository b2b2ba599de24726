namespace Encore.Game.DressUp;

/// <summary>
/// Lights the cell of the category that is open, so that the child sees which shelf she is looking at. A category button
/// of a dress-up controller asks its controller; a cell of the category grid asks the item grid.
/// </summary>
public sealed class ChosenCategoryMark : Component
{
    public Entity? mark;

    protected override void LateUpdate() => EntityTools.SetActive(mark, IsOpen());

    private bool IsOpen()
    {
        if (GetComponent<DressUpClass1BtnClick>() is { modelManager: { } dresser } && GetComponent<DressUpDataItem>() is { } category)
            return dresser.currentTypeName == category.typeName;
        var open = DressClass2Manager.Instance?.dressType ?? DressType.Error;
        return open != DressType.Error && GetComponent<Class1GridAdapterItem>()?.data.type == open;
    }
}

/// <summary>
/// Lights the cell of the item that the model has on. The grid's own light, and the glow of a dress-up controller, follow
/// only the last tap, and go out when the category is opened again; this one reads the model. On an item button of a
/// dress-up controller it reads the controller's layers, and lights the button that takes the type off when nothing of
/// the type is seen.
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

    /// <summary>
    /// Whether the layer is seen on the model: switched on, not a colour that is still being rubbed on (the one that it
    /// replaces is on the face until then), and not in a group that an exclusion has faded out.
    /// </summary>
    private static bool IsSeen(DressUpDataItem layer, Transform model)
    {
        if (!layer.Entity.IsSwitchedOn || layer.GetComponent<ImageChange>() is { Hide2Display: true, completion: < 1 })
            return false;
        for (var above = layer.Transform; above is not null && above != model; above = above.Parent)
        {
            if (above.GetComponent<CanvasGroup>() is { Alpha: <= 0 })
                return false;
        }

        return true;
    }

    private static bool Wears(DressUpSystemCreate2 dresser, DressUpDataItem button)
    {
        foreach (var layer in dresser.entityDataList)
        {
            if (layer is null || layer.typeName != button.typeName || layer.isClearItem || !IsSeen(layer, dresser.Transform))
                continue;
            if (button.isClearItem || layer.itemName == button.itemName)
                return !button.isClearItem;
        }

        return button.isClearItem;
    }

    private bool IsWorn()
    {
        if (GetComponent<DressUpClass2BtnClick>() is { modelManager: { } dresser } && GetComponent<DressUpDataItem>() is { } button)
            return Wears(dresser, button);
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
