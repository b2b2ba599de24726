namespace Encore.Game.Services;

/// <summary>What the two more-games views share: a few large tiles over a grid of small ones, whose icons load in turn.</summary>
public abstract class RecommendedGameList : Component
{
    public Button backBtn = null!;
    public RecommendedGameDisplayItem[] topViewItems = [];
    public Entity itemTemplate = null!;
    public Transform subViewContent = null!;
    public UIRect ScrollViewContent = null!;
    public Entity markNew = null!;
    public bool isInit;
    public List<RecommendedGameDisplayItem> displayItemList = [];
    public int imageIndex;

    /// <summary>Counts the fills, so that the icons of an earlier one stop loading.</summary>
    public int chuShiHuaXuHao;

    public abstract void Show();

    public abstract void Hide();

    public IEnumerable<Wait> DownloadImage(string url, AppTile tile) => PublisherService.Download(url, tile.ChangeData);

    /// <summary>Fills the top tiles with as many of the apps as they hold, and makes a tile for each of the others.</summary>
    protected void Fill<T>(IEnumerable<T> top, IEnumerable<T> others, Action<RecommendedGameDisplayItem, T> setData)
    {
        isInit = true;
        foreach (var (tile, app) in topViewItems.Zip(top).Concat(others.Select(app => (NewTile(), app))))
        {
            setData(tile, app);
            displayItemList.Add(tile);
        }

        chuShiHuaXuHao++;
        imageIndex = 0;
        LoadNextIcon(chuShiHuaXuHao);
    }

    protected void MarkAsNew(IEnumerable<RecommendedGameDisplayItem> tiles, int count)
    {
        foreach (var tile in ArrayTools.GetRandomItem([.. tiles], count))
            EntityTools.CreateEntity(markNew, tile.imagePack);
    }

    private RecommendedGameDisplayItem NewTile() =>
        EntityTools.CreateEntity(itemTemplate, subViewContent).Require<RecommendedGameDisplayItem>();

    private void LoadNextIcon(int fill)
    {
        displayItemList.ElementAtOrDefault(imageIndex)?.ShowImageWithAnim(() =>
        {
            if (fill != chuShiHuaXuHao)
                return;
            imageIndex++;
            LoadNextIcon(fill);
        });
    }
}
