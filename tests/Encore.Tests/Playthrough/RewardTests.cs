namespace Encore.Tests.Playthrough;

/// <summary>However fast a child taps, she sees the victory of each scene before she leaves it.</summary>
public sealed class RewardTests
{
    private const float SecondsUp = 1.5f;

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
