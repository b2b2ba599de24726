/*
 * Plays through the publisher's promotions: the list of more games, the exit dialog, the house
 * advert, the policy page, the app on the map and the requests for a rating. Each test starts an
 * edition with StoreRun, walks to a scene with Reach or GoTo, and taps as a player would. Results
 * are read from the screen and from two records that StoreRun keeps, HostCalls for what the game
 * asked of the host and Requests for what it sent to the service. Both records cover the whole
 * run, boot included, so the tests look at the latest calls or at particular lines.
 */
namespace Encore.Tests.Game.Services;

/// <summary>The publisher's lists and dialogs, used as a player would.</summary>
public sealed class PromotionTests
{
    [Theory]
    [InlineData(ADType.Kelvane, "English", 939)]
    [InlineData(ADType.Brackwell, "English", 756.4f)]
    [InlineData(ADType.KelvaneHaiWai, "ChineseSimplified", 756.4f)]
    public void TheMoreGamesListShowsWhatIsNotInstalledAndOpensOrDownloadsIt(ADType edition, string language, float height)
    {
        using var run = new StoreRun(edition, language: language);
        var game = run.Reach("Start");
        game.TapWhenReady("ButtonPlace/More");
        game.Wait(2);
        game.Screenshot($"publisher/more-games-{edition}");

        // Brackwell never learns what is installed.
        var list = game.Get<RecommendedGameList>();
        // A Texture marks a picture that came from the service, so this counts the tiles whose
        // icon has arrived and not the tiles themselves.
        Assert.Equal(edition == ADType.Brackwell ? 12 : 11, list.displayItemList.Count(tile => tile.image!.Picture is Texture));
        Assert.Equal(height, list.ScrollViewContent.Size.Y, 0.01f);

        game.Tap("Top1");
        game.Screenshot("publisher/host-store-page");
        game.Tap("StorePage/Panel/Close");
        game.Tap("Top2");
        game.Tap("Download/Panel/Close");
        // The last two calls, in the order of the taps: Top1 is installed and is opened with
        // onApp, Top2 is not and is downloaded with onDownApp.
        Assert.Equal(
            ["onApp market://details?id=example.publisher.whalebath", "onDownApp market://details?id=example.publisher.bunnybakery"],
            run.HostCalls[^2..]);
        // One report for each of the two taps, except in Kelvane, which sends none.
        Assert.Equal(edition == ADType.Kelvane ? 0 : 2, run.Requests.Count(request => request.Contains("/MoreClick")));

        // Dragging upwards brings the end of the list into view, so the last tile can be touched
        // only if the content is tall enough to scroll that far.
        game.Drag(game.Find("Top3"), new Vector2(0, 3.5f));
        game.Wait(1);
        game.Screenshot($"publisher/more-games-{edition}-end");
        Assert.True(game.CanTouch(list.displayItemList[^1]));
        game.Tap(list.backBtn);
        game.Wait(1);
        Assert.True(list.IsDestroyed);
    }

    [Theory]
    [InlineData(ADType.Kelvane, "ChineseSimplified")]
    [InlineData(ADType.Brackwell, "English")]
    public void TheBackKeyOpensAnExitDialogWithThreeApps(ADType edition, string language)
    {
        using var run = new StoreRun(edition, language: language);
        var game = run.Reach("Start");
        var dialog = MyADManager.Instance!.ExitDialog!;

        game.PressKey(Key.Escape);
        game.Wait(1.5f);
        game.Screenshot($"publisher/exit-{edition}");
        // Tiles may share a link, so apps are counted by distinct link among the tiles that can be
        // touched at this moment.
        Assert.Equal(3, dialog.displayItems.Where(game.CanTouch).DistinctBy(tile => tile.link).Count());
        game.Tap(dialog.backBtn);
        game.Wait(1.5f);
        Assert.True(game.CanTouch("StartButton"));

        // The dialog has to open a second time after being dismissed, and only Leave may ask the
        // game to quit.
        game.PressKey(Key.Escape);
        game.Wait(1);
        game.Tap("ExitDialog/Panel/Leave");
        Assert.True(game.World.QuitRequested);
        // StoreRun writes a request as method, target and body with trailing space cut, so a GET
        // without a body can be compared whole.
        Assert.Equal(edition == ADType.Kelvane ? 2 : 0, run.Requests.Count(request => request == "GET /port/api/appList?type=1"));
    }

