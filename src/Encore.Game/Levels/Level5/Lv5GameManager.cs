namespace Encore.Game.Levels;

/// <summary>The script of level 5: tidy the stage, set it up, decorate it, and bring on the band.</summary>
public sealed class Lv5GameManager : LevelScript
{
    public PlotDialogueDisplayCreater plot = null!;

    /// <summary>The rubbish and its bin.</summary>
    public Lv5LaJiXiangCtrl laJiCtrl = null!;

    /// <summary>The vacuum cleaner.</summary>
    public DragWithFloatValue2 xiChenQi = null!;

    /// <summary>The instruments to set up.</summary>
    public RepeatedlyDragItemToChange yueQi = null!;

    /// <summary>The panel of microphones.</summary>
    public ScrollViewWithDressUpBtn huaTong = null!;

    /// <summary>The panel of scenery.</summary>
    public ScrollViewWithDressUpBtn beiJing = null!;

    /// <summary>The panel of decorations.</summary>
    public ScrollViewWithDressUpBtn zhuangShi = null!;
    public ScrollViewWithDressUpBtn? liZi;
    public ViewItemDisplay[] renViews = [];
    public AudioClip bGSound = null!;
    public AudioClip? oldBGSound;
    public Skeleton[] animArray = [];
    public Entity[] hideGOArray = [];
    public Lv5BiaoYanCtrl biaoYanCtrl = null!;

    public void Play() => Tell(plot, () =>
    {
        laJiCtrl.Play();
        laJiCtrl.finEvent.AddListener(XiChenQiStart);
    });

    public void XiChenQiStart() => Use(xiChenQi, () =>
    {
        xiChenQi.Require<ViewItemDisplay>().Hide();
        YueQiStart();
    });

    public void YueQiStart() => Work(yueQi, rest: 1.2f, HuaTongStart);

    public void HuaTongStart()
    {
        huaTong.Play();
        huaTong.finEvent.AddListener(beiJing.Play);
        beiJing.finEvent.AddListener(zhuangShi.Play);
        zhuangShi.finEvent.AddListener(RenWuIn);
    }

    /// <summary>Brings the band on in the dark.</summary>
    public void RenWuIn() => InTheDark(TakePlaces, () =>
    {
        MyPlaySound.PlayDef(SoundName.Cheer);
        MyDelayInvoke.Run(1, StartShow);
    });

    protected override void Start() => biaoYanCtrl.Entity.SetActive(false);

    private void TakePlaces()
    {
        foreach (var view in renViews)
            view.ShowImmediately();
        foreach (var player in animArray)
        {
            player.Entity.SetActive(true);
            player.Play();
        }

        foreach (var entity in hideGOArray)
            entity.SetActive(false);
        biaoYanCtrl.Entity.SetActive(true);
    }

    private void StartShow()
    {
        World.Audio.Music.Play(bGSound);
        biaoYanCtrl.Play();
    }
}
