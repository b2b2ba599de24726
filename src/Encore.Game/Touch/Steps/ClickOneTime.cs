namespace Encore.Game.Touch;

/// <summary>A step that sends a message when its entity is tapped, and by default ends at the first tap.</summary>
public class ClickOneTime : PressStep
{
    /// <summary>Whether the press counts, in place of a whole click.</summary>
    public bool IsPointerDown;
    public bool oneTimeFinish = true;
    public MyMessage clickEvent = new();

    /// <summary>Whether the entity fades away for as long as <see cref="PressStep.manager"/> is playing.</summary>
    public bool isActivationManager;

    private CallbackList? taps;

    public override void SetEnable(bool value)
    {
        base.SetEnable(value);
        taps?.RemoveListener(OnTap);
        if (value)
        {
            taps = IsPointerDown ? This.GetOrAddComponent<PointerDown>().trigger : This.GetOrAddComponent<Button>().OnClick;
            taps.AddListener(OnTap);
            return;
        }

        isClicked = false;
        if (isActivationManager)
            FadeTo(1);
    }

    protected override void Update()
    {
        if (isActivationManager)
            FadeTo(manager is { isPlaying: true } ? 0 : 1);
        if (isClicked)
        {
            lastClickTime = Time.Now;
            isClicked = Pointer.IsHeld;
        }

        HintWhenIdle();
    }

    private void OnTap()
    {
        isClicked |= IsPointerDown;
        if (oneTimeFinish)
            NextStep();
        clickEvent.SendMessage();
        lastClickTime = Time.Now;
    }

    private void FadeTo(float alpha)
    {
        This.Transform.CompleteTweens();
        var group = This.GetOrAddComponent<CanvasGroup>();
        group.KillTweens();
        group.TweenAlpha(alpha, FadeSeconds);
    }
}
