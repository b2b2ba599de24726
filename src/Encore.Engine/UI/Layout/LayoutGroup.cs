namespace Encore.Engine.UI;

/// <summary>
/// Places the active children of its entity. It does so only when they or the rectangle have changed,
/// so that in between a cell is free to hop or slide.
/// </summary>
public abstract class LayoutGroup : Component
{
    private readonly List<UIRect> cells = [];
    private int arranged;

    /// <summary>Left, top, right and bottom.</summary>
    public Vector4 Padding { get; set; }

    public Alignment Alignment { get; set; } = Alignment.Top;

    /// <summary>The size that just holds the children and the padding.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            CollectCells();
            return Measure(cells) + new Vector2(Padding.X + Padding.Z, Padding.Y + Padding.W);
        }
    }

    private protected Rect Inner =>
        new(UIRect.Rect.Min + new Vector2(Padding.X, Padding.W), UIRect.Rect.Max - new Vector2(Padding.Z, Padding.Y));

    /// <summary>Brings the layout up to date now, instead of at the end of the frame.</summary>
    public void Rebuild()
    {
        GetComponent<ContentFitter>()?.Fit();
        CollectCells();
        var size = Measure(cells);
        var corner = Inner.At(Alignment.Point()) - size * Alignment.Point();
        var block = new Rect(corner, corner + size);

        var state = new HashCode();
        state.Add(block);
        foreach (var cell in cells)
            state.Add(HashCode.Combine(cell, SizeOf(cell)));
        if (state.ToHashCode() is var present && present != arranged)
            Arrange(cells, block);
        arranged = present;
    }

    protected override void OnEnable() => Rebuild();

    protected override void LateUpdate() => Rebuild();

    private protected static Vector2 SizeOf(UIRect cell) => cell.GetComponent<LayoutElement>()?.Size ?? cell.Size;

    private protected static void Place(UIRect cell, Vector2 topLeft, Vector2 size)
    {
        cell.Size = size;
        cell.Transform.LocalPosition = (topLeft + size * (cell.Pivot - Vector2.UnitY)).WithZ(0);
    }

    private protected abstract Vector2 Measure(List<UIRect> cells);

    private protected abstract void Arrange(List<UIRect> cells, Rect block);

    private void CollectCells()
    {
        cells.Clear();
        foreach (var child in Transform.ChildList)
        {
            if (child.Entity.IsSwitchedOn)
                cells.Add(child.UIRect);
        }
    }
}
