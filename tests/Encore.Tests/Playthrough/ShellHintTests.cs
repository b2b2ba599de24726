/*
 * Checks when the Guide's hand shows, and on what, across the title, the map and the victory
 * panel. The tests bring the game into a state and then call HandOn, which waits for the hand and
 * follows it for a while, or AssertNoHand, which keeps looking that it stays hidden. HandOn
 * returns the hand's Transform, which AssertWhole and Order then examine, so it has to come before
 * them. The title and map tests open named scenes, while the victory tests mostly build a small
 * level from text and call Victory themselves.
 */
namespace Encore.Tests.Playthrough;

/// <summary>The screens between the levels teach themselves: an idle child is shown the one thing to tap.</summary>
public sealed class ShellHintTests
{
    /// <summary>
    /// One toy and the overlay are enough here: the toy gives a level's own hint something to point
    /// at, and no walkthrough is needed to reach the victory.
    /// </summary>
    private const string Level = """
        Level: { use: scene/canvas, Toy: { picture: ui/star } }
        Canvas_public_相机: { use: level/overlay }
        """;

    [Theory]
    [InlineData(1334, 750)]
    [InlineData(1024, 768)]
    [InlineData(1680, 720)]
    public void AnIdleChildOnTheTitleIsShownThePlayButtonUntilSheTapsIt(int width, int height)
    {
        using var game = TestGame.Open("Start", new TestSetup { Size = (width, height) });
        var hand = HandOn(game, game.Find("StartButton"));
        game.Screenshot($"shell/title-hint-{width}x{height}");
        AssertWhole(game, hand);

        game.Tap("StartButton");
        AssertNoHand(game, seconds: 1.4f);
        game.WaitForScene("Map");
    }

    [Fact]
    public void TheTitlesHandMakesWayForTheLanguagesAndComesBackAfter()
    {
        using var game = TestGame.Open("Start");
        HandOn(game, game.Find("StartButton"));
        game.Tap("LanguageButton");
        // Four seconds with the language panel open, during which the hand must not show over or
        // behind it.
        AssertNoHand(game, seconds: 4);
        game.Tap("CloseLanguages");
        HandOn(game, game.Find("StartButton"));
    }

    // A new run has seen no victory, so the hand shows the stop where the van was left, or the first.
    [Theory]
    [InlineData(null, 0, 1334, 750)]
    [InlineData(0, 0, 1024, 768)]
    [InlineData(4, 4, 1680, 720)]
    [InlineData(5, 5, 1334, 750)]
    [InlineData(8, 8, 1024, 768)]
    [InlineData(99, 8, 1334, 750)]
    public void AnIdleChildOnTheMapOfANewRunIsShownTheStopWhereTheVanStandsAndNoHandWhileTheVanDrives(
        int? last, int next, int width, int height)
    {
        var setup = new TestSetup
        {
            Size = (width, height),
            Prepare = world =>
            {
                // The key is deleted first, so that a null row means no stored stop at all rather
                // than stop 0. Both cases expect the hand on stop 0, and a stored 99 expects it on
                // stop 8.
                world.Preferences.DeleteKey("LastLevel");
                if (last is { } stop)
                    world.Preferences.SetInt("LastLevel", stop);
            },
        };
        using var game = TestGame.Open("Map", setup);
        var map = game.Get<MapSceneTemplate>();
        var hand = HandOn(game, map.buttons[next].Entity);
        game.Screenshot($"shell/map-hint-{next}");
        AssertWhole(game, hand);

        game.Tap(map.buttons[next]);
        AssertNoHand(game, seconds: 2.4f);
        Assert.Equal(map.sceneNames[next], map.levelName);
    }

    [Fact]
    public void TheMapsHandLeadsOnFromAStopOnlyOnceItsVictoryHasComeUpInThisRun()
    {
        // From the first scene, as a child starts, so that the back key does what it does in play.
        using var game = TestGame.Open("Boot");
        game.GoToMap();
        // This map is left and loaded again below. Only its list of scene names is used after
        // that; the buttons are taken from the current map each time. A name and its button share
        // an index.
        var map = game.Get<MapSceneTemplate>();
        HandOn(game, map.buttons[0].Entity);

        // Looked into and left with the back key: the hand offers the same stop again.
        game.EnterStop("Workshop");
        game.Wait(1);
        game.PressKey(Key.Escape);
        game.WaitForScene("Map");
        HandOn(game, game.Get<MapSceneTemplate>().buttons[Array.IndexOf(map.sceneNames, "Workshop")].Entity);

        // Played to its victory: the next stop along the road, and from the last stop the first.
        foreach (var (stop, next) in new[] { ("Workshop", "Kitchen"), ("Wardrobe", "Level1") })
        {
            game.EnterStop(stop);
            IWalkthrough.Of(stop).Play(game);
            game.LeaveByVictory();
            HandOn(game, game.Get<MapSceneTemplate>().buttons[Array.IndexOf(map.sceneNames, next)].Entity);
        }
    }

