namespace Encore.Game.Services;

/// <summary>The edge of the screen that the banner lies along.</summary>
public enum UIPosition
{
    Top,
    Bottom,
}

/// <summary>Knows, for the whole run, whether the host's banner is showing and how many canvas units it takes.</summary>
public sealed class MyADBannerManager : Singleton<MyADBannerManager>, IBusListener<MyADEvent>
{
    /// <summary>The height of the strip that parts the banner from the game.</summary>
    public const int StripHeight = 15;

    public UIPosition BannerPos = UIPosition.Bottom;
    public bool IsBannerShowing;
    public int BannerHeight;

    public int GetBannerHeight() => IsBannerShowing ? BannerHeight : 0;

    public int GetBannerWithOtherHeight() => GetBannerHeight() == 0 ? 0 : BannerHeight + StripHeight;

    /// <summary>The first positive height stays for the run.</summary>
    public void SetBannerHeight(int height)
    {
        if (BannerHeight > 0)
            return;
        BannerHeight = height;
        MyADEvent.UpdateHeight();
    }

    public void Show() => MyADManager.StaticShowBanner();

    public void ShowBanner() => IsBannerShowing = true;

    public void HideBanner() => IsBannerShowing = false;

    public void OnBusEvent(MyADEvent busEvent)
    {
        if (busEvent.EventName is MyADEvent.ShowBannerName or MyADEvent.HideBannerName)
            IsBannerShowing = busEvent.EventName == MyADEvent.ShowBannerName;
    }

    protected override void OnEnable() => World.Bus.Subscribe(this);

    protected override void Start() => Entity.KeepAcrossScenes();

    protected override void OnDisable() => World.Bus.Unsubscribe(this);
}
