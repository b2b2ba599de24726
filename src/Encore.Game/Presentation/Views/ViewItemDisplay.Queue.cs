namespace Encore.Game.Presentation;

// The queue of requests, and what happens as each of them begins and ends.
public partial class ViewItemDisplay
{
    private const float DeactivationDelay = 1.5f;

    private readonly List<Action> actions = [];
    private int showCount;
    private int interruptions;

    public bool isAnimPlaying { get; private set; }

    public void CurrentActionEnd()
    {
        isAnimPlaying = false;
        RunQueue();
    }

    /// <summary>A preset with no channel gives no tween, and is over as soon as it has begun.</summary>
    private static void After(Tween tween, Action end)
    {
        if (tween.IsActive)
            tween.OnComplete(end);
        else
            end();
    }

    private void Request(Action action)
    {
        EnsurePrepared();
        actions.Add(action);
        RunQueue();
    }

    private void RunQueue()
    {
        if (isAnimPlaying || actions is not [.., var latest])
            return;
        actions.Clear();
        isAnimPlaying = true;
        latest();
    }

    private void ShowSelf()
    {
        if (ChangeGOActive)
            Entity.SetActive(true);
        m_isShowing = true;
        showCount++;
        if (isAnimOnTop)
            MyUI.ToTop(Transform);
        PlayShowSound();
        Show(0f);
    }

    private void HideSelf()
    {
        m_isShowing = false;
        DeactivateLater();
        Hide(0f);
    }

    private void End()
    {
        ColliderEnable(Transform, true);
        ReportFinish();
        if (isAnimOnTop)
            MyUI.ToNormal(Transform, withRay: false);
    }

    private void HideEnd()
    {
        SetPresent(false);
        ColliderEnable(Transform, false);
        ReportFinish();
    }

    private void ReportFinish()
    {
        var before = interruptions;
        finishDelegate.Invoke();

        // A listener that jumped to a state has freed the queue itself, and may have started something new.
        if (interruptions == before)
            CurrentActionEnd();
    }

    /// <summary>Takes up a state at once. Being the latest request, it overrules the running one and those that wait.</summary>
    private void Jump(bool shown)
    {
        EnsurePrepared();
        ClearHistory();
        actions.Clear();
        interruptions++;
        isAnimPlaying = false;
        m_isShowing = shown;
        viewItem.SetAlpha(shown ? 1 : 0);
        ColliderEnable(Transform, shown);
        SetPresent(shown);
        if (ChangeGOActive)
            Entity.SetActive(shown);
    }

    private void DeactivateLater()
    {
        if (!ChangeGOActive)
            return;
        var showsSoFar = showCount;
        MyDelayInvoke.Run(DeactivationDelay, () =>
        {
            if (showCount == showsSoFar && !m_isShowing)
                Entity.SetActive(false);
        });
    }

    private void PlayShowSound()
    {
        if (SoundName.Length > 0)
            MyPlaySound.Play(SoundName);
        else if (SoundDelayTime >= 0 && displayAnimType is <= DisplayAnimType.MoveRight or DisplayAnimType.Scale)
            MyPlaySound.Play(displayAnimType == DisplayAnimType.Scale ? "按钮弹出" : "daojuchuxian", SoundDelayTime);
    }
}
