/*
 * Builds one canvas with a full-screen mask and times three operations on it, one after another,
 * through Time. They share the mask, so the checks run on what the stamps have left, and the fresh
 * starts come last.
 */
using System.Diagnostics;

namespace Encore.Bench;

/// <summary>What rubbing costs on a full-screen mask: one stamp of the brush, one completion check, and a fresh start.</summary>
internal static class MaskMeter
{
    private const int Stamps = 2000;

    public static void Measure()
    {
        using var game = TestGame.OnCanvas(
            "Page: { size: [1920, 1080], touch: false, TriggerActivation: {}, "
            + "ImageChange: { width: 1920, height: 1080, originTexture: level2/page-song } }");
        var mask = game.Get<ImageChange>();
        game.World.Draw();

        // The fixed seed gives the same stamp positions on each run, which keeps the figures
        // comparable.
        var random = new Random(7);
        var stamps = Time(Stamps, () => mask.DisplayOriginColor(
            new Vector3(random.Next(-900, 900) / 100f, random.Next(-500, 500) / 100f, 0), mask.Entity, checkFinish: false));
        var checks = Time(Stamps, () =>
        {
            // Puts the last check as far back as a float allows, so that elapsed time can't hold
            // this one up.
            mask.lastCheckTime = float.MinValue;
            mask.FinishCheck();
        });
        var starts = Time(20, mask.Init);

        Console.WriteLine($"rubbing a 1920x1080 mask, in ms: stamp {stamps.Median:F3} (worst {stamps.Worst:F3}), "
            + $"completion check {checks.Median:F4} (worst {checks.Worst:F4}), fresh start {starts.Median:F1}");
    }

    private static (double Median, double Worst) Time(int count, Action action)
    {
        // The first calls compile the code.
        for (var i = 0; i < 3; i++)
            action();
        var times = new List<double>(count);
        for (var i = 0; i < count; i++)
        {
            var start = Stopwatch.GetTimestamp();
            action();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        times.Sort();
        // Needs a count above zero. For 2000 sorted times the median is the one at index 1000, the
        // upper of the middle two.
        return (times[count / 2], times[^1]);
    }
}
