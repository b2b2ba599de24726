/*
 * Turns each progress value from the control into two opposite opacities: at 0.3, ToHideItem fades
 * to 0.7 and ToShowItem to 0.3. Without that control, Start leaves both items as they are.
 */
namespace Encore.Game.Touch;

/// <summary>Cross-fades two items by the progress of the <see cref="RotatingTouchControl"/> beside it.</summary>
public sealed class RotatingTouchValueEvent : Component
{
    public Transform? ToHideItem;
    public Transform? ToShowItem;
    public CallbackList finEvent = new();

    public void Play()
    {
    }

    public void ValueChange(float value)
    {
        MyUI.Fade(ToHideItem, 1 - value, 0.1f);
        MyUI.Fade(ToShowItem, value, 0.1f);
    }

    public void Finish() => finEvent.Invoke();

    protected override void Start()
    {
        if (!TryGetComponent<RotatingTouchControl>(out var control))
            return;
        control.ValueChangeEvent.AddListener(ValueChange);
        // Set at once, because the first event comes only with the first step.
        MyUI.FadeImmediate(ToHideItem, 1);
        MyUI.FadeImmediate(ToShowItem, 0);
    }
}
