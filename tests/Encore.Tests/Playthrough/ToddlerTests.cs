namespace Encore.Tests.Playthrough;

/// <summary>A three-year-old can break no scene. Each gets a few seeds; ENCORE_SEEDS=100 tries a hundred.</summary>
public sealed class ToddlerTests
{
    private const int Bursts = 12;
    private static readonly int Seeds = int.TryParse(Environment.GetEnvironmentVariable("ENCORE_SEEDS"), out var count) ? count : 2;

    public static TheoryData<string> Scenes => [.. IWalkthrough.All.Select(walkthrough => walkthrough.Scene)];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void AfterHavocASceneCanStillBePlayedToItsEndAndLeft(string scene) => ForEachSeed(seed =>
    {
        var (random, interruptAt) = (new Random(seed), long.MaxValue);
        using var game = TestGame.Open(scene, new TestSetup { Seed = seed, AfterFrame = Interrupt });

        // Leaving throws away what she has done to the scene, so only every fourth toddler finds the ways out.
        var toddler = new Toddler(game, seed) { MayLeave = seed % 4 == 3 };
        for (var burst = 0; burst == 0 || !IsPlayedToItsEnd(burst < Bursts ? random.Next(60, 900) : int.MaxValue); burst++)
        {
            toddler.Burst(moves: 40);
            game.Wait(random.Next(2) * 4);
            if (HasLeft())
                ComeBack();
        }

        game.TapWhenReady("VictoryPhoto");
        game.Wait(2);
        new Toddler(game, seed).Burst(moves: 80);
        IWalkthrough.Of(scene).Play(game);
        game.LeaveByVictory();

        bool HasLeft() =>
            game.Scene != scene || MySceneLoader.SceneLoaderInstance is { Loading: true } || game.IsVisible(nameof(SceneTransition));

        void ComeBack()
        {
            game.Wait(6);
            game.Load(scene).WaitForScene(scene);
        }

        // The walkthrough is broken off wherever it is, even in the middle of a drag, for the toddler to have a go.
        bool IsPlayedToItsEnd(int frames)
        {
            interruptAt = Time.Frame + frames;
            var isOver = IWalkthrough.Of(scene).TryPlay(game);
            interruptAt = long.MaxValue;
            return isOver;
        }

        void Interrupt(TestGame _)
        {
            if (Time.Frame >= interruptAt)
                throw new OperationCanceledException();
        }
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AfterHavocFromTheTitleOrTheMapAStopCanStillBeEntered(bool fromMap) => ForEachSeed(seed =>
    {
        using var game = TestGame.Open("Boot", new TestSetup { Seed = seed });
        if (fromMap)
            game.GoToMap();
        var toddler = new Toddler(game, seed) { MayLeave = true };
        for (var burst = 0; burst < 6; burst++)
            toddler.Burst(moves: 40);

        // The van's longest drive and a load are over by then.
        game.Wait(12);
        if (game.CanTouch("CloseLanguages"))
            game.Tap("CloseLanguages");
        while (game.CloseOverlays())
            game.Wait(1);
        if (game.Scene == "Start")
            game.GoToMap();
        else if (game.Scene != "Map")
            game.LeaveByCornerMenu();
        game.EnterStop("Level1");
    });

    private static void ForEachSeed(Action<int> play) => Parallel.For(0, Seeds, seed =>
    {
        try
        {
            play(seed);
        }
        catch (Exception exception)
        {
            throw new InvalidOperationException($"With seed {seed}", exception);
        }
    });
}
