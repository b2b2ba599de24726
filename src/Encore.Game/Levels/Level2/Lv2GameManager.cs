/*
 * Runs the level as a chain of steps that start each other through callbacks, finish events and
 * timed delays. One pack of the scene is active at a time: pack1 until Plot1End, pack2 until
 * ZheZhiEnd, and pack3 from then on. The flight and the song run on fixed times, after which the
 * last two talks lead to Finish.
 */
namespace Encore.Game.Levels;

/// <summary>The script of level 2: a lost song is found, restored, folded into a plane and flown to the singer.</summary>
public sealed class Lv2GameManager : LevelScript
{
    private const float FlightTime = 4;
    private const float SongTime = 10;

    public PlotDialogueDisplayCreater plot0 = null!;
    public Transform pack1 = null!;
    public Transform pack2 = null!;
    public Transform pack3 = null!;
    public PlotDialogueDisplayCreater plot1 = null!;
    public PlotDialogueDisplayCreater plot2 = null!;
    public PlotDialogueDisplayCreater plot3 = null!;
    public ViewItemDisplay uiView = null!;
    public DragItem maBu = null!;
    public DragItemTrigger1Time benZi = null!;
    public Lv2YuePuCtrl yuePuCtrl = null!;
    public Lv2ZheZhiCtrl zheZhiCtrl = null!;
    public Transform feiJi = null!;
    public ParticleSystem tuoWeiLiZi = null!;
    public Button btn = null!;
    public UIMovePath movePath = null!;
    public AudioClip bGSound = null!;
    public AudioClip oldBGSound = null!;
    public ScaleController scaleController = null!;
    public ScaleController scaleController2 = null!;
    public ParticleSystem yinYueParticle = null!;
    public ViewItemDisplay[] renWuViews = [];
    public Skeleton daiXiAnim = null!;

    public void Play() => Tell(plot0, () => Tell(plot1, Plot1End));

    public void Plot1End() => InTheDark(
        () =>
        {
            pack1.Entity.SetActive(false);
            pack2.Entity.SetActive(true);
        },
        () =>
        {
            uiView.Show();
            // The cloth is armed a second after the tools' view is told to show, which gives the
            // view time to appear.
            MyDelayInvoke.Run(1, () => Use(maBu, MaBuEnd));
        });

    public void MaBuEnd() => Use(benZi, YuePuStart);

    public void YuePuStart()
    {
        uiView.Hide();
        yuePuCtrl.Play();
        yuePuCtrl.finEvent.AddListener(YuePuEnd);
    }

    public void YuePuEnd() => ZheZhiStart();

    public void ZheZhiStart()
    {
        zheZhiCtrl.Play();
        // Listening after Play is in time here: the folding game waits a second before its first
        // step, and its Finish delays finEvent by another 1.5 s.
        zheZhiCtrl.finEvent.AddListener(ZheZhiEnd);
    }

    public void ZheZhiEnd() => InTheDark(
        () =>
        {
            pack2.Entity.SetActive(false);
            pack3.Entity.SetActive(true);
            feiJi.Entity.SetActive(true);
            // The folding game leaves its own view up when it finishes, so it is taken away here
            // while the scene is dark.
            zheZhiCtrl.Entity.SetActive(false);
            btn.OnClick.AddListener(AnimPlay);
        },
        () =>
        {
            scaleController.ToZoom();
            // The button comes on a second after the zoom begins, when its listener is already in
            // place.
            MyDelayInvoke.Run(1, () => btn.Entity.SetActive(true));
        });

    /// <summary>Launches the plane.</summary>
    public void AnimPlay()
    {
        // The button goes first, since a second tap would start another flight and a second run of
        // all the steps after it.
        btn.Entity.SetActive(false);
        tuoWeiLiZi.Switch(true);
        movePath.Move();
        scaleController2.ToZoom();
        MyPlaySound.Play("飞机");
        // The song starts by the clock and not at the end of movePath, so a path slower than
        // FlightTime would still be moving when the singer begins.
        MyDelayInvoke.Run(FlightTime, SongStart);
    }

    public void Plot3Start()
    {
        foreach (var character in renWuViews)
            character.Hide();
        MyDelayInvoke.Run(1, () => Tell(plot3, Finish));
    }

    protected override void Start()
    {
        // The plane is switched apart from pack3, so ZheZhiEnd has to turn on both.
        feiJi.Entity.SetActive(false);
        pack1.Entity.SetActive(true);
        pack2.Entity.SetActive(false);
        pack3.Entity.SetActive(false);
        yinYueParticle.Entity.SetActive(false);
        // Keeps the singer still until SongStart plays the skeleton.
        daiXiAnim.Stop();
    }

    private void SongStart()
    {
        daiXiAnim.Play();
        World.Audio.Music.Play(bGSound);
        yinYueParticle.Switch(true);
        MyDelayInvoke.Run(SongTime, SongEnd);
    }

    private void SongEnd()
    {
        scaleController.ToNormal();
        // The notes are only stopped here; Plot2Start switches their entity off a second later, so
        // those in the air have time to go.
        yinYueParticle.Stop();
        World.Audio.Music.Play(oldBGSound);
        // Counted from the launch, plot2 begins after 4 s of flight, 10 s of song and this second,
        // so at 15 s.
        MyDelayInvoke.Run(1, Plot2Start);
    }

    private void Plot2Start()
    {
        daiXiAnim.Stop();
        yinYueParticle.Entity.SetActive(false);
        tuoWeiLiZi.Entity.SetActive(false);
        Tell(plot2, Plot3Start);
    }
}
