namespace Encore.Engine.Input;

/// <summary>The keys that the game can ask about.</summary>
public enum Key
{
    Escape,
    Tab,
    W,
    A,
    S,
    D,
}

/// <summary>
/// Takes what the devices report and hands it to the game frame by frame. The mouse is one more finger, down while its
/// button is. A press and a release that come together are spread over two frames, so that both are seen.
/// </summary>
public sealed class InputState
{
    private readonly Queue<(Change Change, long Finger, Vector2 Position)> reports = new();
    private readonly List<PointerEvent> touches = [];
    private readonly List<PointerEvent> unshielded = [];
    private readonly List<Key> reportedKeys = [];
    private readonly List<Key> keys = [];
    private readonly PointerRouter router;

    internal InputState(Stage stage, Viewport viewport) => router = new PointerRouter(stage, viewport);

    private enum Change
    {
        Press,
        Move,
        Release,
        Cancel,
    }

    public IInputShield? Shield { get; set; }

    /// <summary>The finger that came down while no other led. It leads until the frame in which it lifts.</summary>
    internal PointerEvent? Primary { get; private set; }

    /// <summary>Where the primary finger is, or last was.</summary>
    internal Vector2 Position { get; private set; }

    internal List<PointerEvent> Touches => unshielded;

    internal List<Key> KeysPressed => keys;

    public void Press(long finger, Vector2 position) => reports.Enqueue((Change.Press, finger, position));

    public void Move(long finger, Vector2 position) => reports.Enqueue((Change.Move, finger, position));

    public void Release(long finger, Vector2 position) => reports.Enqueue((Change.Release, finger, position));

    /// <summary>Lifts every finger where it is, without a click.</summary>
    public void ReleaseAll() => reports.Enqueue((Change.Cancel, 0, default));

    public void PressKey(Key key) => reportedKeys.Add(key);

    internal void BeginFrame()
    {
        keys.Clear();
        foreach (var key in reportedKeys)
        {
            if (Shield?.TakesKey(key) != true)
                keys.Add(key);
        }

        reportedKeys.Clear();

        if (Primary is { IsLifted: true })
            Primary = null;
        touches.RemoveAll(static touch => touch.IsLifted);
        unshielded.RemoveAll(static touch => touch.IsLifted);
        foreach (var touch in touches)
            (touch.IsNew, touch.Delta) = (false, Vector2.Zero);

        while (reports.TryPeek(out var report) && TryApply(report.Change, report.Finger, report.Position))
            reports.Dequeue();
        Position = Primary?.Position ?? Position;
        foreach (var touch in touches)
            router.Route(touch);
    }

    /// <summary>False when the change must wait for the next frame.</summary>
    private bool TryApply(Change change, long finger, Vector2 position)
    {
        if (change == Change.Cancel)
        {
            // A press or a lift that came first must be seen as it was.
            if (touches.Exists(static held => held.IsNew || held.IsLifted))
                return false;
            foreach (var held in touches)
                held.IsLifted = held.IsCancelled = true;
            return true;
        }

        var touch = TouchOf(finger);
        if (touch is { IsNew: true } or { IsLifted: true } || (change == Change.Press && Primary is { IsLifted: true }))
            return false;
        if (touch is not null)
        {
            touch.Delta += position - touch.Position;
            touch.Position = position;
            touch.IsLifted = change == Change.Release;
        }
        else if (change == Change.Press)
        {
            Land(new PointerEvent(finger, position));
        }

        return true;
    }

    private void Land(PointerEvent touch)
    {
        touches.Add(touch);
        if (Shield is not null && router.EntityUnder(touch) is { } touched && Shield.TakesFinger(touched))
            return;
        unshielded.Add(touch);
        Primary ??= touch;
    }

    private PointerEvent? TouchOf(long finger)
    {
        foreach (var touch in touches)
        {
            if (touch.Finger == finger)
                return touch;
        }

        return null;
    }
}
