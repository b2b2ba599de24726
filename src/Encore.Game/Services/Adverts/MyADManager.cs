namespace Encore.Game.Services;

/// <summary>
/// The one component that talks to the host's advert layer, and to which the host sends its messages (their text is left out
/// of a handler that has no use for it). Its static operations do nothing while there is no manager.
/// </summary>
public sealed partial class MyADManager : Component, IAdvertLayer
{
    /// <summary>Keeps the overseas more-games views shut.</summary>
    public bool IsPingBiMoreGame;

    public ADType aDType;
    public CompanyType companyType = CompanyType.Pellamire;

    /// <summary>The editions in which the testers' keys and finger holds do nothing.</summary>
    public List<ADType> editionsWithoutTestHooks = [];

    public float touchTime;
    public List<string> theNamesShowNativeAD = ["map", "ditu", "地图"];
    public List<string> theNamesShowReview = [""];
    public bool isReviewShowing;
    public int ReviewTime;
    public bool isNativeADShowing;

    public static MyADManager? Instance => Adverts.Layer as MyADManager;

    ADType IAdvertLayer.Edition => aDType;

    /// <summary>Whether the edition is one of the two that use the overseas publisher service.</summary>
    public bool IsOverseas => aDType is ADType.Brackwell or ADType.KelvaneHaiWai;

    /// <summary>Whether the edition has a start canvas, whose lists then rule its adverts.</summary>
    public bool HasStartCanvas => IsOverseas || IsDomestic;

    /// <summary>The start canvas of the edition, when there is one in the scene.</summary>
    public StartCanvas? StartCanvas =>
        IsDomestic ? Canvas_Start_Kelvane.Instance : IsOverseas ? Canvas_Start_Kelvane_overseas.Instance : null;

    /// <summary>The exit dialog of an edition with a start canvas, when there is one in the scene.</summary>
    public RecommendedGameDialog? ExitDialog =>
        IsDomestic ? ExitWithRecommendedGame.Instance : ExitWithRecommendedGame_KelvaneOverseas.Instance;

    private bool IsDomestic => aDType == ADType.Kelvane;

    public static void StaticShowNative() => Instance?.SetNative(isShowing: true);

    public static void StaticCloseNative() => Instance?.SetNative(isShowing: false);

    public static void StaticShowReview() => Adverts.Layer?.ShowReview();

    /// <summary>Has the host open an app's store page.</summary>
    public static void ShowNewGame(string link) => Instance?.HandOver("ADS ShowNewGame", "onApp", link);

    /// <summary>Has the host download an app.</summary>
    public static void DownloadNewGame(string link) => Instance?.HandOver("ADS DownloadNewGame", "onDownApp", link);

    /// <summary>Does nothing, like the three below; scenes may bind them.</summary>
    public static void StaticRateUs() { }

    public static void StaticRateUsWithAlert() { }

    public void YinSi() { }

    public void MoreGame() { }

    public void CloseMusic() => SetMusic(isOn: false);

    public void OpenMusic() => SetMusic(isOn: true);

    public void ClearSave() => World.Preferences.DeleteAll();

    bool IAdvertLayer.ListsNativeAdvert(string sceneName) => theNamesShowNativeAD.Contains(sceneName);

    bool IAdvertLayer.ListsReview(string sceneName) => theNamesShowReview.Contains(sceneName);

    void IAdvertLayer.ShowHouseInterstitial() => QuilloryInterAD.Present?.Show();

    void IAdvertLayer.AddRateUs(Entity button) => button.GetOrAddComponent<LikeBtn2>();

    void IAdvertLayer.ShowReview()
    {
        if (ReviewTime != 0)
            return;
        isReviewShowing = true;
        ReviewTime++;

        // Not a delayed call: the next scene load would cancel that, and leave interstitials refused for good.
        Invoke(nameof(EndReview), 5);
        ADManager.Call("showReview");
    }

    protected override void Update()
    {
        DropStaleAdverts();
        if (!editionsWithoutTestHooks.Contains(aDType))
            RunTestHooks();
    }

    private static void SetMusic(bool isOn)
    {
        World.Audio.Music.MusicVolume = isOn ? 1 : 0;
        World.Audio.Music.IsMusicOn = isOn;
    }

    private void EndReview() => isReviewShowing = false;

    private void SetNative(bool isShowing)
    {
        isNativeADShowing = isShowing;
        ADManager.Call(isShowing ? "showNative" : "closeNative");
    }

    private void HandOver(string logLine, string method, string link)
    {
        Log.Info(logLine);
        ADManager.Call(method, link);
    }

    private void RunTestHooks()
    {
        if (Keyboard.WentDown(Key.W))
            Time.Scale = 10;
        if (Keyboard.WentDown(Key.S))
            Time.Scale = 1;

        if (Pointer.TouchCount is not (4 or 5))
            touchTime = 0;
        else if (Pointer.TouchCount == 5 && TouchHold.Reaches(ref touchTime, 5))
            ShowRewardVideo(null, null);
        else if (Pointer.TouchCount == 4 && TouchHold.Reaches(ref touchTime, 4))
            QuilloryInterAD.Present?.Show();
    }
}
