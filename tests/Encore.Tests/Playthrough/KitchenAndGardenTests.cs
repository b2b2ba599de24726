namespace Encore.Tests.Playthrough;

/// <summary>The kitchen, the fruit stand and the garden, played by pointer alone.</summary>
public sealed class KitchenAndGardenTests
{
    [Fact]
    public void TheKitchenLeadsFromTheMapThroughTheFruitStandAndBack()
    {
        using var game = TestGame.Open("Map");
        game.EnterStop("Kitchen");

        new KitchenWalkthrough().Play(game);
        Assert.True(game.IsVisible("Cookies"));
        Assert.Equal(4, game.Find("ButterHeap").Transform.ChildCount);
        game.LeaveByVictory();

        Assert.Equal("FruitStand", game.Scene);
        Assert.False(game.IsVisible("MelonServing"));
        new FruitStandWalkthrough().Play(game);
        Assert.All(game.Find("Platter").Transform.Children, serving => Assert.True(game.IsVisible(serving)));
        game.LeaveByVictory();
        Assert.Equal("Map", game.Scene);
    }

    [Fact]
    public void TheGardenIsPlayedFromTheMapAndEveryJobLeavesItsMark()
    {
        using var game = TestGame.Open("Map");
        game.EnterStop("Garden");

        new GardenWalkthrough().Play(game);

        Assert.Equal(4, game.Get<ItemInventory>("Jar").itemCount);
        Assert.Equal((1, 2), (game.Get<ScoreboardItem>("Tens").currentValue, game.Get<ScoreboardItem>("Units").currentValue));
        Assert.All(game.Find("InBloom").Transform.Children, thing => Assert.True(game.IsVisible(thing)));
        game.LeaveByVictory();
        Assert.Equal("Map", game.Scene);
    }
}
