namespace Encore.Game.Levels;

/// <summary>A job in which the child takes tools to targets until each target has been touched once.</summary>
public abstract class RepeatedDragStep : UniversalGame
{
    /// <summary>Each of its children is one tool.</summary>
    public Transform DragItemParent = null!;

    /// <summary>Every <see cref="ItemFinish"/> below it is a target.</summary>
    public Transform TargetParent = null!;
    public Entity? particleTemplate;
    public bool closeWhenFinish = true;

    /// <summary>Whether the finish switches off the tools and the targets, as the next two flags say.</summary>
    public bool unRayWhenFinish;
    public bool disableDrag;
    public bool disableTarget;

    /// <summary>Whether the tools show their idle hint when the job starts.</summary>
    public bool useAnim;

    /// <summary>Whether the arrow points at the tools after each target but the last.</summary>
    public bool GuideWhen;
    public bool isAnimPlaying;

    [NotCopied]
    public MyMessage? finMsg
    {
        get => Tally?.finishMessage;
        set => Tally?.finishMessage = value ?? new MyMessage();
    }

    private StepFinish? Tally => GetComponent<StepFinish>();

    public override CallbackList GetFinEvent() => Tally?.finishEvent ?? new CallbackList();

    public override void SetFinEvent(CallbackList value) => Tally?.finishEvent = value;

    public override void Play()
    {
        DragItemParent.GetComponent<CanvasGroup>()?.BlocksRaycasts = true;
        foreach (var sequence in DragItemParent.FindAllBelow<UIInteractiveManager>())
            sequence.Play();
        if (useAnim)
            AnimPlay();
        foreach (var collider in TargetParent.FindAllBelow<Collider>())
        {
            collider.Enabled = true;
            collider.GetComponent<CanvasGroup>()?.BlocksRaycasts = true;
        }

        GetComponent<ViewDisplay>()?.Show();
        GetComponent<ViewItemDisplay>()?.Show();
        if (closeWhenFinish)
            GetFinEvent().AddListener(HideSelf);
        if (unRayWhenFinish)
            GetFinEvent().AddListener(UnRaySelf);
    }

    public void Finish() => Tally?.Finish();

    public void AnimPlay() => SwitchHints(true, ItemAnimPlay);

    public void AnimStop() => SwitchHints(false, ItemAnimStop);

    public void ItemAnimPlay(Transform item) => ToolIn(item)?.SendMessage(nameof(RepeatedlyDragItem.AnimPlay));

    public void ItemAnimStop(Transform item) => ToolIn(item)?.SendMessage(nameof(RepeatedlyDragItem.AnimStop));

    public void HideSelf() => MyDelayInvoke.Run(1, Hide);

    public abstract void UnRaySelf();

    public void ShowGuide() => MyDelayInvoke.Run(0.5f, PointAtTools);

    protected override void Start()
    {
        MyUI.Ray(DragItemParent, false);
        if (GuideWhen)
            Tally?.checkEvent.AddListener(ShowGuide);
    }

    protected void SwitchOffParts()
    {
        if (disableDrag)
            DragItemParent.Entity.SetActive(false);
        if (disableTarget)
            TargetParent.Entity.SetActive(false);
    }

    private static Component? ToolIn(Transform item) =>
        (Component?)item.FindBelow<UIInteractiveManager>() ?? item.FindBelow<DragItem>();

    private void SwitchHints(bool on, Action<Transform> tell)
    {
        if (isAnimPlaying == on)
            return;
        isAnimPlaying = on;
        DragItemParent.GetAllChild().ForEach(tell);
    }

    private void PointAtTools()
    {
        foreach (var item in DragItemParent.Children)
        {
            if (ToolIn(item) is UIInteractiveManager && item.GetComponent<CanvasGroup>() is null or { Alpha: > 0 })
                Guide.Instance.CreateArrowAt(item);
        }
    }
}

/// <summary>The plain repeated-drag job, which leaves its parts in view for a moment after the finish.</summary>
public sealed class RepeatedlyDragItemToChange : RepeatedDragStep
{
    public override void UnRaySelf() => MyDelayInvoke.Run(1.5f, SwitchOffParts);
}

/// <summary>The repeated-drag job that starts with its hints showing, and switches its parts off right at the finish.</summary>
public sealed class RepeatedlyDragItemToChange_withGuide : RepeatedDragStep
{
    public Transform? GuideParent;

    public RepeatedlyDragItemToChange_withGuide() => useAnim = true;

    public override void UnRaySelf() => SwitchOffParts();
}
