/*
 * Show destroys the view when the catalogue is empty; otherwise it hides the banner, slides the
 * panel in and fills the list if that has not been done. Slide serves both directions, and the end
 * of the outward slide destroys the view and brings the banner back. The private Fill sizes the
 * content by platform and orientation before the shared Fill makes the tiles.
 */
namespace Encore.Game.Services;

/// <summary>The overseas more-games view, which slides in. Its canvas makes one for each opening.</summary>
public sealed class RecommendedGameListCtrl_KelvaneOverseas : RecommendedGameList
{
    private const float SlideTime = 0.5f;
    private const float RowHeight = 135 * 1.32f;

    public Transform BG = null!;
    public Transform moveItem = null!;
    public Transform centerPos = null!;
    public Transform outScreenPos = null!;

    /// <summary>Whether the list has a fixed size, and leaves out the apps that do not fit.</summary>
    public bool IsIos;

    /// <summary>Whether that fixed size is the landscape one.</summary>
    public bool IsHeng;

    public override void Show()
    {
        if (Canvas_Start_Kelvane_overseas.Instance?.GetAppDataList() is not { Count: > 0 } apps)
        {
            Entity.Destroy();
            return;
        }

        MyADManager.StaticHideBanner();
        SetVisible(true);
        Slide(outScreenPos, centerPos, Ease.OutBack);
        if (!isInit)
            Fill(apps);
    }

    public override void Hide() => Slide(centerPos, outScreenPos, Ease.OutExpo).OnComplete(() =>
    {
        SetVisible(false);
        Entity.Destroy();
        Canvas_Start_Kelvane_overseas.Instance?.ShowBanner();
    });

    /// <summary>Does nothing; scenes may bind it.</summary>
    public void Editor()
    {
    }

    protected override void Start() => backBtn.OnClick.AddListener(() => Invoke(nameof(Hide), 0.25f));

    private void SetVisible(bool isVisible)
    {
        BG.Entity.SetActive(isVisible);
        MyUI.FadeWithRay(moveItem, isVisible ? 1 : 0, 0);
    }

    private Tween Slide(Transform from, Transform to, Ease ease)
    {
        // Stopping the other slide first leaves one tween in charge; the panel then jumps to its
        // starting point, even when it is closed halfway in.
        moveItem.KillTweens();
        moveItem.Position = from.Position;
        return moveItem.TweenMove(to.Position, SlideTime).WithEase(ease);
    }

    private void Fill(List<OverseasApp> apps)
    {
        ArrayTools.DestoryAllItems(subViewContent.Children.Select(child => child.Entity));
        // Apps past the top tiles go in the grid: at most 7 or 8 at the fixed size, otherwise all
        // of them, since apps.Count is as many as could be left.
        var others = apps.Skip(topViewItems.Length).Take(!IsIos ? apps.Count : IsHeng ? 7 : 8).ToList();
        var (columns, topHeight) = Screen.Width >= Screen.Height ? (6f, 400) : (4f, 1005);
        // With 12 others in portrait, 3 rows of 178.2 on top of 1005 give 1539.6.
        var height = IsIos ? 1024 : topHeight + MathF.Ceiling(others.Count / columns) * RowHeight;
        ScrollViewContent.SizeDelta = ScrollViewContent.SizeDelta with { Y = height };
        ScrollViewContent.Transform.LocalPosition = Vector3.Zero;

        Fill(apps, others, (tile, app) => tile.SetData(app));
        // Tiles beyond the app count were given no app, so they get no mark.
        MarkAsNew(topViewItems.Take(apps.Count), 4);
        MarkAsNew(displayItemList.Except(topViewItems), 2);
    }
}
