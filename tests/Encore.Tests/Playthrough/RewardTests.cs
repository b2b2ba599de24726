/*
 * Plays scenes up to their victory panel by scripted walkthrough and checks how the panel stands
 * up to further taps, photo mode and the corner menu. The theories run once for each scene in
 * IWalkthrough.All, and each test opens a game of its own. Two tests catch the panel while it is
 * still coming and pass a spot to HammerUntilGone, which taps there until the scene loader is at
 * work and measures how long that took. The others play the walkthrough to its end first and then
 * work the panel's buttons, the zoom or the menu.
 */
namespace Encore.Tests.Playthrough;

/// <summary>The victory of each scene: a child sees it however fast she taps, and photographs her friends whole.</summary>
public sealed class RewardTests
{
    /// <summary>
    /// The least time, in unscaled seconds, from the first hammering tap until the loader starts.
    /// HammerUntilGone sets 10 s as the upper limit.
    /// </summary>
    private const float SecondsUp = 1.5f;

    public static TheoryData<string> Scenes => [.. IWalkthrough.All.Select(walkthrough => walkthrough.Scene)];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void TapsThatRunOnIntoTheVictoryLeaveItUpAWhile(string scene)
    {
        // The walkthrough is broken off the moment the panel begins to come, and a finger goes on tapping where it was.
        var hasCome = false;
        // The exception thrown in the frame hook makes TryPlay return false. A true here would
        // mean that the walkthrough ended without the panel being caught on its way.
        using var game = TestGame.Open(scene, new TestSetup { AfterFrame = BreakOffAtTheVictory });
        Assert.False(IWalkthrough.Of(scene).TryPlay(game));
        HammerUntilGone(game, game.Get<VictoryView>().nextBtn.UIRect.WorldBounds.Center);

        void BreakOffAtTheVictory(TestGame game)
        {
            // The hook stays in place while the hammering goes on, so hasCome must be set as part
            // of the condition: it lets the exception out once, and later frames pass.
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
        // The centre is kept as a plain point, so the taps go on landing there whether or not the
        // arrow is still shown.
        var arrow = line!.FindAllBelow<Image>().Single(image => image.Name == "Next").UIRect.WorldBounds.Center;
        // The condition itself taps and waits, so each look at the panel follows a tap, and the
        // hammering below takes up the same rhythm without a gap.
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
            // The wait asks only whether the button is visible, not whether it can be touched. A
            // button that shows before it takes touches therefore wastes its single tap, and the
            // wait after the call fails.
            var thing = game.Find(button);
            game.WaitUntil(() => game.IsVisible(thing), timeout: 5, what: $"{button} shows");
            game.Tap(thing.UIRect.WorldBounds.Center);
        }
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void AtEveryZoomThePhotoControlsAndTheCoinsKeepOffEveryFace(string scene)
    {
        using var game = TestGame.Open(scene);
        IWalkthrough.Of(scene).Play(game);
        game.Tap("VictoryPhoto");
        game.WaitUntil(() => game.CanTouch("Closer"));
        string[] controls = ["Further", "ZoomSlider", "Closer", "Shutter", "LeavePhotoMode", "OpenMenu"];
        var faults = new List<string>();
        // Five looks, at zoom 0 to 4, each followed by a tap on Closer. The tap after the last
        // look still happens, and the scale must read 1 after it.
        for (var zoom = 0; zoom < 5; zoom++, game.Tap("Closer"))
        {
            game.Wait(1);
            faults.AddRange(Heads.UnderControls(game, [.. controls.Select(game.Find), .. Coins(game)], withHair: false).Select(fault => $"{fault}, zoomed {zoom}/4"));
        }

        game.Screenshot($"photo/{scene}-zoomed");
        Assert.Equal(1, game.Get<ScreenShotScale>().scaleValue);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void TheCornerMenuOpenOverTheVictoryKeepsOffEveryHeadButtonAndCount(string scene)
    {
        using var game = TestGame.Open(scene);
        IWalkthrough.Of(scene).Play(game);
        var menu = game.Find("CornerMenu");
        // Gathered before the menu opens, so that the list holds what the victory itself shows.
        // The menu's own buttons are left out, and so are those at least half as wide as the
        // screen.
        var others = game.World.Scenes.FindAll<Button>()
            .Where(button => !button.Transform.IsWithin(menu.Transform) && game.IsVisible(button))
            .Where(button => button.UIRect.WorldBounds.Width < Screen.WorldBounds.Width / 2)
            .Concat<Component>(game.World.Scenes.FindAll<GoldCoinManager>().Where(game.IsVisible))
            .ToList();
        game.Tap("OpenMenu");
        game.Wait(1);
        game.Screenshot($"menu/{scene}-victory");

        var items = menu.FindAllBelow<ButtonItem>().Where(game.IsVisible).ToList();
        Assert.Empty(Heads.UnderControls(game, items.Select(item => item.Entity)));
        // Each visible menu item is held against each thing gathered above: 3 items and 4 others
        // make 12 comparisons.
        foreach (var (item, other) in items.SelectMany(item => others.Select(other => (item, other))))
            Assert.False(item.UIRect.WorldBounds.Overlaps(other.UIRect.WorldBounds), $"{item.Name} lies on {other.Entity.Path}");
    }

    private static IEnumerable<Entity> Coins(TestGame game) =>
        game.World.Scenes.FindAll<GoldCoinManager>().Select(coins => coins.Entity).Where(game.IsVisible);

    // A panel that is hidden at once keeps its alpha, but not its touches.
    private static bool IsComing(VictoryView panel) => panel.Require<CanvasGroup>().BlocksRaycasts;

    // Four taps a second, for as long as the scene stays.
    private static void HammerUntilGone(TestGame game, Vector2 spot)
    {
        var since = Time.UnscaledNow;
        while (MySceneLoader.SceneLoaderInstance is not { Loading: true })
        {
            // Checked before each tap, so a panel that never leaves fails the test after 10 s
            // instead of looping for ever.
            Assert.InRange(Time.UnscaledNow - since, 0, 10);
            game.Tap(spot);
            game.Wait(0.25f);
        }

        // If the loader is already at work on entry, no tap is made, the time is about 0 and this
        // fails as too short.
        Assert.InRange(Time.UnscaledNow - since, SecondsUp, 10);
    }
}