    [Fact]
    public void TheHouseAdvertFreezesTheGameReportsItsClickAndLetsGoWhenClosed()
    {
        using var run = new StoreRun(ADType.KelvaneHaiWai, language: "ChineseSimplified");
        // Boot is loaded directly because Reach closes a house advert as soon as it can touch one.
        var game = run.Game.Load("Boot");

        game.TapWhenReady("HouseAdvert/Panel/Advert");
        game.Tap("StorePage/Panel/Close");
        game.Screenshot("publisher/house-advert");
        // The store page is closed by now but the advert still stands, so time must still be
        // almost stopped. The scale is 0.001 and not 0.
        Assert.Equal(0.001f, Time.Scale);
        Assert.Equal("onApp example.publisher.whalebath", run.HostCalls[^1]);
        Assert.Contains("POST /v1/api/Click country=zh-CN&app_code=4207&advert_id=17", run.Requests);
        Assert.Contains("GET /pictures/house-advert-landscape", run.Requests);

        // Start comes only after the advert is closed, so this also shows that the boot goes on
        // from where it was held.
        game.Tap("HouseAdvert/Panel/Close");
        game.WaitForScene("Start");
    }

    /// <summary>
    /// The brand picks the request and the system language picks the country and the text. The
    /// names need not match: a Quorvale build asks for protocolPellamire.
    /// </summary>
    [Theory]
    [InlineData(ADType.Brackwell, CompanyType.Tolbrecht, "English", "protocolTolbrecht country=en-US", "no name")]
    [InlineData(ADType.KelvaneHaiWai, CompanyType.Quorvale, "ChineseSimplified", "protocolPellamire country=zh-CN", "姓名")]
    public void TheOverseasPolicyIsTheBrands(ADType edition, CompanyType brand, string language, string request, string words)
    {
        using var run = new StoreRun(edition, brand, language);
        var game = run.Reach("Start");

        game.TapWhenReady("PolicyButton");
        game.Wait(1.5f);
        game.Screenshot("publisher/policy-overseas");

        Assert.Contains("POST /v1/api/" + request, run.Requests);
        Assert.Contains(run.Requests, line => line.StartsWith("POST /v1/api/Protocol country=", StringComparison.Ordinal));
        Assert.Contains(words, game.Get<YinSiZhengCeView>().txt.Value);
        game.Tap(game.Get<YinSiZhengCeView>().closeBtn);
        game.TapWhenReady("StartButton");
    }

    /// <summary>
    /// An ordinary wide screen (about 1.78 to 1), a squarer one (1.33) and a very long one (2.33),
    /// since the room between the stops changes with the shape.
    /// </summary>
    [Theory]
    [InlineData(1334, 750)]
    [InlineData(1024, 768)]
    [InlineData(1750, 750)]
    public void TheMapsTurningAppCoversNoStopAndNoNameAndClosesInWithTheView(int width, int height)
    {
        using var run = new StoreRun(ADType.KelvaneHaiWai, size: (width, height));
        var game = run.Reach("Start");
        game.TapWhenReady("StartButton");
        run.Reach("Map");
        var map = game.Get<MapSceneTemplate>();
        var app = game.Find("PromotedApp/App");
        // What must stay uncovered: each stop's button, its label, and the marks. The list is made
        // once, but the bounds are read again in each frame because the app moves.
        var stops = map.buttons.SelectMany(stop => new[] { stop.Entity, stop.Transform.Find("Label")!.Entity })
            .Concat(map.marks.Select(mark => mark.Entity)).ToList();
        game.WaitUntil(() => game.IsVisible(app), timeout: 10);
        game.Screenshot($"publisher/map-promoted-app-{width}x{height}");

        // Through a few of its turns.
        for (var frame = 0; frame < 300; frame++, game.Step())
        {
            var tile = app.UIRect.WorldBounds;
            foreach (var stop in stops)
                Assert.False(tile.Overlaps(stop.UIRect.WorldBounds), $"the app covers {stop.Path}");
        }

        // World bounds take in the zoom of the view, so an app that belongs to the map grows with
        // it, here by more than 1.3 times, while one fixed to the screen would not.
        var before = app.UIRect.WorldBounds.Size.X;
        game.Tap(map.buttons[0]);
        game.Wait(2);
        Assert.True(app.UIRect.WorldBounds.Size.X > 1.3f * before, "the app keeps its size as the view closes in");
    }

