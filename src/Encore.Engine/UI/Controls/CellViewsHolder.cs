namespace Encore.Engine.UI;

/// <summary>One cell of a <see cref="RecycledGrid{TItem, THolder}"/>, and the item that it stands for at present.</summary>
public class CellViewsHolder
{
    public Entity Root { get; private set; } = null!;

    public int ItemIndex { get; internal set; }

    internal void Hold(Entity cell)
    {
        Root = cell;
        FindParts();
    }

    /// <summary>Finds the parts of a new cell that will be filled in.</summary>
    protected virtual void FindParts()
    {
    }
}
