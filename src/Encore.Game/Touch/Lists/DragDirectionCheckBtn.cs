namespace Encore.Game.Touch;

/// <summary>
/// Decides, once for each press on a list cell, whether the finger goes sideways or up and down.
/// A pull across the list stops the list from scrolling until the finger lifts.
/// </summary>
public sealed class DragDirectionCheckBtn : Component, IPointerDownHandler
{
    private const float DeadZone = 5;
    private const float LongestDecidedMove = 100;

    public CallbackList HorizontalEvent = new();
    public CallbackList VerticalEvent = new();
    public bool firstHorizontal;
    public bool firstVerical;
    public int HorizontalEventCount;
    public int VerticalEventCount;
    public bool mouseMoveCheck;
    public Vector3 mouseStartPos;
    public ScrollList? scrollRect;

    /// <summary>The list scrolls vertically, so a pull out of it is horizontal.</summary>
    public bool checkVertical;

    /// <summary>The list scrolls horizontally, so a pull out of it is vertical.</summary>
    public bool checkHorizontal;
    public bool StartDrag;
    public bool isPointerDown;

    /// <summary>How many times over a move along each axis counts: the way that someone listens to is favoured.</summary>
    private Vector2 Weights
    {
        get
        {
            if (firstHorizontal || (HorizontalEventCount >= 1 && VerticalEventCount == 0))
                return new Vector2(3, 1);
            return firstVerical || (HorizontalEventCount == 0 && VerticalEventCount >= 1) ? new Vector2(1, 3) : Vector2.One;
        }
    }

    public void AddHorizontalListener(Action action)
    {
        HorizontalEvent.AddListener(action);
        HorizontalEventCount++;
    }

    public void AddVerticalListener(Action action)
    {
        VerticalEvent.AddListener(action);
        VerticalEventCount++;
    }

    public void RemoveHorizontalListener(Action action)
    {
        HorizontalEvent.RemoveListener(action);
        HorizontalEventCount--;
    }

    public void RemoveVerticalListener(Action action)
    {
        VerticalEvent.RemoveListener(action);
        VerticalEventCount--;
    }

    public void ScrollRectVerticalEnable(bool value)
    {
        if (checkVertical)
            scrollRect?.Vertical = value;
    }

    public void ScrollRectHorizontalEnable(bool value)
    {
        if (checkHorizontal)
            scrollRect?.Horizontal = value;
    }

    public void CheckEnd() => mouseMoveCheck = false;

    public void OnPointerDown(PointerEvent pointer)
    {
        mouseMoveCheck = true;
        mouseStartPos = Pointer.Position.WithZ(0);
        isPointerDown = true;
    }

    protected override void Start()
    {
        scrollRect = FindAbove<ScrollList>();
        checkVertical = scrollRect is { Vertical: true };
        checkHorizontal = scrollRect is { Horizontal: true };
    }

    protected override void Update()
    {
        if (!Pointer.IsHeld)
            Release();
        if (!mouseMoveCheck || !isPointerDown)
            return;
        var moved = Vector2.Abs(Pointer.Position - mouseStartPos.XY());
        if (moved is { X: < DeadZone, Y: < DeadZone } || moved.Length() > LongestDecidedMove)
            return;

        var weighted = moved * Weights;
        if (weighted.X > weighted.Y)
        {
            Log.Info("左右");
            HorizontalEvent.Invoke();
            ScrollRectVerticalEnable(false);
        }
        else if (moved.X < moved.Y)
        {
            Log.Info("上下");
            VerticalEvent.Invoke();
            ScrollRectHorizontalEnable(false);
        }

        CheckEnd();
    }

    // A cell that is switched off under the finger never sees it lift, and would leave its list locked.
    protected override void OnDisable() => Release();

    private void Release()
    {
        if (!isPointerDown)
            return;
        isPointerDown = false;
        ScrollRectVerticalEnable(true);
        ScrollRectHorizontalEnable(true);
    }
}
