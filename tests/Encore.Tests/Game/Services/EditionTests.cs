/*
 * Runs the game from a fresh start in each edition and compares the host calls, web requests and
 * visible parts with what that edition should produce. StoreRun holds the game together with both
 * records, and Reach or Load takes it from Boot to a given scene. Its records last through a
 * Restart, so counts add up over several starts of the same run. The last tests leave StoreRun
 * aside and check on a small canvas which objects are switched on for an edition and a brand.
 */
using System.Text.RegularExpressions;

namespace Encore.Tests.Game.Services;

/// <summary>Each edition from a fresh start, with what it tells the host and asks of the publisher.</summary>
public sealed class EditionTests
{
    [Theory]
    [InlineData(ADType.All, "IsBannerReady")]
    [InlineData(ADType.Ferrowin, "IsBannerReady")]
    [InlineData(ADType.Brackwell, "IsBannerReady showOpen GetPara showOpen showNative closeNative showNative closeNative")]
    [InlineData(ADType.Kelvane, "IsBannerReady GetPara GetAppList UMengStart showOpen GetPara GetAppList")]
    [InlineData(ADType.KelvaneHaiWai, "GetCountry IsBannerReady showOpen GetPara GetAppList showOpen")]
    public void AnEditionGoesThroughTheMapIntoALevelAndBack(ADType edition, string hostCalls)
    {
        using var run = new StoreRun(edition, CompanyType.Tolbrecht);
        var game = run.Reach("Start");
        game.Wait(3);
        game.Screenshot($"publisher/title-{edition}");

        // With the slot just used, the level opens on a banner; after half a minute there, an interstitial is due.
        game.Tap("StartButton");
        MyADManager.StaticResetTimeOver();
        run.Reach("Map").Wait(1);
        game.Screenshot($"publisher/map-{edition}");
        // On the map only Ferrowin has its banner up. In the level below, each edition has one
        // except All.
        Assert.Equal(edition == ADType.Ferrowin, game.IsVisible("Banner"));
        game.EnterStop("Level1");
        Assert.Equal(edition != ADType.All, game.IsVisible("Banner"));
        game.Wait(30);
        game.PressKey(Key.Escape);
        run.Reach("Map");

        var timed = edition is ADType.All or ADType.Ferrowin ? 1 : 0;
        // RemoveAll both counts the interstitials and takes them out of the record. It must come
        // before the next check, whose expected text does not contain them.
        Assert.Equal(timed, run.HostCalls.RemoveAll(call => call == "ShowAdmobInterstitial"));
        // Banner calls are left out because the screen was checked for them above. The rest must
        // match in order and number.
        Assert.Equal(hostCalls, string.Join(' ', run.HostCalls.Where(call => call is not ("ShowBanner" or "HideBanner"))));
        var requests = run.Requests.Where(request => !request.StartsWith("GET /pictures/", StringComparison.Ordinal));
        // Runs of 13 digits or more become ID, so "mac_ip=1234567890123" reads "mac_ip=ID" while
        // short numbers such as 4207 stay. Sorting and Distinct mean that neither the order nor
        // the number of equal requests is checked.
        Assert.Equal(
            RequestsOf(edition).Order(), requests.Select(request => Regex.Replace(request, @"\d{13,}", "ID")).Distinct().Order());
    }

    [Fact]
    public void TheFamilyEditionReachesTheTitleInTwoSecondsAndOnlyEverAsksWhetherToLeave()
    {
        using var run = new StoreRun(ADType.All);
        var game = run.Game.Load("Boot");
        // The timeout is the check itself: the wait fails unless the title's button can be touched
        // within two seconds.
        game.WaitUntil(() => game.Scene == "Start" && game.CanTouch("StartButton"), timeout: 2);
        Assert.DoesNotContain(game.World.Scenes.FindAll<Component>(), part => part is LikeBtn or MoreGameBtn or CustomerServiceCtrl);

        game.PressKey(Key.Escape);
        game.Screenshot("publisher/host-exit");
        game.Tap("Exit/Panel/Stay");
        // Staying must leave the game running at normal speed, and the key must then open the
        // dialog a second time.
        Assert.Equal(1, Time.Scale);
        game.PressKey(Key.Escape);
        game.Tap("Exit/Panel/Leave");

        Assert.Equal(["ShowCommon", "ShowExit"], run.HostCalls[^2..]);
        Assert.True(game.World.QuitRequested);
    }

    [Theory]
    [InlineData("English")]
    [InlineData("ChineseSimplified")]
    public void KelvaneStartsNothingBeforeConsentQuitsOnRefusalAndAsksNoMoreOnceAgreed(string language)
    {
        using var run = new StoreRun(ADType.Kelvane, language: language);
        var game = run.Game.Load("Boot");
        game.Wait(20);
        game.Screenshot("publisher/consent");
        game.Tap("Consent/Panel/Read");
        game.Wait(0.5f);
        game.Screenshot("publisher/policy-domestic");
        // The page says in Chinese that names are not asked for. The same words are expected in
        // both languages, so the policy is not translated for English.
        Assert.Contains("不会询问姓名", game.Get<Text>("Policy").Value);
        game.Tap("PolicyView/Dim/Page/Panel/Close");
        game.PressKey(Key.Escape);
        game.Tap("Refuse");

        Assert.True(game.World.QuitRequested);
        Assert.False(ExitWithRecommendedGame.Instance!.isShowing);
        // This is the whole record after more than twenty seconds, so neither UMengStart nor
        // showOpen has been called before consent.
        Assert.Equal(["IsBannerReady", "GetPara", "GetAppList"], run.HostCalls);

        game.Restart("Boot");
        game.TapWhenReady("Agree");
        game.Wait(2);
        game.Screenshot("publisher/host-app-open");
        Assert.Equal((1, 1), (run.Count("UMengStart"), run.Count("showOpen")));

        game.Restart("Boot");
        game.WaitForScene("Start");
        // Start is reached without a tap on Agree, so the consent was kept through the restart.
        // The count of 2 is one start of the service for each launch after it was given.
        Assert.Equal(2, run.Count("UMengStart"));
    }

