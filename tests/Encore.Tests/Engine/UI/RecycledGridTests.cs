/*
 * Gives a grid of numbers a thousand items, then swipes, jumps, glides, inserts and removes, and
 * reads the number shown at a point after each. NumberGrid, defined below, writes the item into
 * the text of whichever cell is reused for it.
 */
namespace Encore.Tests.Engine;

/// <summary>A long list is shown with only a few cells.</summary>
public sealed class RecycledGridTests
{
    [Fact]
    public void AFewCellsServeALongListAsItIsSwipedGlidedAndChanged()
    {
        using var game = TestGame.OnCanvas("""
            List:
              size: [200, 300]
              touch: true
              RectClip: {}
              ScrollList: {}
              NumberGrid: { cellTemplate: Cell, columns: 2 }
              Cells: { anchor: top, pivot: top }
              Cell: { active: false, Text: {} }
            """);
        var grid = game.Get<NumberGrid>();
        // Single also checks that exactly one cell covers the point, so gaps and overlapping cells
        // fail the test.
        string At(float x, float y) =>
            grid.FindAllBelow<Text>().Single(cell => cell.UIRect.ContainsWorldPoint(new Vector2(x, y))).Value;

        grid.SetItems([.. Enumerable.Range(0, 1000)]);
        // In two columns item 5 is the right cell of the third row.
        Assert.Equal(("0", "5"), (At(-0.5f, 1), At(0.5f, -1)));
        game.Press(new Vector2(0, -1));
        game.MoveTo(new Vector2(0, 1.2f));
        game.Release();
        Assert.Equal("4", At(-0.5f, 1));

        grid.JumpTo(999);
        Assert.Equal("999", At(0.5f, -1));
        grid.GlideTo(100, 1, replaceRunning: true);
        // This glide may not replace the one already running, so the list ends at 100 and not at
        // 0.
        grid.GlideTo(0, 1, replaceRunning: false);
        game.Wait(1.1f);
        Assert.Equal("100", At(-0.5f, 1));

        grid.AddItemsAt(100, [-1]);
        Assert.Equal("-1", At(-0.5f, 1));
        // Of 1001 items only 0 and 1 are left, so the list has to come back to its top.
        grid.RemoveItemsFrom(2, 999);
        game.Wait(1.5f);
        Assert.Equal("1", At(0.5f, 1));
        // The few cells made have served all the items shown.
        Assert.InRange(game.Find("Cells").Transform.ChildCount, 6, 8);
    }
}

public sealed class NumberGrid : RecycledGrid<int, CellViewsHolder>
{
    /// <summary>
    /// A cell may still show its former item, so the text is set anew from the holder's present
    /// index.
    /// </summary>
    protected override void UpdateCellViewsHolder(CellViewsHolder holder) =>
        holder.Root.Require<Text>().Value = $"{Data[holder.ItemIndex]}";
}
