using System.Diagnostics;
using Encore.Desktop.Native;

namespace Encore.Bench;

/// <summary>What one scene cost. The names are those of artifacts/bench.json.</summary>
internal sealed record SceneFigures(double LoadMs, double LogicP99Ms, double FrameP99Ms, long IdleAllocBytes);

/// <summary>Runs frames in the real window, as fast as they will go, and keeps the cost of each.</summary>
internal sealed class SceneMeter(GameWindow window)
{
    private readonly List<double> logic = [];
    private readonly List<double> frames = [];
    private readonly List<long> idleBytes = [];

    public void RunFrame(World world)
    {
        var scene = world.Scenes.ActiveName;
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        window.ReadEvents(world);
        world.Step(TestGame.FrameSeconds);
        var frame = world.Draw();
        var logicTime = Stopwatch.GetElapsedTime(start);
        window.Show(frame);
        var (frameTime, bytes) = (Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - allocated);

        // The frame that brings in another scene is part of that scene's load.
        if (world.Scenes.ActiveName != scene)
            return;
        logic.Add(logicTime.TotalMilliseconds);
        frames.Add(frameTime.TotalMilliseconds);
        if (Pointer.TouchCount == 0)
            idleBytes.Add(bytes);
    }

    /// <summary>Times a scene from the request for it to its first picture, then plays it.</summary>
    public SceneFigures Measure(TestGame game, string scene, Action<TestGame> play)
    {
        var start = Stopwatch.GetTimestamp();
        var load = game.World.Scenes.LoadAsync(scene);
        while (load.Progress < 0.9f)
            Thread.Sleep(1);
        game.Step();
        var loadTime = Stopwatch.GetElapsedTime(start);

        logic.Clear();
        frames.Clear();
        idleBytes.Clear();
        play(game);
        return new SceneFigures(
            Math.Round(loadTime.TotalMilliseconds),
            Math.Round(Percentile(logic, 0.99), 2),
            Math.Round(Percentile(frames, 0.99), 2),
            Percentile(idleBytes, 0.5));
    }

    private static T Percentile<T>(List<T> samples, double share) => samples.Order().ElementAt((int)((samples.Count - 1) * share));
}
