namespace Encore.Game.Services;

/// <summary>An interstitial request that a scene can bind to a button or an event.</summary>
public sealed class MyInterADShow : Component
{
    public bool IsAutoShowGGInter;
    public bool IsAutoShowCBInter;

    public void ShowAD()
    {
        if (IsAutoShowGGInter)
            MyADManager.StaticShowAdmobInterstitial();
        else if (IsAutoShowCBInter)
            MyADManager.StaticShowChartBoostInterstitial();
    }
}
