namespace Encore.Game.Touch;

/// <summary>A step that waits for a press on its entity, and gives a hint every few seconds while none comes.</summary>
public abstract class PressStep : UIInteractiveItem
{
    protected const float FadeSeconds = 0.2f;

    private const float HintInterval = 5;

    /// <summary>Whether the finger that pressed is still down.</summary>
    public bool isClicked;

    /// <summary>A sequence that the entity makes way for while it plays.</summary>
    public UIInteractiveManager? manager;
    public float lastClickTime = 1;
    public GuideInfo guideInfo = new();

    public override void Init()
    {
        base.Init();

        // Only a graphic can be hit, even if it can't be seen.
        if (This.GetComponent<Image>() is null)
            This.AddComponent<Image>().Color = Color.Clear;
    }

    public override void SetEnable(bool value)
    {
        base.SetEnable(value);
        This.GetComponent<CanvasGroup>()?.BlocksRaycasts = value;
        if (value)
            lastClickTime = Time.Now;
    }

    protected void HintWhenIdle()
    {
        if (guideInfo.isNull || Time.Now < lastClickTime + HintInterval)
            return;
        lastClickTime = Time.Now;
        guideInfo.Play();
    }
}
