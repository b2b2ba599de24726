/*
 * Restart drives the shelf: it drops any earlier run, slides in panel one and then panel two,
 * fills the tiles and sets isPlaying, after which Update wiggles one tile at a time. Each subclass
 * picks the apps and passes the setter that writes one app into a tile. The overseas shelf fills
 * itself from Start, while the domestic one is also filled by its canvas when the lists arrive.
 */
namespace Encore.Game.Services;

/// <summary>The title screen's shelf of promoted apps: two panels slide in, and the tiles on them take turns to wiggle.</summary>
public abstract class MoreGameWidget<T> : Singleton<T> where T : MoreGameWidget<T>, new()
{
    private const float SlideTime = 0.3f;

    public Transform moveItem1 = null!;
    public Transform startPos1 = null!;
    public Transform? endPos1;
    public Transform moveItem2 = null!;
    public Transform startPos2 = null!;
    public Transform endPos2 = null!;
    public RecommendedGameDisplayItem[] items = [];
    public bool isPlaying;
    public int RotateAnimIndex;

    protected override void Start()
    {
        MyUI.FadeWithRay(moveItem1, 0, 0);
        MyUI.FadeWithRay(moveItem2, 0, 0);
    }

    protected override void Update()
    {
        if (!isPlaying || items.Length == 0 || !LimitExec.IsUsable("RotateAnim", 1, this))
            return;
        items[RotateAnimIndex].RotateAnim();
        // The index wraps at the end of the row: with three tiles it runs 0, 1, 2, 0.
        RotateAnimIndex = (RotateAnimIndex + 1) % items.Length;
    }

    protected void Restart<TApp>(IEnumerable<TApp> apps, Action<RecommendedGameDisplayItem, TApp> setData)
    {
        // An earlier run that is still waiting must not fill the tiles with its own apps after
        // this one.
        StopAllRoutines();
        StartRoutine(Anim(apps, setData));
    }

    private static void Place(Transform panel, Transform start)
    {
        MyUI.FadeWithRay(panel, 1, 0);
        // Tweens are killed before the jump, or one still running would pull the panel away from
        // its start.
        panel.KillTweens();
        panel.Position = start.Position;
    }

    private IEnumerable<Wait> Anim<TApp>(IEnumerable<TApp> apps, Action<RecommendedGameDisplayItem, TApp> setData)
    {
        Place(moveItem1, startPos1);
        moveItem1.TweenLocalMove(Vector3.Zero, SlideTime).WithEase(Ease.Linear).OnComplete(() =>
        {
            Place(moveItem2, startPos2);
            moveItem2.TweenMoveX(endPos2.Position.X, SlideTime).WithEase(Ease.Linear);
        });
        // The second slide starts when the first completes, so the two take 0.6 seconds together,
        // and the tiles are filled after that.
        yield return Wait.Seconds(2 * SlideTime);
        AppTiles.Show(items, apps, setData);
        isPlaying = true;
    }
}

/// <summary>The overseas editions' shelf of three apps from the catalogue.</summary>
public sealed class MoreGameBtnAnim : MoreGameWidget<MoreGameBtnAnim>
{
    public void ShowItem(List<OverseasApp> apps) => Restart(ArrayTools.GetRandomItem(apps, 3), (tile, app) => tile.SetData(app));

    protected override void Start()
    {
        base.Start();
        if (Canvas_Start_Kelvane_overseas.Instance?.GetAppDataList() is { } apps)
            ShowItem(apps);
    }
}

/// <summary>The domestic edition's shelf of one top app and two others.</summary>
public sealed class MoreGameBtnAnim_guoNei : MoreGameWidget<MoreGameBtnAnim_guoNei>
{
    public CallbackList finEvent = new();

    public void ShowItem() => Restart(Canvas_Start_Kelvane.Instance?.GetRandomAppData(3) ?? [], (tile, app) => tile.SetData2(app));

    /// <summary>Does nothing; scenes may send it.</summary>
    public void Play()
    {
    }

    public void Finish() => finEvent.Invoke();

    protected override void Start()
    {
        base.Start();
        // The lists may still be downloading; the canvas then calls ShowItem itself through
        // DataGetFinish.
        if (Canvas_Start_Kelvane.Instance?.GetRandomAppData() is not null)
            ShowItem();
    }
}
