namespace Encore.Game.Levels;

/// <summary>The script of the clubhouse: the friends clean and mend the room and the drum kit, and the drummer plays.</summary>
public sealed class Lv1GameManager : Component
{
    private const float EntranceSeconds = 0.8f;
    private const float RestBetweenJobs = 1.5f;
    private const float PerformanceSeconds = 10;

    public PlotDialogueDisplayCreater plot0 = null!;
    public ViewItemDisplay ren1View = null!;
    public ViewItemDisplay ren2View = null!;
    public PlotDialogueDisplayCreater plot1 = null!;
    public PlotDialogueDisplayCreater plot1_2 = null!;
    public RepeatedlyDragItemToChange_withGuide repeated1 = null!;
    public RepeatedlyDragItemToChange_withGuide repeated2 = null!;
    public RepeatedlyDragItemToChange_withGuide repeated3 = null!;
    public RepeatedlyDragItemToChange_withGuide repeated4 = null!;

    /// <summary>The tray that holds the wrench, the spray and the towel.</summary>
    public ViewItemDisplay gongJuView = null!;
    public DragItem banShouDrag = null!;
    public DragWithFloatValue2 qingJieJi = null!;
    public DragItem maoJin = null!;
    public PlotDialogueDisplayCreater plot2 = null!;
    public PlotDialogueDisplayCreater plot3 = null!;

    /// <summary>The part of the scene that makes way for the performance.</summary>
    public Entity oldPack = null!;
    public Skeleton anim = null!;
    public ParticleSystem liZi = null!;
    public AudioClip BGMusic = null!;
    public AudioClip oldBGMusic = null!;
    public CallbackList finEvent = new();

    public void Play() => PlotAnim();

    public void PlotAnim() => Tell(plot0, () => BringOn(ren1View, plot1, () => BringOn(ren2View, plot1_2, Plot1End)));

    public void Plot1End()
    {
        ren1View.Hide();
        ren2View.Hide();
        MyDelayInvoke.Run(EntranceSeconds, Repeated1Start);
    }

    public void Repeated1Start() => Work(repeated1, Repeated2Start);

    public void Repeated2Start() => Work(repeated2, Repeated3Start);

    public void Repeated3Start() => Work(repeated3, Repeated4Start);

    public void Repeated4Start() => Work(repeated4, GongJuStart);

    public void GongJuStart()
    {
        gongJuView.Show();
        MyDelayInvoke.Run(1, () =>
        {
            banShouDrag.Play();
            banShouDrag.finEvent.AddListener(QingJieJiStart);
        });
    }

    public void QingJieJiStart()
    {
        qingJieJi.Play();
        qingJieJi.finEvent.AddListener(MaoJinStart);
    }

    public void MaoJinStart()
    {
        maoJin.Play();
        maoJin.finEvent.AddListener(() => MyDelayInvoke.Run(2.5f, PutTrayAway));
    }

    public void Plot2Start() => Tell(plot2, AnimStart);

    public void AnimStart() => BlackViewTransition.GetActiveBlackView().Play(SetStage, Perform);

    public void Plot3Start() => BlackViewTransition.GetActiveBlackView().Play(ClearStage, () => Tell(plot3, Finish));

    public void Finish()
    {
        VictoryView.Instance?.Victory();
        finEvent.Invoke();
    }

    protected override void Start() => anim.Entity.SetActive(false);

    private static void Tell(PlotDialogueDisplayCreater page, Action next)
    {
        page.Play();
        page.finEvent.AddListener(next);
    }

    private static void BringOn(ViewItemDisplay friend, PlotDialogueDisplayCreater page, Action next)
    {
        friend.Show();
        MyDelayInvoke.Run(EntranceSeconds, () => Tell(page, next));
    }

    private static void Work(UniversalGame job, Action next)
    {
        job.Play();
        job.GetFinEvent().AddListener(() => MyDelayInvoke.Run(RestBetweenJobs, next));
    }

    private void PutTrayAway()
    {
        gongJuView.Hide();
        MyDelayInvoke.Run(EntranceSeconds, Plot2Start);
    }

    private void SetStage()
    {
        oldPack.SetActive(false);
        anim.Entity.SetActive(true);
        anim.Stop();
        liZi.Entity.SetActive(true);
        liZi.Play();
    }

    private void Perform()
    {
        anim.Play();
        World.Audio.Music.Play(BGMusic);
        MyDelayInvoke.Run(PerformanceSeconds, TakeABow);
    }

    private void TakeABow()
    {
        World.Audio.Music.Play(oldBGMusic);
        ParticleManager.BigSuccess();
        MyPlaySound.SmallSuccess();
        MyDelayInvoke.Run(1.5f, () =>
        {
            liZi.Entity.SetActive(false);
            Plot3Start();
        });
    }

    private void ClearStage()
    {
        oldPack.SetActive(true);
        anim.Entity.SetActive(false);
    }
}
