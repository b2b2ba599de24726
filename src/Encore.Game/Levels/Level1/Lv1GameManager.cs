/*
 * Tells the level as a chain of steps, each handing the next one on as a callback to the inherited
 * Tell, Work, Use and InTheDark. The opening talk leads to four repeated jobs, then to the wrench,
 * the spray and the towel in that order. The performance follows between two dark changes, and the
 * last talk ends in Finish.
 */
namespace Encore.Game.Levels;

/// <summary>The script of the clubhouse: the friends clean and mend the room and the drum kit, and the drummer plays.</summary>
public sealed class Lv1GameManager : LevelScript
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

    public void Play() => PlotAnim();

    /// <summary>
    /// The nesting runs from the outside in: plot0, the first friend, plot1, the second friend,
    /// plot1_2 and then Plot1End.
    /// </summary>
    public void PlotAnim() => Tell(plot0, () => BringOn(ren1View, plot1, () => BringOn(ren2View, plot1_2, Plot1End)));

    public void Plot1End()
    {
        ren1View.Hide();
        ren2View.Hide();
        // Both friends leave at once, and the first job waits until they have had the time of an
        // entrance to go.
        MyDelayInvoke.Run(EntranceSeconds, Repeated1Start);
    }

    public void Repeated1Start() => Work(repeated1, RestBetweenJobs, Repeated2Start);

    public void Repeated2Start() => Work(repeated2, RestBetweenJobs, Repeated3Start);

    public void Repeated3Start() => Work(repeated3, RestBetweenJobs, Repeated4Start);

    public void Repeated4Start() => Work(repeated4, RestBetweenJobs, GongJuStart);

    public void GongJuStart()
    {
        gongJuView.Show();
        MyDelayInvoke.Run(1, () => Use(banShouDrag, QingJieJiStart));
    }

    public void QingJieJiStart() => Use(qingJieJi, MaoJinStart);

    /// <summary>
    /// With the tray's own 0.8 s in PutTrayAway, plot2 begins 3.3 s after the towel's work is done.
    /// </summary>
    public void MaoJinStart() => Use(maoJin, () => MyDelayInvoke.Run(2.5f, PutTrayAway));

    public void Plot2Start() => Tell(plot2, AnimStart);

    public void AnimStart() => InTheDark(SetStage, Perform);

    public void Plot3Start() => InTheDark(ClearStage, () => Tell(plot3, Finish));

    protected override void Start() => anim.Entity.SetActive(false);

    private static void BringOn(ViewItemDisplay friend, PlotDialogueDisplayCreater page, Action next)
    {
        friend.Show();
        // The page waits for the entrance, so that a friend doesn't speak before being in view.
        MyDelayInvoke.Run(EntranceSeconds, () => Tell(page, next));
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
        // Stopped as soon as it is switched on, so the drummer holds still in the dark until
        // Perform starts the skeleton and the music together.
        anim.Stop();
        liZi.Switch(true);
    }

    private void Perform()
    {
        anim.Play();
        World.Audio.Music.Play(BGMusic);
        // The show ends by the clock, whatever the length of the animation or the music; a longer
        // piece needs a larger PerformanceSeconds.
        MyDelayInvoke.Run(PerformanceSeconds, TakeABow);
    }

    private void TakeABow()
    {
        World.Audio.Music.Play(oldBGMusic);
        ParticleManager.BigSuccess();
        MyPlaySound.SmallSuccess();
        // The particles of the performance stay on for 1.5 s beside the success effects, and go
        // off before the scene darkens.
        MyDelayInvoke.Run(1.5f, () =>
        {
            liZi.Entity.SetActive(false);
            Plot3Start();
        });
    }

    /// <summary>
    /// Takes back the swap made by SetStage, again in the dark. The particles need no step here,
    /// since TakeABow has already switched them off.
    /// </summary>
    private void ClearStage()
    {
        oldPack.SetActive(true);
        anim.Entity.SetActive(false);
    }
}
