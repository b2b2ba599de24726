namespace Encore.Engine.UI;

/// <summary>Sets the children one after another along a line.</summary>
public abstract class LineLayout : LayoutGroup
{
    public float Spacing { get; set; }

    /// <summary>One on the line's axis and zero on the other.</summary>
    private protected abstract Vector2 Along { get; }

    private Vector2 Across => Vector2.One - Along;

    private protected override Vector2 Measure(List<UIRect> cells)
    {
        var size = Along * Spacing * Math.Max(0, cells.Count - 1);
        foreach (var cell in cells)
            size = Vector2.Max(size + SizeOf(cell) * Along, SizeOf(cell));
        return size;
    }

    private protected override void Arrange(List<UIRect> cells, Rect block)
    {
        var rightAndDown = new Vector2(1, -1);
        var next = block.At(Vector2.UnitY);
        foreach (var cell in cells)
        {
            var size = SizeOf(cell);
            var slack = (block.Size - size) * Across;
            Place(cell, next + slack * (Alignment.Point() - Vector2.UnitY), size);
            next += (size + new Vector2(Spacing)) * Along * rightAndDown;
        }
    }
}

/// <summary>Sets the children from left to right.</summary>
public sealed class RowLayout : LineLayout
{
    public RowLayout() => Alignment = Alignment.Left;

    private protected override Vector2 Along => Vector2.UnitX;
}

/// <summary>Sets the children from top to bottom.</summary>
public sealed class ColumnLayout : LineLayout
{
    private protected override Vector2 Along => Vector2.UnitY;
}
