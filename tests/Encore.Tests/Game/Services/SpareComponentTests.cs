/*
 * Checks components of the publisher's layer by building a small scene around each. The tests on
 * StoreRun look at host calls or at what is on screen, while those on TestGame.OnCanvas need no
 * edition and no host. Most set up one component, act once and compare one result.
 */
namespace Encore.Tests.Game.Services;

/// <summary>The pieces of the publisher's layer that are there for scenes to use, though none does yet.</summary>
public sealed class SpareComponentTests
{
    private const string Button = "picture: ui/play, Button: {}";

    /// <summary>
    /// Each row is one entity: the components given here together with the picture and button that
    /// the constant adds.
    /// </summary>
    [Theory]
    [InlineData("LikeBtn: {}", "RateUs")]
    [InlineData("MoreGameBtn2: {}", "HideBanner")]
    [InlineData("RecommendedGameDisplayItem_KelvaneOverseas: { txt: ., link: a.b }, Text: {}", "ShowNewGame a.b")]
    [InlineData("use: publisher/tile, DanGeMoreGameBtnTest: { item: . }", "onDownApp " + StoreRun.Package)]
    [InlineData("MyInterADShow: { IsAutoShowCBInter: true }, PointerDown: { trigger: MyInterADShow.ShowAD }",
        "ShowChartBoostInterstitial")]
    public void AButtonMakesItsHostCall(string components, string hostCall)
    {
        using var run = new StoreRun(ADType.KelvaneHaiWai);
        var game = run.WithScene($"Spare: {{ {components}, {Button} }}");
        // Silenced only now, so that the start had its answers. Clearing the list drops the calls
        // of the start, and what is left comes from the tap.
        run.IsHostSilent = true;
        run.HostCalls.Clear();

        game.Tap("Spare");

        Assert.Equal([hostCall], run.HostCalls);
    }

    [Fact]
    public void ASceneCanOpenWithTheHouseAdvert()
    {
        using var run = new StoreRun(ADType.KelvaneHaiWai);

        Assert.True(run.WithScene("QuilloryInterADShowAction: {}").IsVisible("HouseAdvert"));
    }

    /// <summary>
    /// The current scene is "Test". Its name is lowered before the comparison, so "test" in the
    /// list matches and "Test" does not.
    /// </summary>
    [Theory]
    [InlineData("test", false)]
    [InlineData("Test", true)]
    public void ASceneCanBanTheBannerByItsNameInLowerCase(string listed, bool isShown)
    {
        using var run = new StoreRun(ADType.Brackwell);
        var game = run.WithScene($"NoBannerSceneList: {{ sceneNameList_NoBanner: [{listed}] }}");

        MyADManager.StaticShowBanner();

        Assert.Equal(isShown, game.IsVisible("Banner"));
    }

    /// <summary>
    /// At 16 to 9 the view keeps its size. On the long screen it gives up 128 of its width, and on
    /// the tall one 64 of its height.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 800, 600)]
    [InlineData(2400, 1080, 672, 600)]
    [InlineData(1080, 2400, 800, 536)]
    public void AViewKeepsClearOfANotch(int screenWidth, int screenHeight, float width, float height)
    {
        using var game = TestGame.OnCanvas(
            "View: { size: [800, 600], ViewDisplayWithADBanner2: {} }", new TestSetup { Size = (screenWidth, screenHeight) });

        Assert.Equal(new Vector2(width, height), game.Find("View").UIRect.Size);
    }

    [Fact]
    public void AnUnlockIsLoggedWithItsKey()
    {
        // With skipRewardVideo set, the tap finishes the reward at once, so no host is needed.
        using var game = TestGame.OnCanvas("""
            MyADManager: { skipRewardVideo: true }
            Hat: { picture: ui/cell, RewardBtn: { key: hat }, RewardBtnFinishTest: {} }
            """);

        game.Tap("Hat");

        Assert.Equal(["激励广告完成事件", "FinishReward", "hat"], game.LogLines.SkipWhile(line => line != "激励广告完成事件").Take(3));
    }

    [Theory]
    [InlineData(ADType.Kelvane)]
    [InlineData(ADType.Brackwell)]
    public void FixedAnswersStartAnEditionThatHasNoHost(ADType edition)
    {
        using var run = new StoreRun(edition) { IsHostSilent = true };
        // Boot is loaded by hand so that EditorInit can supply the answers before Reach waits for
        // the title. Reach loads Boot only when no scene is there.
        var game = run.Game.Load("Boot");

        MyADManager.Instance!.EditorInit();
        run.Reach("Start").Wait(3);

        Assert.True(game.CanTouch("Shelf/Tray/App1"));
    }
}