    [Fact]
    public void FerrowinLeavesItsListAndPolicyToTheStoreAndAHoldOnTheHelpPanelPlaysAVideo()
    {
        using var run = new StoreRun(ADType.Ferrowin);
        var game = run.Reach("Start");

        game.TapWhenReady("StoreSearch");
        game.Tap("Address/Panel/Close");
        game.Tap("PolicyButton");
        game.Tap("Address/Panel/Close");
        Assert.Equal(
            ["market://search?q=pub%3APellamire&c=apps", "https://publisher.example/privacy/pellamire"], run.HostCalls[^2..]);

        game.Tap("HelpButton");
        game.Wait(1);
        game.Screenshot("publisher/help");
        Assert.False(game.IsVisible("Banner"));
        // Two holds of 4.8 seconds make 9.6 together and still play nothing, so the time must
        // start afresh with each press. The count runs over the whole test, hence 1 after the
        // third hold.
        foreach (var (held, videos) in new[] { (4.8f, 0), (4.8f, 0), (5.1f, 1) })
        {
            game.Press(Vector2.Zero);
            game.Wait(held);
            game.Release();
            game.Step();
            Assert.Equal(videos, run.Count("ShowRewardVideo"));
        }
    }

    /// <summary>
    /// Traced for Brackwell: visit 4 asks and is put off with Later, visit 8 asks again and is
    /// answered with Rate, and visit 12 no longer asks. In All no visit asks.
    /// </summary>
    [Theory]
    [InlineData(ADType.All, "")]
    [InlineData(ADType.Brackwell, "4 8")]
    public void TheMapAsksForARatingEveryFourthVisitUntilItHasOne(ADType edition, string visitsAsked)
    {
        using var run = new StoreRun(edition);
        var game = run.Reach("Start");
        var asked = new List<int>();

        for (var visit = 1; visit <= 12; visit++)
        {
            // Loading the map directly makes each turn of the loop one visit.
            game.Load("Map").Wait(0.6f);
            if (!game.CanTouch("RateUs/Panel"))
                continue;
            asked.Add(visit);
            game.Screenshot("publisher/rate-us");
            game.Tap(visit == 4 ? "Later" : "Rate");
            if (visit == 4)
                continue;
            game.Screenshot("publisher/host-rating");
            game.Tap("Rating/Panel/Close");
            Assert.Contains("POST /v1/api/CommentClick country=en-US&app_code=4207", run.Requests);
        }

        Assert.Equal(visitsAsked, string.Join(' ', asked));
    }

    /// <summary>
    /// A null host call means that the edition has no Like control at all. The others must show it
    /// and make the named call as their latest one.
    /// </summary>
    [Theory]
    [InlineData(ADType.All, null)]
    [InlineData(ADType.Ferrowin, "ShowCommon")]
    [InlineData(ADType.KelvaneHaiWai, "RateUs")]
    public void TheCornerMenuOffersRatingInTheStoreEditions(ADType edition, string? hostCall)
    {
        using var run = new StoreRun(edition);
        var game = run.GoTo("Level1");
        game.TapWhenReady("CornerMenu/OpenMenu");
        game.Wait(1);
        game.Screenshot($"publisher/corner-menu-{edition}");

        Assert.Equal(hostCall is not null, game.CanTouch("Like"));
        if (hostCall is null)
            return;
        game.Tap("Like");
        Assert.Equal(hostCall, run.HostCalls[^1]);
    }
}
