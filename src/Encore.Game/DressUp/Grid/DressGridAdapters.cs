namespace Encore.Game.DressUp;

/// <summary>Keeps hold of the component that drives one recycled cell.</summary>
public sealed class MyGridItemViewsHolder<TCell> : CellViewsHolder where TCell : DressCell
{
    public TCell gridAdapterItem = null!;

    protected override void FindParts() => gridAdapterItem = Root.Require<TCell>();
}

/// <summary>Binds the categories to the cells of their grid.</summary>
public sealed class List1GridAdapter : RecycledGrid<DressClass1, MyGridItemViewsHolder<Class1GridAdapterItem>>
{
    /// <summary>Taps the first cell in view.</summary>
    public void ClickDefaultBtn() => FirstVisibleCell?.gridAdapterItem.BtnClick();

    protected override void UpdateCellViewsHolder(MyGridItemViewsHolder<Class1GridAdapterItem> holder) =>
        holder.gridAdapterItem.SetData(Data[holder.ItemIndex]);
}

/// <summary>Binds a category's items to the cells of their grid, and lights the chosen one.</summary>
public sealed class BasicGridAdapter : RecycledGrid<DressDataItem, MyGridItemViewsHolder<Class2GridAdapterItem>>
{
    public int selectedIndex = -1;

    /// <summary>The rows become as high as the first item's icon.</summary>
    public override void SetItems(IReadOnlyList<DressDataItem> items)
    {
        if (items is [{ iconTemplate: { } icon }, ..])
        {
            CellTemplate.Require<LayoutElement>().PreferredHeight = icon.UIRect.Size.Y;
            Initialise();
        }

        selectedIndex = -1;
        base.SetItems(items);
    }

    protected override void UpdateCellViewsHolder(MyGridItemViewsHolder<Class2GridAdapterItem> holder)
    {
        var (index, cell) = (holder.ItemIndex, holder.gridAdapterItem);
        cell.SetData(Data[index], index == selectedIndex, () =>
        {
            selectedIndex = index;
            cell.BtnClick();
            Refresh();
        });
    }
}