    [Theory]
    [InlineData(1334, 750)]
    [InlineData(1024, 768)]
    [InlineData(1680, 720)]
    public void AfterTheConfettiTheHandTapsTheNextButtonOverThePanelAndNeverInPhotoMode(int width, int height)
    {
        using var game = TestGame.FromYaml(Level, new TestSetup { Size = (width, height) });
        game.Wait(1);

        // A level may leave a hint of its own repeating, and may switch its guide off for its finale.
        game.Get<Guide>().CreateAtLoop(game.Find("Toy").Transform, "toy");
        HandOn(game, game.Find("Toy"));
        // The second sighting after this pause shows that the toy's hint really repeats, so it is
        // still a rival when the victory comes.
        game.Wait(5);
        HandOn(game, game.Find("Toy"));
        // With the guide switched off, the victory has to bring the hand back by itself.
        game.Find("Guide").SetActive(false);
        VictoryView.Instance.Victory();
        var hand = HandOn(game, game.Find("VictoryNext"));
        game.Screenshot($"shell/victory-hint-{width}x{height}");
        AssertWhole(game, hand);
        Assert.True(Order(hand) > Order(game.Find("VictoryNext").Transform), "the hand is drawn beneath the panel");
        // An ancestor must carry NotInPhotos, besides the check below that no hand is visible in
        // photo mode.
        Assert.NotNull(hand.FindAbove<NotInPhotos>());

        // Looks on for 8 s, long enough for the toy's hint to come round again. The hand may come
        // and go, but whenever it is visible it must be on the next button.
        for (var waited = 0f; waited < 8; waited += 0.1f, game.Wait(0.1f))
        {
            if (game.IsVisible(hand))
                Assert.True(game.Find("VictoryNext").UIRect.ContainsWorldPoint(hand.Position.XY()), "the hand shows the level's toy");
        }

        game.Tap("VictoryPhoto");
        // Longer than the 7 s that HandOn allows for a hand to come, so one that is merely late
        // would be caught too.
        AssertNoHand(game, seconds: 8);
        game.TapWhenReady("LeavePhotoMode");
        game.WaitUntil(game.IsVictory);
        HandOn(game, game.Find("VictoryNext"));

        game.Tap("VictoryNext");
        AssertNoHand(game, seconds: 0.5f);
        game.WaitForScene("Map");
    }

    [Theory]
    [InlineData("ToMap", "Map")]
    [InlineData("ToStart", "Start")]
    public void ALevelLeftFromPhotoModeByTheMenuLeavesTheNextVictorysHandAsItWas(string way, string scene)
    {
        using var game = TestGame.FromYaml(Level);
        VictoryView.Instance.Victory();
        game.WaitUntil(game.IsVictory);
        // The level is left while photo mode is still on, without the panel coming back first. The
        // second victory below then runs in the same world.
        game.Tap("VictoryPhoto");
        game.TapWhenReady("OpenMenu");
        game.Wait(0.5f);
        game.Tap(way);
        game.WaitForScene(scene);

        game.World.Scenes.LoadText("Test", Level);
        game.Step();
        // Instance is read again after the new level has been loaded and stepped, so that the call
        // goes to the new panel.
        VictoryView.Instance.Victory();
        HandOn(game, game.Find("VictoryNext"));
    }

    /// <summary>Waits at most 7 s for the hand, which must then tap the thing and stay long enough to be followed.</summary>
    private static Transform HandOn(TestGame game, Entity thing)
    {
        var guide = game.Get<Guide>();
        var hand = guide.hand!;
        game.WaitUntil(() => game.IsVisible(hand), timeout: 7, what: $"the hand shows {thing.Name}");
        for (var shown = 0f; shown < 1.5f; shown += 0.1f, game.Wait(0.1f))
        {
            Assert.True(game.IsVisible(hand), $"the hand on {thing.Name} went after {shown:0.0} s");
            // Two points are tested: the guide's click position and the hand's own position. Both
            // must lie within the thing at every look, so a hand that drifts off while it shows
            // fails as well.
            Assert.True(thing.UIRect.ContainsWorldPoint(guide.ClickPosition!.Position.XY()), $"the hand is not on {thing.Name}");
            Assert.True(thing.UIRect.ContainsWorldPoint(hand.Position.XY()), $"the fingertip is not on {thing.Name}");
        }

        // Being inside the rectangle is not enough, since something else could cover the thing and
        // take the tap.
        Assert.True(game.CanTouch(thing), $"{thing.Name} cannot be touched");
        return hand;
    }

    private static void AssertNoHand(TestGame game, float seconds)
    {
        var hand = game.Get<Guide>().hand!;
        // The first look comes before any waiting, so the hand must already be hidden when this is
        // called. After that it looks every tenth of a second: 0.5 s makes about five looks.
        for (var waited = 0f; waited < seconds; waited += 0.1f, game.Wait(0.1f))
            Assert.False(game.IsVisible(hand), $"a hand shows {waited:0.0} s on");
    }

    private static void AssertWhole(TestGame game, Transform hand)
    {
        var finger = hand.Entity.FindBelow<Image>()!.UIRect.WorldBounds;
        // Cutting the finger to the viewport changes nothing only if it lies wholly inside. A
        // finger from 5 to 7 in a viewport that ends at 6 would be cut to 5 to 6 and fail.
        Assert.Equal(finger, finger.Intersect(game.World.Viewport.WorldBounds));
    }

    /// <summary>The sorting order that a thing is drawn with.</summary>
    private static int Order(Transform thing)
    {
        // Climbs from the thing to the nearest canvas that decides the order: one that overrides
        // sorting, or one at the root. A nested canvas without the override is passed over, and
        // with no deciding canvas the order is 0.
        for (var at = thing; at is not null; at = at.Parent)
        {
            if (at.GetComponent<Canvas>() is { } canvas && (canvas.OverrideSorting || at.Parent is null))
                return canvas.SortingOrder;
        }

        return 0;
    }
}
