namespace Encore.Engine.UI;

/// <summary>Which way the value of a slider or a scroll bar grows.</summary>
public enum TrackDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}

/// <summary>What sliders and scroll bars share: a value that a finger sets by moving a handle along its parent.</summary>
public abstract class Track : Component, IPointerDownHandler, IDragHandler, ISelectable
{
    private float value;

    public TrackDirection Direction { get; set; }

    public UIRect? Handle { get; set; }

    public bool Interactable { get; set; } = true;

    public CallbackList<float> OnValueChanged { get; } = new();

    public float Value
    {
        get => value;
        set
        {
            var old = this.value;
            SetValueQuietly(value);
            if (this.value != old)
                OnValueChanged.Invoke(this.value);
        }
    }

    private protected int Axis => Direction <= TrackDirection.RightToLeft ? 0 : 1;

    private protected virtual UIRect Rail => (Handle?.Transform.Parent ?? Transform).UIRect;

    private bool IsReversed => Direction is TrackDirection.RightToLeft or TrackDirection.TopToBottom;

    /// <summary>Sets the value without telling the listeners.</summary>
    public void SetValueQuietly(float newValue)
    {
        // Until the component is awake its limits and links may still be to come.
        var isAwake = Entity is { IsActive: true };
        value = isAwake || HasStarted ? Limit(newValue) : newValue;
        if (isAwake)
            Show();
    }

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        if (!Interactable || !Rail.Transform.TryProject(pointer.WorldPosition.XY(), out var point))
            return;
        var fraction = Numbers.InverseLerp(Rail.Rect.Min[Axis], Rail.Rect.Max[Axis], point[Axis]);
        Value = ValueAt(IsReversed ? 1 - fraction : fraction);
    }

    protected override void OnEnable() => SetValueQuietly(value);

    private protected abstract float Limit(float newValue);

    private protected abstract float ValueAt(float fraction);

    private protected abstract void Show();

    /// <summary>Anchors a part between two fractions of the track.</summary>
    private protected void Span(UIRect? part, float from, float to)
    {
        if (part is null)
            return;
        var (min, max) = (part.AnchorMin, part.AnchorMax);
        (min[Axis], max[Axis]) = IsReversed ? (1 - to, 1 - from) : (from, to);
        (part.AnchorMin, part.AnchorMax) = (min, max);
    }
}
