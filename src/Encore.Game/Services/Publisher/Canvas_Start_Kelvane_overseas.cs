using System.Globalization;

namespace Encore.Game.Services;

/// <summary>
/// The overseas editions' start canvas: it turns the country into a language, and keeps the publisher's catalogue.
/// </summary>
public sealed partial class Canvas_Start_Kelvane_overseas : StartCanvas, IBusListener<MyLanguageEvent>
{
    private const string DeviceIdKey = "QuilloryAD_MacIp";
    private const string ChineseLocale = "zh-CN";

    /// <summary>The locale that the service is sent as the country.</summary>
    public string _country = "";

    public string appCode = "";
    public string advertId = "";
    public int appInfoNum;
    public List<OverseasApp> appInfosAll = [];

    /// <summary>The apps to promote: those that are neither installed nor this one.</summary>
    public List<OverseasApp> appInfos = [];

    private Routine? download;

    public static Canvas_Start_Kelvane_overseas? instance
    {
        get => World.State<InstanceSlot<Canvas_Start_Kelvane_overseas>>().Value;
        private set => World.State<InstanceSlot<Canvas_Start_Kelvane_overseas>>().Value = value;
    }

    /// <summary>The registered canvas, or else the first one in the scene, which that registers.</summary>
    public static Canvas_Start_Kelvane_overseas? Instance => instance ??= World.Scenes.Find<Canvas_Start_Kelvane_overseas>();

    protected override RecommendedGameDialog? ExitDialog => ExitWithRecommendedGame_KelvaneOverseas.Instance;

    private static string CatalogueId => MyADManager.Instance switch
    {
        { aDType: ADType.Brackwell, companyType: CompanyType.Pellamire } => "2",
        { aDType: ADType.Brackwell, companyType: CompanyType.Tolbrecht } => "11",
        { aDType: ADType.Brackwell } => "10",
        _ => "3",
    };

    public static string? StaticGetCountry() => Instance?.GetCountry();

    public static string? StaticGetAppCode() => Instance?.GetAppCode();

    public static string? StaticGetAppBag() => Instance?.GetAppBag();

    public static string? StaticGetAdvertId() => Instance?.GetAdvertId();

    public static string StaticGetMacIp() => Instance?.GetMacIp() ?? "";

    public static void ClickNewGameIcon(string link)
    {
        StaticMoreClick();
        MyADManager.ShowNewGame(link);
    }

    public static void DownloadGame(string link)
    {
        if (Instance?.ios_id != DirectDownload)
        {
            ClickNewGameIcon(link);
            return;
        }

        StaticMoreClick();
        MyADManager.DownloadNewGame(link);
    }

    public string GetCountry() => _country;

    public string GetAppCode() => appCode;

    public string GetAdvertId() => advertId;

    public void SetAdvertId(string id) => advertId = id;

    /// <summary>What stands in for a device id: the digits of the moment at which it was first asked for.</summary>
    public string GetMacIp()
    {
        if (!World.Preferences.HasKey(DeviceIdKey))
        {
            var age = (DateTime.Now - new DateTime(1900, 1, 1)).TotalMilliseconds;
            World.Preferences.SetString(DeviceIdKey, age.ToString("G15", CultureInfo.InvariantCulture).Replace(".", ""));
        }

        return World.Preferences.GetString(DeviceIdKey);
    }

    public void SetCountry(string code, bool withRefresh)
    {
        _country = Locales.Of(code);
        MyAppLanguage.Set(_country == ChineseLocale ? MyAppLanguageType.Chinese : MyAppLanguageType.English);
        if (withRefresh)
            MyLanguageEvent.UpdateValue();
    }

    /// <summary>Takes the app code and the package name, with a "|" between them.</summary>
    public void SetPara(string value)
    {
        if (value.Split('|') is not [var code, var package, ..])
            return;
        (appCode, appBag) = (code, package);
        GetAppList();
        StartRoutine(CheckCode());
    }

    public void UpdateValue()
    {
        _country = MyAppLanguage.IsChinese ? ChineseLocale : "en-US";
        GetAppList();
    }

    public override void GetAppList()
    {
        Log.Info($"GetAppList:{_country}|{appBag}");
        if (_country == "" || appBag == "")
            return;
        download?.Stop();
        download = StartRoutine(IEGetAppList());
        QuilloryInterAD.Present?.GetData();
    }

    public IEnumerable<Wait> IEGetAppList() =>
        PublisherService.Post("appList", [CountryField, ("id", CatalogueId), ("limit", "1000")], ShowItem);

    public void ShowItem(string json)
    {
        ios_id = "";
        if (ServiceReply.Read<AppList<OverseasApp>>(json, ServiceReply.OverseasSuccess, "获取数据失败 catch") is not { Apps: var apps })
            return;
        appInfoNum = apps.Count;
        appInfosAll = apps;
        appInfos = apps.FindAll(app => app.AppBag != appBag && !appNameList.Contains(app.AppBag));
        ios_id = apps.FindLast(app => app.AppBag == appBag)?.TagName ?? "";
        Log.Info("ADS GetAppList ShowItem");
        World.Scenes.Find<MoreGameBtnAnim>()?.ShowItem(appInfos);
    }

    /// <summary>The apps to promote; null until a catalogue with any app in it has come.</summary>
    public List<OverseasApp>? GetAppDataList() => appInfoNum > 0 ? appInfos : null;

    public OverseasApp? GetRandomAppData() => appInfos.Count > 0 ? ArrayTools.GetRandomItem(appInfos) : null;

    public void OnBusEvent(MyLanguageEvent busEvent)
    {
        if (busEvent.EventName == MyLanguageEvent.UpdateValueName)
            UpdateValue();
    }

    protected override void ShowMoreGameView(Transform slot)
    {
        if (MyADManager.Instance is { IsPingBiMoreGame: true } manager)
            manager.MoreGame();
        else
            base.ShowMoreGameView(slot);
    }

    protected override void OnEnable() => World.Bus.Subscribe(this);

    protected override void OnDisable() => World.Bus.Unsubscribe(this);
}
