using System.Globalization;

namespace Encore.Game.Services;

// The banner, and the gate that says where it may show.
public sealed partial class MyADManager
{
    private const float ClosedBannerRest = 60;

    /// <summary>When the player last closed the banner.</summary>
    public static float bannerCloseTime
    {
        get => World.State<Run>().BannerCloseTime;
        set => World.State<Run>().BannerCloseTime = value;
    }

    private bool IsBannerAllowed =>
        NoBannerSceneList.Instance?.IsCanShowBanner() ?? StartCanvas?.IsCanShowBanner() ?? !HasStartCanvas;

    /// <summary>Shows the banner, if the present scene allows one.</summary>
    public static void StaticShowBanner() => Adverts.ShowBanner();

    public static void StaticHideBanner() => Adverts.HideBanner();

    public void ShowBanner()
    {
        if (IsDomestic && Time.Now < bannerCloseTime + ClosedBannerRest)
            return;
        MyADEvent.ShowBanner();
        MyADEvent.UpdateHeight();
        ADManager.Call("ShowBanner");
    }

    public void HideBanner()
    {
        MyADEvent.HideBanner();
        MyADEvent.UpdateHeight();
        ADManager.Call("HideBanner");
    }

    public void CloseBanner()
    {
        bannerCloseTime = Time.Now;
        HideBanner();
    }

    /// <summary>The host tells the banner's height in screen pixels.</summary>
    public void getBannerHeight(string pixels)
    {
        if (!int.TryParse(pixels, CultureInfo.InvariantCulture, out var height))
            return;
        var root = Transform.Root;
        if (root.GetComponent<CanvasScaler>() is null)
            Log.Warning("ADS Java触发 getBannerHeight CanvasScaler is null");
        else
            MyADBannerManager.Instance.SetBannerHeight((int)MathF.Round(root.UIRect.Size.Y / Screen.Height * height));
    }

    void IAdvertLayer.ShowBanner()
    {
        if (IsBannerAllowed)
            ShowBanner();
    }

    /// <summary>What lasts for the run, whichever manager is the live one.</summary>
    private sealed class Run
    {
        public float BannerCloseTime { get; set; } = float.MinValue;

        public (Action? Finish, Action? Close) Reward { get; set; }
    }
}
