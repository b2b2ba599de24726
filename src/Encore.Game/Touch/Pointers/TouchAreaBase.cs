namespace Encore.Game.Touch;

/// <summary>An area that reports each frame how many screen pixels a finger pressed on it has moved.</summary>
public class TouchAreaBase : Component, IPointerDownHandler, IPointerUpHandler
{
    public bool isStartTouch;
    public Vector3 lastTouchPosition;
    public float value = 1;
    public MyTouchEvent OnTouch = new();

    public void OnPointerDown(PointerEvent pointer)
    {
        isStartTouch = true;
        lastTouchPosition = Pointer.Position.WithZ(0);
    }

    public void OnPointerUp(PointerEvent pointer) => isStartTouch = false;

    protected override void Update()
    {
        var position = Pointer.Position.WithZ(0);
        if (!isStartTouch || position == lastTouchPosition)
            return;
        OnTouch.Invoke(position - lastTouchPosition);
        lastTouchPosition = position;
    }
}

/// <summary>A touch area that also names an item and two places, for its listeners' use.</summary>
public sealed class TouchAreaBase2 : TouchAreaBase
{
    public Transform? item;
    public Transform? itemPos1;
    public Transform? itemPos2;
}
