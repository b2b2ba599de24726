/*
 * Counts joined wires and raises finEvent when the count reaches WireCount. Start ties each wire's
 * events to the count and the hum and turns the board's ray off; Play turns it on again and loops
 * a guide between two positions until a wire is joined.
 */
namespace Encore.Game.Levels;

/// <summary>The wiring board: it hums while a wire is held, and is done when five wires are joined.</summary>
public sealed class Lv2DianXianGame : Component
{
    private const int WireCount = 5;
    private const string GuideKey = "DianXianGuideStart";
    private const string HumKey = "DianXianDragSound";

    public DragItem[] dragItems = [];
    public CallbackList finEvent = new();
    public Transform guidePos1 = null!;
    public Transform guidePos2 = null!;
    public int count;

    public void Play()
    {
        MyUI.Ray(Transform, true, 0);
        Guide.Instance.CreateAtLoop(guidePos1.Position, guidePos2.Position, GuideKey);
    }

    public void DragStartAction() => LoopExec.Instance.Add(() => MyPlaySound.Play("电流"), 0.5f, HumKey);

    public void DragEndAction() => LoopExec.Instance.Remove(HumKey);

    public void DragItemEnd()
    {
        count++;
        Guide.Instance.Cancel(GuideKey);
        // Compared with the constant, not with dragItems.Length, so a board with another number of
        // wires needs WireCount changed too.
        if (count >= WireCount)
            Finish();
    }

    public void Finish() => finEvent.Invoke();

    protected override void Start()
    {
        foreach (var wire in dragItems)
        {
            wire.finEvent.AddListener(DragItemEnd);
            // A join ends the hum by itself, without relying on the stop event below.
            wire.finEvent.AddListener(DragEndAction);
            wire.ChildActionStartEvent.AddListener(DragStartAction);
            wire.ChildActionStopEvent.AddListener(DragEndAction);
        }

        MyUI.Ray(Transform, false, 0);
    }
}
