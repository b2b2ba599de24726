namespace Encore.Game.Touch;

/// <summary>
/// A tool that the child picks up and drags to its targets. It freezes while a target plays its use, and goes home
/// finished when its <see cref="ItemActionTrigger"/> has no target left.
/// </summary>
public partial class DragItem : Component
{
    /// <summary>The picture at rest. It is swapped for <see cref="DragImage"/> while held, when both are set.</summary>
    public Transform? UIIcon;
    public Transform? DragImage;
    public bool AutoPlay;
    public bool AutoBackWhenCancel = true;
    public Vector3 defPos;
    public bool ShakeWhenDisable = true;
    public bool MarkWhenFinish;
    public bool MarkWhenCall;
    public Transform? mark;
    public float backHomeTime = 0.2f;

    /// <summary>Whether the tool is armed.</summary>
    public bool isActive;
    public bool isPickUp;
    public bool isInAction;
    public CallbackList ChildActionStartEvent = new();
    public CallbackList ChildActionStopEvent = new();
    public Transform? oldParent;

    /// <summary>Particles that trail the tool while it is held.</summary>
    public ParticleSystem? tuoWeiLiZi;

    /// <summary>Whether the tool's pivot sits on the pointer, in place of the point where it was grabbed.</summary>
    public bool autoCloseMousePos = true;
    public Vector3 touchOffsetPos;
    public bool ChangeTopCanvasWhenDrag = true;
    public List<Canvas> m_changeOrderCanvasList = [];
    public bool HideUIWhenDrag;
    public MyMessage finMsg = new();
    public CallbackList finEvent = new();
    public bool isFinish;
    public int lastSiblingIndex;
    public bool isBackHomeAniming;

    public bool UseMark => MarkWhenFinish || MarkWhenCall;

    /// <summary>The trigger's remaining targets; none for a tool without a trigger.</summary>
    [NotCopied]
    public List<Transform> targetTrans
    {
        get => Trigger?.targetTrans ?? [];
        set => Trigger?.targetTrans = value;
    }

    /// <summary>The canvases inside the tool that are sorted by themselves while it rests.</summary>
    public List<Canvas> changeOrderCanvasList
    {
        get
        {
            if (m_changeOrderCanvasList.Count == 0)
            {
                m_changeOrderCanvasList = FindAllBelow<Canvas>(includeInactive: true)
                    .FindAll(canvas => canvas.Entity != Entity && canvas.OverrideSorting);
            }

            return m_changeOrderCanvasList;
        }
    }

    private ItemActionTrigger? Trigger => FindBelow<ItemActionTrigger>();

    private CallbackList Presses => Entity.GetOrAddComponent<PointerDown>().trigger;

    private string GuideKey => Name + "_DragItemGuide";

    /// <summary>Arms the tool.</summary>
    public void Play()
    {
        isActive = true;
        Presses.RemoveAllListeners();
        ListenForPresses();
    }

    /// <summary>Finishes the tool. It reports that once, however many actions end it.</summary>
    public void PlayNext()
    {
        if (isFinish && !isActive)
            return;
        isFinish = true;
        isActive = false;
        finMsg.SendMessage();
        finEvent.Invoke();
        tuoWeiLiZi.OrNull()?.Stop();
    }

    public void ChangeParent(Transform parentNew)
    {
        oldParent = parentNew;
        Transform.SetParent(parentNew);
    }

    /// <summary>Glides to a target; when aligned, twice the offset from its tip to its pivot beyond it.</summary>
    public void MoveTo(Transform target, float duration, bool AlignedCheckPoint)
    {
        var tip = AlignedCheckPoint ? Trigger?.checkPoint ?? Transform : Transform;
        Transform.TweenMove(target.Position + 2 * (Transform.Position - tip.Position).WithZ(0), duration);
    }

    public void ShowMark() => MarkFlight.Send(mark, null, RevealMark);

    public void ShowMark(Vector3 startPos) => MarkFlight.Send(mark, startPos, RevealMark);

    public void ShowGuide()
    {
        if (NextTarget() is { } first && Guide.Instance.MayPointAt(first))
            Guide.Instance.CreateAt(Transform.Position, first.Position);
    }

    /// <summary>Repeats a slide to the first target that is left.</summary>
    public void ShowGuideLoop()
    {
        if (NextTarget() is { } first)
            Guide.Instance.CreateAtLoop(Transform, first, GuideKey);
    }

    public void HideGuideLoop() => Guide.Instance.Cancel(GuideKey);

    protected override void Start()
    {
        if (UseMark)
        {
            mark ??= Transform.Find("Mark");
            MyUI.FadeImmediate(mark, 0);
        }

        oldParent = Transform.Parent;
        lastSiblingIndex = Transform.SiblingIndex;
        defPos = Transform.LocalPosition;
        ShowPicture(held: false);
        if (UIIcon.Exists())
            MyUI.Ray(DragImage, false);
        if (AutoPlay)
            Play();
        else
            ListenForPresses();
        if (ChangeTopCanvasWhenDrag)
        {
            MyUI.ToNormal(this, withRay: true);
            Require<Canvas>().SortingOrder = MyUI.TopOrder;
        }

        EntityTools.SetActive(tuoWeiLiZi, false);
    }

    /// <summary>
    /// The target that a hint shows: the first, which alone can be hit when they go in order, or else the first that
    /// the guide may point at, or the first still there. A target that is gone gets no hint.
    /// </summary>
    private Transform? NextTarget()
    {
        if (Trigger is { IsTriggerInOrder: true })
            return targetTrans.FirstOrDefault().OrNull();
        return targetTrans.Find(Guide.Instance.MayPointAt) ?? targetTrans.Find(Existence.Exists);
    }

    private void ListenForPresses()
    {
        Presses.RemoveListener(DragStart);
        Presses.AddListener(DragStart);
    }

    private void RevealMark()
    {
        EntityTools.SetActive(mark, true);
        MyUI.Fade(mark, 1, 0.5f);
    }
}
