namespace Encore.Engine.UI;

/// <summary>
/// Lets a finger slide content about inside its parent, the viewport. Let go, the content coasts to rest,
/// and springs back if it was pulled past an end. Content that fits rests where its pivot says.
/// </summary>
public class ScrollList : Component, IPointerDownHandler, IDragHandler
{
    private const float StretchPastEnd = 0.35f;
    private const float SpringRate = 14;
    private const float FrictionRate = 3;
    private const float RestingSpeed = 5;

    private PointerEvent? finger;
    private Vector2 grip;
    private Vector2 lastOffset;
    private bool isMovingBars;

    /// <summary>The viewport's first child, unless set.</summary>
    public UIRect Content { get; set; } = null!;

    /// <summary>The content's parent; with no content set either, this entity.</summary>
    public UIRect Viewport { get; set; } = null!;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    public ScrollBar? HorizontalBar { get; set; }

    public ScrollBar? VerticalBar { get; set; }

    /// <summary>Reports the <see cref="Position"/> in each frame in which the content has moved.</summary>
    public CallbackList<Vector2> OnValueChanged { get; } = new();

    [NotCopied]
    public Vector2 Velocity { get; set; }

    /// <summary>How far it is scrolled on each axis, from 0 at the content's left or bottom to 1 at its other end.</summary>
    public Vector2 Position => new(PositionOn(0), PositionOn(1));

    private Vector2 Offset
    {
        get => Content.Transform.LocalPosition.XY();
        set => Content.Transform.LocalPosition = value.WithZ(0);
    }

    private Vector2 FreeAxes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>The offsets at which the content covers the viewport.</summary>
    private Rect Range
    {
        get
        {
            var (view, content) = (Viewport.Rect, Content.Rect);
            var spare = Vector2.Max(Vector2.Zero, view.Size - content.Size);
            var max = view.Min - content.Min + spare * Content.Pivot;
            return new Rect(max - Vector2.Max(Vector2.Zero, content.Size - view.Size), max);
        }
    }

    /// <summary>Jumps to a <see cref="Position"/> on one axis: 0 is across, 1 is up.</summary>
    public void ScrollTo(int axis, float position)
    {
        Content.GetComponent<LayoutGroup>()?.Rebuild();
        var offset = Offset;
        offset[axis] = Numbers.Lerp(Range.Max[axis], Range.Min[axis], position);
        Offset = offset;
        Velocity = Vector2.Zero;
    }

    public void OnPointerDown(PointerEvent pointer) => Velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEvent pointer) => (finger, grip) = (pointer, Offset - InViewport(pointer));

    public void OnDrag(PointerEvent pointer)
    {
        if (pointer != finger)
            return;
        var wanted = grip + InViewport(pointer);
        var reached = Vector2.Lerp(InRange(wanted), wanted, StretchPastEnd);
        Offset += (reached - Offset) * FreeAxes;
    }

    protected override void OnCreate()
    {
        Viewport ??= Content?.Transform.Parent?.UIRect ?? UIRect;
        Content ??= Viewport.Transform.GetChild(0).UIRect;
        lastOffset = Offset;
        HorizontalBar?.OnValueChanged.AddListener(value => FollowBar(0, value));
        VerticalBar?.OnValueChanged.AddListener(value => FollowBar(1, value));
    }

    protected override void Start() => MoveBars();

    protected override void LateUpdate()
    {
        // Lists are also read while the game is held, so they move in real time.
        var seconds = Time.UnscaledDelta;
        if (finger is { IsLifted: true })
            finger = null;
        if (finger is null)
            Coast(seconds);
        else if (seconds > 0)
            Velocity = Vector2.Lerp(Velocity, (Offset - lastOffset) / seconds, Numbers.Clamp01(seconds * 15));

        MoveBars();
        if (Offset == lastOffset)
            return;
        lastOffset = Offset;
        OnValueChanged.Invoke(Position);
    }

    protected override void OnDisable() => (finger, Velocity) = (null, Vector2.Zero);

    private float PositionOn(int axis) => Numbers.InverseLerp(Range.Max[axis], Range.Min[axis], Offset[axis]);

    private Vector2 InRange(Vector2 offset) => Vector2.Clamp(offset, Range.Min, Range.Max);

    private Vector2 InViewport(PointerEvent pointer) => Viewport.Transform.PointToLocal(pointer.WorldPosition).XY();

    private void Coast(float seconds)
    {
        var offset = Offset + Velocity * seconds * FreeAxes;
        var overshoot = (offset - InRange(offset)) * FreeAxes;
        var spring = MathF.Exp(-SpringRate * seconds);
        Offset = offset - overshoot * (overshoot.Length() > 0.1f ? 1 - spring : 1);
        Velocity *= overshoot == Vector2.Zero ? MathF.Exp(-FrictionRate * seconds) : spring;
        if (Velocity.Length() < RestingSpeed)
            Velocity = Vector2.Zero;
    }

    private void FollowBar(int axis, float value)
    {
        if (!isMovingBars)
            ScrollTo(axis, value);
    }

    private void MoveBars()
    {
        isMovingBars = true;
        MoveBar(HorizontalBar, 0);
        MoveBar(VerticalBar, 1);
        isMovingBars = false;
    }

    private void MoveBar(ScrollBar? bar, int axis)
    {
        bar?.Size = Viewport.Size[axis] / MathF.Max(Content.Size[axis], 1);
        if (Range.Size[axis] > 0)
            bar?.Value = PositionOn(axis);
    }
}
