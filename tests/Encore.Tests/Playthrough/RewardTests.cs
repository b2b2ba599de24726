namespace Encore.Tests.Playthrough;

/// <summary>The victory of each scene: a child sees it however fast she taps, and photographs her friends whole.</summary>
public sealed class RewardTests
{
    private const float SecondsUp = 1.5f;
    private static readonly string[] Mouths = ["Smile", "Talk", "Laugh", "Oh", "Frown"];

    public static TheoryData<string> Scenes => [.. IWalkthrough.All.Select(walkthrough => walkthrough.Scene)];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void TapsThatRunOnIntoTheVictoryLeaveItUpAWhile(string scene)
    {
        // The walkthrough is broken off the moment the panel begins to come, and a finger goes on tapping where it was.
        var hasCome = false;
        using var game = TestGame.Open(scene, new TestSetup { AfterFrame = BreakOffAtTheVictory });
        Assert.False(IWalkthrough.Of(scene).TryPlay(game));
        HammerUntilGone(game, game.Get<VictoryView>().nextBtn.UIRect.WorldBounds.Center);

        void BreakOffAtTheVictory(TestGame game)
        {
            if (!hasCome && game.World.Scenes.Find<VictoryView>() is { } panel && (hasCome = IsComing(panel)))
                throw new OperationCanceledException();
        }
    }

    [Fact]
    public void TapsOnTheLastLinesArrowRunOnIntoTheVictoryAndLeaveItUpAWhile()
    {
        using var game = TestGame.Open("Level2");
        var script = game.Get<Lv2GameManager>();
        new Level2Walkthrough().PlayUntil(game, () => game.OpenDialogue() == script.plot3);
        Entity? line = null;
        game.WaitUntil(() => (line = script.plot3.texts.Find(text => game.IsVisible(text))?.Entity) is not null);
        game.Wait(1);
        var arrow = line!.FindAllBelow<Image>().Single(image => image.Name == "Next").UIRect.WorldBounds.Center;
        game.WaitUntil(() =>
        {
            game.Tap(arrow);
            game.Wait(0.25f);
            return IsComing(game.Get<VictoryView>());
        });
        HammerUntilGone(game, arrow);
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void BackFromPhotoModeEachVictoryButtonTakesTheFirstTapTheMomentItShows(string scene)
    {
        using var game = TestGame.Open(scene);
        IWalkthrough.Of(scene).Play(game);
        var panel = game.Get<VictoryView>();
        game.Tap("VictoryPhoto");
        game.Wait(2);
        game.Tap("LeavePhotoMode");
        TapTheMomentItShows("VictoryPhoto");
        game.WaitUntil(() => game.IsVisible("Shutter"), timeout: 1.5f, what: "photo mode opens from the first tap");

        game.Wait(2);
        game.Tap("LeavePhotoMode");
        TapTheMomentItShows("VictoryNext");
        game.WaitForScene(panel.nextSceneName);

        void TapTheMomentItShows(string button)
        {
            var thing = game.Find(button);
            game.WaitUntil(() => game.IsVisible(thing), timeout: 5, what: $"{button} shows");
            game.Tap(thing.UIRect.WorldBounds.Center);
        }
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void ZoomedInThePhotoControlsKeepOffEveryEyeAndMouth(string scene)
    {
        using var game = TestGame.Open(scene);
        IWalkthrough.Of(scene).Play(game);
        game.Tap("VictoryPhoto");
        game.WaitUntil(() => game.CanTouch("Closer"));
        while (game.Get<ScreenShotScale>().scaleValue < 1)
            game.Tap("Closer");
        game.Wait(1);
        game.Screenshot($"photo/{scene}-zoomed");

        string[] controls = ["Further", "ZoomSlider", "Closer", "Shutter", "LeavePhotoMode", "OpenMenu"];
        var covers = controls.Select(control => game.Find(control).UIRect.WorldBounds).ToList();
        Assert.All(Features(game), feature => AssertClear(feature, covers));
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void TheCornerMenuOpenOverTheVictoryKeepsOffEveryEyeMouthButtonAndCount(string scene)
    {
        using var game = TestGame.Open(scene);
        IWalkthrough.Of(scene).Play(game);
        var menu = game.Find("CornerMenu");
        var others = game.World.Scenes.FindAll<Button>()
            .Where(button => !button.Transform.IsWithin(menu.Transform) && game.IsVisible(button))
            .Where(button => button.UIRect.WorldBounds.Width < Screen.WorldBounds.Width / 2)
            .Concat<Component>(game.World.Scenes.FindAll<GoldCoinManager>().Where(game.IsVisible))
            .ToList();
        game.Tap("OpenMenu");
        game.Wait(1);
        game.Screenshot($"menu/{scene}-victory");

        var items = menu.FindAllBelow<ButtonItem>().Where(game.IsVisible).ToList();
        Assert.All(Features(game), feature => AssertClear(feature, [.. items.Select(item => item.UIRect.WorldBounds)]));
        foreach (var (item, other) in items.SelectMany(item => others.Select(other => (item, other))))
            Assert.False(item.UIRect.WorldBounds.Overlaps(other.UIRect.WorldBounds), $"{item.Name} lies on {other.Entity.Path}");
    }

    // The eyes and mouths of the friends who are on show.
    private static List<Image> Features(TestGame game)
    {
        var features = game.World.Scenes.Entities()
            .Where(entity => entity.Name == "Face" && game.IsVisible(entity))
            .SelectMany(face => face.Transform.Children)
            .Where(part => part.Name.StartsWith("Eyes", StringComparison.Ordinal) || Mouths.Contains(part.Name))
            .SelectMany(part => part.Entity.FindAllBelow<Image>().Where(game.IsVisible))
            .ToList();
        Assert.NotEmpty(features);
        return features;
    }

    // Across the middle of the picture, which holds both eyes, or the mouth, no round control may lie.
    private static void AssertClear(Image feature, List<Rect> covers)
    {
        var bounds = feature.UIRect.WorldBounds;
        var points = new[] { 0.25f, 0.5f, 0.75f }.Select(x => bounds.At(new Vector2(x, 0.5f)));
        Assert.False(points.Any(point => covers.Any(cover => IsWithinRound(cover, point))), $"a control lies on {feature.Entity.Path}");

        static bool IsWithinRound(Rect round, Vector2 point) => ((point - round.Center) / (round.Size / 2)).LengthSquared() <= 1;
    }

    // A panel that is hidden at once keeps its alpha, but not its touches.
    private static bool IsComing(VictoryView panel) => panel.Require<CanvasGroup>().BlocksRaycasts;

    // Four taps a second, for as long as the scene stays.
    private static void HammerUntilGone(TestGame game, Vector2 spot)
    {
        var since = Time.UnscaledNow;
        while (MySceneLoader.SceneLoaderInstance is not { Loading: true })
        {
            Assert.InRange(Time.UnscaledNow - since, 0, 10);
            game.Tap(spot);
            game.Wait(0.25f);
        }

        Assert.InRange(Time.UnscaledNow - since, SecondsUp, 10);
    }
}
