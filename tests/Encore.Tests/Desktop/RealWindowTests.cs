using System.Diagnostics;
using Encore.Desktop.Native;

namespace Encore.Tests.Desktop;

/// <summary>
/// Plays the built program with real X pointer events. A game without a window runs alongside at the same pace: its finger
/// moves the real mouse, and before every press the real window must look like it. The level is the dressing room,
/// where no step turns on which frame saw which position, and where the saved looks tell whether every tap and rub arrived.
/// </summary>
[Collection(nameof(RealWindowTests))]
[CollectionDefinition(nameof(RealWindowTests), DisableParallelization = true)]
public sealed class RealWindowTests : IDisposable
{
    // The title pops in and the victory panel throws confetti; both are compared once that is over.
    private const float Entrance = 6;

    // The real game must never fall behind its guide, so the guide is a little slow, and slower with a finger down.
    private static readonly TimeSpan IdleFrame = TimeSpan.FromMilliseconds(17);
    private static readonly TimeSpan TouchingFrame = TimeSpan.FromMilliseconds(24);
    private static readonly TimeSpan Settling = TimeSpan.FromMilliseconds(150);
    private readonly RealGame real = new();

    public void Dispose() => real.Dispose();

    [Fact]
    public void TheMousePlaysFromTheTitleThroughALevelToItsVictoryWithSound()
    {
        using var guide = TestGame.Open("Boot", new TestSetup { AfterFrame = Mirror, IsPatient = true });

        guide.Wait(Entrance);
        guide.GoToMap();
        guide.EnterStop("Level4");
        new Level4Walkthrough().Play(guide);
        guide.Wait(Entrance);
        guide.LeaveByVictory();

        AwaitLikeness();
        Assert.True(real.HasMadeSound);
        Assert.Equal((0, ""), real.Close());
        Assert.Equal(PreferencesIn(guide.DataFolder), PreferencesIn(real.DataFolder));
        Assert.True(File.Exists(Path.Combine(real.DataFolder, "cache", CompileAhead.RecordName)), "no record for the next start");

        static string PreferencesIn(string folder) => File.ReadAllText(Path.Combine(folder, "preferences.json"));
    }

    /// <summary>The share of the screen that has nearly the same colour in both. Blinks, hints and particles may differ.</summary>
    private static float Likeness(Texture a, Texture b)
    {
        var (alike, samples) = (0, 0);
        for (var i = 0; i < a.Pixels.Length; i += 97, samples++)
        {
            var (p, q) = (a.Pixels[i], b.Pixels[i]);
            if (Math.Abs(p.R - q.R) + Math.Abs(p.G - q.G) + Math.Abs(p.B - q.B) < 30)
                alike++;
        }

        return (float)alike / samples;
    }

    private void Mirror(TestGame guide)
    {
        if (Pointer.WentDown)
            AwaitLikeness();
        if (Pointer.TouchCount > 0)
            real.MoveMouse(Pointer.Position);
        if (Pointer.WentDown || Pointer.WentUp)
        {
            Thread.Sleep(Settling);
            real.SetButton(down: Pointer.WentDown);
            Thread.Sleep(Settling);
        }

        Thread.Sleep(Pointer.IsHeld ? TouchingFrame : IdleFrame);
    }

    private void AwaitLikeness()
    {
        var (expected, waited) = (Screen.Capture(), Stopwatch.StartNew());
        while (real.Capture() is var shown && Likeness(expected, shown) < 0.75f)
        {
            if (waited.Elapsed > TimeSpan.FromSeconds(30))
            {
                var folder = Path.Combine(TestSetup.ProjectRoot, "artifacts", "screens", "failed");
                SafeFile.Write(Path.Combine(folder, "window.png"), shown.EncodePng());
                SafeFile.Write(Path.Combine(folder, "window-expected.png"), expected.EncodePng());
                Assert.Fail($"At {Time.Now:F0} s the window is not as it should be; both pictures are in {folder}.");
            }

            Thread.Sleep(Settling);
        }
    }
}
