/*
 * Checks the coin counter against the stored number, which Open writes before the scene is built.
 * Added coins take time to fly and count on landing, so the tests step through the flight with
 * waits.
 */
namespace Encore.Tests.Game;

/// <summary>The coin counter and the coins that fly to it.</summary>
public sealed class GoldCoinTests
{
    [Theory]
    [InlineData(12345, "9999")]
    [InlineData(-3, "0")]
    public void TheNumberShownStaysInRange(int stored, string shown)
    {
        using var game = Open(stored);
        Assert.Equal(shown, game.Get<Text>("Count").Value);
    }

    /// <summary>
    /// The 5 lands between 1 and 2.1 seconds and the 7, sent a second later, by 3.1. Until then not
    /// even one coin can be spent. At the end 5 + 7 - 2 leaves 10.
    /// </summary>
    [Fact]
    public void EarnedCoinsCountWhenTheyLandAndSpentOnesAtOnce()
    {
        using var game = Open(0);
        var counter = GoldCoinManager.Instance;
        counter.CoinAdd(5);
        game.Wait(1);
        counter.CoinAdd(7);
        Assert.False(counter.CoinIsEnough(1));
        game.Wait(1.1f);
        Assert.Equal("5", counter.coinCount.Value);
        game.Wait(1);
        counter.CoinReduce(2);
        Assert.Equal("10", counter.coinCount.Value);
        Assert.True(counter.CoinIsEnough(10));
    }

    [Fact]
    public void CoinsStillFlyingWhenTheSceneIsLeftAreCreditedOnce()
    {
        using var game = Open(0);
        GoldCoinManager.Instance.CoinAdd(5);
        // By now the 5 has landed but the 7 is about to take off, so 12 means that nothing was
        // lost or credited twice.
        game.Wait(2.1f);
        GoldCoinManager.Instance.CoinAdd(7);
        MySceneLoader.LoadScene("Map");
        game.WaitForScene("Map");
        Assert.Equal(12, PlayerSaveDataEx.GetCoin());
    }

    private static TestGame Open(int coins) => TestGame.FromYaml(
        "Stage: { use: scene/canvas, Coins: { use: ui/coin-counter } }",
        new TestSetup { Prepare = world => world.Preferences.SetInt("Coin", coins) });
}
