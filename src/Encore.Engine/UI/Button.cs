namespace Encore.Engine.UI;

/// <summary>
/// Reports a press and release on its entity. While held it is drawn a little smaller, without its scale changing.
/// </summary>
public sealed class Button : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IAffectsSubtree, ISelectable
{
    private const float MostSqueeze = 0.1f;
    private const float SqueezeInUIUnits = 12;
    private bool isHeld;

    public CallbackList OnClick { get; } = new();

    /// <summary>
    /// Runs on each click ahead of <see cref="OnClick"/>, so that a scene can prepare for what a script has bound there,
    /// however often the script replaces its listeners.
    /// </summary>
    public CallbackList BeforeClick { get; } = new();

    public bool Interactable { get; set; } = true;

    /// <summary>Whether a tap would be taken: the button and every group above it are interactable.</summary>
    public bool Answers
    {
        get
        {
            for (var at = Transform; at is not null; at = at.Parent)
            {
                if (at.GetComponent<CanvasGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }

            return Interactable;
        }
    }

    public void OnPointerDown(PointerEvent pointer) => isHeld = Answers;

    public void OnPointerUp(PointerEvent pointer) => isHeld = false;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!Answers)
            return;
        BeforeClick.Invoke();
        OnClick.Invoke();
    }

    void IAffectsSubtree.Affect(ref Inherited inherited)
    {
        if (!isHeld)
            return;
        var squeeze = MathF.Min(MostSqueeze, SqueezeInUIUnits / MathF.Max(UIRect.Size.X, UIRect.Size.Y));
        inherited.Squeeze *= Matrix3x2.CreateScale(1 - squeeze, UIRect.WorldBounds.Center);
    }

    protected override void OnDisable() => isHeld = false;
}
