namespace Encore.Game.Touch;

/// <summary>A pulled-out copy that stays where it is let go, and reports the start and the end of its drag.</summary>
public sealed class ScrollViewDragItem : DragCopy<ScrollViewDragItem>
{
    public MyMessage dragStartMsg = new();
    public MyMessage dragEndMsg = new();

    public static List<ScrollViewDragItem> ActiveScrollViewDragItems => Copies;

    public override void SetActive()
    {
        base.SetActive();
        Report(dragStartMsg);
    }

    public void DragEnd()
    {
        isActive = false;
        Report(dragEndMsg);
    }

    protected override void OnReleased() => DragEnd();

    private void Report(MyMessage message)
    {
        message.value = Entity;
        message.SendMessage();
    }
}
