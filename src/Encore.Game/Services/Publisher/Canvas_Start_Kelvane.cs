namespace Encore.Game.Services;

/// <summary>The domestic edition's start canvas: it fetches and keeps the two lists of the publisher's other apps.</summary>
public sealed class Canvas_Start_Kelvane : StartCanvas
{
    private const int TopList = 2;
    private const int SubList = 5;

    public List<DomesticApp> topAppDataList = [];
    public List<DomesticApp> subAppDataList = [];

    public static Canvas_Start_Kelvane? instance
    {
        get => World.State<InstanceSlot<Canvas_Start_Kelvane>>().Value;
        private set => World.State<InstanceSlot<Canvas_Start_Kelvane>>().Value = value;
    }

    /// <summary>The registered canvas, or else the first one in the scene, which that registers.</summary>
    public static Canvas_Start_Kelvane? Instance => instance ??= World.Scenes.Find<Canvas_Start_Kelvane>();

    protected override RecommendedGameDialog? ExitDialog => ExitWithRecommendedGame.Instance;

    public static string? StaticGetAppBag() => Instance?.appBag;

    public static void ClickNewGameIcon(string link) => MyADManager.ShowNewGame(link);

    public static void DownloadGame(string link)
    {
        if (Instance?.ios_id == DirectDownload)
            MyADManager.DownloadNewGame(link);
        else
            ClickNewGameIcon(link);
    }

    /// <summary>The apps that are not installed.</summary>
    public static List<DomesticApp> GetJsonDataList(List<DomesticApp> apps) =>
        apps.FindAll(app => Instance?.appNameList.Contains(app.Package) != true);

    public static List<DomesticApp> GetRandomJsonData(List<DomesticApp> all, int count) => [.. ArrayTools.GetRandomItem(all, count)];

    public void SetPara(string value)
    {
        Log.Info("ADS SetPara " + value);
        appBag = value;
        Log.Info("ADS appBag " + appBag);
    }

    public override void GetAppList() => StartRoutine(DownloadLists());

    /// <summary>An app from one of the two lists; null when the list that the toss chose is empty.</summary>
    public DomesticApp? GetRandomAppData() =>
        GetRandomJsonData(Chance.Range(0, 100) % 2 == 1 ? subAppDataList : topAppDataList, 1).FirstOrDefault();

    /// <summary>One top app and two others; no other count can be asked for.</summary>
    public List<DomesticApp> GetRandomAppData(int count) =>
        count == 3 ? [.. GetRandomJsonData(topAppDataList, 1), .. GetRandomJsonData(subAppDataList, 2)] : [];

    public void DataGetFinish() => World.Scenes.Find<MoreGameBtnAnim_guoNei>()?.ShowItem();

    protected override void ShowMoreGameView(Transform slot)
    {
        base.ShowMoreGameView(slot);
        MyADManager.StaticHideBanner();
    }

    private IEnumerable<Wait> DownloadLists()
    {
        var top = PublisherService.GetDomesticApps(TopList);
        yield return Wait.NextFrame;
        if (top is null)
            yield break;
        topAppDataList = Take(top);
        Log.Info("获取数据 6");

        var sub = PublisherService.GetDomesticApps(SubList);
        yield return Wait.NextFrame;
        if (sub is null)
            yield break;
        subAppDataList = Take(sub);
        DataGetFinish();
    }

    private List<DomesticApp> Take(List<DomesticApp> apps)
    {
        ios_id = apps.FindLast(app => app.Package == appBag)?.ClickMode ?? ios_id;
        return GetJsonDataList(apps);
    }
}
