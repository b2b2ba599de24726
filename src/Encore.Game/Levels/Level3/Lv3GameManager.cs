/*
 * Drives the level as a one-way chain of public steps, each of which hands the next one to a
 * dialogue, a tool, a mini-game's finish event or a delay. It opens with plot0, the accident and
 * plot1, then swaps pack1 for pack2 and works through glue, patch, spray, wires and strings before
 * plot2 ends the level. The bass is three stacked pictures, beiSi1 to beiSi3: Start leaves just
 * the first visible, and Improve moves on to the next after the glue and after the strings.
 */
namespace Encore.Game.Levels;

/// <summary>The script of level 3: the bass (beiSi) falls and breaks, and is glued, patched, sprayed, wired and strung.</summary>
public sealed class Lv3GameManager : LevelScript
{
    public PlotDialogueDisplayCreater plot0 = null!;
    public Transform pack1 = null!;
    public Transform pack2 = null!;
    public Transform pack3 = null!;
    public PlotDialogueDisplayCreater plot1 = null!;
    public PlotDialogueDisplayCreater plot2 = null!;
    public Skeleton beiSiAnim = null!;
    public AudioClip BGMusic1 = null!;
    public AudioClip BGMusicOld = null!;
    public ParticleSystem liZi = null!;
    public Transform beiSi1 = null!;
    public Transform beiSi2 = null!;
    public Transform beiSi3 = null!;
    public ViewItemDisplay uiView = null!;
    public DragItem jiaoShuiUI = null!;
    public RepeatedlyDragItemToChange banXiuFuGame = null!;
    public DragItem buDingUI = null!;
    public DragWithFloatValue2 penQiUI = null!;
    public DragItemTrigger1Time dianXian = null!;
    public DianXianGameManager dianXianGame = null!;
    public DragItemTrigger1Time qinXuan = null!;
    public Lv3QinXuanGame qinXuanGame = null!;
    public Entity changJing3 = null!;

    public void Play() => Tell(plot0, Anim1Start);

    public void Anim1Start() => MyDelayInvoke.Run(1, PlayAccident);

    public void Plot1End() => Part2Start();

    public void Part2Start() => InTheDark(
        () =>
        {
            pack1.Entity.SetActive(false);
            pack2.Entity.SetActive(true);
        },
        () =>
        {
            uiView.Show();
            MyDelayInvoke.Run(1, JiaoShuiStart);
        });

    public void JiaoShuiStart()
    {
        // The tool's callback merely starts the repair job; the step ends on that job's own finish
        // event, which is subscribed to below.
        Use(jiaoShuiUI, banXiuFuGame.Play);
        banXiuFuGame.GetFinEvent().AddListener(JiaoShuiEnd);
    }

    /// <summary>
    /// The inner delays both count from the change of picture, not from each other: with the glue
    /// done at 0, the picture changes at 1 second, the mark comes at 2 and the patch step opens at
    /// 4.5.
    /// </summary>
    public void JiaoShuiEnd() => MyDelayInvoke.Run(1, () =>
    {
        Improve(beiSi1, beiSi2);
        MyDelayInvoke.Run(1, jiaoShuiUI.ShowMark);
        MyDelayInvoke.Run(3.5f, BuDingJiaoStart);
    });

    public void BuDingJiaoStart() => Use(buDingUI, PenQiStart);

    public void PenQiStart() => Use(penQiUI, PenQiEnd);

    public void PenQiEnd() => DianXianStandby();

    public void DianXianStandby() => Use(dianXian, DianXianStart);

    public void DianXianStart()
    {
        dianXianGame.Play();
        dianXianGame.finEvent.AddListener(DianXianEnd);
    }

    /// <summary>
    /// Called after the wiring board has hidden itself, since its manager raises finEvent 0.8
    /// seconds after the hide.
    /// </summary>
    public void DianXianEnd()
    {
        dianXian.Require<DragItem>().ShowMark();
        MyDelayInvoke.Run(2.5f, QinXuanStandby);
    }

    public void QinXuanStandby() => Use(qinXuan, QinXuanStart);

    public void QinXuanStart()
    {
        qinXuanGame.Play();
        qinXuanGame.finEvent.AddListener(QinXuanEnd);
        uiView.Hide();
    }

    public void QinXuanEnd()
    {
        Improve(beiSi2, beiSi3);
        MyDelayInvoke.Run(1, Plot2Play);
    }

    /// <summary>
    /// The final scene is switched on in the first callback, under cover of the dark, and plot2 is
    /// told from the second. Finish is inherited and closes the chain.
    /// </summary>
    public void Plot2Play() => InTheDark(() => changJing3.SetActive(true), () => Tell(plot2, Finish));

    protected override void Start()
    {
        MyUI.FadeImmediate(beiSi1, 1);
        MyUI.FadeImmediate(beiSi2, 0);
        MyUI.FadeImmediate(beiSi3, 0);
        pack1.Entity.SetActive(true);
        pack2.Entity.SetActive(false);
        pack3.Entity.SetActive(false);
        beiSiAnim.Stop();
    }

    /// <summary>
    /// Fades out the old picture only; the new one is handed to the success effect and gets no fade
    /// here.
    /// </summary>
    private static void Improve(Transform before, Transform after)
    {
        ParticleManager.SmallSuccess(after, true, true);
        MyUI.Fade(before, 0, 0.5f);
    }

    // The cut scene's clip is keyed to these moments: the bump, the fall and the crack.
    private void PlayAccident()
    {
        beiSiAnim.Play();
        World.Audio.Music.Play(BGMusic1);
        liZi.Switch(true);
        // This delay and the three below all run from the same start, so moving one doesn't shift
        // the others. The dialogue at 5.5 comes one second after the crack at 4.5.
        MyDelayInvoke.Run(4.2f, () =>
        {
            MyPlaySound.Play("碰娃娃");
            World.Audio.Music.Stop();
            liZi.Stop();
        });
        MyDelayInvoke.Run(4.3f, () => MyPlaySound.Play("9琴掉落"));
        MyDelayInvoke.Run(4.5f, () => MyPlaySound.Play("10断裂"));
        MyDelayInvoke.Run(5.5f, Plot1Start);
    }

    private void Plot1Start()
    {
        liZi.Entity.SetActive(false);
        World.Audio.Music.Play(BGMusicOld);
        Tell(plot1, Plot1End);
    }
}
