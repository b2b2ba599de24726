/*
 * Checks the timing helpers: delayed calls, keyed loops, and the two limiters that answer whether
 * an action may run now. Callbacks count or note their runs while the test moves game time
 * forward, so the results depend on stepped time, not on the real clock. Keys matter throughout:
 * they replace, remove or tell apart entries.
 */
namespace Encore.Tests.Game.Foundation;

/// <summary>Delayed calls, repeating actions and limiters.</summary>
public sealed class TimerTests
{
    [Fact]
    public void AFailingDelayedCallIsLoggedAndTheNextOneRuns()
    {
        using var game = new TestGame();
        game.ExpectError("MyDelayInvoke:");
        var ran = new List<string>();
        MyDelayInvoke.Run(0.1f, () => throw new InvalidOperationException());
        // Falls due together with the others but is killed by its key first.
        MyDelayInvoke.Run(0.1f, "doomed", () => ran.Add("doomed"));
        MyDelayInvoke.Run(0.1f, () => ran.Add("next"));
        MyDelayInvoke.Kill("doomed");
        game.Wait(0.2f);
        Assert.Equal(["next"], ran);
    }

    [Fact]
    public void LoopsKeepTheirOwnTimesAndAKeyIsHeldOnce()
    {
        using var game = new TestGame();
        var (replaced, slow, fast) = (0, 0, 0);
        LoopExec.Instance.Add(() => replaced++, 1, "slow");
        // Takes over the key before the first loop has had a pass, so that one stays at 0.
        LoopExec.Instance.Add(() => slow++, 3, "slow");
        game.Wait(0.5f);
        LoopExec.Instance.Add(() => fast++, 1, "fast");
        game.Wait(2.7f);
        // A loop runs on its first pass and then at its interval: slow at 0 and 3, fast at 0.5,
        // 1.5 and 2.5, within 3.2 seconds.
        Assert.Equal((0, 2, 3), (replaced, slow, fast));
    }

    [Fact]
    public void ALoopRemovedByAnotherInTheSamePassDoesNotRun()
    {
        using var game = new TestGame();
        var ran = false;
        // Both are due in the same pass, and the first removes the second before its turn.
        LoopExec.Instance.Add(() => LoopExec.Instance.Remove("second"), 1, "first");
        LoopExec.Instance.Add(() => ran = true, 1, "second");
        game.Wait(2);
        Assert.False(ran);
    }

    /// <summary>
    /// With an interval of 1 the calls come at 0, 0.5, 1 and 1.01. Exactly 1 is still too soon, and
    /// refusals do not restart the wait. A negative interval lets the first call through and no
    /// later one.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { true, false, false, true })]
    [InlineData(-1, new[] { true, false, false, false })]
    public void TheLimiterCountsFromTheLastCallThatPassed(float interval, bool[] expected)
    {
        using var game = new TestGame();
        var owner = Camera.Main;
        float[] pauses = [0, 0.5f, 0.5f, 0.01f];
        Assert.Equal(expected, pauses.Select(pause =>
        {
            game.World.Step(pause);
            return LimitExec.IsUsable("key", interval, owner);
        }).ToArray());
    }

    [Fact]
    public void OnceMeansOnceForEachOwnerAndScene()
    {
        using var game = new TestGame();
        var owner = Camera.Main;
        Assert.True(LimitOnceExec.IsUsable("key", owner));
        Assert.False(LimitOnceExec.IsUsable("key", owner));
        // The camera and its transform count as different owners, even with the same key.
        Assert.True(LimitOnceExec.IsUsable("key", owner.Transform));
        game.Load("Loading");
        // The same owner passes again, because loading a scene clears the memory.
        Assert.True(LimitOnceExec.IsUsable("key", owner));
    }
}
