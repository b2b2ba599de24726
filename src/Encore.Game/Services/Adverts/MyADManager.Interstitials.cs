/*
 * Decides when an interstitial may show and which advert follows a scene load. The timed entry
 * points end in UseTimedSlot, which checks the clock and a stored count, and requests to the two
 * networks then pass through Request, which may still refuse them. A load's start hides the
 * banner, and its end brings the banner back or picks an advert. The timed paths share lastADTime,
 * so a slot spent by one delays the others.
 */
namespace Encore.Game.Services;

// When an interstitial may show, and which advert follows a scene load.
public sealed partial class MyADManager
{
    private const string SlotsUsedKey = "ShowADTime";
    private const int OwnOfferEvery = 5;

    public float lastADTime;
    public float targetADTime = 30;

    /// <summary>0 chooses the advert after a scene load by the start canvas's lists; any other value, by time.</summary>
    public int HaiWaiInterADShowType;

    /// <summary>The active scene's name as the lists of scenes hold it.</summary>
    public static string ListedSceneName => World.Scenes.ActiveName.ToLowerInvariant();

    public static void StaticShowAdmobInterstitial() => Instance?.ShowAdmobInterstitial();

    public static void StaticShowChartBoostInterstitial() => Instance?.ShowChartBoostInterstitial();

    public static void StaticShowADWhenTimeOver()
    {
        if (Instance?.aDType == ADType.Kelvane)
            StaticShowADWhenTimeOver_guoNei();
        else if (Instance?.aDType == ADType.KelvaneHaiWai)
            StaticShowADWhenTimeOver_haiWai();
        else
            Instance?.ShowADWhenTimeOver();
    }

    /// <summary>
    /// True means that a slot was spent, even if Request then refused the advert; false means that
    /// none was due or that there is no manager.
    /// </summary>
    public static bool StaticShowADWhenTimeOver_haiWai() => Instance?.ShowADWhenTimeOver_haiWai() ?? false;

    public static bool StaticShowADWhenTimeOver_guoNei() => Instance?.ShowADWhenTimeOver_guoNei() ?? false;

    public static void StaticResetTimeOver() => Instance?.ResetTimeOver();

    public static void OnSceneLoadStart() => Adverts.Layer?.OnSceneLoadStart();

    public static void OnSceneLoadEnd() => Adverts.Layer?.OnSceneLoadEnd();

    public void ShowAdmobInterstitial() => Request("ShowAdmobInterstitial", "ADS ShowAdmobInterstitial");

    public void ShowChartBoostInterstitial() => Request("ShowChartBoostInterstitial", "ADS ShowChartBoostInterstitial ");

    public void ShowADWhenTimeOver() => UseTimedSlot(ShowChartBoostInterstitial);

    public bool ShowADWhenTimeOver_haiWai() => UseTimedSlot(ShowHouseAdvert);

    public bool ShowADWhenTimeOver_guoNei() => UseTimedSlot(ShowRecommendedGames);

    public void ResetTimeOver() => lastADTime = Time.Now;

    /// <summary>The host has closed an interstitial.</summary>
    public void VantrelInterFinish() => StaticShowBanner();

    void IAdvertLayer.OnSceneLoadStart()
    {
        HideBanner();
        if (HasStartCanvas)
            Log.Info("OnSceneLoadStart:" + World.Scenes.ActiveName);
        else
            StaticShowADWhenTimeOver();
    }

    void IAdvertLayer.OnSceneLoadEnd()
    {
        if (!HasStartCanvas)
            StaticShowBanner();
        if (StartCanvas is not { } canvas)
            return;

        Action ownOffer = IsDomestic ? ShowRecommendedGames : ShowHouseAdvert;
        var takesAdverts = !canvas.sceneNameList_NoBanner.Contains(ListedSceneName);
        if (HaiWaiInterADShowType != 0)
        {
            // A spent slot leaves the banner hidden here; VantrelInterFinish asks for it again
            // once the host has closed an interstitial.
            if (takesAdverts && !UseTimedSlot(ownOffer))
                StaticShowBanner();
        }
        else if (canvas.sceneNameList_ShowQuilloryAD.Contains(ListedSceneName))
        {
            // This list is checked before takesAdverts, so a scene that is also in
            // sceneNameList_NoBanner still gets the offer. Another scene load within the delay
            // cancels it.
            MyDelayInvoke.Run(0.6f, ownOffer);
        }
        else if (takesAdverts)
        {
            ShowAdmobInterstitial();
        }
    }

    private static void ShowHouseAdvert() => QuilloryInterAD.Present?.Show();

    private static void ShowRecommendedGames() => GameOverWithRecommendedGame.Instance?.Show();

    private void Request(string method, string logLine)
    {
        // Both networks use the same key, so they are limited together and not each on its own.
        if (!LimitExec.IsUsable("插页间隔", 10, this) || isReviewShowing || isNativeADShowing)
            return;
        if (aDType == ADType.Brackwell && theNamesShowNativeAD.Contains(ListedSceneName))
            return;
        InterIsStandBY = false;
        Log.Info(logLine);
        ADManager.Call(method);
    }

    /// <summary>Fills the timed slot if it is due: mostly from the first network, and every fifth time in another way.</summary>
    private bool UseTimedSlot(Action fifth)
    {
        // With lastADTime at 100 and targetADTime at 30, a call at 130 is refused and one at 131
        // goes through.
        if (Time.Now - lastADTime <= targetADTime)
            return false;
        ResetTimeOver();
        // The count lives in the preferences, so it carries over between runs. A stored 4 makes
        // this slot 5, and 5 % 5 is 0, so the fifth action runs; slot 6 goes back to
        // ShowAdmobInterstitial.
        var slot = World.Preferences.GetInt(SlotsUsedKey) + 1;
        if (slot % OwnOfferEvery == 0)
            fifth();
        else
            ShowAdmobInterstitial();
        World.Preferences.SetInt(SlotsUsedKey, slot);
        return true;
    }
}
