namespace Encore.Tests.Playthrough;

/// <summary>A three-year-old can break no scene.</summary>
public sealed class ToddlerTests
{
    /// <summary>A few seeds for each scene; ENCORE_SEEDS=100 tries a hundred.</summary>
    public static TheoryData<string, int> ScenesAndSeeds()
    {
        var seeds = int.TryParse(Environment.GetEnvironmentVariable("ENCORE_SEEDS"), out var count) ? count : 2;
        var rows = new TheoryData<string, int>();
        foreach (var walkthrough in IWalkthrough.All)
            rows.Add(walkthrough.Scene, seeds);
        return rows;
    }

    [Theory]
    [MemberData(nameof(ScenesAndSeeds))]
    public void AfterHavocTheSceneCanStillBePlayedToItsEnd(string scene, int seeds) =>
        Parallel.For(0, seeds, seed => PlayWithInterruptions(scene, seed));

    /// <summary>The walkthrough is broken off at random moments, even in the middle of a drag, for the toddler to have a go.</summary>
    private static void PlayWithInterruptions(string scene, int seed)
    {
        var (random, interruptAt) = (new Random(seed), long.MaxValue);
        using var game = TestGame.Open(scene, new TestSetup { Seed = seed, AfterFrame = Interrupt });
        var toddler = new Toddler(game, seed);
        try
        {
            for (var burst = 0; !IsPlayedToItsEnd(frames: burst < 8 ? random.Next(1200) : int.MaxValue); burst++)
            {
                toddler.Burst(moves: 40);
                game.Wait(4);
                if (game.Scene != scene)
                    game.Load(scene).WaitForScene(scene);
            }
        }
        catch (Exception exception)
        {
            throw new InvalidOperationException($"{scene}, seed {seed}", exception);
        }

        bool IsPlayedToItsEnd(int frames)
        {
            interruptAt = Time.Frame + frames;
            try
            {
                IWalkthrough.All.First(walkthrough => walkthrough.Scene == scene).Play(game);
                return true;
            }
            catch (OperationCanceledException)
            {
                return false;
            }
        }

        void Interrupt(TestGame _)
        {
            if (Time.Frame < interruptAt)
                return;
            interruptAt = long.MaxValue;
            throw new OperationCanceledException();
        }
    }
}
