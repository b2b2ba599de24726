/*
 * Follows the banner through the advert bus: a new height moves the strip and resizes its
 * backdrop, while show and hide change only its visibility. Start also lays it out once, from the
 * height known by then.
 */
namespace Encore.Game.Services;

/// <summary>The labelled strip between the game and the banner, with a backdrop that lies just behind the banner.</summary>
public sealed class MyADSlitLine : BusComponent<MyADEvent>
{
    public UIRect BGImg = null!;
    public UIRect? text;
    public int lineHeight = MyADBannerManager.StripHeight;

    public void ShowBanner() => MyUI.FadeImmediate(this, 1);

    public void HideBanner() => MyUI.FadeImmediate(this, 0);

    public void UpdateHeight()
    {
        var banner = MyADBannerManager.Instance;
        var height = banner.GetBannerHeight();
        var isTop = banner.BannerPos == UIPosition.Top;
        MyUI.FadeImmediate(this, height == 0 ? 0 : 1);
        UIRect.AnchorMin = new Vector2(0, isTop ? 1 : 0);
        UIRect.AnchorMax = new Vector2(1, isTop ? 1 : 0);
        // For a bottom banner of 100 and a line of 15, whole-number division gives 100 + 7 = 107;
        // at the top it is -107.
        UIRect.AnchoredPosition = new Vector2(0, (isTop ? -1 : 1) * (height + lineHeight / 2));
        // The same banner gives -50 - 7.5 = -57.5, half of each height.
        BGImg.AnchoredPosition = new Vector2(0, isTop ? height / 2 + lineHeight / 2f : -height / 2f - lineHeight / 2f);
        BGImg.SizeDelta = BGImg.SizeDelta with { Y = height };
    }

    public override void OnBusEvent(MyADEvent busEvent)
    {
        Log.Info(" Receive message: " + busEvent.EventName);
        if (busEvent.EventName == MyADEvent.UpdateHeightName)
            UpdateHeight();
        else if (busEvent.EventName == MyADEvent.ShowBannerName)
            ShowBanner();
        else if (busEvent.EventName == MyADEvent.HideBannerName)
            HideBanner();
    }

    protected override void Start()
    {
        if (Adverts.Edition == ADType.Kelvane)
        {
            // Must come before UpdateHeight, which reads it for both offsets.
            lineHeight = 0;
            text = FindBelow<Text>()?.UIRect ?? text;
            EntityTools.SetActive(text, false);
        }

        UpdateHeight();
    }
}
