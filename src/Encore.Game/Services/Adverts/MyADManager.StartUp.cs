/*
 * Takes the manager from its creation to the end of the loading phase. OnCreate keeps one manager
 * and settles the edition, which Init then reads to choose its steps, so it has to come first.
 * ShowOpenAD asks the host for the app-open advert, and the host answers through the onOpen
 * handlers. The advert's end, its failure during loading and the loading animation's own finish
 * all lead to LoadingAnimEnd, which closes the phase.
 */
namespace Encore.Game.Services;

// Each edition's start-up, the app-open advert, and the loading phase that they end.
public sealed partial class MyADManager
{
    public bool isAutoShowOpen = true;
    public bool isAutoShowBanner = true;
    public CallbackList LoadingAnimEndEvent = new();

    /// <summary>Whether the end of the privacy consent is still to come.</summary>
    public bool isFirstStart = true;

    public bool isPlaying;
    public bool isLoading;
    public CallbackList openAdEndEvent = new();

    public void Init()
    {
        if (IsOverseas)
        {
            ShowOpenAD();
            // Overseas editions don't wait for KelvaneInitEnd; once this has run, a call to it
            // does nothing.
            MyDelayInvoke.Run(1, () => isFirstStart = false);
        }

        if (IsDomestic)
        {
            EntityTools.SetActive(LoadingAnim.Instance, false);
            // DropStaleAdverts discards and reloads old adverts only while this is set.
            isPlaying = true;
        }

        if (HasStartCanvas)
        {
            isAutoShowOpen = false;
            // Of the editions with a start canvas, only Brackwell gets a banner from here and from
            // LoadingAnimEnd.
            isAutoShowBanner = aDType == ADType.Brackwell;
            GetVantrelPara();
            GetAppList();
        }

        // This is the public ShowBanner, which doesn't consult IsBannerAllowed, unlike the request
        // made in LoadingAnimEnd.
        if (isAutoShowBanner)
            MyDelayInvoke.Run(0.1f, ShowBanner);
    }

    /// <summary>Starts up on fixed answers, for working on scenes with no host at all.</summary>
    public void EditorInit()
    {
        if (IsDomestic)
        {
            EntityTools.SetActive(LoadingAnim.Instance, false);
            LoadingAnimEnd();
            SetAppList("");
            SetRewardIsStandBY(true);
            InterIsStandBY = true;
        }
        else if (IsOverseas)
        {
            SetVantrelPara($"{AppInfo.appId}|{AppInfo.PackName}");
            SetCountry("US");
            SetAppList("");
            isAutoShowBanner = false;
        }

        if (isAutoShowOpen)
        {
            ShowOpenAD();
            MyDelayInvoke.Run(0.8f, LoadingAnimEnd);
        }

        MyDelayInvoke.Run(0.1f, ShowBanner);
    }

    /// <summary>The player has agreed to the privacy policy, so analytics and adverts may start.</summary>
    public void KelvaneInitEnd()
    {
        // A repeated call stops here, so analytics and the open advert are not started twice.
        if (!isFirstStart)
            return;
        isFirstStart = false;
        ADManager.Call("UMengStart");
        // Init asks for the open advert only in overseas editions, so the domestic one needs this
        // separate request.
        MyDelayInvoke.Run(0.1f, ShowOpenAD);
        MyDelayInvoke.Run(0.1f, Init);
    }

    public void GetVantrelPara() => ADManager.Call("GetPara");

    public void GetCountry() => ADManager.Call("GetCountry");

    public void GetAppList()
    {
        if (aDType == ADType.Brackwell)
            SetAppList("");
        else
            ADManager.Call("GetAppList");
    }

    public void SetAppList(string packages)
    {
        // Both canvases are tried, and one that is not in the scene is skipped, so callers need
        // not check the edition.
        Canvas_Start_Kelvane_overseas.Instance?.SetAppList(packages);
        Canvas_Start_Kelvane.Instance?.SetAppList(packages);
    }

    public void SetVantrelPara(string parameters)
    {
        Canvas_Start_Kelvane_overseas.Instance?.SetPara(parameters);
        Canvas_Start_Kelvane.Instance?.SetPara(parameters);
    }

    public void SetCountry(string code) => Canvas_Start_Kelvane_overseas.Instance?.SetCountry(code, withRefresh: true);

    public void ShowOpenAD()
    {
        // The listener is added before the host is asked, so even an immediate answer finds it.
        // onOpenEnd clears it again.
        openAdEndEvent.AddListener(LoadingAnimEnd);
        ADManager.Call("showOpen");
    }

    public void ShowOpenBackAD() => ADManager.Call("showOpenBack");

    public void ShowSplashView() => ADManager.Call("ShowSplash");

    public void LoadingAnimStart()
    {
        LoadingAnim.Instance?.Play();
        LoadingAnim.Instance?.finEvent.AddListener(LoadingAnimEnd);
        isLoading = true;
    }

    public void LoadingAnimEnd()
    {
        // Cleared before the listeners run, so an onOpenFail that arrives from now on is ignored
        // and can't end the phase again.
        isLoading = false;
        LoadingAnim.Instance?.HideImmediately();
        LoadingAnimEndEvent.Invoke();
        if (isAutoShowBanner)
            MyDelayInvoke.Run(1, StaticShowBanner);
    }

    public void onOpenSuccess()
    {
        if (isLoading)
            LoadingAnim.Instance?.StandbyShowAD();
    }

    public void onOpenFail()
    {
        if (!isLoading)
            return;
        LoadingAnim.Instance?.Stop();
        LoadingAnimEnd();
    }

    public void onOpenEnd()
    {
        openAdEndEvent.Invoke();
        openAdEndEvent.RemoveAllListeners();
    }

    protected override void OnCreate()
    {
        // The first manager stays. A later one leaves before Register, so it neither replaces the
        // live one nor calls the host.
        if (Instance is not null)
        {
            Enabled = false;
            Entity.Destroy();
            return;
        }

        Adverts.Register(this);
        // A StoreBuild value wins, and a missing one keeps what the scene set. The edition checks
        // below depend on this, so it must precede them.
        aDType = World.Service<StoreBuild>()?.Edition ?? aDType;
        companyType = World.Service<StoreBuild>()?.Brand ?? companyType;
        // A language that is already stored is kept; English is only the overseas default.
        if (IsOverseas && !MyAppLanguage.HasKey())
            MyAppLanguage.Set(MyAppLanguageType.English);
        if (aDType == ADType.Brackwell)
            SetCountry("US");
        if (aDType == ADType.KelvaneHaiWai)
            GetCountry();
        ADManager.Call("IsBannerReady");
    }

    protected override void Start() => Init();
}
