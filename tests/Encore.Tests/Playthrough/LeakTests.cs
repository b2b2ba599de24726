/*
 * Loads the scenes round after round in one game and compares the live objects and managed memory
 * of an early round with those of the last.
 */
namespace Encore.Tests.Playthrough;

/// <summary>Nothing piles up from scene to scene. It runs alone, because the memory of the whole process is measured.</summary>
[Collection(nameof(LeakTests))]
[CollectionDefinition(nameof(LeakTests), DisableParallelization = true)]
public sealed class LeakTests
{
    [Fact]
    public void TwentyRoundsOfAllScenesLeaveEverythingLevel()
    {
        using var game = TestGame.Open("Boot", new TestSetup { Size = (267, 150) });
        game.GoToMap();
        var rounds = Enumerable.Range(0, 20).Select(_ => Round(game)).ToList();

        // The comparison starts from the third round, index 2, so what the first two rounds load
        // for good does not count as growth.
        var (settled, last) = (rounds[2], rounds[^1]);
        Assert.Equal(settled.Alive, last.Alive);
        Assert.InRange(last.Bytes, 0, settled.Bytes + 2_000_000);
    }

    private static (object Alive, long Bytes) Round(TestGame game)
    {
        foreach (var scene in game.World.Scenes.BuildOrder.Except(["Boot", "Loading"]).Append("Loading"))
        {
            MySceneLoader.LoadScene(scene);
            game.WaitForScene(scene);
            game.Wait(2);
            game.World.Draw();
        }

        // Emptied before measuring, so that the log's own growth does not count.
        game.LogLines.Clear();
        return (game.World.Census(), GC.GetTotalMemory(forceFullCollection: true));
    }
}
