/*
 * Checks when banners, interstitials and house offers appear, and how views give way to a banner.
 * StoreRun opens the game in one edition and records the calls to the host, while MyADManager's
 * static methods stand for the moments at which the game asks for an advert. The tests move the
 * clock between such requests and compare the recorded calls with what is on screen. Several set
 * IsHostSilent, and one uses HostSays to speak for the host itself. Timing carries over from one
 * request to the next, so the order of calls within a test matters.
 */
namespace Encore.Tests.Game.Services;

/// <summary>When banners and interstitials show, and what makes room for them.</summary>
public sealed class AdvertRuleTests
{
    [Theory]
    [InlineData(ADType.Ferrowin, "Interstitial", "Interstitial/Panel/Close")]
    [InlineData(ADType.Kelvane, "Recommended/Panel", "Recommended/Panel/Stay")]
    [InlineData(ADType.KelvaneHaiWai, "HouseAdvert", "HouseAdvert/Panel/Close")]
    public void EveryFifthTimedSlotGoesToTheEditionsOwnOfferAndTheBannerFollows(ADType edition, string offer, string close)
    {
        using var run = new StoreRun(edition);
        var game = run.WithScene("Empty/:");
        // Four slots count as used, so the next one due is the fifth. The reset that follows
        // starts the time between slots from here.
        game.World.Preferences.SetInt("ShowADTime", 4);
        MyADManager.StaticResetTimeOver();

        // Asked at 29 seconds, the slot is not due and the counter stays at 4. The second inside
        // PlayFor and the next half bring the following request to 30.5, which is past the thirty
        // seconds needed.
        PlayFor(29);
        Assert.Equal(4, game.World.Preferences.GetInt("ShowADTime"));
        PlayFor(0.5f);
        game.Screenshot($"publisher/fifth-slot-{edition}");
        Assert.True(game.IsVisible(offer));
        Assert.Equal((0, edition == ADType.Ferrowin ? 1 : 0),
            (run.Count("ShowAdmobInterstitial"), run.Count("ShowChartBoostInterstitial")));

        game.Tap(close);
        game.Wait(1);
        Assert.True(game.IsVisible("Banner"));
        PlayFor(30);
        // The sixth slot is an ordinary one again, so the host gets its first plain interstitial
        // and the counter has gone from 4 through 5 to 6.
        Assert.Equal((1, 6), (run.Count("ShowAdmobInterstitial"), game.World.Preferences.GetInt("ShowADTime")));

        void PlayFor(float seconds)
        {
            game.Wait(seconds);
            MyADManager.StaticShowADWhenTimeOver();
            game.Wait(1);
        }
    }

    [Fact]
    public void TheReviewIsAskedOnceAndARequestThatItRefusesStillStartsTheSpacing()
    {
        using var run = new StoreRun(ADType.Brackwell) { IsHostSilent = true };
        var game = run.WithScene("Empty/:");

        // Requests fall at 0, 6 and 11 seconds. The first is taken up by the review but still
        // starts the spacing, so the one at 6 is refused as well and only the one at 11 shows. The
        // review is asked for at the first and not repeated.
        foreach (var (wait, shown) in new[] { (0, 0), (6, 0), (5, 1) })
        {
            game.Wait(wait);
            MyADManager.StaticShowReview();
            MyADManager.StaticShowAdmobInterstitial();
            Assert.Equal((1, shown), (run.Count("showReview"), run.Count("ShowAdmobInterstitial")));
        }
    }

    [Fact]
    public void ListModeFollowsALoadWithTheListedOfferOrAnInterstitial()
    {
        using var run = new StoreRun(ADType.Kelvane);
        var game = run.Reach("Start");
        MyADManager.Instance!.HaiWaiInterADShowType = 0;
        // The list holds "map" while the scene loaded is "Map", so the match must not depend on
        // capitals. Level1 is not listed, and its load brings the interstitial instead.
        Canvas_Start_Kelvane.Instance!.sceneNameList_ShowQuilloryAD.Add("map");

        MySceneLoader.LoadScene("Map");
        game.TapWhenReady("Recommended/Panel/Stay");
        Assert.Equal(0, run.Count("ShowAdmobInterstitial"));
        run.GoTo("Level1").Step();
        Assert.Equal(1, run.Count("ShowAdmobInterstitial"));
        Assert.True(game.IsVisible("Banner"));
    }

