namespace Encore.Game.Presentation;

/// <summary>A code-only hook for the end of a panel's show or hide.</summary>
public delegate void FinishDelegate();

/// <summary>
/// Shows a panel group by group, and hides it in reverse. Children named "group_…" are the groups, their children the items,
/// and the end of a group's name picks its presets. A new show or hide takes over from one that is still running.
/// </summary>
public partial class ViewDisplay : AnimatedView
{
    private const string MissingTween = "tween 缺失，动画会中断执行，可能会影响之后的FSM运行";

    public List<ViewItem> viewItems = [];
    public bool HideAtStart = true;

    /// <summary>Moves the panel to the middle on creation, so that a scene file may keep it off to one side.</summary>
    public bool UseStartPos = true;

    public float SoundDelayTime = 0.1f;

    /// <summary>The seconds between the items of a group.</summary>
    public float delayTimeCoefficient = 0.25f;
    public bool playNextGroupWhenFinish;

    /// <summary>
    /// Whether the panel's buttons take no tap until its last group begins to come in, so that taps meant for what stood
    /// in their place a moment ago don't go through to them. A panel that keeps its buttons for the last group never
    /// shows one that doesn't take a tap, also when it is shown again while it is up.
    /// </summary>
    public bool stillUntilLastGroup;

    /// <summary>Whether a hide takes the whole panel away in the frame, rather than group after group and item after item.</summary>
    public bool hideAtOnce;

    public int currentIndex;
    public FinishDelegate? finishDelegate;

    public bool isShowing => GetCanvasGroup(Entity).Alpha > 0.9f;

    public float delayTime => delayTimeCoefficient;

    public void Show()
    {
        EnsurePrepared();
        ClearHistory();
        MyPlaySound.Play("chuxian", SoundDelayTime);

        // Shown again while it is up, as when a menu closes over it, it keeps its buttons, which are in sight, answering.
        var wasUp = LastGroupIsUp;
        SetPresent(true);
        if (stillUntilLastGroup && !wasUp)
            SetTouchable(false);
        currentIndex = 0;
        ShowNext(false);
    }

    public void ShowAndPlay() => Show();

    public void Hide()
    {
        EnsurePrepared();
        ClearHistory();
        StopParticles();
        if (stillUntilLastGroup)
            SetTouchable(true);
        if (hideAtOnce)
        {
            HideAll();
            return;
        }

        currentIndex = viewItems.Count - 1;
        HideNext(false);
    }

    public void HideImmediately()
    {
        EnsurePrepared();
        ClearHistory();
        foreach (var group in viewItems)
            group.SetAlpha(0);
        ColliderEnable(Transform, false);
        GetCanvasGroup(Entity).BlocksRaycasts = false;
        if (stillUntilLastGroup)
            SetTouchable(true);
        StopParticles();
    }

    public void ShowNext(bool instantAnimation)
    {
        if (currentIndex >= viewItems.Count)
        {
            End();
            return;
        }

        var group = viewItems[currentIndex++];
        var items = group.LiveItems();
        if (stillUntilLastGroup && currentIndex == viewItems.Count)
            SetTouchable(true);
        group.SetAlpha(1);
        Tween last = default;
        for (var i = 0; i < items.Count; i++)
            last = PlayAnimation(items[i], group.inAnim, delayTime * i, instantAnimation);

        if (items.Count == 0)
            ShowNext(instantAnimation);
        else if (!last.IsActive)
            Log.Warning(MissingTween);
        else if (playNextGroupWhenFinish)
            last.OnComplete(() => ShowNext(instantAnimation));
        else
            last.OnStart(() => ShowNext(instantAnimation));
    }

    public void HideNext(bool instantAnimation)
    {
        if (currentIndex < 0)
        {
            HideEnd();
            return;
        }

        var group = viewItems[currentIndex--];
        var items = instantAnimation ? [] : group.LiveItems();
        Tween last = default;
        for (var k = 0; k < items.Count; k++)
            last = PlayAnimation(items[^(k + 1)], group.outAnim, delayTime * k, false);

        if (last.IsActive)
        {
            last.OnComplete(() => HideNext(false));
            return;
        }

        if (items.Count > 0)
            Log.Warning($"{MissingTween} :{items[0].go.Name}");
        HideNext(instantAnimation);
    }

    public void End()
    {
        ColliderEnable(Transform, true);
        finishDelegate?.Invoke();
        foreach (var particles in FindAllBelow<ParticleSystem>())
            particles.Play();
    }

    public void HideEnd()
    {
        SetPresent(false);
        ColliderEnable(Transform, false);
        finishDelegate?.Invoke();
    }

    protected override void Prepare()
    {
        if (UseStartPos)
            UIRect.AnchoredPosition3D = Vector3.Zero;
        GetItems();
        Init();
        if (HideAtStart)
            HideImmediately();
    }

    // Gone in the frame, as a show leaves what it hasn't reached: its items unseen and the panel at rest.
    private void HideAll()
    {
        foreach (var group in viewItems)
            group.SetAlpha(0);
        currentIndex = -1;
        HideEnd();
    }

    private bool LastGroupIsUp =>
        isShowing && GetCanvasGroup(Entity).BlocksRaycasts && viewItems.Count > 0 && viewItems[^1].IsUp;

    private void SetTouchable(bool touchable) => GetCanvasGroup(Entity).Interactable = touchable;

    private void StopParticles()
    {
        foreach (var particles in FindAllBelow<ParticleSystem>())
            particles.Stop();
    }
}
