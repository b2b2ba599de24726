namespace Encore.Tests.Playthrough;

public class KitchenAndGardenTests
{
    [Theory]
    [InlineData("Kitchen")]
    [InlineData("FruitStand")]
    [InlineData("Garden")]
    public void Plays(string scene)
    {
        using var game = TestGame.Open(scene);
        IWalkthrough.All.Single(w => w.Scene == scene).Play(game);
    }
}
