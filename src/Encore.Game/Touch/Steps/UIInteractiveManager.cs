namespace Encore.Game.Touch;

/// <summary>Plays the steps below it one at a time, in the order of the hierarchy.</summary>
public class UIInteractiveManager : Component
{
    public bool AutoPlayFirst = true;
    public bool HideWhenStart;
    public bool effectWhenFinish;
    public bool MarkWhenFinish;
    public bool MarkWhenCall;
    public Transform? mark;
    public bool ShowWhenFinish;

    /// <summary>Whether a press on the sequence while it is not playing wiggles it, with the error sound.</summary>
    public bool ShakeWhenDisable2 = true;

    [NotCopied]
    public List<UIInteractiveItem> items = [];
    public int currentIndex = -1;
    public CallbackList StartEvent = new();
    public Tween tweener;
    public bool isFinish;

    private bool isPrepared;

    public bool UseMark => MarkWhenFinish || MarkWhenCall;

    public bool isPlaying => currentIndex != -1 && currentIndex < items.Count;

    public void Play()
    {
        Prepare();
        isFinish = false;
        MyUI.DisplayTran(this, true);
        currentIndex = -1;
        DisableSteps();
        PlayNext();
    }

    public void PlayNext()
    {
        Prepare();
        var last = currentIndex++;
        if (last >= 0 && last < items.Count)
            items[last].SetEnable(false);
        if (currentIndex < items.Count)
            items[currentIndex].Play();
        else
            Finish();
    }

    public void Finish()
    {
        if (isFinish)
            return;
        try
        {
            Prepare();

            // Disabling a step may complete its tween, and so ask for the next step.
            isFinish = true;
            currentIndex = items.Count;
            DisableSteps();
            MyUI.Ray(this, true);
            Celebrate();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    public void click()
    {
        if (!isPlaying)
            Punch(0);
    }

    /// <summary>Wiggles at once, whatever the delay.</summary>
    public void Punch(float delay)
    {
        Stop();
        tweener = MyUI.PunchRotation(this);
        MyPlaySound.Play("错误音");
    }

    public void Stop() => tweener.Complete();

    public void ShowMark() => ShowMarkFrom(null);

    public void ShowMark(Vector3 startPos) => ShowMarkFrom(startPos);

    /// <summary>Goes on from a step that is done. One whose turn is over can't move the sequence a second time.</summary>
    internal void PlayAfter(UIInteractiveItem step)
    {
        var index = items.IndexOf(step);
        if (index < 0 || index == currentIndex)
            PlayNext();
    }

    protected override void Start()
    {
        var wasPlayedEarly = isPrepared;
        Prepare();
        if (AutoPlayFirst && !wasPlayedEarly)
            Play();
        if (ShakeWhenDisable2)
        {
            MyUI.Ray(this, true);
            Entity.GetOrAddComponent<PointerDown>().trigger.AddListener(click);
        }

        if (UseMark && !mark.Exists())
            Log.Error(Name + " 缺少mark");
        else if (UseMark)
            EntityTools.SetActive(mark, false);
    }

    // Done on start, or before that when the sequence is played in the frame in which it appears.
    private void Prepare()
    {
        if (isPrepared)
            return;
        isPrepared = true;
        items.AddRange(FindAllBelow<UIInteractiveItem>());
        foreach (var item in items)
        {
            item.Init();

            // A step that is waiting for its turn must not give hints.
            item.Enabled = false;
        }

        if (HideWhenStart)
            MyUI.FadeImmediate(this, 0);
        MyUI.Ray(this, false);
    }

    private void DisableSteps()
    {
        foreach (var item in items)
            item.OrNull()?.SetEnable(false);
    }

    private void Celebrate()
    {
        if (effectWhenFinish)
        {
            MyPlaySound.Play("xiaochenggong");
            var stars = EntityTools.CreateEntity("Particle/Star", Transform.Parent);
            stars?.Transform.Position = Transform.Position.WithZ(-1);
            stars?.GetOrAddComponent<DestroyByTime>().time = 5;
        }

        if (MarkWhenFinish && !mark.Exists())
            Log.Error("Missing mark:" + Name);
        else if (MarkWhenFinish)
            ShowMark();
        if (ShowWhenFinish)
            MyUI.Fade(this, 1, 0.5f);
    }

    private void ShowMarkFrom(Vector3? start) => MarkFlight.Send(mark, start, () => EntityTools.SetActive(mark, true));
}
