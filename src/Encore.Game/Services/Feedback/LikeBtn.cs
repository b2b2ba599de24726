namespace Encore.Game.Services;

/// <summary>A rate-us button that leads straight to the store's rating page.</summary>
public sealed class LikeBtn : Component
{
    public const string appId = AppInfo.appId;

    public static void Click() => ADManager.Call("ShowCommon");

    public static void Click2()
    {
        Canvas_Start_Kelvane_overseas.StaticCommentClick();
        ADManager.Call("RateUs");
        Log.Info("RateUs 直接跳转网页");
    }

    protected override void Start() => Require<Button>().OnClick.AddListener(Click2);
}

/// <summary>A rate-us button that, outside the overseas Kelvane edition, lets the host ask first.</summary>
public sealed class LikeBtn2 : FinishSignal
{
    public const string appId = AppInfo.appId;

    public static void Click()
    {
        Canvas_Start_Kelvane_overseas.StaticCommentClick();
        ADManager.Call(Adverts.Edition == ADType.KelvaneHaiWai ? "RateUs" : "ShowCommon");
        Log.Info("RateUs 二次确认页面");
    }

    protected override void Start() => Require<Button>().OnClick.AddListener(Click);
}
