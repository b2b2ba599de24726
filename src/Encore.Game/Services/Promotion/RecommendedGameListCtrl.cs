/*
 * Show opens the background and the optional scaling view, and fills the tiles from the canvas's
 * two lists unless that has been done. The private Fill sizes the scroll area, lets the shared
 * Fill make the tiles, then shrinks the small ones for landscape and marks some as new. Hide
 * closes the views, then schedules the entity's destruction and, after it, the banner's return.
 */
namespace Encore.Game.Services;

/// <summary>The domestic more-games view. Its canvas makes one for each opening, and it destroys itself on closing.</summary>
public sealed class RecommendedGameListCtrl : RecommendedGameList
{
    public ViewItemDisplay BGView = null!;
    public ViewItemDisplay? scaleView;

    /// <summary>Whether it is laid out for a landscape screen.</summary>
    public bool IsH;

    public static RecommendedGameListCtrl? Instance => World.State<InstanceSlot<RecommendedGameListCtrl>>().Value;

    public override void Show()
    {
        BGView.Show();
        scaleView?.Show();
        if (isInit)
            return;
        if (Canvas_Start_Kelvane.Instance is { } canvas && canvas.topAppDataList.Count + canvas.subAppDataList.Count > 0)
            Fill(canvas.topAppDataList, canvas.subAppDataList);
        else
            Log.Warning(ServiceReply.Failure);
    }

    public void Test() => Show();

    public override void Hide()
    {
        scaleView?.Hide();
        BGView.Hide();
        Entity.Destroy(0.5f);
        // The entity is due to go 0.1 seconds before this, so MyDelayInvoke does the waiting
        // rather than a routine of this component.
        MyDelayInvoke.Run(0.6f, MyADManager.StaticShowBanner);
    }

    protected override void OnCreate() => World.State<InstanceSlot<RecommendedGameListCtrl>>().Value ??= this;

    protected override void Start() => backBtn.OnClick.AddListener(Hide);

    private void Fill(List<DomesticApp> top, List<DomesticApp> sub)
    {
        var (columns, rowHeight, extra) = IsH ? (6f, 175, 589) : (4f, 251.4f, 1200);
        // In portrait, ten sub apps need 3 rows of 251.4, rounded to 754, so the scroll area
        // becomes 1954 high. The float column count keeps the fraction that Ceiling needs.
        var height = (int)MathF.Round(MathF.Ceiling(sub.Count / columns) * rowHeight);
        subViewContent.UIRect.SizeDelta = subViewContent.UIRect.SizeDelta with { Y = height };
        subViewContent.UIRect.AnchoredPosition = new Vector2(0, -(height / 2));
        ScrollViewContent.SizeDelta = ScrollViewContent.SizeDelta with { Y = height + extra };

        Fill(top, sub, (tile, app) => tile.SetData2(app));
        // The shared Fill lists top and sub tiles together, so this must follow it.
        var subTiles = displayItemList.Except(topViewItems).ToList();
        if (IsH)
            subTiles.ForEach(tile => tile.Transform.LocalScale = new Vector3(0.667f));
        MarkAsNew(topViewItems, 4);
        MarkAsNew(subTiles, 6);
    }
}
