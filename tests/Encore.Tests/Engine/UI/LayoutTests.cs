/*
 * Lays out cells of different sizes and compares the fitted size of the box and the place of its
 * last cell with sums done by hand. A second test checks when a layout is done again.
 */
namespace Encore.Tests.Engine.UI;

/// <summary>Rows, columns and grids.</summary>
public sealed class LayoutTests
{
    /// <summary>
    /// Off is inactive and takes no room. The row is 100 + 50 + 60 wide, plus two gaps of 10 and
    /// padding of 5 at both ends, which makes 240. Its last cell is centred at 120 - 5 - 30 = 85.
    /// The grid needs two rows for three cells, so it is 20 + 10 + 20 = 50 high.
    /// </summary>
    [Theory]
    [InlineData("RowLayout: { spacing: 10, padding: 5 }", 240, 90, 85, 0)]
    [InlineData("ColumnLayout: { spacing: 10, padding: 5, alignment: TopLeft }", 110, 210, -20, -60)]
    [InlineData("GridLayout: { cellSize: [50, 20], spacing: 10, columns: 2 }", 110, 50, -30, -15)]
    public void ALayoutHoldsItsActiveCells(string layout, float width, float height, float lastX, float lastY)
    {
        using var game = TestGame.OnCanvas($$"""
            Box:
              {{layout}}
              ContentFitter: { horizontal: true, vertical: true }
              First: { size: [100, 40] }
              Off: { active: false }
              Second: { size: [50, 60] }
              Last: { LayoutElement: { preferredWidth: 60, preferredHeight: 80 } }
            """);

        Assert.Equal(new Vector2(width, height), game.Find("Box").UIRect.Size);
        Assert.Equal(new Vector2(lastX, lastY), game.Find("Last").Transform.LocalPosition.XY());
    }

    [Fact]
    public void ACellMayMoveUntilTheCellsChange()
    {
        using var game = TestGame.OnCanvas("Box: { ColumnLayout: {}, First/: {}, Second/: {} }");
        var second = game.Find("Second").Transform;

        second.LocalPosition = new Vector3(7, 7, 0);
        game.Step();
        // A step alone does not lay the cells out again, so the moved cell stays.
        Assert.Equal(7, second.LocalPosition.Y);

        game.Find("First").SetActive(false);
        game.Step();
        // Hiding a sibling does cause a new layout, and the one cell left goes to the middle.
        Assert.Equal(Vector3.Zero, second.LocalPosition);
    }
}
