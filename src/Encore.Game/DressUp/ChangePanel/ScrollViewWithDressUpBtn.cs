namespace Encore.Game.DressUp;

/// <summary>
/// A panel of items to tap or to pull onto one target. Its finish button comes out at the first change,
/// and two arrows glide the list to either end.
/// </summary>
public sealed class ScrollViewWithDressUpBtn : GlidingList
{
    /// <summary>The target, which carries a <see cref="ChangeDisplayManager"/>.</summary>
    public Entity triggerEntity = null!;
    public bool isHorizontal;
    public Transform? finishBtn;
    public MyMessage finMsg = new();
    public CallbackList finEvent = new();
    public bool scrollShowAllItem = true;
    public DIYParticle? dIYParticleTemplate;
    public Button? leftBtn;
    public Button? rightBtn;
    public bool viewIsHide;
    public bool finishBtnShow;
    public float startTime;
    public bool isToRight;
    public float Down2TopDuration = 0.5f;
    public float startValue;

    public void Play()
    {
        viewIsHide = false;
        finishBtnShow = false;
        GetComponent<ViewItemDisplay>()?.Show();
        var list = Require<SampleScrollView2>();
        list.ToBottom();
        MyDelayInvoke.Run(0.5f, list.ToTop);
        if (finishBtn is null)
            return;
        ListenOnce(triggerEntity.Require<ChangeDisplayManager>().changeDisplayEvent, TargetChangeDisplay);
        ListenOnce(finishBtn.GetOrAddComponent<PointerDown>().trigger, finishBtnClick);
    }

    public void TargetChangeDisplay()
    {
        if (finishBtnShow)
            return;
        finishBtnShow = true;
        finishBtn?.GetOrAddComponent<ViewItemDisplay>().Show();
    }

    public void finishBtnClick()
    {
        if (viewIsHide)
            return;
        viewIsHide = true;
        finMsg.SendMessage();
        finEvent.Invoke();
        GetComponent<ViewItemDisplay>()?.Hide();
        finishBtn?.GetComponent<ViewItemDisplay>()?.Hide(checkIsShowing: true);
    }

    /// <summary>Aims the cells at another target. The panel hears that target's changes from the next <see cref="Play"/>.</summary>
    public void ChangeTriggerEntity(Entity newTarget)
    {
        triggerEntity = newTarget;
        GetComponent<ScrollViewWithDragCreateBtn>()?.triggerEntity = newTarget;
        foreach (var button in FindAllBelow<ButtonWithEvent>())
            button.clickMsg.TargetGO = newTarget;
        foreach (var cell in FindAllBelow<DragBtnCreater>())
            cell.template?.GetComponent<DragBtn>()?.myTriggerCheck.targetTriggers = [newTarget];
        finishBtn?.GetOrAddComponent<ViewItemDisplay>().HideImmediately();
        finishBtnShow = false;
    }

    public void ToLeft() => StartGlide(toRight: false);

    public void ToRight() => StartGlide(toRight: true);

    /// <summary>Takes away the arrow that points at an end which the list has reached.</summary>
    public void ScrollbarValueChange(float value)
    {
        leftBtn?.Entity.SetActive(value >= 0.05f);
        rightBtn?.Entity.SetActive(value <= 0.95f);
    }

    protected override void Start()
    {
        if (leftBtn is not null && rightBtn is not null)
        {
            Bar?.OnValueChanged.AddListener(ScrollbarValueChange);
            leftBtn.OnClick.AddListener(ToLeft);
            rightBtn.OnClick.AddListener(ToRight);
        }

        finishBtn?.GetComponent<ViewItemDisplay>()?.HideImmediately();
    }

    protected override void Update() => Glide(startValue, isToRight ? 1 : 0, startTime, Down2TopDuration);

    private static void ListenOnce(CallbackList list, Action listener)
    {
        list.RemoveListener(listener);
        list.AddListener(listener);
    }

    private void StartGlide(bool toRight)
    {
        startValue = Bar?.Value ?? 0;
        Log.Info("startValue:" + startValue);
        startTime = Time.Now;
        isToRight = toRight;
    }
}
