using System.Runtime.CompilerServices;

namespace Encore.Game.Foundation;

/// <summary>Tells the scene that the banner has come, gone or changed its height.</summary>
public readonly struct MyADEvent(string newEventName)
{
    public const string ShowBannerName = "ShowBanner";
    public const string HideBannerName = "HideBanner";
    public const string UpdateHeightName = "UpdateHeight";

    public string EventName { get; } = newEventName;

    /// <summary>The event sent last.</summary>
    public static ref MyADEvent e => ref World.Current.State<StrongBox<MyADEvent>>().Value;

    public static void Trigger(string EventName) => World.Current.Bus.Trigger(e = new MyADEvent(EventName));

    public static void ShowBanner() => Trigger(ShowBannerName);

    public static void HideBanner() => Trigger(HideBannerName);

    public static void UpdateHeight() => Trigger(UpdateHeightName);
}
