namespace Encore.Game.Services;

/// <summary>A dialog over a dimmed screen that recommends a few of the publisher's apps, drawn anew at each opening.</summary>
public abstract class RecommendedGameDialog : Component
{
    public ViewItemDisplay BGView = null!;
    public ViewItemDisplay scaleView = null!;
    public Button backBtn = null!;
    public RecommendedGameDisplayItem[] displayItems = [];

    /// <summary>Set by a scene whose domestic dialog is to fetch no catalogue.</summary>
    public bool isInit;

    public bool isShowing => scaleView.isShowing;

    protected virtual bool FillsOnShow => true;

    public void Show()
    {
        BGView.Show();
        scaleView.Show();
        MyADManager.StaticHideBanner();
        if (FillsOnShow)
            TopViewInit();
    }

    public virtual void Hide()
    {
        scaleView.Hide();
        BGView.Hide();
    }

    /// <summary>Fills the tiles; with no catalogue to be had they stay as they are.</summary>
    public abstract void TopViewInit();

    public void SetDisplayItem(AppTile item, DomesticApp jsonData)
    {
        item.ChangeData(jsonData.AppName, jsonData.AppLink);
        StartRoutine(PublisherService.Download(jsonData.AppImage, item.ChangeData));
    }
}

/// <summary>A dialog of the domestic edition, which asks the catalogue service for its apps and waits for the answer.</summary>
public abstract class DomesticGameDialog : RecommendedGameDialog
{
    private const int ExitList = 1;

    public List<DomesticApp> appInfoList = [];

    protected sealed override bool FillsOnShow => !isInit;

    protected abstract int AppsShown { get; }

    public sealed override void Hide()
    {
        base.Hide();
        OnHidden();
        MyDelayInvoke.Run(0.5f, MyADManager.StaticShowBanner);
    }

    public sealed override void TopViewInit()
    {
        if (PublisherService.GetDomesticApps(ExitList) is not { } apps)
            return;
        appInfoList = Canvas_Start_Kelvane.GetJsonDataList(apps);
        AppTiles.Show(displayItems, ArrayTools.GetRandomItem(appInfoList, AppsShown), (tile, app) => tile.SetData2(app));
    }

    protected virtual void OnHidden()
    {
    }

    protected override void Start() => backBtn.OnClick.AddListener(Hide);
}