    [Fact]
    public void KelvaneStartedStraightIntoALevelStillShowsNoAdvertBeforeConsent()
    {
        using var run = new StoreRun(ADType.Kelvane);
        var game = run.Game.Load("Boot");

        // The jump skips the title, so the consent panel has to come along into the level and
        // still be open to touch there.
        MySceneLoader.LoadScene("Level1");
        game.WaitForScene("Level1");

        Assert.True(game.CanTouch("Agree"));
        Assert.False(game.IsVisible("Banner"));
    }

    [Theory]
    [InlineData(ADType.Brackwell)]
    [InlineData(ADType.Ferrowin)]
    [InlineData(ADType.Kelvane)]
    [InlineData(ADType.KelvaneHaiWai)]
    public void WithASilentHostTheGameGoesOnAfterSevenSeconds(ADType edition)
    {
        using var run = new StoreRun(edition) { IsHostSilent = true };
        var game = run.Game.Load("Boot");
        // At 6.8 seconds the game must still be waiting for the host. Reach then needs it to go on
        // without an answer.
        game.Wait(6.8f);
        game.Screenshot($"publisher/boot-{edition}");
        Assert.Equal("Boot", game.Scene);

        run.Reach("Start");
        game.GoToMap();
        game.EnterStop("Level1");
    }

    /// <summary>
    /// Without a manager all five stay on. In edition All, an All entry in the type lists or in
    /// EnableWithADTypeManager has no effect, so Listed is off while Unlisted and Plain are on. In
    /// EnableWithADTypeManager2 it does count and turns Open off, but Branded stays on because its
    /// entry asks for another brand.
    /// </summary>
    [Theory]
    [InlineData(null, "Listed Unlisted Plain Open Branded")]
    [InlineData(ADType.All, "Unlisted Plain Branded")]
    [InlineData(ADType.Ferrowin, "Listed Open")]
    public void SwitchesFollowTheEditionAndBrand(ADType? edition, string active)
    {
        using var game = TestGame.OnCanvas(
            (edition is null ? "" : $"Manager: {{ MyADManager: {{ aDType: {edition} }} }}\n") + """
            Listed: { EnableWithADType: { typeList: [Ferrowin, All] } }
            Unlisted: { DisableWithADType: { isDisableTypeList: [Ferrowin, All] } }
            Plain/:
            Open/:
            Branded/:
            EnableWithADTypeManager:
              displayGOs: [{ ADType: Ferrowin, disableGOList: Plain }, { ADType: All, disableGOList: Plain }]
            EnableWithADTypeManager2:
              displayGOs:
                - { ADType: All, companyType: all, disableGOList: Open }
                - { ADType: Ferrowin, enableGOList: Open, disableGOList: Branded }
                - { ADType: All, companyType: Tolbrecht, disableGOList: Branded }
            """);

        Assert.Equal(active.Split(' '), "Listed Unlisted Plain Open Branded".Split(' ').Where(name => game.Find(name).IsSwitchedOn));
    }

    [Fact]
    public void PlayedAgainTheSwitchesByEditionAndBrandAreLaidOnceMore()
    {
        using var game = TestGame.OnCanvas("""
            Manager: { MyADManager: { aDType: All } }
            Open/:
            EnableWithADTypeManager2: { displayGOs: [{ ADType: All, companyType: all, disableGOList: Open }] }
            """);
        var open = game.Find("Open");
        Assert.False(open.IsSwitchedOn);
        // Undoes by hand what the component did at the start, so that the last check can only pass
        // if Play applies the entries again.
        open.SetActive(true);

        game.Get<EnableWithADTypeManager2>().Play();

        Assert.False(open.IsSwitchedOn);
    }

    /// <summary>
    /// Lists the distinct requests an edition may make, with long numbers already written as ID.
    /// Two of the addresses differ only in the capital of "Advert", and both are expected. Editions
    /// without an entry, here All and Ferrowin, must make no request apart from pictures.
    /// </summary>
    private static string[] RequestsOf(ADType edition) => edition switch
    {
        ADType.Kelvane => ["GET /port/api/appList?type=2", "GET /port/api/appList?type=5"],
        ADType.Brackwell =>
        [
            "POST /v1/api/appList country=en-US&id=11&limit=1000",
            $"POST /v1/api/checkCode app_code=4207&app_bag={StoreRun.Package}",
        ],
        ADType.KelvaneHaiWai =>
        [
            "POST /v1/api/appList country=en-US&id=3&limit=1000",
            $"POST /v1/api/checkCode app_code=4207&app_bag={StoreRun.Package}",
            "POST /v1/api/advert country=en-US&app_code=4207&mac_ip=ID",
            "POST /v1/api/Advert country=en-US&app_code=4207&mac_ip=ID",
            "POST /v1/api/AdvertSuccess country=en-US&app_code=4207&mac_ip=ID&advert_id=17",
        ],
        _ => [],
    };
}
