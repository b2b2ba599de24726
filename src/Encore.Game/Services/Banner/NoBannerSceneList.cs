namespace Encore.Game.Services;

/// <summary>While its scene lasts, decides where the banner may show in place of the edition's own rule.</summary>
public sealed class NoBannerSceneList : FinishSignal
{
    /// <summary>Compared as written, so the names must be in lower case.</summary>
    public List<string> sceneNameList_NoBanner = ["start", "map"];

    public static NoBannerSceneList? Instance => World.State<InstanceSlot<NoBannerSceneList>>().Value;

    public bool IsCanShowBanner() =>
        ExitWithRecommendedGame_KelvaneOverseas.Instance is not { isShowing: true }
        && !sceneNameList_NoBanner.Contains(MyADManager.ListedSceneName);

    protected override void OnCreate() => World.State<InstanceSlot<NoBannerSceneList>>().Value = this;
}
