namespace Encore.Game.Touch;

/// <summary>An area that reports, a few times a second at most, that a finger pressed on it is moving.</summary>
public sealed class MyTouchPad : Component, IPointerDownHandler, IPointerUpHandler
{
    public CallbackList touchEvent = new();
    public float checkTimeInterval = 0.1f;

    /// <summary>In screen pixels.</summary>
    public float checkDistanceInterval = 5;
    public bool startCheck;
    public float lastCheckTime;
    public Vector3 lastTouchPos;

    public void OnPointerDown(PointerEvent pointer) => startCheck = true;

    public void OnPointerUp(PointerEvent pointer) => startCheck = false;

    protected override void Update()
    {
        if (!startCheck || Time.Now <= lastCheckTime + checkTimeInterval)
            return;
        var position = Pointer.Position.WithZ(0);
        if (Vector3.Distance(position, lastTouchPos) <= checkDistanceInterval)
            return;
        touchEvent.Invoke();
        lastTouchPos = position;
        lastCheckTime = Time.Now;
    }
}
