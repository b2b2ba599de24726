namespace Encore.Game.Touch;

/// <summary>A step that waits for a tap on its entity, and gives a hint every few seconds meanwhile.</summary>
public class ClickOneTime : UIInteractiveItem
{
    private const float HintInterval = 5;
    private const float FadeSeconds = 0.2f;

    /// <summary>Whether the press counts, in place of a whole click.</summary>
    public bool IsPointerDown;
    public bool isClicked;
    public bool oneTimeFinish = true;
    public MyMessage clickEvent = new();

    /// <summary>Whether the entity fades away for as long as <see cref="manager"/> is playing.</summary>
    public bool isActivationManager;
    public UIInteractiveManager? manager;
    public float lastClickTime = 1;
    public GuideInfo guideInfo = new();

    private CallbackList? taps;

    public override void Init()
    {
        base.Init();
        if (This.GetComponent<Image>() is null)
            This.AddComponent<Image>().Color = Color.White.WithAlpha(0);
    }

    public override void SetEnable(bool value)
    {
        base.SetEnable(value);
        This.GetComponent<CanvasGroup>()?.BlocksRaycasts = value;
        taps?.RemoveListener(OnTap);
        if (value)
        {
            lastClickTime = Time.Now;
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

        if (!guideInfo.isNull && Time.Now >= lastClickTime + HintInterval)
        {
            lastClickTime = Time.Now;
            guideInfo.Play();
        }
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
