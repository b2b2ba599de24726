namespace Encore.Desktop.StandIns;

/// <summary>
/// Stands in for the phone's host application: its adverts are sample cards, and for a store page it says what a phone would
/// open. In the family edition it has no adverts to give, and only ever asks whether to leave.
/// </summary>
public sealed class DesktopHost(World world) : IHostApplication
{
    private const float LoadTime = 1;
    private const float OpenAdvertTime = 4;
    private const float VideoTime = 5;

    private bool isAnalyticsStarted;
    private bool isOpenAdvertLoaded;

    private static ADType Edition => Adverts.Edition ?? ADType.All;

    private HostOverlay Overlay => field.OrNull() ?? (field = HostOverlay.Create());

    // The domestic edition's networks start with its analytics, after the consent, whatever is asked of them earlier.
    private bool MayAdvertise => Edition != ADType.All && (Edition != ADType.Kelvane || isAnalyticsStarted);

    public void Call(string method, string? argument)
    {
        isAnalyticsStarted |= method == "UMengStart";
        var package = world.Options.ApplicationId;
        if (method == "GetPara")
            Answer("SetVantrelPara", Edition == ADType.Kelvane ? package : $"{AppInfo.appId}|{package}");
        else if (method == "GetAppList")
            Answer("SetAppList", $"{package},{SampleCatalogue.Installed.Package}");
        else if (method == "GetCountry")
            Answer("SetCountry", world.Options.SystemLanguage.StartsWith("Chinese", StringComparison.Ordinal) ? "CN" : "US");
        else if (method == "ShowExit" || (method == "ShowCommon" && Edition == ADType.All))
            Overlay.Show(new HostCard("Exit"));
        else if (MayAdvertise)
            Advertise(method, argument ?? "");
    }

    public void OpenAddress(string address) => Overlay.Show(new HostCard("Address") { Detail = address });

    private void Advertise(string method, string link)
    {
        switch (method)
        {
            case "IsBannerReady" or "UMengStart" or "IsRewardVideoReady" or "IsInterViewReady" or "RewardReload" or "InterReload":
                LoadAdverts();
                break;
            case "showOpen":
                LoadOrShowOpenAdvert();
                break;
            case "showOpenBack" or "ShowSplash":
                Overlay.Show(new HostCard("AppOpen") { Seconds = OpenAdvertTime });
                break;
            case "ShowBanner":
                Overlay.ShowBanner(onClose: Edition == ADType.Kelvane ? () => Answer("CloseBanner") : null);
                Answer("getBannerHeight", $"{Overlay.BannerPixels}");
                break;
            case "HideBanner":
                Overlay.HideBanner();
                break;
            case "ShowAdmobInterstitial" or "ShowChartBoostInterstitial":
                Overlay.Show(new HostCard("Interstitial") { Ended = _ => Answer("VantrelInterFinish") });
                LoadAdverts();
                break;
            case "ShowRewardVideo":
                Overlay.Show(new HostCard("Video") { Seconds = VideoTime, Ended = EndVideo });
                break;
            case "showNative" or "closeNative":
                Overlay.SetNative(method == "showNative");
                break;
            case "onApp" or "ShowNewGame" or "onDownApp":
                Overlay.Show(new HostCard(method == "onDownApp" ? "Download" : "StorePage") { Detail = link });
                break;
            case "RateUs" or "ShowCommon" or "showReview":
                Overlay.Show(new HostCard(method == "RateUs" ? "Rating" : "Review"));
                break;
        }
    }

    private void LoadAdverts()
    {
        Answer("RewardSuccess");
        Answer("ADInterIsReady");
    }

    // Overseas, the first call loads the advert and the loading bar makes a second. The domestic edition has no bar to wait for.
    private void LoadOrShowOpenAdvert()
    {
        if (isOpenAdvertLoaded || Edition == ADType.Kelvane)
            Overlay.Show(new HostCard("AppOpen") { Seconds = OpenAdvertTime, Ended = _ => Answer("onOpenEnd") });
        else
            Overlay.After(LoadTime, () => Answer("onOpenSuccess"));
        isOpenAdvertLoaded = true;
    }

    private void EndVideo(bool wasWatchedOut)
    {
        // The next video is reported first: the domestic edition lifts every lock while it knows of none.
        LoadAdverts();
        Answer(wasWatchedOut ? "RewardFinish" : "RewardClose");
    }

    private void Answer(string message, string text = "") => world.Host.Post(ADManager.Receiver, message, text);
}