    [Fact]
    public void BrackwellLoadsTheMapBehindANativeAdvertAndIgnoresTheBackKeyMeanwhile()
    {
        using var run = new StoreRun(ADType.Brackwell);
        var game = run.Reach("Start");

        MySceneLoader.LoadScene("Map");
        game.PressKey(Key.Escape);
        game.Wait(3);
        game.Screenshot("publisher/host-native");
        Assert.True(game.IsVisible("Native"));
        run.Reach("Map");

        Assert.False(game.IsVisible("Native"));
        // The back key was pressed during the load. If it had been kept and not dropped, the exit
        // dialog would be up by now.
        Assert.False(MyADManager.Instance!.ExitDialog!.isShowing);
        MyADManager.StaticShowAdmobInterstitial();
        Assert.Equal(0, run.Count("ShowAdmobInterstitial"));
    }

    [Fact]
    public void TheNativeLoadingScreenCountsToAHundredThenClosesItsAdvertAndEndsOnce()
    {
        using var run = new StoreRun(ADType.Brackwell) { IsHostSilent = true };
        var game = run.WithScene("Native: { use: publisher/native-loading }");
        var screen = game.Get<NativeADLoadAnim>();
        var endings = new List<string>();
        // The callback notes the host call made last before it. One single "closeNative" proves
        // both that the advert was closed first and that the ending came once.
        screen.Play(() => endings.Add(run.HostCalls[^1]));

        game.Wait(2);
        // Two seconds give 50%, so the count needs four, and the three seconds that follow carry
        // it past its end.
        Assert.Equal(("50%", "showNative"), (screen.text.Value, run.HostCalls[^1]));
        game.Wait(3);
        Assert.Equal(["closeNative"], endings);
        Assert.Equal("100%", screen.text.Value);
    }

    [Fact]
    public void KelvaneKeepsAClosedBannerAwayForAMinuteAndReloadsStaleAdverts()
    {
        using var run = new StoreRun(ADType.Kelvane);
        var game = run.WithScene("Empty/:");
        MyADManager.StaticShowBanner();
        game.TapWhenReady("Banner/Close");

        // The banner is asked for 59 and 61 seconds after it was closed. The refused request does
        // not start the minute anew, or the second would fail too.
        foreach (var (wait, isShown) in new[] { (59, false), (2, true) })
        {
            game.Wait(wait);
            MyADManager.StaticShowBanner();
            Assert.Equal(isShown, game.IsVisible("Banner"));
        }

        // The faster clock lets the loaded adverts grow old within a short wait. Each kind is then
        // reloaded once.
        Time.Scale = 100;
        game.Wait(5);
        Assert.Equal((1, 1), (run.Count("RewardReload"), run.Count("InterReload")));
    }

    [Fact]
    public void TheFirstBannerHeightStaysAndStripAndViewsMakeRoomForIt()
    {
        using var run = new StoreRun(ADType.Ferrowin) { IsHostSilent = true };
        var game = run.WithScene("View: { size: [800, 600], ViewDisplayWithADBanner: {} }");
        var (view, strip) = (game.Find("Stage/View").UIRect, game.Get<MyADSlitLine>());
        game.World.Viewport.Resize(2668, 1500);
        game.Step();

        // Text that is no number is passed over, the first number counts, and a later one changes
        // nothing. The viewport is twice the canvas width of 1334, so 240 pixels become 120 units.
        foreach (var pixels in new[] { "tall", "240", "400" })
            run.HostSays("getBannerHeight", pixels);
        // The view gives up 600 - 465 = 135 units, the banner's 120 and 15 more, and moves up by
        // about half of that. Had the later 400 counted, the banner alone would take 200.
        Assert.Equal((465, 67), (view.Size.Y, view.AnchoredPosition.Y));
        Assert.Equal((127, -67.5f, 120), (strip.UIRect.AnchoredPosition.Y, strip.BGImg.AnchoredPosition.Y, strip.BGImg.Size.Y));

        game.World.Viewport.Resize(2400, 1080);
        run.HostSays("HideBanner");
        // With the banner gone the view has its full height of 600 back, and the last event sent
        // is the one that tells of the change.
        Assert.Equal((new Vector2(672, 600), "UpdateHeight"), (view.Size, MyADEvent.e.EventName));
        Assert.False(game.IsVisible(strip));
    }

    [Fact]
    public void LoadingTheFirstSceneAgainKeepsTheFirstManager()
    {
        using var run = new StoreRun(ADType.Brackwell);
        var game = run.Reach("Start");
        var first = MyADManager.Instance;

        game.Load("Boot").Step();

        // Loading Boot again brings its own manager along, which has to give way. A second one
        // that stayed would also ask the host for GetPara again.
        Assert.Same(first, Assert.Single(game.World.Scenes.FindAll<MyADManager>()));
        Assert.Equal(1, run.Count("GetPara"));
    }
}
