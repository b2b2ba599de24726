namespace Encore.Engine.UI;

/// <summary>Gives the children one size and sets them in rows, as on a page.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>The cells in a row; when zero, as many as fit.</summary>
    public int Columns { get; set; }

    private Vector2 Pitch => CellSize + Spacing;

    private int CellsInARow => Columns > 0 ? Columns : Math.Max(1, (int)((Inner.Width + Spacing.X + 0.01f) / Pitch.X));

    private protected override Vector2 Measure(List<UIRect> cells)
    {
        var counts = new Vector2(Math.Min(cells.Count, CellsInARow), MathF.Ceiling((float)cells.Count / CellsInARow));
        return Vector2.Max(Vector2.Zero, counts * Pitch - Spacing);
    }

    private protected override void Arrange(List<UIRect> cells, Rect block)
    {
        for (var i = 0; i < cells.Count; i++)
        {
            var (row, column) = Math.DivRem(i, CellsInARow);
            Place(cells[i], block.At(Vector2.UnitY) + Pitch * new Vector2(column, -row), CellSize);
        }
    }
}
