/*
 * Every scroll change runs DragCheck, which measures how far the content has been pulled and asks
 * the table above to turn. Turn then locks the page until MoveEnd, because one drag reports many
 * changes and would otherwise turn several pages.
 */
namespace Encore.Game.Presentation;

/// <summary>One page of a table. Dragging its content far enough sideways turns the page, once a second at most.</summary>
public sealed class ScrollRectTableItem : ScrollList
{
    public ScrollRectTable? scrollRectTable;
    public bool isMoving;
    public Vector2 lastValue;

    public void SaveValue(Vector2 value)
    {
        lastValue = value;
        DragCheck();
    }

    public void DragCheck()
    {
        if (scrollRectTable is not { canDragMove: true })
            return;
        // On a screen 1000 wide this is 40: an offset of 50 turns back a page, -50 turns to the
        // next, and 30 does nothing. Vertical offsets are only logged.
        var threshold = Screen.Width / 25;
        var offset = Content.AnchoredPosition - Content.SizeDelta * Content.Pivot;
        if (MathF.Abs(offset.Y) > threshold)
            Log.Info(offset.Y > 0 ? "Up" : "Down");
        if (offset.X > threshold)
            MoveRight();
        else if (offset.X < -threshold)
            MoveLeft();
    }

    public void MoveRight() => Turn("Right", static table => table.MoveRight());

    public void MoveLeft() => Turn("Left", static table => table.MoveLeft());

    public void MoveStart()
    {
        isMoving = true;
        Invoke(nameof(MoveEnd), 1);
    }

    public void MoveEnd() => isMoving = false;

    protected override void Start()
    {
        base.Start();
        scrollRectTable = FindAbove<ScrollRectTable>();
        OnValueChanged.AddListener(SaveValue);
    }

    /// <summary>
    /// The lock is set even when the table is at its last page and stays put. Direct calls skip the
    /// canDragMove test, which only DragCheck makes.
    /// </summary>
    private void Turn(string direction, Action<ScrollRectTable> turn)
    {
        if (isMoving || scrollRectTable is null)
            return;
        Log.Info(direction);
        turn(scrollRectTable);
        MoveStart();
    }
}
