namespace Encore.Engine.UI;

/// <summary>
/// Shows any number of items in the upright <see cref="ScrollList"/> on its entity, with only as many cells as are in view:
/// a cell that scrolls out comes back in as another item. The list's content must hang from its top edge.
/// </summary>
public abstract class RecycledGrid<TItem, THolder> : Component where THolder : CellViewsHolder, new()
{
    private static readonly TweenProperty<ScrollList, float> scrolling =
        new(list => list.Position.Y, (list, to) => list.ScrollTo(1, to));

    private readonly List<TItem> items = [];
    private readonly List<THolder> shown = [];
    private readonly Stack<THolder> spare = [];
    private Tween glide;

    /// <summary>An inactive entity to copy. Its size, or its layout element's, is that of every cell.</summary>
    public Entity CellTemplate { get; set; } = null!;

    public int Columns { get; set; } = 1;

    /// <summary>The gap between cells, and before the first row and after the last.</summary>
    public float Spacing { get; set; }

    public IReadOnlyList<TItem> Data => items;

    public int ItemCount => items.Count;

    public THolder? FirstVisibleCell => shown.MinBy(holder => holder.ItemIndex);

    private ScrollList List => field ??= Require<ScrollList>();

    private Vector2 CellSize => CellTemplate.GetComponent<LayoutElement>()?.Size ?? CellTemplate.UIRect.Size;

    private Vector2 Pitch => CellSize + new Vector2(Spacing);

    public virtual void SetItems(IReadOnlyList<TItem> newItems)
    {
        TItem[] replacement = [.. newItems];
        items.Clear();
        AddItemsAt(0, replacement);
    }

    public void AddItemsAt(int index, IEnumerable<TItem> newItems)
    {
        items.InsertRange(index, newItems);
        Refresh();
    }

    public void RemoveItemsFrom(int index, int count)
    {
        items.RemoveRange(index, count);
        Refresh();
    }

    /// <summary>Drops all items and cells, so that changes to the template take effect.</summary>
    public void Initialise()
    {
        glide.Kill();
        foreach (var holder in shown.Concat(spare))
            holder.Root.DestroyNow();
        shown.Clear();
        spare.Clear();
        items.Clear();
        Refresh();
    }

    /// <summary>Binds the cells in view again.</summary>
    public void Refresh()
    {
        var rows = (items.Count + Columns - 1) / Columns;
        List.Content.SizeDelta = List.Content.SizeDelta with { Y = Spacing + rows * Pitch.Y };
        Recycle(rebindsAll: true);
    }

    /// <summary>Puts an item at the top of the view, or as near as the end of the list allows.</summary>
    public void JumpTo(int index)
    {
        glide.Kill();
        List.ScrollTo(1, PositionOf(index));
        Recycle(rebindsAll: false);
    }

    public void GlideTo(int index, float seconds, bool replaceRunning)
    {
        if (glide.IsActive && !replaceRunning)
            return;
        glide.Kill();
        glide = scrolling.Tween(List, PositionOf(index), seconds);
    }

    /// <summary>Fills a cell in with the item at its index.</summary>
    protected abstract void UpdateCellViewsHolder(THolder holder);

    protected override void Update()
    {
        // A finger stops the glide, or the cell that it is on would slide away from under it.
        if (Pointer.WentDown && List.Viewport.ContainsWorldPoint(Pointer.WorldPosition.XY()))
            glide.Kill();
    }

    protected override void LateUpdate() => Recycle(rebindsAll: false);

    private float PositionOf(int index)
    {
        var travel = List.Content.Size.Y - List.Viewport.Size.Y;
        return travel <= 0 ? 1 : Numbers.InverseLerp(travel, 0, index / Columns * Pitch.Y);
    }

    private void Recycle(bool rebindsAll)
    {
        var scrolled = List.Content.Transform.LocalPosition.Y - List.Viewport.Rect.Max.Y;
        var first = Math.Max(0, (int)MathF.Floor(scrolled / Pitch.Y) * Columns);
        var end = Math.Min(items.Count, (int)MathF.Ceiling((scrolled + List.Viewport.Size.Y) / Pitch.Y) * Columns);
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            if (shown[i].ItemIndex < first || shown[i].ItemIndex >= end)
                Retire(shown[i]);
            else if (rebindsAll)
                UpdateCellViewsHolder(shown[i]);
        }

        for (var index = first; index < end; index++)
        {
            if (!IsShown(index))
                Show(index);
        }
    }

    private bool IsShown(int index)
    {
        foreach (var holder in shown)
        {
            if (holder.ItemIndex == index)
                return true;
        }

        return false;
    }

    private void Retire(THolder holder)
    {
        holder.Root.SetActive(false);
        shown.Remove(holder);
        spare.Push(holder);
    }

    private void Show(int index)
    {
        var holder = spare.Count > 0 ? spare.Pop() : NewCell();
        var (row, column) = Math.DivRem(index, Columns);
        holder.ItemIndex = index;
        var inPitches = new Vector2(column - (Columns - 1) / 2f, -row - 0.5f);
        holder.Root.UIRect.AnchoredPosition = inPitches * Pitch - Vector2.UnitY * Spacing / 2;
        holder.Root.SetActive(true);
        shown.Add(holder);
        UpdateCellViewsHolder(holder);
    }

    private THolder NewCell()
    {
        var cell = CellTemplate.Instantiate(List.Content.Transform);
        cell.UIRect.AnchorMin = cell.UIRect.AnchorMax = new Vector2(0.5f, 1);
        cell.UIRect.Size = CellSize;
        var holder = new THolder();
        holder.Hold(cell);
        return holder;
    }
}
